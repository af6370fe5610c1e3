/*
 * Keeps an axis-aligned box as its centre and half size, and builds one from two corners, from a
 * placed mesh or from two other boxes.
 */
namespace Desktop;

/// <summary>Bounds along the world's axes.</summary>
/// <param name="Extent">Half the size.</param>
public readonly record struct Box(Vector3 Centre, Vector3 Extent)
{
    public Vector3 Min => Centre - Extent;
    public Vector3 Max => Centre + Extent;

    public static Box Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Box Around(Mesh mesh, in Matrix4x4 world)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        // Each half side of the mesh becomes a world vector, and their absolute values add up to
        // the reach along each axis. A half size of (1, 0, 0) turned 45 degrees about Y reaches
        // about 0.71 in X and in Z.
        var extent =
            Vector3.Abs(world.X.AsVector3()) * half.X
            + Vector3.Abs(world.Y.AsVector3()) * half.Y
            + Vector3.Abs(world.Z.AsVector3()) * half.Z;
        return new Box(Vector3.Transform(mesh.Min + half, world), extent);
    }

    public Box With(Box other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
