using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Builds a model from shapes. A shape appears centred on the origin, and the modifiers after it change that shape
/// alone, in the order written: <c>.Sphere(Ink, 0.03f).Scale(1, 1.4f, 1).At(0.1f, 1.2f, 0.25f).Mirror()</c>.
/// </summary>
/// <param name="detail">Multiplies the number of sides that round shapes choose from their size.</param>
public sealed partial class MeshBuilder(float detail = 1)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _shapeVertex;
    private int _shapeIndex;

    private Span<Vertex> ShapeVertices => CollectionsMarshal.AsSpan(_vertices)[_shapeVertex..];
    private Span<int> ShapeIndices => CollectionsMarshal.AsSpan(_indices)[_shapeIndex..];

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Adds a finished mesh as one shape.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        BeginShape();
        Append(mesh.Vertices, mesh.Indices, _vertices.Count);
        return this;
    }

    /// <summary>Adds several shapes as one, so that the modifiers that follow change them together.</summary>
    public MeshBuilder Group(Action<MeshBuilder> build)
    {
        var start = (_vertices.Count, _indices.Count);
        build(this);
        (_shapeVertex, _shapeIndex) = start;
        return this;
    }

    /// <summary>A group with something added for each number from 0 up to the count.</summary>
    public MeshBuilder Each(int count, Action<MeshBuilder, int> build) =>
        Group(group =>
        {
            for (var i = 0; i < count; i++)
                build(group, i);
        });

    /// <summary>Makes everything so far one shape.</summary>
    public MeshBuilder All()
    {
        _shapeVertex = _shapeIndex = 0;
        return this;
    }

    private void BeginShape() => (_shapeVertex, _shapeIndex) = (_vertices.Count, _indices.Count);

    private void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int indexShift)
    {
        _vertices.AddRange(vertices);
        foreach (var index in indices)
            _indices.Add(index + indexShift);
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(new(position, Unit(normal), color));
        return _vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way of its corners' normals, and leaves it out if it has no area.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-15f)
            return;
        var agrees = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    /// <summary>Covers a grid of vertices, laid down row by row from <paramref name="first"/>, with triangles.</summary>
    private void Stitch(int first, int rows, int columns, bool wraps = true)
    {
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < (wraps ? columns : columns - 1); column++)
        {
            var here = first + row * columns + column;
            var next = first + row * columns + (column + 1) % columns;
            AddTriangle(here, next, next + columns);
            AddTriangle(here, next + columns, here + columns);
        }
    }

    /// <summary>Always even, so that round shapes are symmetric.</summary>
    private int SidesFor(float radius) =>
        2 * Math.Clamp((int)MathF.Round((2 + 8 * MathF.Sqrt(radius)) * detail), 2, 20);

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
