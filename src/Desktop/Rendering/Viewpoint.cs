namespace Desktop;

/// <summary>Where a picture of the world is taken from.</summary>
/// <param name="FieldOfView">Degrees across the shorter side of the picture.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Viewpoint Of(Camera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);

    /// <summary>Looks at a point from so far away that <paramref name="span"/> metres fill the picture's shorter side.</summary>
    public static Viewpoint LookingAt(Vector3 target, float span, float pitch, float yaw, float fieldOfView = 30)
    {
        var rotation = Angles.Euler(pitch, yaw, 0);
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return new Viewpoint(target - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, fieldOfView);
    }
}
