namespace Desktop;

/// <summary>
/// Keeps the screen from blanking or locking for want of input while it is asked to: on Linux through the X server
/// and through the desktop's screen saver service, on Windows by telling the system. Where one of them is missing,
/// the log says so once and the rest carry on. When it is no longer asked, or disposed, the desktop's own rules are
/// back at once.
/// </summary>
public sealed class ScreenAwake : IDisposable
{
    /// <summary>How long a session bus may take over one answer; the game never waits for it.</summary>
    private static readonly TimeSpan BusPatience = TimeSpan.FromSeconds(5);

    private readonly IScreenHold[] _holds;
    private bool _held;

    public ScreenAwake(Application app)
    {
        if (OperatingSystem.IsLinux())
        {
            var bus = Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS");
            IScreenHold?[] holds = [XScreenSaverHold.Open(), ScreenSaverInhibitor.Open(app, bus, BusPatience)];
            _holds = [.. holds.OfType<IScreenHold>()];
        }
        else if (OperatingSystem.IsWindows())
            _holds = [new WindowsDisplayHold()];
        else
        {
            Log.Info("Not keeping the screen awake: the game knows no way to on this system");
            _holds = [];
        }
    }

    /// <summary>Called in every turn of the window's loop; only a change does anything.</summary>
    public void Keep(bool awake)
    {
        if (awake == _held)
            return;
        _held = awake;
        foreach (var hold in _holds)
        {
            if (awake)
                hold.Hold();
            else
                hold.Release();
        }
    }

    public void Dispose()
    {
        Keep(false);
        foreach (var hold in _holds)
            hold.Dispose();
    }
}
