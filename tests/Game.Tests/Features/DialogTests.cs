/*
 * Shows each small dialog through the screen navigation, taps it twice in quick succession and
 * counts what came of it: tickets, callbacks, events or opened links. The theories name the two
 * taps as strings, which Button turns into widgets and DoubleTap into two spots on the screen.
 * Start must run before anything else reads the game, except in the cheats test, which starts one
 * with its own settings. The last two tests leave the dialogs for the free ticket panel, which is
 * filled by watching rewarded ads.
 */
using Content;
using Content.UI;
using Data.DataProxy.Wallets;
using Engine.UI;
using Playtesting;
using Screens;
using Screens.CheatsPopup;
using Screens.Dialogs;
using Screens.MainScreen;
using Screens.RateUsPopup;
using Services;
using Services.Ads;

namespace Game.Tests.Features;

/// <summary>
/// The small dialogs, each tapped twice as fast as a pointer can: on one button, or on a button and then on the close
/// button or the dimmed world as the dialog fades out. Every showing acts once.
/// </summary>
public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// Set by each test and not by a constructor, as the starts differ. Dispose allows for null,
    /// since a test can fail before its game exists.
    /// </summary>
    private Playtest _game = null!;

    private ScreenNavigationSystem Screens => _game.Get<ScreenNavigationSystem>();

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// Closing the dialog gives the ticket just as claiming does, so every row expects exactly one
    /// ticket and one event.
    /// </summary>
    [Theory]
    [InlineData("claim", "claim")]
    [InlineData("claim", "close")]
    [InlineData("close", "close")]
    [InlineData("overlay", "claim")]
    public void TheFreeTicketIsGivenOnceHoweverTheDialogIsLeft(string first, string second)
    {
        Start();
        Screens.Show<TicketsPopupView>(3L);
        var dialog = _game.WaitFor<TicketsPopupView>();

        DoubleTap(Button(dialog, first, dialog.claimButton), Button(dialog, second, dialog.claimButton));
        // Leaves time for a second ticket to arrive, should the second tap have brought one,
        // before they are counted.
        _game.Run(2);

        Assert.Equal(1, _game.State.ticketsModel.tickets);
        Assert.True(_game.Get<ITicketsWalletDataProxy>().ShowedTicketsPopup);
        Assert.Equal(["ticket_added source=free_ticket amount=1"], Events("ticket_added"));
        Assert.Null(_game.TopScreen);
    }

    /// <summary>
    /// The reward is collected by the close button too, as the last row shows: its first tap closes
    /// the dialog, and the count is still one.
    /// </summary>
    [Theory]
    [InlineData("collect", "collect")]
    [InlineData("collect", "overlay")]
    [InlineData("close", "collect")]
    public void AWonRewardIsCollectedOnceAndNotAgainWhenTheDialogComesBackWithoutIt(string first, string second)
    {
        Start();
        var collected = 0;
        Screens.Show<RewardReceivingPopupView>(
            new RewardReceivingPopupViewInfo(Art.Gift, "x2", Palette.Sun, () => collected++)
        );
        var dialog = _game.WaitFor<RewardReceivingPopupView>();
        Assert.Equal(("x2", Palette.Sun), (dialog.rewardText.Text, dialog.rewardText.Color));

        DoubleTap(Button(dialog, first, dialog.collectButton), Button(dialog, second, dialog.collectButton));
        _game.Run(0.5);
        // Shown again without any info, the dialog must have forgotten the callback of its first
        // showing. Tapping collect now would otherwise raise the count to two.
        Screens.Show<RewardReceivingPopupView>();
        _game.Tap(_game.WaitFor<RewardReceivingPopupView>().collectButton);

        Assert.Equal(1, collected);
    }

    /// <summary>The first way closes with true, the second with false, the close button with true.</summary>
    [Theory]
    [InlineData("first", "first", 1, 0, true)]
    [InlineData("first", "close", 1, 0, true)]
    [InlineData("second", "second", 0, 1, false)]
    [InlineData("second", "first", 0, 1, false)]
    [InlineData("close", "second", 0, 0, true)]
    public void EachWayOfTheTwoWayDialogRunsOnceAndItsAnswerIsToldOnce(
        string first,
        string second,
        int firstRuns,
        int secondRuns,
        bool answer
    )
    {
        Start();
        // The callbacks count their runs and make their answers in one expression. ++ranFirst > 0
        // holds from the first run on, so the first way returns (true, true); ++ranSecond < 0
        // never holds, so the second returns false. These are the answers ClosedScreen is told.
        var (ranFirst, ranSecond, told) = (0, 0, new List<bool>());
        var dialog = ShowTwoWays(
            new PurchaseHelperDialogViewInfo
            {
                FirstOptionBackground = Skin.Violet,
                SecondOptionBackground = Skin.Green,
                SecondOptionIcon = Art.Ticket,
                FirstOptionClicked = () => (++ranFirst > 0, true),
                SecondOptionClicked = () => ++ranSecond < 0,
                ClosedScreen = told.Add,
            }
        );
        // Only the second way was given an icon, so the first button must hide its own.
        Assert.Equal((false, true), (dialog.firstOptionButtonIcon.IsActive, dialog.secondOptionButtonIcon.IsActive));

        // Only "second" needs a case here: "first" is unknown to Button, which then falls back on
        // the button passed in.
        Button Pick(string name) =>
            name == "second" ? dialog.secondOptionButton : Button(dialog, name, dialog.firstOptionButton);
        DoubleTap(Pick(first), Pick(second));
        _game.Run(0.5);

        Assert.Equal((firstRuns, secondRuns), (ranFirst, ranSecond));
        // Comparing the whole list checks the answer and also that it was told only once.
        Assert.Equal([answer], told);
        Assert.Null(_game.TopScreen);
    }

    /// <summary>
    /// The first way returns (false, false) here, which leaves the dialog open and ClosedScreen
    /// untold. The button itself must then hold off the second of two quick taps.
    /// </summary>
    [Fact]
    public void AWayThatKeepsTheDialogOpenRunsAgainOnlyAfterTheButtonsPause()
    {
        Start();
        var (ran, told) = (0, new List<bool>());
        var dialog = ShowTwoWays(
            new PurchaseHelperDialogViewInfo
            {
                FirstOptionBackground = Skin.Violet,
                SecondOptionBackground = Skin.Green,
                FirstOptionClicked = () => (++ran < 0, false),
                ClosedScreen = told.Add,
            }
        );

        DoubleTap(dialog.firstOptionButton, dialog.firstOptionButton);
        Assert.Equal(1, ran);
        // After 0.3 seconds the button takes taps again, so the count goes from one to two while
        // the dialog stays on top.
        _game.Run(0.3);
        _game.Tap(dialog.firstOptionButton);
        Assert.Equal((2, 0), (ran, told.Count));
        Assert.IsType<PurchaseHelperDialogView>(_game.TopScreen);

        // The second way has no callback of its own, and tapping it just closes the dialog with
        // true. It follows the other tap at once, so the pause of one button does not hold back
        // its neighbour.
        _game.Tap(dialog.secondOptionButton);
        Assert.Equal([true], told);
    }

    /// <summary>
    /// Only "yes" opens a store page and stops the dialog from being offered again. After "no" or a
    /// close no link is opened and CanShowRateUs stays true.
    /// </summary>
    [Theory]
    [InlineData("yes", "yes", "yes", 1)]
    [InlineData("yes", "close", "yes", 1)]
    [InlineData("no", "no", "not_really", 0)]
    [InlineData("close", "overlay", "close", 0)]
    public void TheRatingDialogAnswersOnce(string first, string second, string answer, int storePages)
    {
        Start();
        Screens.Show<RateUsPopupView>();
        var dialog = _game.WaitFor<RateUsPopupView>();
        Button Pick(string name) => name == "no" ? dialog.notReallyButton : Button(dialog, name, dialog.yesButton);

        DoubleTap(Pick(first), Pick(second));

        Assert.Equal([$"rate_us rate_result={answer}"], Events("rate_us"));
        Assert.Equal(storePages, _game.Platform.Device.OpenedLinks.Count);
        Assert.Equal(storePages == 0, PlayerPrefsHelper.CanShowRateUs);
    }

    /// <summary>
    /// This test starts its own game, because the cheats are reached with test mode set in the
    /// platform's settings, which Start leaves alone.
    /// </summary>
    [Fact]
    public void EachCheatActsOnceForThreeQuickTaps()
    {
        _game = Playtest.Start(
            Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo()),
            prepare: game => game.Platform.Settings = game.Platform.Settings with { isTestMode = true }
        );
        _game.Tap(_game.Get<MainScreenView>().cheatsButton);
        var cheats = _game.WaitFor<CheatsPopupView>();
        var dollars = _game.Dollars;

        foreach (var button in new[] { cheats.addDollarButton, cheats.addTicketsButton, cheats.debuggerButton })
        {
            // The spot is found once, so that all three taps land on the same place whatever the
            // button does meanwhile.
            var spot = _game.CenterOf(button);
            for (var tap = 0; tap < 3; tap++)
                _game.Tap(spot);
            _game.Run(0.3);
        }

        // One tap in three counts for each button: a thousand dollars on top of what was there,
        // one ticket, and one opening of the debugger.
        Assert.Equal(
            (dollars + 1000, 1, 1),
            (_game.Dollars, _game.State.ticketsModel.tickets, _game.Platform.Ads.DebuggerOpenings)
        );
    }

    /// <summary>
    /// The counterpart of the next test: four ads would bring a ticket, but no presenter is made
    /// here, so the panel stays at scale zero and the wallet empty.
    /// </summary>
    [Fact]
    public void WithNothingToCountTheAdsTheFreeTicketPanelStaysOutOfSight()
    {
        Start();
        var panel = _game.FindAll<FreeTicketPanelView>()[0];
        for (var ad = 0; ad < 4; ad++)
            WatchARewardedAd();
        _game.Run(2);

        Assert.Equal((Vector3.Zero, 0), (panel.Node.LocalScale, _game.State.ticketsModel.tickets));
    }

    /// <summary>With a presenter, every rewarded ad fills a ring; the fourth brings a ticket as the panel starts to leave.</summary>
    [Fact]
    public void EveryFourthRewardedAdGivesATicketHalfASecondBeforeThePanelGoes()
    {
        Start();
        var panel = _game.FindAll<FreeTicketPanelView>()[0];
        var tickets = _game.Get<ITicketsWalletDataProxy>();
        // The test builds the presenter itself on the game's own panel and services, and
        // initializes it before the first ad so that no ad goes uncounted.
        var presenter = new FreeTicketPanelPresenter(
            panel,
            tickets,
            _game.Get<AdsManager>(),
            _game.Get<HudToastsManager>()
        );
        presenter.Initialize();
        // Runs as the method ends, before the class disposes the game, so the presenter is let go
        // while the services it uses still exist.
        using var _ = Disposable.Create(presenter.Dispose);

        for (var ad = 1; ad <= 3; ad++)
        {
            WatchARewardedAd();
            // The panel grows to full size, is read, and must shrink to nothing before the next
            // ad, so that each ad is seen to bring it back. The marks lit then equal the ads
            // watched so far.
            _game.RunUntil(() => panel.Node.LocalScale == Vector3.One, withinSeconds: 2);
            Assert.Equal(
                ad,
                panel.watchedAdPanels.Count(mark => mark.backgroundImage.Sprite == mark.activeStateSprite)
            );
            _game.RunUntil(() => panel.Node.LocalScale == Vector3.Zero, withinSeconds: 2);
        }
        Assert.Equal(0, tickets.Tickets.CurrentValue);

        // The fourth ad lights every mark. The ticket is awaited first and the shrinking after it,
        // so the time returned below runs from the ticket to the first frame in which the panel is
        // smaller than full size.
        WatchARewardedAd();
        _game.RunUntil(() => panel.Node.LocalScale == Vector3.One, withinSeconds: 2);
        Assert.All(panel.watchedAdPanels, mark => Assert.Same(mark.activeStateSprite, mark.backgroundImage.Sprite));
        _game.RunUntil(() => tickets.Tickets.CurrentValue == 1, withinSeconds: 1);
        var leaving = _game.RunUntil(() => panel.Node.LocalScale.X < 1, withinSeconds: 1);

        Assert.InRange(leaving, 0.45, 0.55);
        // The count of ads starts over with the ticket, ready for the next four.
        Assert.Equal(0, tickets.WatchedRewardedAdsNumber.CurrentValue);
        Assert.Equal(["ticket_added source=free_ticket amount=1"], Events("ticket_added"));
    }

    private void Start() =>
        _game = Playtest.Start(Saves.BuiltUpTo(PurchaseType.TunaPond1, then: Saves.TasksDoneUpTo()));

    private PurchaseHelperDialogView ShowTwoWays(PurchaseHelperDialogViewInfo info)
    {
        Screens.Show<PurchaseHelperDialogView>(info);
        return _game.WaitFor<PurchaseHelperDialogView>();
    }

    private void WatchARewardedAd()
    {
        // An ad may not be ready straight away, notably after another was shown, so this waits for
        // one and fails if none comes in five seconds.
        _game.RunUntil(() => _game.Get<AdsManager>().IsRewardedAdReady, withinSeconds: 5);
        _game.Get<AdsManager>().ShowRewardedAds(() => { }, AdsPlacement.x2_offline);
        _game.Run(0.1);
    }

    /// <summary>The second tap lands where the second button was, whatever is there by then.</summary>
    private void DoubleTap(Widget first, Widget second)
    {
        // Both spots are worked out before the first tap, as that tap may already move, fade or
        // remove the second widget.
        var (one, two) = (SpotOf(first), SpotOf(second));
        _game.Tap(one);
        _game.Tap(two);
    }

    /// <summary>The dimmed world is tapped beside the dialog, near the left edge of the window.</summary>
    private Vector2 SpotOf(Widget widget) =>
        widget.Name == "Overlay" ? _game.App.ScreenSize * new Vector2(0.03f, 0.5f) : _game.CenterOf(widget);

    /// <summary>
    /// Any name but "close" and "overlay" means the dialog's own button, so the theories are free
    /// to call it "claim", "collect" or "yes".
    /// </summary>
    private static Button Button(ProtoScreenView dialog, string name, Button own) =>
        name switch
        {
            "close" => dialog.closeButton!,
            "overlay" => dialog.overlayButton!,
            _ => own,
        };

    /// <summary>
    /// Matches by the start of the line but returns whole lines, so the comparisons also check the
    /// parameters of each event and how often it was sent.
    /// </summary>
    private IEnumerable<string> Events(string name) => _game.Events.Where(line => line.StartsWith(name));
}
