using System.Collections.Concurrent;
using System.Diagnostics;
using Playtesting;

namespace Desktop.Tests;

/// <summary>The real executable. It has no display unless it is given one.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    public GameProcess(string[] arguments, params (string Name, string Value)[] environment)
    {
        // A shell starts its background jobs with SIGINT ignored, and their children inherit that.
        string[] launcher = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT"] : [];
        string[] command = [.. launcher, "dotnet", typeof(GameWindow).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines of the standard output, which is where the log goes.</summary>
    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    public GameProcess WaitForLog(string text)
    {
        Patience.Until(() => HasLogged(text) || _process.HasExited, $"\"{text}\" in the log");
        if (_process.HasExited)
            _process.WaitForExit();
        if (!HasLogged(text))
            Assert.Fail(
                $"The game ended early, with {_process.ExitCode}:\n{string.Join('\n', _output.Concat(_errors))}"
            );
        return this;
    }

    public GameProcess WaitForWindow() => WaitForLog("Opened a window");

    public void Send(int signal) => Signals.Send(_process, signal);

    /// <summary>Kills it outright, as a crash or a pulled plug would, and waits for it to be gone.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), "The game did not end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private bool HasLogged(string text) => _output.Any(line => line.Contains(text));
}
