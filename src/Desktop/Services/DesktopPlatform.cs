/*
 * Chooses the services that the game runs with on a desktop and owns those that must be closed.
 * The constructor settles the build settings and, if they call for it, starts a server in this
 * process; InstallIn then hands everything to Platform, and Dispose closes what was opened.
 * InstallIn relies on the constructor having put the server's final address into the settings.
 */
using LocalServer;
using Services;
using Services.Api;

namespace Desktop;

/// <summary>The desktop's stand-ins for a phone's services. Make it early: the built-in server then starts beside the window.</summary>
public sealed class DesktopPlatform : IDisposable
{
    private static readonly AppInfo App = new(
        "brine.and.dime",
        typeof(DesktopPlatform).Assembly.GetName().Version!.ToString(3)
    );

    private readonly IDataFolder _folder;
    private readonly string? _openedFrom;
    private readonly BuildSettings _settings;
    private readonly GameServer? _server;
    private readonly RollingFile _events;
    /// <summary>
    /// Null until InstallIn, since the transport needs the running application; Dispose allows for
    /// that.
    /// </summary>
    private HttpTransport? _web;

    public DesktopPlatform(LaunchOptions options, IDataFolder folder)
    {
        _folder = folder;
        _openedFrom = options.Notification;
        _events = new RollingFile(folder.PathOf("events.jsonl"));
        _settings = Describe(SettingsFile.Load(SettingsFile.DefaultPath, options));
        // Only a local environment that names no address gets the built-in server; a local address
        // in the settings is left as it is. The server's own address is known once it exists, so
        // the settings are replaced afterwards.
        if (_settings.environment == EnvironmentType.LocalHost && _settings.GetServer().address.Length == 0)
        {
            _server = new GameServer(new GameApi().Answer);
            _settings = _settings.WithServerAt(_server.Address);
        }
    }

    public void InstallIn(Application app)
    {
        // One object fills every role that a desktop lacks.
        var absent = new AbsentServices();
        new Platform
        {
            Settings = _settings,
            App = App,
            Device = new DesktopDevice(_settings.GetServer().address),
            Web = _web = new HttpTransport(app),
            Ads = new PlaceholderAdNetwork(),
            CustomEvents = new EventJournal(_events, "custom"),
            NamedEvents = new EventJournal(_events, "named"),
            Attribution = new EventJournal(_events, "attribution"),
            Push = absent,
            Notifications = new PendingNotifications(_folder, _openedFrom),
            InstallReferrer = absent,
            Review = absent,
            Haptics = absent,
            Social = absent,
            Links = new SystemUrlOpener(app),
        }.Install();
    }

    public void Dispose()
    {
        // The transport goes before the server that it may be talking to, and the event file last.
        _web?.Dispose();
        _server?.Dispose();
        _events.Dispose();
    }

    /// <summary>A release's settings name its version, revision and time; any other build is described from what is at hand.</summary>
    private static BuildSettings Describe(BuildSettings settings) =>
        settings.versionInfo.Length > 0
            ? settings
            : settings with
            {
                versionInfo = App.Version,
                commitShortHash = settings.commitShortHash is "" ? "local" : settings.commitShortHash,
                buildTime = settings.buildTime is ""
                    ? $"{File.GetLastWriteTimeUtc(typeof(DesktopPlatform).Assembly.Location):yyyy-MM-dd HH:mm}"
                    : settings.buildTime,
            };
}
