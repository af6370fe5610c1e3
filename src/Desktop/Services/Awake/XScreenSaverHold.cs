using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Suspends the X server's own screen saver and its power saving, on a connection of our own. Letting go starts the
/// server's idle count afresh; should the game die, the server lets go itself when the connection goes.
/// </summary>
public sealed class XScreenSaverHold : IScreenHold
{
    private const string X11 = "libX11.so.6";
    private const string Xss = "libXss.so.1";

    private nint _display;
    private bool _held;

    private XScreenSaverHold(nint display) => _display = display;

    /// <summary>Null, and one line in the log, where this display cannot be held.</summary>
    public static XScreenSaverHold? Open()
    {
        var reason = Reason(out var display);
        if (reason is null)
            return new XScreenSaverHold(display);
        if (display != 0)
            _ = CloseDisplay(display);
        Log.Info($"Not holding off the X screen saver: {reason}");
        return null;
    }

    public void Hold()
    {
        if (_held || _display == 0)
            return;
        _held = true;
        Suspend(_display, true);
        // Suspending leaves a saver that is on as it is.
        _ = ResetScreenSaver(_display);
        _ = Flush(_display);
    }

    public void Release()
    {
        if (!_held || _display == 0)
            return;
        _held = false;
        Suspend(_display, false);
        _ = Flush(_display);
    }

    public void Dispose()
    {
        Release();
        if (_display != 0)
            _ = CloseDisplay(_display);
        _display = 0;
    }

    private static string? Reason(out nint display)
    {
        display = 0;
        if (!NativeLibrary.TryLoad(X11, out _))
            return $"there is no {X11}";
        display = OpenDisplay(null);
        if (display == 0)
            return "there is no X display";
        if (!NativeLibrary.TryLoad(Xss, out _))
            return $"there is no {Xss}";
        if (!QueryExtension(display, out _, out _))
            return "the X server has no screen saver extension";
        // Suspending came with version 1.1.
        if (QueryVersion(display, out var major, out var minor) == 0 || (major, minor) is (< 1, _) or (1, < 1))
            return "the X server's screen saver extension cannot be suspended";
        return null;
    }

    [DllImport(X11, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string? name);

    [DllImport(X11, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    [DllImport(X11, EntryPoint = "XResetScreenSaver")]
    private static extern int ResetScreenSaver(nint display);

    [DllImport(X11, EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport(Xss, EntryPoint = "XScreenSaverQueryExtension")]
    private static extern bool QueryExtension(nint display, out int eventBase, out int errorBase);

    [DllImport(Xss, EntryPoint = "XScreenSaverQueryVersion")]
    private static extern int QueryVersion(nint display, out int major, out int minor);

    [DllImport(Xss, EntryPoint = "XScreenSaverSuspend")]
    private static extern void Suspend(nint display, bool suspend);
}
