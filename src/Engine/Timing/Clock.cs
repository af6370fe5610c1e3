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
