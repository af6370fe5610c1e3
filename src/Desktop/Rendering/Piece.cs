/*
 * Holds what one draw needs, from a particle or a mesh renderer, and derives how it is drawn and
 * shadowed.
 */
namespace Desktop;

/// <summary>One mesh as it is to be drawn in this frame.</summary>
internal readonly record struct Piece(Mesh Mesh, Matrix4x4 World, Surface Surface, Color BodyColor, Color Tint)
{
    /// <summary>
    /// Worked out once, on construction: a copy made by `with` keeps the old box.
    /// </summary>
    public Box Bounds { get; } = Box.Around(Mesh, World);

    public bool IsTranslucent => Tint.A < 1 || Mesh.IsTranslucent;
    public bool CastsShadow => Surface == Surface.Solid && Tint.A > 0.5f;
    public bool IsMirrored => World.GetDeterminant() < 0;

    /// <summary>
    /// Opacity moves from the body colour to the tint, where IsTranslucent and CastsShadow read it.
    /// </summary>
    public static Piece Of(in Particle particle, ParticleEffect effect) =>
        new(
            effect.Mesh,
            particle.WorldMatrix,
            effect.Surface,
            particle.Color.WithAlpha(1),
            Color.White.WithAlpha(particle.Color.A)
        );

    public static Piece Of(MeshRenderer renderer) =>
        new(
            renderer.Mesh,
            renderer.Node.WorldMatrix,
            renderer.Surface,
            renderer.BodyColor,
            Color.White.WithAlpha(renderer.Alpha)
        );
}
