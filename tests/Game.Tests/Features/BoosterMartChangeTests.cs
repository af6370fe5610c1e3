using Data.DataProxy.Boosters;
using Game.Atm;
using Game.Badges;
using Game.SmartBubbles;
using Playtesting;
using static Data.BoosterState;

namespace Game.Tests.Features;

/// <summary>
/// The offers, the turns that make them and the queue belong to the whole game: a change of mart carries them over,
/// while everything that showed them ends with the mart left.
/// </summary>
public sealed class BoosterMartChangeTests : IDisposable
{
    private static readonly BadgeType[] Boosters =
    [
        .. Enum.GetValues<BadgeType>().Where(type => type != BadgeType.None),
    ];

    private static readonly BadgeType[] ForWaitingCustomers =
    [
        BadgeType.X2CharacterSpeed,
        BadgeType.X2ProductionSpeed,
        BadgeType.X2WorkersSpeed,
    ];

    /// <summary>A frame, as timers fire in the first frame that reaches them.</summary>
    private const double Frame = 1 / 60.0 + 1e-4;

    private readonly Playtest _game = Playtest.Start(Saves.Complete(LevelType.Level2, then: Saves.AllTasksDone));
    private readonly List<(BadgeType Type, double At)> _offers = [];
    private int _mostOnOffer;

    public BoosterMartChangeTests()
    {
        // Money in the wallet, so that an empty one does not queue badges of its own.
        _game.GiveDollars(1000);
        foreach (var type in Boosters)
        {
            Badge(type)
                .State.Where(state => state == Available)
                .Subscribe(_ =>
                {
                    _offers.Add((type, Time.Now));
                    _mostOnOffer = Math.Max(_mostOnOffer, OnOffer.Count);
                });
        }
    }

    private List<BadgeType> OnOffer => [.. Boosters.Where(type => Badge(type).State.CurrentValue == Available)];

    private IBoosterDataProxy CheckoutBoost =>
        _game.Get<ISmartBubblesDataProxy>().GetBubbleDataProxy(SmartBubbleType.CashRegisterBoost);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTurnsAndTheQueueRunOnIntoTheNextMartButItsOffersEndWithTheMartLeft()
    {
        _game.Run(61);
        // Two on offer, instant cash one of them, and neither near its end, so that the turns wait for the next mart.
        _game.RunUntil(
            () => OnOffer.Count == 2 && OnOffer.Contains(BadgeType.InstantCash) && _offers[^2].At > Time.Now - 8,
            withinSeconds: 300
        );
        var carried = OnOffer;
        var oldViews = _game.FindAll<BadgeView>().Where(view => carried.Contains(view.BadgeType)).ToList();
        var queued = ForWaitingCustomers.Where(type => Badge(type).State.CurrentValue == Hidden).ToList();
        var badges = _game.Get<IBadgesDataProxy>();
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);
        var offersBefore = _offers.Count;

        _game.GoTo(LevelType.Level1);

        Assert.Empty(OnOffer);
        Assert.All(_game.FindAll<BadgeView>(), view => Assert.False(view.Node.IsActive, $"{view.BadgeType} shows"));
        Assert.False(_game.FindAll<AtmView>().Single().interactionArea.Node.IsActive);
        // Well within its cooldown, which began in the mart left: the queue stays as it was.
        badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);
        _game.RunUntil(() => _offers.Count >= offersBefore + queued.Count, withinSeconds: 60);

        Assert.Equal(queued, _offers.Skip(offersBefore).Take(queued.Count).Select(offer => offer.Type));
        Assert.Equal(2, _mostOnOffer);
        // One beat for every turn of the run, in both marts.
        Assert.All(_offers, offer => Assert.InRange(Phase(offer.At - _offers[0].At), -Frame, Frame));
        // Instant cash is told of once for each offer, by the badge and by the ATM of the mart it was made in.
        Assert.Equal(
            _offers.Count(offer => offer.Type == BadgeType.InstantCash),
            _game.Events.Count(line => line == "booster_spawned type=ATM")
        );
        // The old mart's badges were left as its scene ended.
        Assert.All(oldViews, view => Assert.True(view.availableBadge.ActiveSelf));
    }

    /// <summary>The checkout boost offered just before a change of mart ends with it, and its cooldown runs on.</summary>
    [Fact]
    public void TheCheckoutBoostCoolsDownAcrossTheChange()
    {
        _game.GiveTickets(1);
        var bubbles = _game.Get<ISmartBubblesDataProxy>();
        _game.Run(31);
        // As a register whose queue has grown long does.
        bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
        var offeredAt = Time.Now;
        Assert.Equal(Available, CheckoutBoost.State.CurrentValue);

        _game.GoTo(LevelType.Level1);
        var bubble = _game.FindAll<SmartBubbleView>()[0];
        Assert.Equal((Hidden, false), (CheckoutBoost.State.CurrentValue, bubble.interactionAreaView.Node.IsActive));
        _game.Run(offeredAt + 29.5 - Time.Now);
        bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
        Assert.Equal(Hidden, CheckoutBoost.State.CurrentValue);
        _game.Run(1);
        bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);

        _game.Teleport(bubble.interactionAreaView.Node.Position);
        _game.Run(GlobalConstant.SmartBubbleWaitingSeconds + 0.5);
        Assert.Equal((Active, true), (CheckoutBoost.State.CurrentValue, PlayerPrefsHelper.IsCashRegisterBoosterActive));
        Assert.Equal((0L, 0), (_game.State.ticketsModel.tickets, _game.Platform.Ads.Shown.Count));
    }

    private static double Phase(double seconds) => seconds - Math.Round(seconds);

    private IBoosterDataProxy Badge(BadgeType type) => _game.Get<IBadgesDataProxy>().GetBadgeDataProxy(type);
}
