namespace Services;

public enum AdsType
{
    Rewarded,
    Interstitial,
}

public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>The ad-mediation service. It calls back on the main thread, never from within a call made to it.</summary>
public interface IAdNetwork
{
    event Action<AdsType, AdSignal>? Signalled;
    event Action<AdImpression>? RevenuePaid;

    string CountryCode { get; }

    void Start(string sdkKey, Action onInitialized);

    bool IsReady(AdsType type);

    /// <summary>Does nothing while an ad of the kind is loaded or on its way.</summary>
    void Load(AdsType type, string adUnitId);

    void Show(AdsType type);

    void ShowDebugger();
}

/// <summary>One paid showing of an ad. Its revenue is in US dollars.</summary>
public sealed record AdImpression(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat)
{
    public const double UnknownRevenue = -1;

    public string Placement { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeIdentifier { get; init; } = "";
    public string RevenuePrecision { get; init; } = "";
    public string DspName { get; init; } = "";
}
