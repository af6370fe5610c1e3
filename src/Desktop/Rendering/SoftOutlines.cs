namespace Desktop;

/// <summary>
/// The shadows of moving things. Drawing each mesh a second time would cost too much without a graphics card, so each
/// casts its rough outline with a feathered edge. A person, being made of several parts, keeps a fair silhouette.
/// </summary>
internal sealed class SoftOutlines : IDisposable
{
    private const int Capacity = 512;
    private const float Feather = 0.11f;

    /// <summary>Metres added to every height, so that even the sole of a foot is above the floor.</summary>
    private const float Lift = 0.22f;

    private readonly Vector2[] _directions;
    private readonly bool _hasCore;
    private readonly GpuVertex[] _vertices;
    private readonly GpuBuffer _buffer;
    private readonly int _verticesEach;
    private readonly int _indicesEach;
    private int _count;

    /// <param name="hasCore">Without a solid core an outline is a smudge of few triangles, enough for small things.</param>
    public SoftOutlines(int corners, bool hasCore)
    {
        _directions =
        [
            .. Enumerable
                .Range(0, corners)
                .Select(i => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(MathF.Tau * i / corners))),
        ];
        _hasCore = hasCore;
        var pattern = Triangles(corners, hasCore);
        (_verticesEach, _indicesEach) = (pattern.Max() + 1, pattern.Count);
        _vertices = new GpuVertex[Capacity * _verticesEach];
        var indices = Enumerable
            .Range(0, Capacity)
            .SelectMany(i => pattern.Select(index => (ushort)(i * _verticesEach + index)));
        _buffer = new GpuBuffer(_vertices, [.. indices], changes: true);
    }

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

        var vertices = _vertices.AsSpan(_count * _verticesEach);
        var corners = _directions.Length;
        vertices[corners] = Corner(centre, Color.White);
        for (var i = 0; i < corners; i++)
        {
            var outward = new Vector3(_directions[i], 0);
            var corner = Farthest(points, outward);
            var radius = Math.Max(1e-3f, Vector2.Distance(corner.XY(), centre.XY()));
            vertices[i] = Corner(corner + outward * Math.Min(Feather * 1.3f, radius), Color.Clear);
            if (_hasCore)
                vertices[corners + i] = Corner(
                    Vector3.Lerp(corner, centre, Math.Min(0.5f, Feather / radius)),
                    Color.White
                );
        }
        if (++_count == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        _buffer.Overwrite(_vertices.AsSpan(0, _count * _verticesEach));
        _buffer.Draw(_count * _indicesEach);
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

    /// <summary>The clear rim's vertices come first, then the core's, or else the centre.</summary>
    private static List<int> Triangles(int corners, bool hasCore)
    {
        var indices = new List<int>();
        for (var i = 0; i < corners; i++)
        {
            var next = (i + 1) % corners;
            indices.AddRange(i, next, hasCore ? corners + i : corners);
            if (hasCore)
                indices.AddRange(next, corners + next, corners + i);
            if (hasCore && i > 0 && next > 0)
                indices.AddRange(corners, corners + i, corners + next);
        }
        return indices;
    }
}
