namespace Game.Areas;

/// <summary>Spots in a meaningful order: the order of a queue, and the order that breaks ties.</summary>
public sealed class InteractionPoints(IReadOnlyList<InteractionPoint> points)
{
    public IReadOnlyList<InteractionPoint> Points => points;

    public InteractionPoint this[int index] => points[index];

    /// <summary>The nearest free spot; when all are taken, the nearest of all.</summary>
    public IInteractionPoint GetNearestInteractionPoint(Vector3 searchPosition) =>
        points.MinBy(point => (!point.IsAvailable, Vector3.Distance(point.Position, searchPosition)))!;

    public IInteractionPoint GetFirstAvailableInteractionPoint() =>
        points.FirstOrDefault(point => point.IsAvailable) ?? points[^1];
}
