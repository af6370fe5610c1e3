namespace Engine;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both stand still while the host does not step.</summary>
public static class Time
{
    public static float Delta => Application.Current.Clock.Delta;
    public static float RealDelta => Application.Current.Clock.RealDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => Application.Current.Clock.Game.Now;

    public static double RealNow => Application.Current.Clock.Real.Now;
    public static long Frame => Application.Current.Clock.Frame;

    /// <summary>Counts drawn frames, where <see cref="Frame"/> counts the slices that a long frame is cut into.</summary>
    public static long DrawnFrame => Application.Current.Clock.DrawnFrame;

    /// <summary>Real seconds of the drawn frame under way, whole and unclamped: what a frame-rate counter wants.</summary>
    public static float FrameLength => Application.Current.Clock.FrameLength;
    public static DateTimeOffset UtcNow => Application.Current.Host.UtcNow;

    /// <summary>For R3 operators that must keep running while game time stands still. Their default is game time.</summary>
    public static TimeProvider Real => ReactiveClock.RealTime;

    public static float Scale
    {
        get => Application.Current.Clock.Scale;
        set => Application.Current.Clock.Scale = value;
    }

    /// <summary>Holds game time still, whatever the scale, until the result is disposed.</summary>
    public static IDisposable Pause()
    {
        var clock = Application.Current.Clock;
        clock.Pauses++;
        return Disposable.Create(() => clock.Pauses--);
    }
}
