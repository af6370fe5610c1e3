namespace Engine;

/// <summary>A way of looking at a node. Of the active ones, <see cref="Camera"/> shows the highest priority, then the latest.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _aim;

    public Node? Follow { get; set; }

    /// <summary>Where to look, counted from the followed node.</summary>
    public Vector3 AimOffset { get; init; }

    public float Pitch { get; init; } = 45;
    public float Yaw { get; init; }
    public float Distance { get; init; } = 10;
    public int Priority { get; init; }

    /// <summary>Seconds in which the aim catches up about two thirds of its lag.</summary>
    public float Softness { get; init; }

    internal static Roster<VirtualCamera> Active => Application.PerRun<Roster<VirtualCamera>>();

    internal (Vector3 Position, Quaternion Rotation) Track()
    {
        var wanted = (Follow ?? Node).Position + AimOffset;
        _aim =
            _aim is { } aim && Softness > 0 ? Vector3.Lerp(aim, wanted, 1 - MathF.Exp(-Time.Delta / Softness)) : wanted;
        var rotation = Angles.Euler(Pitch, Yaw, 0);
        return (_aim.Value - Vector3.Transform(Vector3.UnitZ, rotation) * Distance, rotation);
    }

    protected override void OnEnable()
    {
        _aim = null;
        Active.Add(this);
    }

    protected override void OnDisable() => Active.Remove(this);
}
