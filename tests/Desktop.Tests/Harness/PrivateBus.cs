/*
 * Runs a dbus-daemon on a socket in a fresh temporary folder, from construction until disposal,
 * and offers the address it prints to clients.
 */
using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>A session bus of the test's own, which nobody else is on.</summary>
public sealed class PrivateBus : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brine-and-dime-bus-").FullName;
    private readonly Process _daemon;

    public PrivateBus()
    {
        Desk.Require("dbus-daemon");
        var listen = $"unix:path={Path.Combine(_folder, "bus")}";
        var config = Path.Combine(_folder, "bus.conf");
        File.WriteAllText(
            config,
            $"""
            <busconfig>
              <type>session</type>
              <listen>{listen}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """
        );
        // Without forking, the daemon stays the process started here, the one that Dispose kills;
        // the 1 sends its address to standard output.
        var start = new ProcessStartInfo("dbus-daemon", [$"--config-file={config}", "--print-address=1", "--nofork"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _daemon = Process.Start(start)!;
        // Drains standard error, since a full pipe would block the daemon.
        _daemon.BeginErrorReadLine();
        // Blocks until the daemon prints its address; null means its output ended without one.
        Address = _daemon.StandardOutput.ReadLine() ?? throw new IOException("dbus-daemon did not start.");
    }

    /// <summary>The value for DBUS_SESSION_BUS_ADDRESS.</summary>
    public string Address { get; }

    public void Dispose()
    {
        _daemon.Kill();
        // Kill only asks for the end, so this waits before the folder goes.
        _daemon.WaitForExit();
        _daemon.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
