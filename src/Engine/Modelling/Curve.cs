namespace Engine;

/// <summary>Flowing lines through a few points, for tubes and lathe profiles.</summary>
public static class Curve
{
    /// <param name="steps">The pieces between one given point and the next.</param>
    public static Vector3[] Through(Vector3[] points, int steps = 3)
    {
        var curve = new Vector3[(points.Length - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <inheritdoc cref="Through"/>
    public static Vector2[] Profile(Vector2[] points, int steps = 3) =>
        Array.ConvertAll(Through(Array.ConvertAll(points, point => new Vector3(point, 0)), steps), Vectors.XY);
}
