using Data.Balances;
using Game.CashRegisters;
using Game.Tutorial;
using Services;

namespace Playtesting;

/// <summary>
/// The books of one run. Dollars come in as the starting money, as what customers pay at the registers and as the
/// rewards of tasks; they are in the wallet, paid into purchases, or lying and flying in the mart. Nothing else makes
/// or destroys money.
/// </summary>
public sealed class MoneyLedger
{
    private readonly Playtest _game;
    private readonly List<(TutorialMoneyAreaView Area, TutorialDollarView Pickup)> _pickups;
    private int _eventsRead;
    private long _sales;

    public MoneyLedger(Playtest game)
    {
        _game = game;
        _pickups =
        [
            .. game.FindAll<TutorialMoneyAreaView>()
                .SelectMany(area => area.tutorialDollarViews.Select(pickup => (area, pickup))),
        ];
        StartingMoney = Wallet + Lying + PaidIn;
    }

    /// <summary>The wallet of a new game, what was already paid in, and the dollars laid out for the player.</summary>
    public long StartingMoney { get; }

    /// <summary>What customers have paid at the registers so far, and what tasks have paid.</summary>
    public long Sales
    {
        get
        {
            var events = _game.Platform.Events.All;
            for (; _eventsRead < events.Count; _eventsRead++)
            {
                if (events[_eventsRead] is { Name: "order_complete" } order)
                    _sales += Convert.ToInt64(order.Parameters.Single(each => each.Name == "cash").Value);
                if (events[_eventsRead] is { Name: "task_complete" } task && Parameter(task, "reward_type") is "Cash")
                    _sales += Convert.ToInt64(Parameter(task, "reward_amount"));
            }
            return _sales;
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
    public long Flying => Piles.Sum(pile => pile.Total - pile.Settled + pile.Leaving);

    /// <summary>Zero while the books balance.</summary>
    public long Discrepancy => StartingMoney + Sales - (Wallet + PaidIn + Lying + Flying);

    public override string ToString() =>
        $"starting {StartingMoney} + sales {Sales} against wallet {Wallet} + paid in {PaidIn} "
        + $"+ lying {Lying} + flying {Flying}";

    private static object Parameter(AnalyticsEvent analyticsEvent, string name) =>
        analyticsEvent.Parameters.Single(each => each.Name == name).Value;

    private IEnumerable<DollarPile> Piles =>
        _game.Get<CashRegistersController>().CashRegisters.Values.Select(register => register.Pile);
}
