/*
 * Maps the elapsed fraction of a step to the fraction of its change, by one formula for each
 * curve. Out curves are their In curves mirrored, as 1 - In(1 - t): OutQuad at 0.25 gives 1 - 0.75
 * * 0.75 = 0.4375.
 */
namespace Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InOutSine,
    InExpo,
    InBack,
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Takes the Back curves outside 0 to 1: InBack at 0.5 is 0.25 * (0.5 - 0.85079), about -0.088,
    /// and OutBack there is about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is after the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
}
