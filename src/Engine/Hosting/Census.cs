namespace Engine;

/// <summary>
/// What is alive in a run. A scene that leaves nothing behind leaves these as they were before it came; tests count
/// them to find what an old scene forgot to end.
/// </summary>
/// <param name="Nodes">Nodes in the live tree, the project's and the scene's.</param>
/// <param name="Components">Enabled components that are called every frame.</param>
/// <param name="GameTimers">Timers and intervals on game time that have not ended.</param>
/// <param name="RealTimers">The same on real time.</param>
/// <param name="FrameTasks">Routines and per-frame callbacks.</param>
/// <param name="Tweens">Tweens that play.</param>
/// <param name="Lifetimes">Lifetimes that have begun and not ended.</param>
/// <param name="Owned">What those lifetimes hold, to end with them.</param>
public readonly record struct Census(
    int Nodes,
    int Components,
    int GameTimers,
    int RealTimers,
    int FrameTasks,
    int Tweens,
    int Lifetimes,
    int Owned
);

/// <summary>The counts that cannot be read off the run's own collections.</summary>
internal sealed class LifetimeCounts
{
    public int Lifetimes;
    public int Owned;
}
