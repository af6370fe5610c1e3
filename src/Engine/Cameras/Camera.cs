namespace Engine;

/// <summary>The eye of a scene. It follows the live <see cref="VirtualCamera"/>, and blends when another takes over.</summary>
public sealed class Camera : Component, ILateUpdatable
{
    private VirtualCamera? _live;
    private (Vector3 Position, Quaternion Rotation) _blendFrom;
    private float _blendLeft;

    public static Camera? Main => Application.PerRun<MainSlot>().Camera;

    /// <summary>Degrees across the shorter side of the screen.</summary>
    public float FieldOfView { get; set; } = 30;

    public float BlendTime { get; init; } = 1;
    public bool IsBlending => _blendLeft > 0;

    /// <summary>The pixels that one metre covers at a depth of one metre.</summary>
    public float FocalLength(Vector2 screen) =>
        Math.Min(screen.X, screen.Y) / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Pixels with y up, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var screen = Application.Current.ScreenSize;
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var scale = FocalLength(screen) / Math.Max(Math.Abs(local.Z), 1e-4f);
        return new Vector3(screen / 2 + local.XY() * scale, local.Z);
    }

    public void LateUpdate()
    {
        if (ChooseLive() is not { } live)
            return;
        if (_live is not null && live != _live)
        {
            _blendFrom = (Node.Position, Node.Rotation);
            _blendLeft = BlendTime;
        }
        _live = live;

        var (position, rotation) = live.Track();
        _blendLeft = Math.Max(0, _blendLeft - Time.Delta);
        var blend = IsBlending ? Ease.InOutSine.At(1 - _blendLeft / BlendTime) : 1;
        Node.Position = IsBlending ? Vector3.Lerp(_blendFrom.Position, position, blend) : position;
        Node.Rotation = IsBlending ? Quaternion.Slerp(_blendFrom.Rotation, rotation, blend) : rotation;
    }

    /// <summary>Faces the right way from the start, as others read its heading while they initialise.</summary>
    protected override void OnCreate()
    {
        Application.PerRun<MainSlot>().Camera = this;
        var root = Node;
        while (root.Scope is null && root.Parent is { } parent)
            root = parent;
        if (root.FindAll<VirtualCamera>().Find(each => each.Node.ActiveSelf) is { } first)
            (Node.Position, Node.Rotation) = first.Track();
    }

    protected override void OnDestroy()
    {
        if (Main == this)
            Application.PerRun<MainSlot>().Camera = null;
    }

    private static VirtualCamera? ChooseLive()
    {
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.Active)
        {
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        }
        return best;
    }

    private sealed class MainSlot
    {
        public Camera? Camera { get; set; }
    }
}
