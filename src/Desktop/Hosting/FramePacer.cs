using System.Diagnostics;

namespace Desktop;

/// <summary>
/// Starts frames on a steady beat. Each frame has its moment, one beat after the last one's, so that one that runs a
/// little late is made up for by the next ones rather than slowing the rate; a frame that falls more than a beat
/// behind starts the beat afresh.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Sleeping can overrun by about a millisecond, so the last of a wait is spent awake.</summary>
    private static readonly long Awake = Stopwatch.Frequency * 2 / 1000;

    private long _due;

    /// <summary>Waits until the next frame is due.</summary>
    /// <param name="rate">Frames a second; 0 for as many as can be drawn.</param>
    public void Wait(int rate)
    {
        var now = Stopwatch.GetTimestamp();
        var until = now + TicksToWait(rate, now);
        if (until - now > Awake)
            Thread.Sleep(TimeSpan.FromSeconds((double)(until - now - Awake) / Stopwatch.Frequency));
        while (Stopwatch.GetTimestamp() < until)
            Thread.Yield();
    }

    /// <summary>How long, in ticks of <see cref="Stopwatch"/>, the frame that would start now waits; and takes the beat on.</summary>
    public long TicksToWait(int rate, long now)
    {
        if (rate <= 0)
            return 0;
        var beat = Stopwatch.Frequency / rate;
        if (_due == 0 || now - _due > beat)
            _due = now;
        var wait = Math.Max(0, _due - now);
        _due += beat;
        return wait;
    }

    /// <summary>For a frame that does not follow on from the last, as after a pause.</summary>
    public void Restart() => _due = 0;
}
