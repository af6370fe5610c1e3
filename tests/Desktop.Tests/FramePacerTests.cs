using System.Diagnostics;

namespace Desktop.Tests;

public class FramePacerTests
{
    private static readonly long Millisecond = Stopwatch.Frequency / 1000;

    /// <summary>Plays frames that take so many milliseconds each, and gives the milliseconds waited before each.</summary>
    private static double[] Waits(int rate, params double[] frames)
    {
        var (pacer, now) = (new FramePacer(), 1000 * Millisecond);
        var waits = new List<double>();
        foreach (var frame in frames)
        {
            var wait = pacer.TicksToWait(rate, now);
            waits.Add(Math.Round((double)wait / Millisecond, 1));
            now += wait + (long)(frame * Millisecond);
        }
        return [.. waits];
    }

    [Fact]
    public void Quick_frames_wait_out_the_rest_of_their_beat() =>
        Assert.Equal([0, 6.7, 6.7, 6.7], Waits(60, 10, 10, 10, 10));

    [Fact]
    public void A_frame_that_runs_a_little_late_is_made_up_for_by_the_next()
    {
        // The beats fall at 0, 16.7, 33.3 and 50 ms: the third frame starts 3.3 ms late, and the fourth on time.
        Assert.Equal([0, 6.7, 0, 3.3, 6.7], Waits(60, 10, 20, 10, 10, 10));
    }

    [Fact]
    public void A_frame_more_than_a_beat_late_starts_the_beat_afresh() =>
        Assert.Equal([0, 6.7, 0, 6.7], Waits(60, 10, 40, 10, 10));

    [Fact]
    public void Without_a_rate_nothing_waits() => Assert.Equal([0, 0, 0], Waits(0, 5, 5, 5));
}
