namespace Engine;

/// <summary>Ways over the floor as it is now, with everything that has just been built.</summary>
public static class Navigation
{
    /// <summary>Another object whenever an obstacle has come or gone, which is the time to look for a new way.</summary>
    public static PathFinder Floor => Application.Current.Physics.Paths;

    /// <summary>Fills <paramref name="corners"/> with the shortest way, both ends included. Without one it is left as it was.</summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Floor.Find(from.XZ(), to.XZ()) is not { } way)
            return false;
        corners.Clear();
        foreach (var point in way)
            corners.Add(point.OnFloor(from.Y));
        return true;
    }

    /// <summary>Whether a body can stand on a spot.</summary>
    public static bool IsFree(Vector3 position) => Floor.IsClear(position.XZ(), Body.Radius);

    /// <summary>The spot itself, or the nearest one that a body can stand on.</summary>
    public static Vector3 NearestFree(Vector3 position) =>
        Application.Current.Physics.NearestFree(position.XZ()).OnFloor(position.Y);
}
