using System.Diagnostics;
using Desktop;
using Playtesting;

namespace Benchmarks;

/// <summary>A process of the real game or of this tool, on a display of the caller's, and what it uses as /proc tells.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Clock ticks a second in /proc, as on every Linux of today.</summary>
    private const double Ticks = 100;

    private readonly Process _process;

    public GameProcess(string assembly, IEnumerable<string> arguments, string display, string frameLog)
    {
        var start = new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["LP_NUM_THREADS"] = "8";
        start.Environment[FrameLog.Variable] = frameLog;
        // No session bus, so that a run never inhibits the screen saver of the desktop it is started from.
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "";
        Started = DateTimeOffset.UtcNow;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, _) => { };
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 })
                Console.Error.WriteLine(line.Data);
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public DateTimeOffset Started { get; }
    public bool HasExited => _process.HasExited;

    /// <summary>Megabytes resident.</summary>
    public double Resident =>
        File.ReadLines($"/proc/{_process.Id}/status")
            .Where(line => line.StartsWith("VmRSS:"))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024)
            .Single();

    /// <summary>Seconds of processor time, on all its threads.</summary>
    public double ProcessorSeconds
    {
        get
        {
            var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (double.Parse(fields[11]) + double.Parse(fields[12])) / Ticks;
        }
    }

    /// <summary>Asks it to close, as the desktop does, and waits.</summary>
    public void Close()
    {
        Signals.Send(_process, Signals.Terminate);
        if (!_process.WaitForExit(TimeSpan.FromSeconds(30)))
            throw new TimeoutException("The game did not close.");
    }

    public void WaitForExit(TimeSpan within)
    {
        if (!_process.WaitForExit(within))
            throw new TimeoutException("The process did not end.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }
}
