namespace Engine;

/// <summary>Works out the normals along a line of points, which has the outside on its right.</summary>
internal static class Contour
{
    /// <summary>The cosine of the sharpest corner that is still shaded as a curve: about 62 degrees.</summary>
    private const float Crease = 0.47f;

    /// <param name="Mitre">The step that moves both edges at the point outward by one unit.</param>
    public readonly record struct Point(Vector2 Position, Vector2 Normal, Vector2 Mitre = default);

    /// <summary>A sharp corner comes out twice, once with the normal of each of its edges.</summary>
    public static Point[] Of(ReadOnlySpan<Vector2> line, bool closed)
    {
        var points = new List<Point>();
        for (var i = 0; i < line.Length; i++)
        {
            var before = closed || i > 0 ? NormalOf(line[(i + line.Length - 1) % line.Length], line[i]) : null;
            var after = closed || i < line.Length - 1 ? NormalOf(line[i], line[(i + 1) % line.Length]) : null;
            if ((before ?? after, after ?? before) is not ({ } first, { } second))
                continue;
            var cosine = Vector2.Dot(first, second);
            var mitre = (first + second) / MathF.Max(1 + cosine, 0.4f);
            if (cosine > Crease)
                points.Add(new(line[i], Vector2.Normalize(mitre), mitre));
            else
                points.AddRange([new(line[i], first, mitre), new(line[i], second, mitre)]);
        }
        return [.. points];
    }

    private static Vector2? NormalOf(Vector2 from, Vector2 to) =>
        from == to ? null : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
