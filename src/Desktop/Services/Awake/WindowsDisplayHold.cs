using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tells Windows that the display is in use, for as long as the main thread says so.</summary>
public sealed class WindowsDisplayHold : IScreenHold
{
    private const uint Continuous = 0x80000000;
    private const uint SystemRequired = 0x1;
    private const uint DisplayRequired = 0x2;

    public void Hold() => SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired);

    public void Release() => SetThreadExecutionState(Continuous);

    public void Dispose() => Release();

    [DllImport("kernel32.dll")]
    private static extern uint SetThreadExecutionState(uint state);
}
