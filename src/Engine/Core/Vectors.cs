namespace Engine;

public static class Vectors
{
    /// <summary>A world position as a point on the floor.</summary>
    public static Vector2 XZ(this Vector3 position) => new(position.X, position.Z);

    /// <summary>A point on the floor as a world position.</summary>
    public static Vector3 OnFloor(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Some unit vector at right angles to a unit vector.</summary>
    public static Vector3 Perpendicular(this Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, direction));

    public static Vector2 XY(this Vector3 position) => new(position.X, position.Y);
}
