/*
 * Moves, turns and scales one particle. Fly advances it by a time step, and WorldMatrix combines
 * the results for drawing. Scale is 0 until the first Fly, so a new particle needs one before it
 * can be seen.
 */
namespace Engine;

/// <summary>One copy of an effect's mesh, in flight in the world.</summary>
public struct Particle
{
    private const float PopShare = 0.12f;
    private const float ShrinkShare = 0.4f;

    public Vector3 Position { get; internal set; }

    /// <summary>Dyes the mesh's tintable vertices, like <see cref="MeshRenderer.BodyColor"/>.</summary>
    public Color Color { get; internal init; }

    public float Scale { get; private set; }
    public Quaternion Rotation { get; internal set; }

    public readonly Matrix4x4 WorldMatrix =>
        (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with
        {
            Translation = Position,
        };

    internal Vector3 Velocity { get; set; }
    internal Vector3 SpinAxis { get; init; }
    internal float Size { get; init; }
    internal float Life { get; init; }
    internal float Age { get; private set; }

    internal void Fly(ParticleEffect effect, float seconds)
    {
        Age += seconds;
        var before = Velocity;
        Velocity = (Velocity - Vector3.UnitY * effect.Gravity * seconds) * MathF.Exp(-effect.Drag * seconds);
        // The mean of the old and new velocity makes the step exact under gravity alone, however
        // long the frame.
        Position += (before + Velocity) / 2 * seconds;
        Rotation *= Quaternion.CreateFromAxisAngle(SpinAxis, float.DegreesToRadians(effect.Spin * seconds));
        var share = Age / Life;
        // Grows over the first 12% of life and shrinks over the last 40%. At a share of 0.06 this
        // is 0.5, which the next line eases to 0.5 * 1.5 = 0.75 of the size.
        var envelope = Math.Clamp(MathF.Min(share / PopShare, (1 - share) / ShrinkShare), 0, 1);
        Scale = Size * float.Lerp(1, effect.Growth, share) * envelope * (2 - envelope);
    }
}
