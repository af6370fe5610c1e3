using Data.DataProxy.Boosters;
using Game.SmartBubbles;
using Playtesting;

namespace Game.Tests.Features;

/// <summary>The checkout boost, offered beside the register once its queue grows long while nobody serves.</summary>
public sealed class BoosterBubbleTests : IDisposable
{
    private Playtest _game = null!;

    private IBoosterDataProxy Boost =>
        _game.Get<ISmartBubblesDataProxy>().GetBubbleDataProxy(SmartBubbleType.CashRegisterBoost);

    private SmartBubbleView Bubble => _game.FindAll<SmartBubbleView>()[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, AdOutcome.ClosedEarly, false)]
    [InlineData(0, AdOutcome.Watched, false)]
    [InlineData(0, AdOutcome.ClosedEarly, false)]
    [InlineData(0, AdOutcome.Watched, true)]
    [InlineData(0, AdOutcome.ClosedEarly, true)]
    public void TheBoostIsTakenByStandingOrTappingForATicketOrAWatchedAd(int tickets, AdOutcome outcome, bool tap)
    {
        WaitForTheOffer(outcome);
        _game.GiveTickets(tickets);
        Assert.Equal(BoosterBadgeTests.Cost(_game, tickets), Bubble.interactionAreaIcon.Sprite);

        if (tap)
            _game.Tap(Bubble.button);
        else
            _game.WalkTo(Bubble.interactionAreaView.Node.Position);
        _game.Run(GlobalConstant.SmartBubbleWaitingSeconds + 1);

        var paid = tickets > 0 || outcome == AdOutcome.Watched;
        Assert.Equal(paid ? BoosterState.Active : BoosterState.Available, Boost.State.CurrentValue);
        Assert.Equal(paid, PlayerPrefsHelper.IsCashRegisterBoosterActive);
        // Standing on after an ad that was closed asks nothing more.
        Assert.Equal((0L, tickets == 0 ? 1 : 0), (_game.State.ticketsModel.tickets, _game.Platform.Ads.Shown.Count));
        Assert.Equal((!paid, paid), (Bubble.interactionAreaView.Node.IsActive, Bubble.activeBadge.IsActive));
    }

    [Fact]
    public void LeavingTooSoonTakesNothingAndATapWhileStandingPaysOnce()
    {
        WaitForTheOffer(AdOutcome.Watched);
        _game.GiveTickets(2);
        var area = Bubble.interactionAreaView.Node.Position;
        _game.Teleport(area);
        _game.Run(1.8);
        Assert.InRange(Bubble.interactionProgress.Fill, 0.85f, 0.95f);
        _game.Teleport(area + new Vector3(0, 0, 2.5f));
        Assert.Equal((0f, 2L), (Bubble.interactionProgress.Fill, _game.State.ticketsModel.tickets));

        _game.Teleport(area);
        _game.Run(1);
        _game.Tap(Bubble.button);
        _game.Run(3);

        Assert.Equal((BoosterState.Active, 1L), (Boost.State.CurrentValue, _game.State.ticketsModel.tickets));
        Assert.Equal(GlobalConstant.BadgeActivityDuration - 3, Boost.ActivityTimeLeft.CurrentValue, tolerance: 1);
        Assert.Equal("4:57", Bubble.activityTimeLeft.Text);
    }

    /// <summary>
    /// A shelver and a chef worker keep every stall stocked, whatever the customers ask for, but there is no cashier
    /// and nobody at the counter, so the queue grows.
    /// </summary>
    private void WaitForTheOffer(AdOutcome outcome)
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.ShelverA, then: game => game.Buy(PurchaseType.ChiefWorkerA)),
            prepare: game => game.Platform.Ads.Outcome = outcome
        );
        Assert.Equal(2, _game.FindAll<SmartBubbleView>().Count);
        // Beside it, so that the press that steers does not land on the bubble.
        _game.Teleport(Bubble.interactionAreaView.Node.Position + new Vector3(-1.9f, 0, -1.2f));
        _game.RunUntil(() => Boost.State.CurrentValue == BoosterState.Available, withinSeconds: 300);
        Assert.False(_game.FindAll<SmartBubbleView>()[1].interactionAreaView.Node.IsActive);
    }
}
