namespace Engine;

/// <summary>
/// The one finger or mouse button, in pixels with y up. The host reports what happens; the game sees at most one press
/// or release per frame, so that a tap shorter than a frame is not lost.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(bool Down, Vector2 At)> _changes = new();
    private Vector2 _reportedPosition;
    private bool _reportedDown;
    private float _reportedWheel;
    private bool _cancelling;

    public static Pointer Current => Application.Current.Pointer;

    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>This frame's release came from losing the focus, and must not count as a click.</summary>
    public bool WasCancelled { get; private set; }

    /// <summary>Wheel notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    public void Move(Vector2 position) => _reportedPosition = position;

    public void Scroll(float notches) => _reportedWheel += notches;

    public void SetButton(bool down)
    {
        if (down != _reportedDown)
            _changes.Enqueue((down, _reportedPosition));
        _reportedDown = down;
    }

    internal void Cancel()
    {
        _changes.Clear();
        _reportedDown = false;
        _cancelling = IsHeld;
        if (IsHeld)
            _changes.Enqueue((false, Position));
    }

    internal void Advance()
    {
        var changed = _changes.TryDequeue(out var change);
        Position = changed ? change.At : _reportedPosition;
        WentDown = changed && change.Down;
        WentUp = changed && !change.Down;
        if (changed)
            IsHeld = change.Down;
        (WasCancelled, _cancelling) = (_cancelling, false);
        (Wheel, _reportedWheel) = (_reportedWheel, 0);
    }
}
