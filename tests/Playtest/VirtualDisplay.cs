using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtesting;

/// <summary>An X server of our own, in memory, for whatever needs a window on a machine without a screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <param name="options">More arguments for Xvfb.</param>
    public VirtualDisplay(int width, int height, params string[] options)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-nolisten",
            "tcp",
            "-screen",
            "0",
            $"{width}x{height}x24",
            .. options,
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>A display for this process's own window, or null where there is one already.</summary>
    public static VirtualDisplay? UnlessPresent()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;
        var display = new VirtualDisplay(2560, 1600, "-terminate", "5");
        display.Adopt();
        return display;
    }

    /// <summary>Makes this the display of the running process.</summary>
    public void Adopt()
    {
        // Native libraries do not see what .NET puts in the environment.
        SetNativeVariable("DISPLAY", Name, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", Name);
    }

    public void Dispose()
    {
        Signals.Send(_server, Signals.Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
