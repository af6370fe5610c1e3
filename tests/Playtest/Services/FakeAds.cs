/*
 * Plays an ad network by posting callbacks to the application: Load leads to a Loaded or
 * LoadFailed signal, and Show uses up the loaded ad and leads to Play, which raises the signals
 * that Outcome calls for. Click and Close act on the last entry of Shown, so they need an earlier
 * Show.
 */
using Services;

namespace Playtesting;

public enum AdOutcome
{
    Watched,
    ClosedEarly,
    FailsToDisplay,

    /// <summary>The ad stays up until the test calls <see cref="FakeAds.Close"/>.</summary>
    StaysOpen,
}

/// <summary>An ad network whose ads load in one frame and are over in the next.</summary>
public sealed class FakeAds : IAdNetwork
{
    private readonly HashSet<AdsType> _loading = [];
    private readonly Dictionary<AdsType, string> _loadedUnits = [];

    public event Action<AdsType, AdSignal>? Signalled;
    public event Action<AdImpression>? RevenuePaid;

    public string CountryCode => "NO";
    public AdOutcome Outcome { get; set; }
    public double Revenue { get; set; } = 0.25;
    public bool HasFill { get; private set; } = true;
    public List<AdsType> Shown { get; } = [];
    public List<(AdsType Type, double GameTime)> Loads { get; } = [];
    public int DebuggerOpenings { get; private set; }

    /// <summary>With no fill the loaded ads expire and every load fails.</summary>
    public void SetFill(bool hasFill)
    {
        HasFill = hasFill;
        if (!hasFill)
            _loadedUnits.Clear();
    }

    public void Start(string sdkKey, Action onInitialized) => Application.Current.Post(onInitialized);

    public bool IsReady(AdsType type) => _loadedUnits.ContainsKey(type);

    public void Load(AdsType type, string adUnitId)
    {
        // A type that is loaded or still loading is left alone, so Loads lists only the requests
        // that went through.
        if (IsReady(type) || !_loading.Add(type))
            return;
        Loads.Add((type, Time.Now));
        Application.Current.Post(() =>
        {
            // Removed before the signal, so that a handler can call Load again at once after a
            // failure.
            _loading.Remove(type);
            // Fill is looked at when the callback runs, so a SetFill made after Load still decides
            // the result.
            if (HasFill)
                _loadedUnits[type] = adUnitId;
            Signalled?.Invoke(type, HasFill ? AdSignal.Loaded : AdSignal.LoadFailed);
        });
    }

    public void Show(AdsType type)
    {
        if (!_loadedUnits.Remove(type, out var unit))
            throw new InvalidOperationException($"No {type} ad is loaded.");
        Shown.Add(type);
        Application.Current.Post(() => Play(type, unit));
    }

    public void ShowDebugger() => DebuggerOpenings++;

    public void Click() => Signalled?.Invoke(Shown[^1], AdSignal.Clicked);

    public void Close(bool watched)
    {
        var type = Shown[^1];
        // The reward comes before Hidden, and only for a rewarded ad; another type signals Hidden
        // alone.
        if (watched && type == AdsType.Rewarded)
            Signalled?.Invoke(type, AdSignal.RewardReceived);
        Signalled?.Invoke(type, AdSignal.Hidden);
    }

    private void Play(AdsType type, string unit)
    {
        // Outcome is read here, not in Show, so it can still change in between. A failed display
        // brings neither revenue nor Hidden.
        if (Outcome == AdOutcome.FailsToDisplay)
        {
            Signalled?.Invoke(type, AdSignal.DisplayFailed);
            return;
        }
        Signalled?.Invoke(type, AdSignal.Displayed);
        RevenuePaid?.Invoke(new AdImpression(Revenue, "TestNetwork", unit, type.ToString()));
        if (Outcome != AdOutcome.StaysOpen)
            Close(watched: Outcome == AdOutcome.Watched);
    }
}
