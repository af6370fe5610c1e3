using Services;

namespace Playtesting;

/// <summary>The outside world of a headless game: every service records what it is told and answers as scripted.</summary>
public sealed class FakePlatform
{
    public BuildSettings Settings { get; set; } = new();
    public FakeServer Server { get; } = new();
    public FakeAds Ads { get; } = new();
    public FakeDevice Device { get; } = new();
    public FakeStore Store { get; } = new();
    public FakeNotifications Notifications { get; } = new();

    /// <summary>The gameplay events.</summary>
    public RecordedAnalytics Events { get; } = new();

    public RecordedAnalytics NamedEvents { get; } = new();
    public RecordedAttribution Attribution { get; } = new();

    /// <summary>Makes these the running application's services. Call it again after changing the settings.</summary>
    public Platform Install()
    {
        var platform = new Platform
        {
            Settings = Settings,
            App = new AppInfo("test.brineanddime", "1.2.3"),
            Device = Device,
            Web = Server,
            Ads = Ads,
            CustomEvents = Events,
            NamedEvents = NamedEvents,
            Attribution = Attribution,
            Push = Notifications,
            Notifications = Notifications,
            InstallReferrer = Store,
            Review = Store,
            Haptics = Device,
            Social = Device,
            Links = Device,
        };
        platform.Install();
        return platform;
    }
}
