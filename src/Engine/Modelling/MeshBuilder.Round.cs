namespace Engine;

// Shapes that are round about the y axis. Where `sides` is 0 it follows the radius.
public sealed partial class MeshBuilder
{
    public MeshBuilder Sphere(Color color, float radius, int sides = 0) =>
        Ellipsoid(color, radius, radius, radius, sides);

    /// <summary>A sphere with three radii.</summary>
    public MeshBuilder Ellipsoid(Color color, float x, float y, float z, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor((x + y + z) / 3);
        return Revolve(color, Arc(default, 1, -90, 90, Math.Max(3, sides / 2)), sides).Scale(x, y, z);
    }

    /// <summary>The top half of an ellipsoid, standing on y = 0 and open underneath.</summary>
    public MeshBuilder Dome(Color color, float radius, float height, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        return Revolve(color, Arc(default, 1, 0, 90, Math.Max(2, (sides + 2) / 4)), sides)
            .Scale(radius, height, radius);
    }

    /// <summary>The height includes both round ends.</summary>
    public MeshBuilder Capsule(Color color, float radius, float height, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius);
        var (top, steps) = (new Vector2(0, MathF.Max(0, height / 2 - radius)), Math.Max(2, sides / 4));
        return Revolve(color, [.. Arc(-top, radius, -90, 0, steps), .. Arc(top, radius, 0, 90, steps)], sides);
    }

    public MeshBuilder Cylinder(Color color, float radius, float height, float bevel = 0, int sides = 0) =>
        Cone(color, radius, radius, height, bevel, sides);

    public MeshBuilder Cone(
        Color color,
        float bottomRadius,
        float topRadius,
        float height,
        float bevel = 0,
        int sides = 0
    )
    {
        var (bottom, top) = (new Vector2(bottomRadius, -height / 2), new Vector2(topRadius, height / 2));
        var slope = Vector2.Normalize(top - bottom);
        var outward = new Vector2(slope.Y, -slope.X);
        bevel = MathF.Min(bevel, height / 2);
        var (below, above) = (MathF.Min(bevel, bottomRadius), MathF.Min(bevel, topRadius));
        return Revolve(
            color,
            [
                new(bottom with { X = 0 }, -Vector2.UnitY),
                new(bottom with { X = bottomRadius - below }, -Vector2.UnitY),
                new(bottom + slope * below, outward),
                new(top - slope * above, outward),
                new(top with { X = topRadius - above }, Vector2.UnitY),
                new(top with { X = 0 }, Vector2.UnitY),
            ],
            sides
        );
    }

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Color color, float radius, Vector3 from, Vector3 to, int sides = 0) =>
        Cylinder(color, radius, Vector3.Distance(from, to), sides: sides).Toward(to - from).At((from + to) / 2);

    /// <summary>
    /// Spins a profile of (radius, y) points, listed from the bottom up the outside (and on down the inside of a
    /// bowl). Start and end at radius 0 to close it. Gentle corners are smoothed and sharp ones kept.
    /// </summary>
    /// <param name="arc">Degrees of the turn, centred on +z.</param>
    public MeshBuilder Lathe(Color color, ReadOnlySpan<Vector2> profile, int sides = 0, float arc = 360) =>
        Revolve(color, Contour.Of(profile, closed: false), sides, arc);

    /// <summary>A ring lying flat, whose tube has the radius <paramref name="thickness"/>.</summary>
    /// <param name="arc">Degrees of the ring, centred on +z.</param>
    public MeshBuilder Torus(Color color, float radius, float thickness, float arc = 360, int sides = 0) =>
        Revolve(color, Arc(new(radius, 0), thickness, 0, 360, SidesFor(thickness)), sides, arc);

    /// <summary>A hose through points, with rounded ends. <see cref="Curve"/> makes few points flow.</summary>
    public MeshBuilder Tube(Color color, float radius, ReadOnlySpan<Vector3> path, int sides = 0) =>
        Tube(color, radius, radius, path, sides);

    /// <summary>A hose that tapers: a horn, a tail, a tentacle.</summary>
    public MeshBuilder Tube(Color color, float startRadius, float endRadius, ReadOnlySpan<Vector3> path, int sides = 0)
    {
        BeginShape();
        sides = sides > 0 ? sides : SidesFor(MathF.Max(startRadius, endRadius));
        var last = path.Length - 1;
        var across = Unit(path[1] - path[0]).Perpendicular();
        for (var row = -1; row <= last + 1; row++)
        {
            var i = Math.Clamp(row, 0, last);
            var ahead = i < last ? Unit(path[i + 1] - path[i]) : default;
            var along = Unit(ahead + (i > 0 ? Unit(path[i] - path[i - 1]) : default));
            across = Unit(across - along * Vector3.Dot(across, along));
            var radius = float.Lerp(startRadius, endRadius, i / (float)last);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = row == i ? across * cos + Vector3.Cross(along, across) * sin : along * (row - i);
                AddVertex(path[i] + normal * radius * (row == i ? 1 : 0.6f), normal, color);
            }
        }
        Stitch(_shapeVertex, path.Length + 2, sides);
        return this;
    }

    private static Contour.Point[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Array.ConvertAll(
            Outline.Arc(default, 1, from, to, steps),
            direction => new Contour.Point(centre + direction * radius, direction)
        );

    private MeshBuilder Revolve(Color color, Contour.Point[] profile, int sides, float arc = 360)
    {
        BeginShape();
        if (sides <= 0)
            sides = Math.Max(2, (int)MathF.Ceiling(SidesFor(profile.Max(point => point.Position.X)) * arc / 360));
        var wraps = arc >= 360;
        var columns = wraps ? sides : sides + 1;
        foreach (var (point, normal, _) in profile)
        {
            for (var column = 0; column < columns; column++)
            {
                var (sin, cos) = float.SinCosPi(arc / 180 * (column / (float)sides - 0.5f));
                AddVertex(
                    new(point.X * sin, point.Y, point.X * cos),
                    new(normal.X * sin, normal.Y, normal.X * cos),
                    color
                );
            }
        }
        Stitch(_shapeVertex, profile.Length, columns, wraps);
        return this;
    }
}
