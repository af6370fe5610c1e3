using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Game.Levels;
using Screens.MainScreen;
using Screens.WelcomeBackPopup;

namespace Playtesting;

public sealed partial class Autopilot
{
    /// <summary>Where it is going; without one it boards the van once there is one and the mart's tasks are done.</summary>
    private LevelType? _destination;

    /// <summary>A mart that cannot make its first sale yet, and the dollars it needs for it, earned in another mart.</summary>
    private (LevelType Mart, long Needs)? _earningFor;

    private ILevelsDataProxy Levels => game.Get<ILevelsDataProxy>();
    private WelcomeBackPopupView MartsPopup => game.Get<WelcomeBackPopupView>();

    /// <summary>Goes to another mart the way the game offers: by the van if it goes there, else by the marts popup.</summary>
    public void TravelTo(LevelType mart, double withinSeconds)
    {
        _destination = mart;
        try
        {
            PlayUntil(() => game.Mart == mart && game.IsPlayable, withinSeconds);
        }
        finally
        {
            _destination = null;
        }
    }

    /// <summary>
    /// Plays until every purchase of a mart is made and every task of it that needs no ad is done, taking the van on
    /// from the marts before it.
    /// </summary>
    public void PlayUntilComplete(LevelType mart, double withinSeconds) =>
        PlayUntil(
            () =>
                game.Mart == mart
                && TasksLeft(mart).Count == 0
                && Purchases.GetPurchasesInProgress().Count == 0
                && Purchases.IsPurchased(
                    game.Get<GameBalances>().PurchasesBalance.GetPurchaseBalances(mart).LastMandatoryPurchase
                ),
            withinSeconds
        );

    private bool IsVanTo(LevelType mart) =>
        Purchases.IsPurchased(PurchaseType.NextMart)
        && Levels.GetNextLevel() == mart
        && game.Get<NextLevelView>().InteractionArea.Node.IsActive;

    private bool Travel()
    {
        if (Levels.IsChangingLevel)
            return false;
        if (_destination is not { } mart)
            return _earningFor is null && IsVanTo(Levels.GetNextLevel()) && TasksLeft(game.Mart).Count == 0 && Board();
        if (mart == game.Mart)
            return false;
        return IsVanTo(mart) ? Board() : GoByMartsPopup(mart);
    }

    /// <summary>
    /// The van may take the last dollar: a mart that sells nothing yet and whose first sale the wallet cannot pay for
    /// is left for the newest other mart, which sells, until the wallet holds enough; then it goes back.
    /// </summary>
    private bool EarnElsewhere()
    {
        if (Levels.IsChangingLevel)
            return false;
        if (_earningFor is { } plan)
        {
            if (game.Mart == plan.Mart)
                _earningFor = null;
            return game.Mart != plan.Mart && game.Dollars >= plan.Needs && GoByMartsPopup(plan.Mart);
        }
        var needs = ToTheFirstSale();
        var elsewhere = Levels.Levels.Where(mart => mart != game.Mart).Cast<LevelType?>().LastOrDefault();
        if (needs <= game.Dollars || elsewhere is not { } earning)
            return false;
        _earningFor = (game.Mart, needs);
        return GoByMartsPopup(earning);
    }

    /// <summary>What the purchases from the mart's first up to its first production still lack; 0 once one is bought.</summary>
    private long ToTheFirstSale()
    {
        var graph = game.Get<GameBalances>().PurchasesBalance.GetPurchaseBalances(game.Mart);
        var lacking = 0L;
        for (var next = graph.FirstPurchase; ; next = graph.GetNextPurchases(next)[0])
        {
            if (!Purchases.IsPurchased(next))
                lacking += Purchases.IsUnlocked(next) ? game.MissingFor(next) : graph.GetUnlockCost(next);
            if (PurchasesHelper.Productions.Contains(next))
                return Purchases.IsPurchased(next) ? 0 : lacking;
        }
    }

    private bool Board() =>
        game.TopScreen is null
        && Visit("the van", game.Get<NextLevelView>().InteractionArea.Node.Position, 5, () => false);

    private bool GoByMartsPopup(LevelType mart)
    {
        if (game.TopScreen is { } screen && screen != MartsPopup)
            return false;
        Errand = $"going to {mart} by the marts popup";
        game.Release();
        if (game.TopScreen is null)
        {
            game.Tap(game.Get<MainScreenView>().martIncomeButton);
            game.WaitFor<WelcomeBackPopupView>();
        }
        game.Tap(MartsPopup.Node.FindAll<MartItemView>()[(int)mart].toMartButton);
        game.RunUntil(() => Levels.IsChangingLevel || game.Mart == mart, withinSeconds: 2);
        return true;
    }

    /// <summary>What the marts earned while the player was away is collected once, never for an ad.</summary>
    private bool CollectOfflineIncome()
    {
        if (game.TopScreen != MartsPopup)
            return false;
        var row = MartsPopup
            .Node.FindAll<MartItemView>()
            .FirstOrDefault(row => row.collectButton.Interactable && game.CanTap(row.collectButton));
        if (row is null)
            return false;
        Errand = "collecting what the marts earned";
        game.Tap(row.collectButton);
        game.Run(0.3);
        return true;
    }
}
