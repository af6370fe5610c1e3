using System.Runtime.InteropServices;

namespace Engine;

internal sealed class PhysicsWorld
{
    /// <summary>How deep a body may rest in an obstacle, which keeps rounding errors from pushing it for ever.</summary>
    private const float Skin = 0.005f;

    private readonly List<(Body Body, Vector2 Point)> _standing = [];
    private PathFinder _paths = new([]);
    private int _pathsVersion;
    private int _settledVersion;

    public Roster<Obstacle> Obstacles { get; } = new();
    public Roster<Body> Bodies { get; } = new();
    public Roster<TriggerArea> Triggers { get; } = new();

    /// <summary>The floor as it is now; made anew when an obstacle has come or gone.</summary>
    public PathFinder Paths
    {
        get
        {
            if (_pathsVersion == Obstacles.Version)
                return _paths;
            var shapes = new List<FloorShape>(Obstacles.Count);
            foreach (var obstacle in Obstacles)
                shapes.Add(obstacle.Shape);
            _pathsVersion = Obstacles.Version;
            return _paths = new PathFinder([.. shapes]);
        }
    }

    /// <summary>Pushes a body's centre out of what it touches. False when it is wedged in.</summary>
    public bool TrySlide(Vector2 point, out Vector2 reached)
    {
        var shapes = Paths.Shapes;
        reached = point;
        for (var pass = 0; pass < 6; pass++)
        {
            var touched = false;
            foreach (ref readonly var shape in shapes)
            {
                if (!shape.Reaches(reached, Body.Radius - Skin))
                    continue;
                reached += shape.Outward(reached) * (Body.Radius - shape.Distance(reached));
                touched = true;
            }
            if (!touched)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The point itself where a body fits, or else the nearest spot where one fits that it can step to straight from
    /// the point, through nothing but what covers the point. So something that appears on a person puts them out on
    /// the side they stood on, never through a wall or a crack too narrow for them.
    /// </summary>
    public Vector2 NearestFree(Vector2 point)
    {
        if (TrySlide(point, out var reached) && (reached == point || CanStepOut(point, reached)))
            return reached;
        Vector2? beyond = null;
        for (var distance = 0.2f; distance < 10; distance += 0.2f)
        {
            for (var turn = 0; turn < 24; turn++)
            {
                var (sin, cos) = MathF.SinCos(turn * MathF.Tau / 24);
                var spot = point + new Vector2(cos, sin) * distance;
                if (!Paths.IsClear(spot, Body.Radius))
                    continue;
                if (CanStepOut(point, spot))
                    return spot;
                beyond ??= spot;
            }
        }
        // Walled in all round: better out than inside something.
        return beyond ?? point;
    }

    private bool CanStepOut(Vector2 from, Vector2 to)
    {
        const float margin = Body.Radius - Skin;
        var middle = (from + to) / 2;
        var reach = Vector2.Abs(to - from) / 2 + new Vector2(margin);
        foreach (ref readonly var shape in Paths.Shapes)
        {
            var gap = Vector2.Abs(shape.Center - middle) - shape.Extent - reach;
            if (gap.X > 0 || gap.Y > 0 || shape.Reaches(from, margin))
                continue;
            // A step may begin close to something, as long as it comes no closer on the way.
            var nearest = shape.Distance(from, to);
            if (nearest < margin && nearest < Math.Min(shape.Distance(from), shape.Distance(to)) - 0.001f)
                return false;
        }
        return true;
    }

    public void ReportTriggers()
    {
        if (_settledVersion != Obstacles.Version)
        {
            _settledVersion = Obstacles.Version;
            foreach (var body in Bodies)
                body.Teleport(body.Node.Position);
        }

        // Exits first, so that stepping from one area into the next reads in that order.
        foreach (var area in Triggers)
            area.ReportExits();
        _standing.Clear();
        foreach (var body in Bodies)
            _standing.Add((body, body.Node.Position.XZ()));
        foreach (var area in Triggers)
            area.ReportEnters(CollectionsMarshal.AsSpan(_standing));
    }
}
