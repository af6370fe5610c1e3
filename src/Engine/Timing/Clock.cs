namespace Engine;

internal sealed class Clock
{
    public TimerQueue Game { get; } = new();
    public TimerQueue Real { get; } = new();
    public float Scale { get; set; } = 1;
    public int Pauses { get; set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Drawn frames so far; a long frame is stepped in several slices, each of which counts in <see cref="Frame"/>.</summary>
    public long DrawnFrame { get; private set; }

    /// <summary>The length of the drawn frame under way, as the host measured it, before it was clamped and cut.</summary>
    public float FrameLength { get; private set; }

    public void BeginFrame(float seconds)
    {
        DrawnFrame++;
        FrameLength = seconds;
    }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Pauses > 0 ? 0 : seconds * Scale;
        Game.Now += Delta;
        Real.Now += RealDelta;
    }

    public void FireTimers()
    {
        Game.Fire();
        Real.Fire();
    }
}
