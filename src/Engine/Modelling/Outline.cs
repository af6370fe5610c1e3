namespace Engine;

/// <summary>Flat figures for <see cref="MeshBuilder"/> to fill, extrude or spin.</summary>
public static class Outline
{
    /// <summary>Points on a circle, both ends included; degrees count from +x toward +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Polar(radius, float.Lerp(from, to, i / (float)steps)))];

    public static Vector2[] Ellipse(float x, float y, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(1, 360f * i / sides) * new Vector2(x, y))];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int cornerSteps = 4)
    {
        var (x, y) = (width / 2 - cornerRadius, height / 2 - cornerRadius);
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return cornerRadius <= 0
            ? corners
            : [.. corners.SelectMany((corner, i) => Arc(corner, cornerRadius, 90 * i, 90 * i + 90, cornerSteps))];
    }

    /// <summary>A star with a point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points)),
        ];

    /// <summary>A whole figure from its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [
            .. half,
            .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X }),
        ];

    /// <summary>Cuts the corners off a closed figure; each pass doubles its points.</summary>
    public static Vector2[] Rounded(Vector2[] outline, int passes = 1)
    {
        if (passes <= 0)
            return outline;
        var cut = new Vector2[outline.Length * 2];
        for (var i = 0; i < cut.Length; i++)
            cut[i] = Vector2.Lerp(outline[i / 2], outline[(i / 2 + 1) % outline.Length], i % 2 == 0 ? 0.25f : 0.75f);
        return Rounded(cut, passes - 1);
    }

    /// <summary>The same figure, wound counter-clockwise and without repeated points.</summary>
    internal static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>();
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += Turn(default, outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-12f)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>Clips the ears off a counter-clockwise figure, one by one.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // A figure that crosses itself may have no ear; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, tip, after) = Corner(i);
            var (a, b, c) = (points[before], points[tip], points[after]);
            return Turn(a, b, c) > 0 && !left.Exists(other => IsInside(points[other]));

            bool IsInside(Vector2 p) =>
                p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(radius * cos, radius * sin);
    }
}
