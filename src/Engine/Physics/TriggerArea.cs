namespace Engine;

/// <summary>
/// A patch of floor that reports the bodies that touch it, after the updates of each frame. Appearing around a body
/// reports an enter; being hidden reports no exit. A body that is hidden leaves.
/// </summary>
public sealed class TriggerArea(Footprint footprint) : Component
{
    private readonly Subject<Body> _entered = new();
    private readonly Subject<Body> _exited = new();
    private readonly List<Body> _inside = [];
    private FloorShape _shape;
    private int _shapeVersion = -1;

    public Observable<Body> Entered => _entered;
    public Observable<Body> Exited => _exited;
    public IReadOnlyList<Body> Inside => _inside;
    public Footprint Footprint => footprint;

    public ref readonly FloorShape Shape
    {
        get
        {
            var version = Node.WorldVersion;
            if (version != _shapeVersion)
                (_shape, _shapeVersion) = (footprint.At(Node), version);
            return ref _shape;
        }
    }

    internal void ReportExits()
    {
        for (var i = _inside.Count - 1; i >= 0 && i < _inside.Count; i--)
        {
            var body = _inside[i];
            if (body.IsEnabled && Shape.Reaches(body.Node.Position.XZ(), Body.Radius))
                continue;
            _inside.RemoveAt(i);
            _exited.OnNext(body);
        }
    }

    internal void ReportEnters(ReadOnlySpan<(Body Body, Vector2 Point)> bodies)
    {
        var shape = Shape;
        foreach (var (body, point) in bodies)
        {
            if (!shape.Reaches(point, Body.Radius) || !IsEnabled || !body.IsEnabled || _inside.Contains(body))
                continue;
            _inside.Add(body);
            _entered.OnNext(body);
        }
    }

    protected override void OnEnable() => Application.Current.Physics.Triggers.Add(this);

    protected override void OnDisable()
    {
        _inside.Clear();
        Application.Current.Physics.Triggers.Remove(this);
    }
}
