namespace Engine;

/// <summary>A <see cref="Footprint"/> placed in the world.</summary>
public readonly struct FloorShape
{
    private readonly Vector2 _right;

    /// <summary>Half the rectangle that is left when the rounding is taken off.</summary>
    private readonly Vector2 _core;
    private readonly float _radius;

    public FloorShape(Vector2 center, float yaw, Footprint footprint)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        Center = center;
        _right = new Vector2(cos, -sin);
        _radius = footprint.CornerRadius;
        _core = Vector2.Max(footprint.Size / 2 - new Vector2(_radius), Vector2.Zero);
        Extent = Vector2.Abs(_right) * _core.X + Vector2.Abs(Ahead) * _core.Y + new Vector2(_radius);
    }

    public Vector2 Center { get; }

    /// <summary>Half the size of the unturned box around the shape.</summary>
    public Vector2 Extent { get; }

    private Vector2 Ahead => new(-_right.Y, _right.X);

    /// <summary>Whether a point is inside, or less than <paramref name="margin"/> outside.</summary>
    public bool Reaches(Vector2 point, float margin) =>
        Math.Abs(point.X - Center.X) < Extent.X + margin
        && Math.Abs(point.Y - Center.Y) < Extent.Y + margin
        && Distance(point) < margin;

    /// <summary>From the edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var beyond = Vector2.Abs(ToLocal(point)) - _core;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - _radius;
    }

    /// <summary>The direction of the shortest way out from a point.</summary>
    public Vector2 Outward(Vector2 point)
    {
        var local = ToLocal(point);
        var beyond = Vector2.Abs(local) - _core;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var way =
            outside.LengthSquared() > 1e-12f ? Vector2.Normalize(outside)
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        return Turn(Vector2.CopySign(way, local));
    }

    /// <summary>The closest that a straight walk comes to the edge; 0 or less where it touches.</summary>
    public float Distance(Vector2 from, Vector2 to)
    {
        Vector2 a = ToLocal(from),
            b = ToLocal(to);
        if (CrossesCore(a, b))
            return -_radius;
        var nearest = Math.Min(Distance(from), Distance(to));
        for (var corner = 0; corner < 4; corner++)
            nearest = Math.Min(nearest, DistanceToSegment(_core * CornerSigns(corner), a, b) - _radius);
        return nearest;
    }

    /// <summary>The corners of a polygon that keeps at least <paramref name="margin"/> from the shape.</summary>
    public IEnumerable<Vector2> Outline(float margin)
    {
        const float tan22 = 0.4142f;
        var reach = _radius + margin;
        Vector2[] offsets = _radius > 0 ? [new(reach, reach * tan22), new(reach * tan22, reach)] : [new(reach)];
        for (var corner = 0; corner < 4; corner++)
        {
            foreach (var offset in offsets)
                yield return Center + Turn((_core + offset) * CornerSigns(corner));
        }
    }

    private static Vector2 CornerSigns(int corner) => new(corner % 2 * 2 - 1, corner / 2 * 2 - 1);

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = Vector2.Dot(point - a, along) / Math.Max(along.LengthSquared(), 1e-12f);
        return Vector2.Distance(point, a + along * Math.Clamp(t, 0, 1));
    }

    private bool CrossesCore(Vector2 a, Vector2 b)
    {
        var middle = (a + b) / 2;
        var half = (b - a) / 2;
        var reach = Vector2.Abs(half);
        return Math.Abs(middle.X) <= _core.X + reach.X
            && Math.Abs(middle.Y) <= _core.Y + reach.Y
            && Math.Abs(half.X * middle.Y - half.Y * middle.X) <= _core.X * reach.Y + _core.Y * reach.X;
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Center, _right), Vector2.Dot(point - Center, Ahead));

    private Vector2 Turn(Vector2 local) => _right * local.X + Ahead * local.Y;
}
