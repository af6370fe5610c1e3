namespace Desktop;

/// <summary>What a viewpoint sees in a picture of some size.</summary>
public sealed class Frustum
{
    private const float Depth = 400;

    private readonly Plane[] _sides = new Plane[5];
    private Quaternion _rotation;
    private Vector2 _slope;

    public Vector3 Eye { get; private set; }

    /// <summary>From the world to OpenGL's clip space.</summary>
    public Matrix4x4 ToClip { get; private set; }

    public ViewCone Cone => new(Vector3.Transform(Vector3.UnitZ, _rotation), MathF.Atan(_slope.Length()));

    public void Aim(Viewpoint view, Vector2 size)
    {
        (Eye, _rotation) = (view.Position, view.Rotation);
        _slope = size / Math.Min(size.X, size.Y) * MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);

        // A high camera has nothing close in front of it, and a far near plane keeps floor marks from flickering.
        var near = Math.Clamp(Eye.Y / 10, 0.2f, 5);
        var lens = new Matrix4x4
        {
            M11 = 1 / _slope.X,
            M22 = 1 / _slope.Y,
            M33 = (Depth + near) / (Depth - near),
            M34 = 1,
            M43 = -2 * Depth * near / (Depth - near),
        };
        ToClip =
            Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(_rotation)) * lens;

        _sides[0] = Side(new Vector3(1, 0, _slope.X));
        _sides[1] = Side(new Vector3(-1, 0, _slope.X));
        _sides[2] = Side(new Vector3(0, 1, _slope.Y));
        _sides[3] = Side(new Vector3(0, -1, _slope.Y));
        _sides[4] = Side(-Vector3.UnitZ);
        _sides[4].D += Depth;
    }

    public bool Sees(in Box box)
    {
        foreach (var side in _sides)
        {
            if (Plane.DotCoordinate(side, box.Centre) < -Vector3.Dot(Vector3.Abs(side.Normal), box.Extent))
                return false;
        }
        return true;
    }

    /// <summary>The part of the floor that is in the picture, as far as it is near enough to matter.</summary>
    public Box FloorInView() => InViewAt(0, out _);

    /// <summary>
    /// The part of a level plane that is in the picture, as far as it is near enough to matter; and whether the
    /// picture's corners all meet the plane within that reach.
    /// </summary>
    public Box InViewAt(float height, out bool isWhole)
    {
        var reach = Math.Max(30, Eye.Y * 2.5f);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        isWhole = true;
        for (var corner = 0; corner < 4; corner++)
        {
            var toCorner = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1) * _slope;
            var ray = Vector3.Transform(new Vector3(toCorner, 1), _rotation);
            var distance = (height - Eye.Y) / ray.Y;
            isWhole &= distance > 0 && distance <= reach;
            var point = Eye + ray * (distance > 0 ? Math.Min(reach, distance) : reach);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return Box.Between(min, max);
    }

    /// <summary>A point's place in the picture, from -1 to 1 with y up.</summary>
    public Vector2 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    private Plane Side(Vector3 inward)
    {
        var normal = Vector3.Transform(inward, _rotation);
        return new Plane(normal, -Vector3.Dot(normal, Eye));
    }
}
