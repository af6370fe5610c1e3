namespace Engine;

/// <summary>One bar on a tween's timeline.</summary>
internal abstract class TweenStep
{
    public float Start { get; set; }
    public float Duration { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>The step has reached its end in the current round.</summary>
    public bool IsDone { get; set; }

    public abstract void Apply(float eased);
}

/// <summary>Changes one value of a target. The start value is read when the step first begins.</summary>
internal sealed class ValueStep<TTarget, TValue>(
    TTarget target,
    TValue end,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue, TValue, float> write
) : TweenStep
    where TValue : struct
{
    private TValue? _from;

    public override void Apply(float eased) => write(target, _from ??= read(target), end, eased);
}

internal sealed class CallStep(Action action) : TweenStep
{
    public override void Apply(float eased) => action();
}
