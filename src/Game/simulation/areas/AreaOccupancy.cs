namespace Game.Areas;

public static class AreaOccupancy
{
    /// <summary>True when the first person who counts comes into an empty area, and false when the last one has left.</summary>
    public static Observable<bool> Occupied(this TriggerArea area, Func<Node, bool> counts) =>
        area
            .Entered.Merge(area.Exited)
            .Select(_ => area.Inside.Any(body => counts(body.Node)))
            .Prepend(false)
            .DistinctUntilChanged()
            .Skip(1);
}
