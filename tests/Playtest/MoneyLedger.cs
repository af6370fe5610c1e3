using Data.Balances;
using Game.Atm;
using Game.Badges;
using Game.CashRegisters;
using Game.Dollars;
using Game.Tutorial;
using Screens.WelcomeBackPopup;
using Services;

namespace Playtesting;

/// <summary>
/// The books of one run. Dollars come in as the starting money, as what customers pay at the registers and as the
/// rewards that are paid straight into the wallet; they are in the wallet, paid into purchases or for upgrades, or
/// lying and flying in the mart. Nothing else makes or destroys money.
/// </summary>
public sealed class MoneyLedger
{
    private static readonly HashSet<string> UpgradeEvents =
    [
        "character_upgrades",
        "workers_upgrades",
        "machines_upgrades",
    ];

    private readonly Playtest _game;
    private readonly List<(TutorialMoneyAreaView Area, TutorialDollarView Pickup)> _pickups;
    private int _eventsRead;
    private long _sales;
    private long _rewards;
    private long _upgrades;
    private Scope? _scene;

    public MoneyLedger(Playtest game)
    {
        _game = game;
        _pickups =
        [
            .. game.FindAll<TutorialMoneyAreaView>()
                .SelectMany(area => area.tutorialDollarViews.Select(pickup => (area, pickup))),
        ];
        StartingMoney = Wallet + Lying + PaidIn;
        // What was paid before the books were opened is in the starting money already.
        _eventsRead = game.Platform.Events.All.Count;
        WatchTheScene();
        game.Stepped += WatchTheScene;
    }

    /// <summary>
    /// The wallet when the books were opened, what was already paid in, and the dollars laid out for the player.
    /// </summary>
    public long StartingMoney { get; }

    /// <summary>What customers have paid at the registers so far.</summary>
    public long Sales
    {
        get
        {
            ReadEvents();
            return _sales;
        }
    }

    /// <summary>
    /// What has been paid straight into the wallet so far: the cash rewards of tasks, the drive-through's orders, the
    /// instant cash of the badge and of the ATM, the thief's cash as each piece of it is picked up, and the income
    /// that the marts earned while nobody was there.
    /// </summary>
    public long Rewards
    {
        get
        {
            ReadEvents();
            return _rewards;
        }
    }

    /// <summary>What the upgrades bought with dollars have cost so far.</summary>
    public long Upgrades
    {
        get
        {
            ReadEvents();
            return _upgrades;
        }
    }

    public long Wallet => _game.Dollars;

    /// <summary>Into every purchase of every mart, a bought one counting its full price.</summary>
    public long PaidIn
    {
        get
        {
            var graphs = _game.Get<GameBalances>().PurchasesBalance;
            return _game
                .State.levelModels.SelectMany(mart =>
                    mart.purchaseModels.Select(purchase =>
                        purchase.isPurchased
                            ? graphs.GetPurchaseBalances(mart.levelType).GetUnlockCost(purchase.purchaseType)
                            : purchase.dollars
                    )
                )
                .Sum();
        }
    }

    /// <summary>On the registers' piles, and the starting money not yet picked up.</summary>
    public long Lying =>
        Piles.Sum(pile => pile.Settled)
        + _pickups.Count(each => each.Pickup.Node is { IsActive: true } node && node.Parent == each.Area.Node);

    /// <summary>On their way to a pile, or from a pile to the player.</summary>
    public long Flying => Piles.Sum(pile => pile.Total - pile.Settled) + Pocketing;

    /// <summary>
    /// Taken from a pile and still shrinking into the player's pocket: a batch is paid into the wallet as its last
    /// dollar lands. The thief's cash and the starting money fly there too, as dollars of their own kinds.
    /// </summary>
    private long Pocketing =>
        _game.Player.DollarsPositionTransform.Children.Count(node =>
            node.IsActive && node.Get<DollarView>()?.GetType() == typeof(DollarView)
        );

    /// <summary>Zero while the books balance.</summary>
    public long Discrepancy => StartingMoney + Sales + Rewards - (Wallet + PaidIn + Upgrades + Lying + Flying);

    public override string ToString() =>
        $"starting {StartingMoney} + sales {Sales} + rewards {Rewards} against wallet {Wallet} + paid in {PaidIn} "
        + $"+ upgrades {Upgrades} + lying {Lying} + flying {Flying}";

    /// <summary>The sales and the upgrades are known from what the analytics were told.</summary>
    private void ReadEvents()
    {
        var events = _game.Platform.Events.All;
        for (; _eventsRead < events.Count; _eventsRead++)
        {
            var each = events[_eventsRead];
            if (each.Name == "order_complete" && Value(each, "type") == "drive")
                _rewards += Convert.ToInt64(Value(each, "cash"));
            else if (each.Name == "order_complete")
                _sales += Convert.ToInt64(Value(each, "cash"));
            else if (each.Name == "task_complete" && Value(each, "reward_type") == "Cash")
                _rewards += Convert.ToInt64(Value(each, "reward_amount"));
            else if (UpgradeEvents.Contains(each.Name) && long.TryParse(Value(each, "price"), out var price))
                _upgrades += price;
        }
    }

    /// <summary>The rewards that no analytics event tells the amount of are heard from the scene of each mart.</summary>
    private void WatchTheScene()
    {
        if (_game.App.Scenes.Scene is not { } scene || scene == _scene || !scene.Objects.OfType<AtmController>().Any())
            return;
        _scene = scene;
        void Earn(long dollars) => _rewards += dollars;
        _game.Get<BadgesController>().InstantCashPaid += Earn;
        _game.Get<AtmController>().RewardPaid += Earn;
        _game.Get<FallingOutDollarsController>().Collected += Earn;
        _game.Get<WelcomeBackPopupPresenter>().IncomeCollected += Earn;
    }

    private static string Value(AnalyticsEvent analyticsEvent, string parameter) =>
        $"{analyticsEvent.Parameters.Single(each => each.Name == parameter).Value}";

    private IEnumerable<DollarPile> Piles =>
        _game.Get<CashRegistersController>().CashRegisters.Values.Select(register => register.Pile);
}
