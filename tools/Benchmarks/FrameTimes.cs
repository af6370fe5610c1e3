using Desktop;

namespace Benchmarks;

/// <summary>The frames that a <see cref="FrameLog"/> wrote, by when each began.</summary>
public sealed class FrameTimes(double[] starts)
{
    public static FrameTimes Read(string path) =>
        new([.. File.ReadLines(path).Select(line => double.Parse(line.Split(' ')[0]))]);

    /// <summary>When the first frame began.</summary>
    public double Start => starts.Length > 0 ? starts[0] : 0;

    /// <summary>The frames that began between two readings of the monotonic clock, in microseconds.</summary>
    public FrameFigures Between(double from, double to)
    {
        var inside = starts.Where(start => start >= from && start <= to).ToArray();
        if (inside.Length < 3)
            return new FrameFigures(0, 0, double.NaN, 0);
        var lengths = inside.Zip(inside.Skip(1), (a, b) => (b - a) / 1000).Order().ToArray();
        var rate = (inside.Length - 1) / ((inside[^1] - inside[0]) / 1e6);
        return new FrameFigures(inside.Length, rate, lengths[(int)(lengths.Length * 0.99)], lengths[^1]);
    }
}

/// <param name="Rate">Frames a second.</param>
/// <param name="P99">Milliseconds that 99 frames of 100 stay within.</param>
/// <param name="Longest">Milliseconds.</param>
public readonly record struct FrameFigures(int Frames, double Rate, double P99, double Longest)
{
    public override string ToString() =>
        $"{Rate:F1} fps, 99th percentile {P99:F1} ms, longest {Longest:F1} ms ({Frames} frames)";
}
