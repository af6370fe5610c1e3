using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Raylib keeps only the button's latest state, so it misses a click that begins and ends within a frame, as a tap on
/// a touchpad may. Under X11 this listens in on the window's connection and hears every press and release.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    /// <summary>Xlib's own decoder, which serves both kinds of event.</summary>
    private static delegate* unmanaged<nint, nint, WireEvent*, int> _decode;

    /// <summary>What the left button did, and where, in pixels from the top left.</summary>
    public static Queue<(bool Down, Vector2 At)> Heard { get; } = new();

    /// <summary>Starts listening to the open window, and says whether that is possible.</summary>
    public static bool Listen()
    {
        Heard.Clear();
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return false;
        _decode = SetDecoder(display, ButtonPress, &Decode);
        SetDecoder(display, ButtonRelease, &Decode);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit of the type marks an event that another program sent.
        if (wire->Button == LeftButton)
            Heard.Enqueue(((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return _decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> SetDecoder(
        nint display,
        int type,
        delegate* unmanaged<nint, nint, WireEvent*, int> decoder
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Type;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
