using System.Diagnostics;

namespace Desktop;

/// <summary>
/// When <see cref="Variable"/> names a file, the start of every frame and the end of its step are kept, and written to
/// that file at exit: one frame a line, in microseconds of the machine's monotonic clock, so that a frame can be
/// placed beside what another process did at the time. Otherwise it keeps nothing.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Variable = "BRINE_AND_DIME_FRAME_LOG";

    private readonly string? _path = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? path : null;
    private readonly List<(long Start, long Stepped)> _frames = [];
    private long _start;

    public void Started() => _start = Stopwatch.GetTimestamp();

    public void Stepped()
    {
        if (_path is not null)
            _frames.Add((_start, Stopwatch.GetTimestamp()));
    }

    public static double Microseconds(long timestamp) => timestamp * 1e6 / Stopwatch.Frequency;

    public void Dispose()
    {
        if (_path is null)
            return;
        using var file = new StreamWriter(_path);
        foreach (var (start, stepped) in _frames)
            file.WriteLine($"{Microseconds(start):F0} {Microseconds(stepped):F0}");
    }
}
