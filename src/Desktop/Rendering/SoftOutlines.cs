namespace Desktop;

/// <summary>
/// The shadows of moving things. Drawing each mesh a second time would cost too much without a graphics card, so each
/// casts its rough outline with a feathered edge. A person, being made of several parts, keeps a fair silhouette.
/// </summary>
internal sealed class SoftOutlines : IDisposable
{
    private const int Corners = 8;
    private const int Capacity = 512;
    private const int IndicesEach = (Corners - 2 + Corners * 2) * 3;
    private const float Feather = 0.075f;

    /// <summary>Metres added to every height, so that even the sole of a foot is above the floor.</summary>
    private const float Lift = 0.22f;

    private static readonly Vector2[] Directions =
    [
        .. Enumerable
            .Range(0, Corners)
            .Select(i => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * i / Corners))),
    ];

    private readonly GpuVertex[] _vertices = new GpuVertex[Capacity * Corners * 2];
    private readonly GpuBuffer _buffer;
    private int _count;

    public SoftOutlines() =>
        _buffer = new GpuBuffer(_vertices, [.. Enumerable.Range(0, Capacity).SelectMany(IndicesOf)], changes: true);

    /// <summary>The points of a mesh that reach farthest toward the faces, edges and corners of a cube.</summary>
    public static Vector3[] ExtremesOf(Mesh mesh)
    {
        var extremes = new HashSet<Vector3>();
        for (var i = 0; i < 27; i++)
        {
            var direction = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var (farthest, reach) = (Vector3.Zero, float.MinValue);
            foreach (var vertex in mesh.Vertices)
            {
                var along = Vector3.Dot(vertex.Position, direction);
                if (along > reach && vertex.Color.A > 0.5f)
                    (farthest, reach) = (vertex.Position, along);
            }
            if (reach > float.MinValue)
                extremes.Add(farthest);
        }
        return [.. extremes];
    }

    public void Add(Vector3[] extremes, in Matrix4x4 world)
    {
        if (extremes.Length == 0)
            return;
        Span<Vector3> points = stackalloc Vector3[extremes.Length];
        var centre = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var point = Vector3.Transform(extremes[i], world);
            centre += points[i] = new Vector3(Sun.ShadowOf(point), point.Y + Lift);
        }
        centre /= points.Length;

        var next = _count * Corners * 2;
        foreach (var direction in Directions)
        {
            var corner = Farthest(points, new Vector3(direction, 0));
            var radius = Math.Max(1e-3f, Vector2.Distance(corner.XY(), centre.XY()));
            var inner = Vector3.Lerp(corner, centre, Math.Min(0.5f, Feather / radius));
            _vertices[next++] = Corner(inner, Color.White);
            _vertices[next++] = Corner(
                corner + new Vector3(direction * Math.Min(Feather * 1.5f, radius), 0),
                Color.Clear
            );
        }
        if (++_count == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        _buffer.Overwrite(_vertices.AsSpan(0, _count * Corners * 2));
        _buffer.Draw(_count * IndicesEach);
        _count = 0;
    }

    public void Dispose() => _buffer.Dispose();

    private static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (farthest, reach) = (points[0], float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }
        return farthest;
    }

    /// <summary>The point in the world that has a given shadow (x, y) and height (z).</summary>
    private static GpuVertex Corner(Vector3 shadow, Color cover) =>
        new((shadow.XY() - Sun.Slant * shadow.Z).OnFloor(shadow.Z), default, cover, 0);

    /// <summary>Even vertices are the solid inner ring, odd ones the clear outer ring.</summary>
    private static IEnumerable<ushort> IndicesOf(int outline)
    {
        var indices = new List<int>();
        for (var i = 0; i < Corners; i++)
        {
            var (here, next) = (i * 2, (i + 1) % Corners * 2);
            indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
            if (i is > 0 and < Corners - 1)
                indices.AddRange(0, here, next);
        }
        return indices.Select(index => (ushort)(outline * Corners * 2 + index));
    }
}
