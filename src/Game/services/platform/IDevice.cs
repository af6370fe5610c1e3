namespace Services;

public enum RuntimePlatform
{
    Android,
    IPhone,
    Linux,
    Windows,
    MacOS,
}

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    RuntimePlatform Platform { get; }
    string UniqueIdentifier { get; }

    /// <summary>Whether any network is available. Asking sends nothing, and may be done every frame.</summary>
    bool IsNetworkReachable { get; }
}
