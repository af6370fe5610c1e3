namespace Services.Api;

public static class ApiSettingsHelper
{
    public const int ApiVersion = 1;

    /// <summary>The server demands an update when it names a higher number.</summary>
    public const int AppVersion = 1;

    /// <summary>The address and credentials of the build's environment; empty where none are set.</summary>
    public static ServerSettings GetServer(this BuildSettings settings) =>
        Enum.IsDefined(settings.environment)
            ? settings.servers.GetValueOrDefault(settings.environment) ?? new ServerSettings()
            : throw new ArgumentOutOfRangeException(nameof(settings));

    public static string GetPlatformName(RuntimePlatform platform)
    {
        if (platform is not (RuntimePlatform.Android or RuntimePlatform.IPhone))
            Log.Warn($"Platform name by type {platform} was not found.");
        return platform == RuntimePlatform.IPhone ? "ios" : "android";
    }
}
