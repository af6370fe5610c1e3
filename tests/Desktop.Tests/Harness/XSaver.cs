using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>The screen saver of an X server, as a client of its own sets it and sees it.</summary>
public sealed class XSaver : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xss = "libXss.so.1";
    private const int On = 1;

    private readonly nint _display;

    /// <summary>Time enough for the saver to come on once it may, with the test machine busy.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(3);

    /// <summary>Sets the server's saver to come on after that many seconds without input, and never to cycle.</summary>
    public XSaver(string display, int timeoutSeconds)
    {
        if (!NativeLibrary.TryLoad(Xss, out _))
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", $"{Xss} is not installed");
            Assert.Skip($"{Xss} is not installed");
        }
        _display = OpenDisplay(display);
        Assert.NotEqual(0, _display);
        _ = SetScreenSaver(_display, timeoutSeconds, 0, preferBlanking: 1, allowExposures: 1);
        _ = Sync(_display, false);
        ComesOnWithin = TimeSpan.FromSeconds(timeoutSeconds) + Slack;
    }

    /// <summary>How soon the saver is to come on after the last input, or after a client lets go of it.</summary>
    public TimeSpan ComesOnWithin { get; }

    public bool IsOn => Query().State == On;

    /// <summary>How long the server has gone without input.</summary>
    public TimeSpan Idle => TimeSpan.FromMilliseconds(Query().Idle);

    public void Dispose() => _ = CloseDisplay(_display);

    private Info Query()
    {
        Assert.NotEqual(0, QueryInfo(_display, DefaultRootWindow(_display), out var info));
        return info;
    }

    [DllImport(X11, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport(X11, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);

    [DllImport(X11, EntryPoint = "XSetScreenSaver")]
    private static extern int SetScreenSaver(
        nint display,
        int timeout,
        int interval,
        int preferBlanking,
        int allowExposures
    );

    [DllImport(X11, EntryPoint = "XSync")]
    private static extern int Sync(nint display, bool discard);

    [DllImport(X11, EntryPoint = "XDefaultRootWindow")]
    private static extern nuint DefaultRootWindow(nint display);

    [DllImport(Xss, EntryPoint = "XScreenSaverQueryInfo")]
    private static extern int QueryInfo(nint display, nuint drawable, out Info info);

    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }
}
