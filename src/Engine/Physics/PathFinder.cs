namespace Engine;

/// <summary>
/// A* over the corners around a fixed set of shapes. Straight lines between corners make the paths smooth by
/// themselves. Which corners see each other is worked out on first use, so a change of the floor costs no long frame.
/// </summary>
public sealed class PathFinder(FloorShape[] shapes)
{
    /// <summary>Corners stand further out than paths must, because walkers cut them a little.</summary>
    private const float CornerMargin = Body.Radius + 0.25f;
    private const float Clearance = Body.Radius + 0.05f;
    private const int Start = -1;

    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new();
    private readonly List<Vector2> _way = [];
    private Corner[]? _corners;

    public ReadOnlySpan<FloorShape> Shapes => shapes;

    public bool IsClear(Vector2 point, float margin)
    {
        foreach (ref readonly var shape in Shapes)
        {
            if (shape.Reaches(point, margin))
                return false;
        }
        return true;
    }

    /// <summary>The way with both its ends, or null. The list is reused by the next search.</summary>
    public List<Vector2>? Find(Vector2 from, Vector2 to)
    {
        if (!IsClear(to, 0))
            return null;
        if (Sees(from, to))
            return Trace(from, Start, to);

        var corners = _corners ??= FindCorners();
        _open.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i].IsReached = false;
            Offer(i, Start, Vector2.Distance(from, corners[i].Point), to);
        }

        while (_open.TryDequeue(out var step, out _))
        {
            var corner = corners[step.Corner];
            if (corner.IsReached || (step.From == Start && !Sees(from, corner.Point)))
                continue;
            corner.IsReached = true;
            corner.From = step.From;
            if (Sees(corner.Point, to))
                return Trace(from, step.Corner, to);
            foreach (var next in corner.Visible ??= FindVisible(corner.Point))
            {
                if (!corners[next].IsReached)
                    Offer(next, step.Corner, step.Walked + Vector2.Distance(corner.Point, corners[next].Point), to);
            }
        }
        return null;
    }

    private void Offer(int corner, int from, float walked, Vector2 goal) =>
        _open.Enqueue((corner, from, walked), walked + Vector2.Distance(_corners![corner].Point, goal));

    private Corner[] FindCorners() =>
        [
            .. shapes
                .SelectMany(shape => shape.Outline(CornerMargin))
                .Where(point => IsClear(point, Clearance))
                .Select(point => new Corner(point)),
        ];

    private int[] FindVisible(Vector2 point) =>
        [.. Enumerable.Range(0, _corners!.Length).Where(other => Sees(point, _corners[other].Point))];

    private List<Vector2> Trace(Vector2 from, int lastCorner, Vector2 to)
    {
        _way.Clear();
        _way.Add(to);
        for (var corner = lastCorner; corner != Start; corner = _corners[corner].From)
            _way.Add(_corners![corner].Point);
        _way.Add(from);
        _way.Reverse();
        return _way;
    }

    private bool Sees(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        var reach = Vector2.Abs(to - from) / 2 + new Vector2(Clearance);
        foreach (ref readonly var shape in Shapes)
        {
            var gap = Vector2.Abs(shape.Center - middle) - shape.Extent - reach;
            if (gap.X > 0 || gap.Y > 0)
                continue;
            var nearest = shape.Distance(from, to);
            if (nearest >= Clearance)
                continue;
            // A walk may begin or end close to a shape, as long as it comes no closer on the way.
            if (nearest < Math.Min(shape.Distance(from), shape.Distance(to)) - 0.001f)
                return false;
        }
        return true;
    }

    private sealed class Corner(Vector2 point)
    {
        public Vector2 Point => point;
        public int[]? Visible { get; set; }
        public bool IsReached { get; set; }
        public int From { get; set; }
    }
}
