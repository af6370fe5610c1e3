/*
 * Helpers for time stamps, enum values and the search for the nearest point. The two shorter
 * GetNearestPoint overloads, for bare positions and for nodes, only supply a position selector to
 * the third, which walks the points once and throws if there are none.
 */
namespace Common;

public static partial class Utils
{
    /// <summary>Whole seconds since 1970, the unit of every saved time stamp.</summary>
    public static int GetCurrentUtcTime() => (int)Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>In ascending order of value.</summary>
    public static T[] GetEnumValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static Vector3 GetNearestPoint(Vector3 position, IEnumerable<Vector3> points) =>
        GetNearestPoint(position, points, static point => point);

    public static T GetNearestPoint<T>(Vector3 position, IEnumerable<T> points)
        where T : Node => GetNearestPoint(position, points, static point => point.Position);

    /// <summary>Of points equally near, the first.</summary>
    public static T GetNearestPoint<T>(Vector3 position, IEnumerable<T> points, Func<T, Vector3> positionOf)
    {
        (T Point, float Distance)? nearest = null;
        foreach (var point in points)
        {
            // Squared distances sort in the same order as true ones and spare a square root per
            // point.
            var distance = Vector3.DistanceSquared(position, positionOf(point));
            // The strict comparison is what keeps the earlier of two equally near points.
            if (nearest is null || distance < nearest.Value.Distance)
                nearest = (point, distance);
        }
        return (nearest ?? throw new InvalidOperationException("Cannot get element from empty enumerable")).Point;
    }
}
