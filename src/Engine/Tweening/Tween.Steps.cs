/*
 * Builds the steps that change a node, an opacity or a plain number over time. Each method hands
 * Step a target, an end value, a function that reads the current value and one that writes it for
 * an eased fraction. Append then places the step at the end of the timeline, or beside the
 * previous step after With. The start value is read when the step is first applied and kept for
 * later rounds, so a chained move begins where the node then stands.
 */
namespace Engine;

public sealed partial class Tween
{
    /// <summary>
    /// Start and end are world points and each write goes through Position, so the node heads for
    /// the same place even if its parent moves meanwhile. A later On does not redirect the step,
    /// which holds its own target.
    /// </summary>
    public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Step(_target, position, seconds, ease, n => n.Position, (n, a, b, t) => n.Position = Mix(a, b, t));

    /// <summary>
    /// Both ends are relative to the parent, so the motion is carried along when the parent moves.
    /// </summary>
    public Tween LocalMoveTo(Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Step(_target, position, seconds, ease, n => n.LocalPosition, (n, a, b, t) => n.LocalPosition = Mix(a, b, t));

    /// <summary>One arc that rises <paramref name="power"/> above the straight line.</summary>
    public Tween JumpTo(Vector3 position, float power, float seconds, Ease ease = Ease.OutQuad) =>
        Step(_target, position, seconds, ease, n => n.Position, (n, a, b, t) => n.Position = Arc(a, b, power, t));

    /// <inheritdoc cref="JumpTo"/>
    public Tween LocalJumpTo(Vector3 position, float power, float seconds, Ease ease = Ease.OutQuad) =>
        Step(
            _target,
            position,
            seconds,
            ease,
            n => n.LocalPosition,
            (n, a, b, t) => n.LocalPosition = Arc(a, b, power, t)
        );

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
        ScaleTo(new Vector3(scale), seconds, ease);

    public Tween ScaleTo(Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Step(_target, scale, seconds, ease, n => n.LocalScale, (n, a, b, t) => n.LocalScale = Mix(a, b, t));

    /// <summary>Turns the short way. For a spin of half a turn or more, tween the angle with <see cref="Value"/>.</summary>
    public Tween LocalRotateTo(Quaternion rotation, float seconds, Ease ease = Ease.OutQuad) =>
        Step(
            _target,
            rotation,
            seconds,
            ease,
            n => n.LocalRotation,
            (n, a, b, t) => n.LocalRotation = Quaternion.Slerp(a, b, t)
        );

    /// <summary>Fades the node itself, or else its component that has an opacity.</summary>
    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad)
    {
        // Looked up now and not when the step begins, so the component must be attached before
        // this call.
        var fadable =
            _target as IFadable
            ?? _target.Get<IFadable>()
            ?? throw new InvalidOperationException($"{_target} has no opacity.");
        return Step(fadable, alpha, seconds, ease, f => f.Alpha, (f, a, b, t) => f.Alpha = float.Lerp(a, b, t));
    }

    /// <summary>Swings the local position out and back with dying force; <paramref name="vibrato"/> is swings per second.</summary>
    public Tween Punch(Vector3 offset, float seconds, int vibrato = 10) =>
        Step(
            _target,
            offset,
            seconds,
            Ease.Linear,
            n => n.LocalPosition,
            (n, rest, reach, t) =>
                n.LocalPosition = rest + reach * (1 - t) * MathF.Sin(t * MathF.PI * Math.Max(2, vibrato * seconds))
        );

    /// <summary>Runs any number from one value to another.</summary>
    public Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        Step(set, to, seconds, ease, _ => from, (write, a, b, t) => write(float.Lerp(a, b, t)));

    /// <summary>
    /// Returns the end itself at 1, so a finished step lands on it without rounding. A fraction
    /// above 1, as from OutBack, carries on past the end.
    /// </summary>
    private static Vector3 Mix(Vector3 from, Vector3 to, float t) => t == 1 ? to : Vector3.Lerp(from, to, t);

    /// <summary>
    /// The added height is 0 at both ends and equals power halfway: with power 2 it is 2 * 4 * 0.25
    /// * 0.75 = 1.5 at a quarter and 2 at 0.5.
    /// </summary>
    private static Vector3 Arc(Vector3 from, Vector3 to, float power, float t) =>
        Mix(from, to, t) + Vector3.UnitY * (power * 4 * t * (1 - t));

    /// <summary>
    /// The target need not be a node: FadeTo passes the object with the opacity, and Value passes
    /// its setter.
    /// </summary>
    private Tween Step<TTarget, TValue>(
        TTarget target,
        TValue end,
        float seconds,
        Ease ease,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue, TValue, float> write
    )
        where TValue : struct => Append(new ValueStep<TTarget, TValue>(target, end, read, write), seconds, ease);
}
