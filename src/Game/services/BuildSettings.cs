namespace Services;

public enum EnvironmentType
{
    LocalHost,
    Dev,
    Stage,
    Prod,
}

/// <summary>What differs from build to build. With the defaults, nothing leaves the machine.</summary>
public sealed record BuildSettings
{
    public bool isTestMode { get; init; }
    public EnvironmentType environment { get; init; }
    public string versionInfo { get; init; } = "";
    public string commitShortHash { get; init; } = "";
    public string buildTime { get; init; } = "";

    public Dictionary<EnvironmentType, ServerSettings> servers { get; init; } = [];
    public AdSettings ads { get; init; } = new();
    public AttributionSettings attribution { get; init; } = new();
    public string supportEmail { get; init; } = "";

    /// <summary>Where the privacy policy is read. While this is empty, the page shipped beside the game opens.</summary>
    public string privacyPolicyUrl { get; init; } = "";

    /// <summary>A public page whose answer shows that the device is online. None is asked for while this is empty.</summary>
    public string connectivityProbeUrl { get; init; } = "";
}

public sealed record ServerSettings(string address = "", string clientId = "", string clientSecret = "");

public sealed record AdSettings(string sdkKey = "", string rewardedAdUnitId = "", string interstitialAdUnitId = "");

public sealed record AttributionSettings
{
    public string appToken { get; init; } = "";
    public Dictionary<AdjustAndFirebaseKey, string> eventTokens { get; init; } = [];
}
