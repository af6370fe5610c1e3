/*
 * Keeps an interstitial and a rewarded ad loading through the platform's ad network and turns the
 * network's signals into callbacks, events and analytics. Initialize comes first: the handlers are
 * attached and the first two ads requested only once the network reports that it has started. A
 * show call stores its callback by ad type, and its placement in a field that both types share.
 * The outcome arrives later in OnSignal, which runs the callback, reports the result or loads
 * again.
 */
namespace Services.Ads;

public enum AdsResult
{
    Watched,
    Clicked,
    Canceled,
}

/// <summary>Keeps one ad of each kind loaded, shows them, and pays a feature's reward when its ad was watched.</summary>
public sealed class AdsManager(BuildSettings settings, Lifetime lifetime) : IDisposable
{
    /// <summary>
    /// Caps the wait between failed loads at 1 &lt;&lt; 6 = 64.
    /// </summary>
    private const int LongestBackOffPower = 6;

    private readonly IAdNetwork _network = Platform.Current.Ads;
    private readonly Dictionary<AdsType, int> _retryAttempts = [];
    /// <summary>
    /// Holds one callback for each ad type; a later show of the same type replaces it.
    /// </summary>
    private readonly Dictionary<AdsType, Action> _onShowed = [];
    private AdsPlacement _adsPlacement;
    /// <summary>
    /// Set while a rewarded ad is on screen and not yet rewarded, so that Dispose can report a quit
    /// in the middle of it.
    /// </summary>
    private bool _isRewardedPlaying;

    public event Action? OnInterstitialStartTimer;
    public event Action? OnInterstitialStopTimer;
    public event Action? ReceivedRewardedAdReward;
    public event Action<AdImpression>? AdRevenuePaid;

    public bool IsRewardedAdReady => _network.IsReady(AdsType.Rewarded);
    public bool IsInterstitialAdReady => _network.IsReady(AdsType.Interstitial);

    public void Initialize() =>
        _network.Start(
            settings.ads.sdkKey,
            () =>
            {
                Log.Info("Applovin SDK initialized!");
                _network.Signalled += OnSignal;
                _network.RevenuePaid += OnRevenuePaid;
                Load(AdsType.Interstitial);
                Load(AdsType.Rewarded);
            }
        );

    /// <summary>The callback never runs when no ad was ready, or the ad was closed early.</summary>
    public void ShowRewardedAds(Action onShowed, AdsPlacement placement) =>
        Show(AdsType.Rewarded, onShowed, placement, notReady: "rewardedStatus : Ad not ready");

    public void ShowInterstitial(Action onShowed, AdsPlacement placement) =>
        Show(AdsType.Interstitial, onShowed, placement, notReady: "interstitialStatus : Ad not ready");

    /// <summary>Runs when the application quits.</summary>
    public void Dispose()
    {
        if (_isRewardedPlaying)
            SendAnalyticsEvent(AdsType.Rewarded, AdsResult.Canceled);
        _network.Signalled -= OnSignal;
        _network.RevenuePaid -= OnRevenuePaid;
    }

    private void Show(AdsType type, Action onShowed, AdsPlacement placement, string notReady)
    {
        // Without a ready ad the callback is dropped, not kept for later; the call only asks for a
        // load.
        if (!_network.IsReady(type))
        {
            Log.Info(notReady);
            Load(type);
            return;
        }
        if (type == AdsType.Rewarded)
            OnInterstitialStopTimer?.Invoke();
        // Both are stored before the network is asked to show, so that a signal raised during that
        // call already finds them.
        _onShowed[type] = onShowed;
        _adsPlacement = placement;
        _network.Show(type);
    }

    private void Load(AdsType type) =>
        _network.Load(
            type,
            type == AdsType.Rewarded ? settings.ads.rewardedAdUnitId : settings.ads.interstitialAdUnitId
        );

    private void OnRevenuePaid(AdImpression impression) => AdRevenuePaid?.Invoke(impression);

    private void OnSignal(AdsType type, AdSignal signal)
    {
        // Loaded and Clicked do not tell whether the ad is still up, so they leave the flag alone.
        // Once RewardReceived clears it, quitting no longer adds a Canceled result to the Watched
        // one.
        if (type == AdsType.Rewarded && signal is not (AdSignal.Loaded or AdSignal.Clicked))
            _isRewardedPlaying = signal == AdSignal.Displayed;

        switch (type, signal)
        {
            case (_, AdSignal.Loaded):
                _retryAttempts[type] = 0;
                break;
            case (_, AdSignal.LoadFailed):
                // The first failure waits 1 << 1 = 2, the second 4, the third 8, and from the
                // sixth on 64. A successful load sets the count back to 0.
                _retryAttempts[type] = Math.Min(LongestBackOffPower, _retryAttempts.GetValueOrDefault(type) + 1);
                lifetime.After(1 << _retryAttempts[type], () => Load(type));
                break;
            case (_, AdSignal.Clicked):
                SendAnalyticsEvent(type, AdsResult.Clicked);
                break;
            case (_, AdSignal.DisplayFailed) or (AdsType.Interstitial, AdSignal.Displayed):
                Load(type);
                break;
            // An interstitial has no reward to wait for, so closing it counts as watching it.
            case (AdsType.Interstitial, AdSignal.Hidden):
                OnWatched(type);
                break;
            case (AdsType.Rewarded, AdSignal.RewardReceived):
                OnWatched(type);
                ReceivedRewardedAdReward?.Invoke();
                OnInterstitialStartTimer?.Invoke();
                break;
            // Closing a rewarded ad never pays: only RewardReceived runs the callback.
            case (AdsType.Rewarded, AdSignal.Hidden):
                Load(type);
                OnInterstitialStartTimer?.Invoke();
                break;
        }
    }

    private void OnWatched(AdsType type)
    {
        SendAnalyticsEvent(type, AdsResult.Watched);
        // Taking the callback out before running it keeps a repeated signal from paying twice, and
        // lets the callback store a new one by showing another ad.
        if (_onShowed.Remove(type, out var onShowed))
            Log.Guard(onShowed);
        Load(type);
    }

    private void SendAnalyticsEvent(AdsType type, AdsResult result)
    {
        List<(DevToDevKeys, object)> parameters = [(DevToDevKeys.ad_type, $"{type}")];
        if (_adsPlacement != AdsPlacement.without_placement)
            parameters.Add((DevToDevKeys.placement, $"{_adsPlacement}"));
        parameters.Add((DevToDevKeys.result, $"{result}"));
        parameters.Add((DevToDevKeys.connection, Utils.HasInternetConnection() ? "1" : "0"));
        DevToDevManager.SetEventWithParams(DevToDevKeys.video_ads_watch, parameters);
    }
}
