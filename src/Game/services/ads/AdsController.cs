/*
 * Runs a one-second countdown to the next interstitial, shows the ad at zero and starts again when
 * it closes. The remaining seconds are kept per application run, while the timer itself belongs to
 * one scene's lifetime. Purchases decide when the countdown is activated and how long its random
 * delays are; ads manager events, used tickets and requested delays stop or restart it.
 * Separately, paid ad impressions are passed on to the server and to analytics.
 */
using System.Globalization;
using Data.Balances;
using Data.DataProxy.Levels;
using Data.DataProxy.Purchases;
using Data.DataProxy.User;
using Data.DataProxy.Wallets;
using Services.Api;

namespace Services.Ads;

/// <summary>Counts down to the next interstitial, and reports what the ads of a mart scene earn.</summary>
public sealed class AdsController(
    AdsManager ads,
    InterstitialTimerBadge badge,
    IApiInterface api,
    IUserDataProxy user,
    ILevelsDataProxy levels,
    IPurchasesDataProxy purchases,
    GameBalances balances,
    ITicketsWalletDataProxy tickets,
    Lifetime lifetime
) : IInitializable, IDisposable
{
    /// <summary>
    /// The countdown restarts from this when no ad is ready by the time the badge is due.
    /// </summary>
    private const int RetrySeconds = 15;
    /// <summary>
    /// Added to a carried-over countdown, so 40 seconds left become 42 in the new scene.
    /// </summary>
    private const int SceneChangeGrace = 2;

    private IDisposable? _toNextInterstitialTimer;
    /// <summary>
    /// What is left of the last requested delay; it ticks down with the countdown and stops at 0.
    /// </summary>
    private int _delayTimeToNextInterstitial;

    public event Action? ShowedInterstitialAd;

    /// <summary>Seconds; carried over from one mart scene to the next.</summary>
    public static int TimeToNextInterstitial
    {
        get => Application.PerRun<Countdown>().Seconds;
        set => Application.PerRun<Countdown>().Seconds = value;
    }

    private IReadOnlyList<DynamicInterstitialBalance> Steps => balances.AdsBalances.DynamicInterstitialBalances;

    public void Initialize()
    {
        // Until the first step is reached, its purchase is awaited. Take(1) keeps a repeat from
        // activating twice and doubling the ticket subscription.
        if (IsReached(Steps[0]))
            Activate();
        else
            purchases
                .CompletedPurchasing.Where(type => type == Steps[0].PurchaseType)
                .Take(1)
                .Subscribe(_ => Activate())
                .AddTo(lifetime);

        ads.OnInterstitialStartTimer += StartZeroSecondInterstitialTimer;
        ads.OnInterstitialStopTimer += StopInterstitialTimer;
        ads.AdRevenuePaid += ReportRevenue;
        ads.ReceivedRewardedAdReward += CountRewardedAd;
    }

    /// <summary>
    /// Without this, the ads manager would go on calling a disposed controller.
    /// </summary>
    public void Dispose()
    {
        ads.OnInterstitialStartTimer -= StartZeroSecondInterstitialTimer;
        ads.OnInterstitialStopTimer -= StopInterstitialTimer;
        ads.AdRevenuePaid -= ReportRevenue;
        ads.ReceivedRewardedAdReward -= CountRewardedAd;
    }

    /// <summary>Pushes the next interstitial back. A delay still running counts toward the new one.</summary>
    public void DelayInterstitialTimer(int delayTime)
    {
        // With 50 seconds left, a delay of 30 gives 80. Ten seconds later 70 are left, 20 of them
        // delay, so another 30 gives 70 + 30 - 20 = 80, not 100.
        var seconds = TimeToNextInterstitial + delayTime - _delayTimeToNextInterstitial;
        _delayTimeToNextInterstitial = delayTime;
        Restart(seconds);
    }

    public void StopInterstitialTimer()
    {
        _toNextInterstitialTimer?.Dispose();
        _toNextInterstitialTimer = null;
        badge.SetBadgeActivity(false);
    }

    public void StartZeroSecondInterstitialTimer() => StartNextInterstitialTimer(0);

    /// <summary>With 0 seconds, a fresh delay is drawn from the furthest step that the player has reached.</summary>
    public void StartNextInterstitialTimer(int seconds)
    {
        if (!PlayerPrefsHelper.IsInterstitialEnabled)
            return;
        // The last reached step in list order wins, and the first one serves when none is reached.
        var step = Steps.LastOrDefault(IsReached, Steps[0]);
        TimeToNextInterstitial =
            seconds != 0 ? seconds : Rand.Range(step.MinSecondsToNextInterstitial, step.MaxSecondsToNextInterstitial);
        // A running timer is kept and only its seconds change. Real time keeps it counting while
        // Time.Scale is 0.
        _toNextInterstitialTimer ??= lifetime.Every(1, Tick, realTime: true);
    }

    /// <summary>
    /// The stored count is raised first, so the event includes this ad.
    /// </summary>
    private static void CountRewardedAd() =>
        AdjustAndFirebaseAnalytics.SendRewardViewedEvent(++PlayerPrefsHelper.ShownRewardedAdsNumber);

    private bool IsReached(DynamicInterstitialBalance step) => purchases.IsPurchased(step.Level, step.PurchaseType);

    private void Activate()
    {
        StartNextInterstitialTimer(TimeToNextInterstitial > 0 ? TimeToNextInterstitial + SceneChangeGrace : 0);
        // Using a ticket in place of an ad earns a freshly drawn delay.
        tickets.UsedTicketInsteadOfAd.Subscribe(_ => Restart(0)).AddTo(lifetime);
    }

    private void Restart(int seconds)
    {
        StopInterstitialTimer();
        StartNextInterstitialTimer(seconds);
    }

    private void Tick()
    {
        var left = --TimeToNextInterstitial;
        _delayTimeToNextInterstitial = Math.Max(0, _delayTimeToNextInterstitial - 1);
        if (!PlayerPrefsHelper.IsInterstitialEnabled)
        {
            StopInterstitialTimer();
        }
        else if (left == GlobalConstant.SecondsToDisplayInterstitialTimer && !ads.IsInterstitialAdReady)
        {
            Restart(RetrySeconds);
        }
        else if (left <= 0)
        {
            // The timer stops before the ad is shown; OnInterstitialClosed starts the next
            // countdown.
            StopInterstitialTimer();
            ads.ShowInterstitial(OnInterstitialClosed, AdsPlacement.without_placement);
        }
        else if (left <= GlobalConstant.SecondsToDisplayInterstitialTimer)
        {
            badge.SetBadgeActivity(true);
            badge.UpdateNextInterstitialTimerView(GlobalConstant.SecondsToDisplayInterstitialTimer, left);
        }
    }

    private void OnInterstitialClosed()
    {
        StartZeroSecondInterstitialTimer();
        AdjustAndFirebaseAnalytics.SendEvent(AdjustAndFirebaseKey.InterstitialViewed);
        ShowedInterstitialAd?.Invoke();
    }

    private void ReportRevenue(AdImpression ad)
    {
        // An impression of unknown revenue goes neither to the server nor to analytics.
        if (ad.Revenue == AdImpression.UnknownRevenue)
            return;
        var info = new ViewedAdInfo(
            $"{user.UserId}",
            ad.Revenue.ToString(CultureInfo.InvariantCulture),
            Platform.Current.Ads.CountryCode,
            ad.NetworkName,
            ad.AdUnitIdentifier,
            ad.Placement,
            ad.NetworkPlacement,
            ad.CreativeIdentifier,
            ad.AdFormat,
            ad.RevenuePrecision,
            ad.DspName
        );
        // The level is sent one above its enum value, so 0 goes out as 1.
        api.ViewAd(info, (int)levels.CurrentLevel + 1);
        AdjustAndFirebaseAnalytics.SendAppLovinAdRevenueEvent(ad);
    }

    /// <summary>
    /// Held by Application.PerRun, so the seconds outlast the controller.
    /// </summary>
    private sealed class Countdown
    {
        public int Seconds { get; set; }
    }
}
