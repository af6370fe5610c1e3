namespace Engine;

// Boxes, extrusions and flat shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A box with soft edges: 44 triangles, or 108 once the bevel is wide enough to show its facets.</summary>
    /// <param name="bevel">By default a share of the shortest side.</param>
    public MeshBuilder Box(Color color, float width, float height, float depth, float? bevel = null)
    {
        var shortest = MathF.Min(width, MathF.Min(height, depth));
        var radius = MathF.Min(bevel ?? MathF.Min(shortest * 0.2f, 0.05f), shortest / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var steps = radius * detail > 0.06f ? 2 : 1;
        var columns = 4 * (steps + 1);

        // A sphere pulled apart into its eight octants.
        BeginShape();
        foreach (var half in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var row = 0; row <= steps; row++)
            for (var column = 0; column < columns; column++)
            {
                var (quarter, step) = Math.DivRem(column, steps + 1);
                var (up, flat) = float.SinCosPi((row / (float)steps + Math.Min(half, 0)) / 2);
                var (sin, cos) = float.SinCosPi((quarter + step / (float)steps) / 2);
                var normal = new Vector3(flat * sin, up, flat * cos);
                var corner = new Vector3(quarter < 2 ? 1 : -1, half, quarter is 0 or 3 ? 1 : -1);
                AddVertex(corner * core + normal * radius, normal, color);
            }
        }
        Stitch(_shapeVertex, 2 * (steps + 1), columns);
        foreach (var cap in (ReadOnlySpan<int>)[_shapeVertex, _vertices.Count - columns])
        {
            AddTriangle(cap, cap + columns / 4, cap + columns / 2);
            AddTriangle(cap, cap + columns / 2, cap + columns * 3 / 4);
        }
        return this;
    }

    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public MeshBuilder Block(Color color, float width, float height, float depth) =>
        Extrude(color, Outline.Rectangle(width, height), depth);

    /// <summary>An outline of (x, y) points, concave or not, made thick along z.</summary>
    public MeshBuilder Extrude(Color color, ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        BeginShape();
        var points = Outline.CounterClockwise(outline);
        bevel = MathF.Min(bevel, depth / 2);
        var rim = Contour.Of(points, closed: true);
        var face = Array.ConvertAll(rim, point => point.Position - point.Mitre * bevel);
        AddFaceRow(-1);
        foreach (var z in (ReadOnlySpan<float>)[bevel - depth / 2, depth / 2 - bevel])
        {
            foreach (var point in rim)
                AddVertex(new(point.Position, z), new(point.Normal, 0), color);
        }
        AddFaceRow(1);
        Stitch(_shapeVertex, 4, rim.Length);

        // A sharp corner is in the rim twice, but in the outline once.
        int[] rimIndex = [.. points.Select(point => Array.FindIndex(rim, other => other.Position == point))];
        foreach (var (a, b, c) in Outline.Triangulate(points))
        foreach (var first in (ReadOnlySpan<int>)[_shapeVertex, _vertices.Count - rim.Length])
            AddTriangle(first + rimIndex[a], first + rimIndex[b], first + rimIndex[c]);
        return this;

        void AddFaceRow(int side)
        {
            foreach (var point in face)
                AddVertex(new(point, side * depth / 2), new(0, 0, side), color);
        }
    }

    /// <summary>An outline of (x, z) points, made thick along y.</summary>
    public MeshBuilder Slab(Color color, ReadOnlySpan<Vector2> outline, float height, float bevel = 0) =>
        Extrude(color, outline, height, bevel).Turn(90);

    /// <summary>A flat outline of (x, z) points, facing up.</summary>
    public MeshBuilder Polygon(Color color, ReadOnlySpan<Vector2> outline)
    {
        BeginShape();
        var points = Outline.CounterClockwise(outline);
        foreach (var point in points)
            AddVertex(point.OnFloor(), Vector3.UnitY, color);
        foreach (var (a, b, c) in Outline.Triangulate(points))
            AddTriangle(_shapeVertex + a, _shapeVertex + b, _shapeVertex + c);
        return this;
    }

    /// <summary>A flat rectangle facing up, with round corners if asked.</summary>
    public MeshBuilder Plate(Color color, float width, float depth, float cornerRadius = 0) =>
        Polygon(color, Outline.Rectangle(width, depth, cornerRadius));

    /// <summary>A flat circle facing up. It has a vertex in the middle, so it can be painted to fade outward.</summary>
    public MeshBuilder Disc(Color color, float radius, int sides = 0) => Ring(color, 0, radius, sides: sides);

    /// <summary>A flat ring facing up.</summary>
    /// <param name="arc">Degrees of the ring, centred on +z.</param>
    public MeshBuilder Ring(Color color, float innerRadius, float outerRadius, float arc = 360, int sides = 0) =>
        Lathe(color, [new(outerRadius, 0), new(innerRadius, 0)], sides, arc);

    /// <summary>One flat face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Quad(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        BeginShape();
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
            AddVertex(corner, Vector3.Cross(c - a, d - b), color);
        AddTriangle(_shapeVertex, _shapeVertex + 1, _shapeVertex + 2);
        AddTriangle(_shapeVertex, _shapeVertex + 2, _shapeVertex + 3);
        return this;
    }

    /// <inheritdoc cref="Quad"/>
    public MeshBuilder Triangle(Color color, Vector3 a, Vector3 b, Vector3 c) => Quad(color, a, b, c, a);
}
