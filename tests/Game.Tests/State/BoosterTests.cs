/*
 * Covers timed boosts: badges that are offered and then run, smart bubbles and the cash machine's
 * timer. Tests move simulated time with Run or RunUntil and then read states, counters or a
 * recorded list of offers. Restart returns a new fixture that replaces _game, and the Badges and
 * Booster properties look their objects up on each use, so they follow it. Objects and
 * subscriptions taken before a restart belong to the old game.
 */
using Data.DataProxy.Atm;
using Data.DataProxy.Boosters;
using Playtesting;
using static Data.BadgeType;
using static Data.BoosterState;

namespace Game.Tests.State;

public sealed class BoosterTests : IDisposable
{
    private static readonly BadgeType[] AllBadges = [.. Enum.GetValues<BadgeType>().Where(type => type != None)];

    /// <summary>
    /// Time moves in quarter seconds, so measured durations come in those steps and the checks
    /// allow for a small difference.
    /// </summary>
    private StateFixture _game = new() { FrameLength = 0.25f };

    private IBadgesDataProxy Badges => _game.Get<IBadgesDataProxy>();
    private IBoosterDataProxy Booster => Badges.GetBadgeDataProxy(X2Income);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOfferLapsesUnlessItIsTaken()
    {
        Booster.StartAvailabilityTimer();
        Assert.Equal(15, _game.RunUntil(() => Booster.State.CurrentValue == Hidden, 20), 0.5);

        Booster.StartAvailabilityTimer();
        // Passing 0 selects the standard length, measured below as 300 seconds, while a positive
        // number such as 900 is used as it stands.
        Booster.StartActivityTimer(0);
        Assert.Equal(300, _game.RunUntil(() => Booster.State.CurrentValue != Active, 400), 0.5);
    }

    /// <summary>
    /// Time away is taken off the 900 seconds: 890 leaves 10 and no end, 900 leaves 0 and one end,
    /// and 90,000 stops at 0 and still ends once. State reads Hidden in all three rows, so the time
    /// left is what shows that the first booster is still running.
    /// </summary>
    [Theory]
    [InlineData(890, 10, 0)]
    [InlineData(900, 0, 1)]
    [InlineData(90_000, 0, 1)]
    public void ABoosterRunsOnWhileTheGameIsClosed(int secondsAway, int secondsLeft, int expectedEnds)
    {
        Booster.StartActivityTimer(900);
        _game = _game.Restart(TimeSpan.FromSeconds(secondsAway));
        var ends = 0;
        Booster.ActivityTimerEnded += () => ends++;

        Booster.UpdateActivityTimeLeftOnStart();

        Assert.Equal((secondsLeft, expectedEnds), (Booster.ActivityTimeLeft.CurrentValue, ends));
        Assert.Equal(Hidden, Booster.State.CurrentValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockJumpPastTheEndEndsItOnce(bool reread)
    {
        var ends = 0;
        Booster.ActivityTimerEnded += () => ends++;
        Booster.StartActivityTimer(0);
        _game.UtcNow += TimeSpan.FromHours(1);
        // The end may be noticed by this call or by the running timer, and the two together must
        // still raise the event once.
        if (reread)
            Booster.UpdateActivityTimeLeftOnStart();

        _game.Run(3);

        Assert.Equal((1, 0, Hidden), (ends, Booster.ActivityTimeLeft.CurrentValue, Booster.State.CurrentValue));
    }

    [Fact]
    public void QueuedBadgesComeFirstAndAtMostTwoAreOnOffer()
    {
        var offered = RecordOffers();
        _game.Run(61);
        Badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);
        Badges.StartTimerToShowBadge();

        _game.Run(17);
        Assert.Equal([X2CharacterSpeed, X2ProductionSpeed], offered);
        // An offer lasts 15 seconds, so the third badge has to wait until the first lapses and
        // frees one of the two places.
        _game.RunUntil(() => offered.Count == 3, 10);
        Assert.Equal(X2WorkersSpeed, offered[2]);
        // The escape is a Cyrillic letter that looks like a Latin x, and an event name typed with
        // the Latin one would not match.
        Assert.Contains("booster_spawned type=\u04452_character_speed", _game.Events);
    }

    [Fact]
    public void AReasonWithinItsCooldownLeavesTheQueueAlone()
    {
        var offered = RecordOffers();
        _game.Run(31);
        Badges.ChangeBadgesQueue(ChangeBadgesQueueReason.DollarsAre0);
        Badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
        _game.Run(4);
        Badges.ChangeBadgesQueue(ChangeBadgesQueueReason.DollarsAre0);
        Badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);

        Badges.StartTimerToShowBadge();
        _game.Run(9);

        // None of the badges that WaitingCustomersOverflow brings after 61 seconds in the test
        // above appear here, where it was raised at 35 seconds.
        Assert.Equal([X2CustomersSpeed, X2Income], offered);
    }

    [Fact]
    public void RandomOffersFollowTheWeightsAndSkipRunningBoosters()
    {
        var offered = RecordOffers();
        // Leaves two badges free to be offered. The rest run for 100,000 seconds, far beyond the
        // 400 turns of at most 5 seconds each.
        foreach (var running in AllBadges.Except([X2Income, InstantCash]))
            Badges.GetBadgeDataProxy(running).StartActivityTimer(100_000);
        Badges.StartTimerToShowBadge();
        for (var turn = 1; turn <= 400; turn++)
        {
            _game.RunUntil(() => offered.Count == turn, 5);
            // The offer is withdrawn so that it takes up no place, and so that a repeat of the
            // same badge is again a change to Available, which the recorder needs.
            Badges.HideAvailableBadges();
            Badges.GetBadgeDataProxy(offered[^1]).UpdateState(Hidden);
        }

        Assert.Equal([X2Income, InstantCash], offered.Distinct().Order());
        // InstantCash has 50 of the 65 weight left in play, about 0.77. The tolerance accepts 280
        // to 335 of the 400 offers.
        Assert.Equal(50 / 65.0, offered.Count(type => type == InstantCash) / 400.0, 0.07);
    }

    [Fact]
    public void ABubbleNeedsToBeOpenedHiddenAndCooledDown()
    {
        var bubbles = _game.Get<ISmartBubblesDataProxy>();
        var bubble = bubbles.GetBubbleDataProxy(SmartBubbleType.CashRegisterBoost);

        Assert.Equal(Hidden, TryAfter(40));
        bubbles.SetSmartBubblesOpened();
        Assert.Equal(Available, TryAfter(0));
        // The offer has lapsed by now but the cooldown has not. One more second brings the wait to
        // 30.5 and the bubble can be offered again.
        Assert.Equal(Hidden, TryAfter(29.5));
        Assert.Equal(Available, TryAfter(1));
        bubble.StartActivityTimer(0);
        Assert.Equal(Active, TryAfter(60));

        _game = _game.Restart();
        Assert.True(_game.Get<ISmartBubblesDataProxy>().AreOpened.CurrentValue);
        Assert.False(Badges.AreOpened.CurrentValue);

        BoosterState TryAfter(double seconds)
        {
            _game.Run(seconds);
            bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
            return bubble.State.CurrentValue;
        }
    }

    [Fact]
    public void TheAtmPaysByMartAndProductsAfterAnUnbrokenWait()
    {
        var atm = _game.Get<IAtmDataProxy>();
        var waits = 0;
        atm.AtmTimerEnded += () => waits++;
        atm.StartAdsTimer();
        _game.Run(1.5);
        atm.StopAdsTimer();
        _game.Run(5);
        atm.StartAdsTimer();
        // A full 2 seconds are needed again. Had the first 1.5 been kept, 0.5 would have been
        // enough.
        Assert.Equal(2, _game.RunUntil(() => waits == 1, 3), 0.3);

        Assert.Equal(35, atm.GetAtmReward());
        _game.GoTo(LevelType.Level2);
        _game.Buy(PurchaseType.ShrimpFarm1, PurchaseType.ShrimpFarm2, PurchaseType.MusselFarm1);
        Assert.Equal(275, atm.GetAtmReward());
    }

    /// <summary>
    /// Must be called before the timer starts, as it records changes to Available while they
    /// happen. The returned list keeps growing in the order of the offers.
    /// </summary>
    private List<BadgeType> RecordOffers()
    {
        List<BadgeType> offered = [];
        foreach (var type in AllBadges)
            Badges.GetBadgeDataProxy(type).State.Where(state => state == Available).Subscribe(_ => offered.Add(type));
        return offered;
    }
}
