namespace Content.Models;

/// <summary>
/// A person's pose at one moment. Left limbs are given as if they were right ones, and mirrored when applied.
/// </summary>
/// <param name="Lift">Metres off the floor.</param>
/// <param name="Stretch">The share by which the figure is taller, and so thinner, than at rest.</param>
internal readonly record struct Stance(
    float Lift,
    float Stretch,
    Vector3 Body,
    Vector3 Head,
    Vector3 LeftArm,
    Vector3 RightArm,
    Vector3 LeftLeg,
    Vector3 RightLeg
)
{
    public static Stance Lerp(in Stance a, in Stance b, float t) =>
        new(
            float.Lerp(a.Lift, b.Lift, t),
            float.Lerp(a.Stretch, b.Stretch, t),
            Vector3.Lerp(a.Body, b.Body, t),
            Vector3.Lerp(a.Head, b.Head, t),
            Vector3.Lerp(a.LeftArm, b.LeftArm, t),
            Vector3.Lerp(a.RightArm, b.RightArm, t),
            Vector3.Lerp(a.LeftLeg, b.LeftLeg, t),
            Vector3.Lerp(a.RightLeg, b.RightLeg, t)
        );
}
