using Data.Balances;
using Game.CashRegisters;
using Game.Tutorial;
using Services;

namespace Playtesting;

/// <summary>
/// The books of one run. Dollars come in as the starting money, as what customers pay at the registers and as the
/// rewards of tasks; they are in the wallet, paid into purchases or for upgrades, or lying and flying in the mart.
/// Nothing else makes or destroys money.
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
    private long _upgrades;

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
            ReadEvents();
            return _sales;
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
    public long Flying => Piles.Sum(pile => pile.Total - pile.Settled + pile.Leaving);

    /// <summary>Zero while the books balance.</summary>
    public long Discrepancy => StartingMoney + Sales - (Wallet + PaidIn + Upgrades + Lying + Flying);

    public override string ToString() =>
        $"starting {StartingMoney} + sales {Sales} against wallet {Wallet} + paid in {PaidIn} "
        + $"+ upgrades {Upgrades} + lying {Lying} + flying {Flying}";

    /// <summary>The sales and the upgrades are known from what the analytics were told.</summary>
    private void ReadEvents()
    {
        var events = _game.Platform.Events.All;
        for (; _eventsRead < events.Count; _eventsRead++)
        {
            var each = events[_eventsRead];
            if (each.Name == "order_complete")
                _sales += Convert.ToInt64(Value(each, "cash"));
            else if (each.Name == "task_complete" && Value(each, "reward_type") == "Cash")
                _sales += Convert.ToInt64(Value(each, "reward_amount"));
            else if (UpgradeEvents.Contains(each.Name) && long.TryParse(Value(each, "price"), out var price))
                _upgrades += price;
        }
    }

    private static string Value(AnalyticsEvent analyticsEvent, string parameter) =>
        $"{analyticsEvent.Parameters.Single(each => each.Name == parameter).Value}";

    private IEnumerable<DollarPile> Piles =>
        _game.Get<CashRegistersController>().CashRegisters.Values.Select(register => register.Pile);
}
