namespace Services;

/// <summary>Everything outside the game that it talks to. The host makes one for the run and installs it.</summary>
public sealed record Platform
{
    public required BuildSettings Settings { get; init; }
    public required AppInfo App { get; init; }
    public required IDevice Device { get; init; }
    public required IWebTransport Web { get; init; }
    public required IAdNetwork Ads { get; init; }
    public required IAnalytics CustomEvents { get; init; }
    public required IAnalytics NamedEvents { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IPushMessaging Push { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IInstallReferrer InstallReferrer { get; init; }
    public required IReviewService Review { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ISocialService Social { get; init; }
    public required IUrlOpener Links { get; init; }

    /// <summary>For the static faces. A class that the scope builds takes the platform in its constructor.</summary>
    public static Platform Current =>
        Application.PerRun<Slot>().Platform ?? throw new InvalidOperationException("No platform is installed.");

    /// <summary>Makes this the running application's platform.</summary>
    public void Install() => Application.PerRun<Slot>().Platform = this;

    private sealed class Slot
    {
        public Platform? Platform { get; set; }
    }
}
