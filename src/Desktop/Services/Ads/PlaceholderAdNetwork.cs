/*
 * Plays an ad's life from loading to closing, holding at most one loaded unit for each type and
 * showing one panel at a time. Load and Show post their work to the application, and the outcome
 * arrives through Signalled. A caller loads, waits for Loaded and then shows; showing uses the
 * unit up, so the next ad needs another Load.
 */
using Services;

namespace Desktop;

/// <summary>Stands in for ad mediation with a panel of our own. Its debugger page can make loads and displays fail.</summary>
public sealed class PlaceholderAdNetwork : IAdNetwork
{
    private readonly HashSet<AdsType> _loading = [];
    private readonly Dictionary<AdsType, string> _loadedUnits = [];
    private bool _isShowing;

    public event Action<AdsType, AdSignal>? Signalled;
    public event Action<AdImpression>? RevenuePaid;

    /// <summary>The code for an unknown country.</summary>
    public string CountryCode => "ZZ";

    public bool FailsDisplays { get; set; }

    /// <summary>Switching this on also drops the ads that are loaded.</summary>
    public bool FailsLoads
    {
        get;
        set
        {
            field = value;
            if (value)
                _loadedUnits.Clear();
        }
    }

    public void Start(string sdkKey, Action onInitialized) => Application.Current.Post(onInitialized);

    public bool IsReady(AdsType type) => _loadedUnits.ContainsKey(type);

    public void Load(AdsType type, string adUnitId)
    {
        // A type that is already loaded or loading is skipped without a signal.
        if (IsReady(type) || !_loading.Add(type))
            return;
        Application.Current.Post(() =>
        {
            // Cleared before signalling, so that a handler can call Load again at once. FailsLoads
            // is read here, when the posted work runs, not when Load was called.
            _loading.Remove(type);
            if (!FailsLoads)
                _loadedUnits[type] = adUnitId;
            Signal(type, FailsLoads ? AdSignal.LoadFailed : AdSignal.Loaded);
        });
    }

    public void Show(AdsType type)
    {
        // The unit is spent even if the display then fails; with nothing loaded it is null, which
        // Display reports as DisplayFailed.
        _loadedUnits.Remove(type, out var unit);
        Application.Current.Post(() => Display(type, unit));
    }

    public void ShowDebugger() => AdDebuggerPage.Open(this);

    private void Display(AdsType type, string? unit)
    {
        if (unit is null || FailsDisplays || _isShowing)
        {
            Signal(type, AdSignal.DisplayFailed);
            return;
        }
        _isShowing = true;
        PlaceholderAd.Open(
            type,
            onClicked: () => Signal(type, AdSignal.Clicked),
            onClosed: watched => Hide(type, watched)
        );
        Signal(type, AdSignal.Displayed);
        RevenuePaid?.Invoke(new AdImpression(0, "Placeholder", unit, $"{type}") { RevenuePrecision = "exact" });
    }

    private void Hide(AdsType type, bool watched)
    {
        // Reset before the signals, so that their handlers find no ad showing.
        _isShowing = false;
        // Only a rewarded ad that ran to its end earns the reward, which is signalled before
        // Hidden.
        if (watched && type == AdsType.Rewarded)
            Signal(type, AdSignal.RewardReceived);
        Signal(type, AdSignal.Hidden);
    }

    private void Signal(AdsType type, AdSignal signal) => Log.Guard(() => Signalled?.Invoke(type, signal));
}
