/*
 * Runs the ad services in a small scene of their own against a fake ad network whose outcome, fill
 * and revenue each test sets. The constructor opens the scene and initializes the ads before each
 * test. AskForReward then goes the way of rewarded ads and tickets, and CountDownFrom that of the
 * timed interstitials. Results are read from the ads shown, the events reported, the badge and the
 * seconds left.
 */
using Data.DataProxy.Wallets;
using Engine.UI;
using Playtesting;
using Services;
using Services.Ads;
using Services.Api;

namespace Game.Tests;

public sealed class AdTests : IDisposable
{
    private const PurchaseType FirstPacingStep = PurchaseType.SalmonPond1;

    private readonly StateFixture _game = new() { FrameLength = 1 / 30f };
    /// <summary>
    /// Counted up by the callback that AskForReward hands over, so it tells how often a reward was
    /// really paid.
    /// </summary>
    private int _rewards;

    public AdTests()
    {
        OpenScene();
        Get<AdsManager>().Initialize();
        _game.Step(2);
    }

    private FakeAds Network => _game.Platform.Ads;
    private InterstitialTimerBadge Badge => Get<InterstitialTimerBadge>();
    /// <summary>
    /// Static, so it can be read without regard to which scene is open.
    /// </summary>
    private static int SecondsLeft => AdsController.TimeToNextInterstitial;
    private IEnumerable<string> AdEvents => _game.Events.Where(line => line.StartsWith("video_ads_watch"));

    [Theory]
    [InlineData(AdOutcome.Watched, 1)]
    [InlineData(AdOutcome.ClosedEarly, 0)]
    [InlineData(AdOutcome.FailsToDisplay, 0)]
    public void OnlyAWatchedAdPaysAndTheNextIsLoadedEitherWay(AdOutcome outcome, int rewards)
    {
        Network.Outcome = outcome;

        AskForReward();

        Assert.Equal(rewards, _rewards);
        // With no reward expected the sequence is empty, so an ad closed early or not displayed
        // must report no such event.
        Assert.Equal(
            Enumerable.Repeat("video_ads_watch ad_type=Rewarded placement=hats result=Watched connection=1", rewards),
            AdEvents
        );
        Assert.True(Get<AdsManager>().IsRewardedAdReady);
    }

    [Fact]
    public void ATicketTakesThePlaceOfAnAd()
    {
        Get<ITicketsWalletDataProxy>().AddToWallet(1);

        AskForReward();
        Assert.Empty(Network.Shown);
        AskForReward();

        Assert.Equal((2, 1), (_rewards, Network.Shown.Count));
    }

    [Fact]
    public void RewardedAdsReportTheirRevenueAndTheirMilestones()
    {
        AskForReward();
        // Only the first ad has a known revenue, so the impression and the purchase are reported
        // once, while views go on counting to the fifth.
        Network.Revenue = AdImpression.UnknownRevenue;
        for (var i = 0; i < 4; i++)
            AskForReward();

        Assert.Equal("ad_impression purchase rew rw1 rew rew rew rew rw5".Split(' '), _game.Platform.NamedEvents.Names);
        Assert.Contains(
            "\"Revenue\":\"0.25\"",
            Assert.Single(_game.Platform.Server.Posted("users/view_ad", "info_string"))
        );
        Assert.Single(_game.Platform.Attribution.Revenue);
    }

    [Fact]
    public void QuittingDuringARewardedAdIsReported()
    {
        // The ad is still on screen when the scene is disposed of, which is what makes it a
        // canceled one.
        Network.Outcome = AdOutcome.StaysOpen;
        AskForReward();

        _game.App.Scenes.Dispose();

        Assert.Contains("result=Canceled", Assert.Single(AdEvents));
    }

    [Fact]
    public void FailedLoadsBackOff()
    {
        Network.SetFill(false);
        // Forgets the loads made during setup, so that the gaps measured are those after the
        // network ran dry.
        Network.Loads.Clear();

        AskForReward();
        _game.Run(195);

        var times = Network.Loads.Select(load => load.GameTime).ToList();
        // Eight loads make seven gaps. They add up to 190 seconds, within the 195 run, and the
        // wait doubles until it stays at 64.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, 64],
            times.Zip(times.Skip(1), (before, after) => (int)Math.Round(after - before))
        );
        Assert.Equal(0, _rewards);
    }

    [Fact]
    public void AnInterstitialComesAfterTheFirstStepAndAWarning()
    {
        // Time alone starts nothing: before the first pacing purchase the countdown stays at zero.
        _game.Run(5);
        Assert.Equal(0, SecondsLeft);
        _game.Buy(FirstPacingStep);

        _game.RunUntil(() => Badge.Node.IsActive, withinSeconds: SecondsLeft);
        Assert.Equal((5, 1f), (SecondsLeft, Badge.progressFill.Fill));
        _game.Run(5.2);

        Assert.Equal(["video_ads_watch ad_type=Interstitial result=Watched connection=1"], AdEvents);
        Assert.Contains("int", _game.Platform.NamedEvents.Names);
        Assert.False(Badge.Node.IsActive);
        Assert.True(SecondsLeft > 60);
    }

    [Fact]
    public void WithNothingLoadedTheWarningIsPutOff()
    {
        Network.SetFill(false);
        CountDownFrom(7);

        // Takes the countdown from 7 to just under 5, where the badge would appear; with no ad to
        // show, it is set to 15 instead.
        _game.Run(2.1);

        Assert.Equal(15, SecondsLeft);
        Assert.False(Badge.Node.IsActive);
    }

    [Fact]
    public void DelaysDoNotAddUp()
    {
        CountDownFrom(30);

        Get<AdsController>().DelayInterstitialTimer(10);
        _game.Run(3.1);
        Get<AdsController>().DelayInterstitialTimer(10);

        // About 37 seconds were left at the second call, so adding up would give 47; it only
        // brings the countdown back to 30 + 10.
        Assert.Equal(40, SecondsLeft);
    }

    [Fact]
    public void TheCountdownCarriesOverIntoTheNextScene()
    {
        CountDownFrom(40);

        OpenScene();

        // The new scene goes on from the 40 seconds left, with two more on top, and does not start
        // a full countdown.
        Assert.Equal(42, SecondsLeft);
    }

    [Fact]
    public void ARewardedAdHoldsTheCountdownAndThenStartsItAfresh()
    {
        CountDownFrom(3);
        Network.Outcome = AdOutcome.StaysOpen;

        AskForReward();
        // Far longer than the 3 seconds left, so an interstitial would have come if the open ad
        // did not hold the countdown.
        _game.Run(10);
        Network.Close(watched: true);

        Assert.Equal([AdsType.Rewarded], Network.Shown);
        Assert.True(SecondsLeft > 60);
    }

    [Fact]
    public void NoAdsEndsARunningCountdown()
    {
        CountDownFrom(3);

        // Switched off after the countdown has begun, so it is the running one that must end
        // without an ad.
        PlayerPrefsHelper.IsInterstitialEnabled = false;
        _game.Run(10);

        Assert.Empty(Network.Shown);
    }

    public void Dispose() => _game.Dispose();

    private T Get<T>()
        where T : notnull => _game.App.Scenes.Scene!.Resolve<T>();

    /// <summary>
    /// The steps give the fake ad time to end and pay; one that stays open is still showing on
    /// return.
    /// </summary>
    private void AskForReward()
    {
        Get<TicketOrAd>().Pay(AdsPlacement.hats, () => _rewards++);
        _game.Step(3);
    }

    /// <summary>
    /// The purchase comes first because it sets off a countdown of its own, which the call after it
    /// replaces with the seconds wanted.
    /// </summary>
    private void CountDownFrom(int seconds)
    {
        _game.Buy(FirstPacingStep);
        Get<AdsController>().StartNextInterstitialTimer(seconds);
    }

    /// <summary>
    /// Also called in the middle of a test to change scenes; Get then resolves from the new one.
    /// </summary>
    private void OpenScene()
    {
        var root = new Node();
        root.Add("Badge")
            .Attach(
                new InterstitialTimerBadge
                {
                    toNextInterstitialTimeLeft = new Label(Content.UI.Styles.Body),
                    progressFill = new Image(null),
                }
            );
        root.Attach(new AdsInstaller());
        _game.App.Scenes.Load("Ads", () => root);
        _game.Step();
    }

    private sealed class AdsInstaller : Installer
    {
        /// <summary>
        /// Binds the ad services and the badge placed in the scene; the tickets wallet that a test
        /// resolves is not bound here and has to come from elsewhere.
        /// </summary>
        public override void Install(Bindings bind)
        {
            bind.Instance(Platform.Current.Settings);
            bind.SceneComponent<InterstitialTimerBadge>();
            bind.Single<ApiInterface>();
            bind.Single<AdsManager>();
            bind.Single<AdsController>();
            bind.Single<TicketOrAd>();
        }
    }
}
