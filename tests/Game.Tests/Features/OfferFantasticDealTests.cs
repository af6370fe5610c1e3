/*
 * Checks when the deal's time window opens and ends, and when its popup comes up by itself. Most
 * of the tests start from a save in which a window has already been started, and shift the clock
 * through the start time or the time away. They then compare the seconds left, the badge and
 * whether the popup is on the screen stack.
 */
using Data.DataProxy.Offers;
using Data.DataProxy.Tutorial;
using Playtesting;
using Screens;
using Screens.FantasticDealPopup;
using Screens.WelcomeBackPopup;

namespace Game.Tests.Features;

public sealed class OfferFantasticDealTests : IDisposable
{
    /// <summary>
    /// Length of a full window in seconds: 24 × 3,600.
    /// </summary>
    private const int Day = 86_400;

    private Playtest _game = null!;

    private INoAdsOffersDataProxy Offers => _game.Get<INoAdsOffersDataProxy>();
    private FantasticDealBadge Badge => _game.FindAll<FantasticDealBadge>()[0];
    /// <summary>
    /// Asks for the popup anywhere in the stack, not just on top, because the welcome-back popup
    /// can lie over it.
    /// </summary>
    private bool IsOffered => _game.Get<ScreenNavigationSystem>().IsScreenInStack<FantasticDealPopupView>();

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void ANewGamesFirstWindowOpensAsTheTutorialEnds()
    {
        _game = Playtest.Start();
        var pilot = new Autopilot(_game);
        // Played up to a step before the tutorial's end, to show that the badge is still hidden
        // there.
        pilot.PlayUntil(() => _game.State.tutorialModel.tutorialStep == TutorialStep.DeliveredTuna, 300);
        _game.Run(5);
        Assert.False(Badge.badgePanel.IsActive);

        pilot.PlayUntil(() => _game.Get<ITutorialDataProxy>().IsTutorialFinished.CurrentValue, 300);
        // In 2.5 seconds the countdown makes two whole steps: 86,400 becomes 86,398, shown as 23h
        // 59m58s.
        _game.Run(2.5);

        Assert.Equal((true, Day - 2), (Badge.badgePanel.IsActive, Offers.FantasticDealTimeLeft.CurrentValue));
        Assert.Equal("23h 59m58s", Badge.timeLeft.Text);
    }

    /// <summary>Once the first mart's fourth stall stands, the deal offers itself once a run, never twice within four hours.</summary>
    [Fact]
    public void ItOffersItselfOnceARunAndFourHoursApart()
    {
        var save = Saves.BuiltUpTo(PurchaseType.Stall3, then: OpenAWindow);
        // Five hours have passed, more than the four required, so the missing fourth stall is what
        // holds the deal back.
        _game = Playtest.Start(save, start: HeadlessHost.DefaultStart.AddHours(5));
        _game.Tap(_game.WaitFor<WelcomeBackPopupView>().closeButton!);
        _game.Run(1);
        Assert.False(IsOffered);

        _game.Buy(PurchaseType.Stall4);
        _game.Tap(_game.WaitFor<FantasticDealPopupView>().closeButton!);

        // A new run but one hour later, which is too soon for the deal to offer itself again.
        _game = _game.Restart(away: TimeSpan.FromHours(1));
        _game.WaitFor<WelcomeBackPopupView>();
        Assert.False(IsOffered);

        // Both come up at once; what the player has earned stays in front of the deal.
        _game = _game.Restart(away: TimeSpan.FromHours(5));
        var welcome = _game.WaitFor<WelcomeBackPopupView>();
        Assert.True(IsOffered);
        Assert.True(_game.CanTap(welcome.closeButton!));
    }

    /// <summary>It counts the first mart's stall wherever the player is, and a change of mart is no new run.</summary>
    [Fact]
    public void ItOffersItselfInTheSecondMartAndNotAgainBackInTheFirst()
    {
        var save = Saves.BuiltUpTo(PurchaseType.MusselFarm1, LevelType.Level2, then: OpenAWindow);
        _game = Playtest.Start(save, start: HeadlessHost.DefaultStart.AddHours(4));
        // The first mart is not the one being played, yet its stall meets the condition.
        _game.RunUntil(() => IsOffered, withinSeconds: 5);

        _game.GoTo(LevelType.Level1);
        _game.Run(1);

        Assert.False(IsOffered);
    }

    [Fact]
    public void TheWindowEndsAtZeroAndTakesThePopupAndTheButtonWithIt()
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaChef, then: OpenAWindow));
        // Replaces the running window with one of three seconds, so its end can be played through.
        Offers.StartFantasticDealTimer(3);
        _game.Tap(Badge.badgeButton);
        var popup = _game.WaitFor<FantasticDealPopupView>();
        Assert.Equal("3s", popup.timeLeft.Text);

        _game.Run(3);

        Assert.Equal((false, false, false), (Offers.IsFantasticDealAvailable, Badge.badgePanel.IsActive, IsOffered));
    }

    /// <summary>A mart made available opens a fresh day, over what was left of the last, until the deal is taken.</summary>
    [Theory]
    [InlineData(false, Day)]
    [InlineData(true, 0)]
    public void TheNextMartOpensAFreshWindowUnlessTheDealWasTaken(bool taken, int window)
    {
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.CashRegister2, then: OpenAWindow));
        // Leaves a remainder of 100, so a fresh window of a full day cannot be mistaken for the
        // old one.
        Offers.StartFantasticDealTimer(100);
        if (taken)
            _game.Get<Game.Offers.InAppPurchasesController>().TakeOffer(InAppOfferType.FantasticDeal);

        _game.Buy(PurchaseType.NextMart);

        // Taking the deal sets the window to 0, and the next mart must not open another.
        Assert.Equal(window, Offers.FantasticDealTimeLeft.CurrentValue);
        Assert.Equal(!taken, Badge.badgePanel.IsActive);
    }

    /// <summary>
    /// Passed as the step that follows the building of a save, so the timer has been started before
    /// the test's game begins.
    /// </summary>
    private static void OpenAWindow(StateFixture game) => game.Get<INoAdsOffersDataProxy>().StartFantasticDealTimer(0);
}
