namespace Game.Movement;

/// <summary>A person who finds the way alone: walks to a point, turns toward something, then reports.</summary>
public class BotMover : MovablePerson, IUpdatable
{
    private const float StoppingDistance = 0.3f;

    /// <summary>Degrees per second of a turn on the spot.</summary>
    private const float RotationSpeed = 360;

    private readonly List<Vector3> _path = [];
    private Vector3 _destination;
    private int _currentTargetPoint;
    private PathFinder? _floor;
    private (Vector3? LookAt, Action? Callback) _arrival;
    private IDisposable? _turn;

    public bool IsWalking => _path.Count > 1;
    public Vector3 Destination => _destination;

    /// <summary>Replaces the walk or turn under way, whose callback then never runs.</summary>
    public void GoTo(Vector3 destination, Vector3? lookAt = null, Action? callback = null)
    {
        _turn?.Dispose();
        _destination = destination;
        _arrival = (lookAt, callback);
        if (HasArrived())
            Arrive();
        else
            FindPath();
    }

    public void LookAt(Vector3 position, Action? callback = null)
    {
        _turn?.Dispose();
        _turn = null;
        var toward = (position - Position).XZ();
        var from = Node.Yaw;
        var angle = toward.Length() > 1e-5f ? Angles.Delta(from, Angles.YawOf(toward.OnFloor())) : 0;
        if (Math.Abs(angle) < 0.1f)
            callback?.Invoke();
        else
            _turn = WhileEnabled.Run(Turn(from, angle, callback));
    }

    public void ResetPath()
    {
        _path.Clear();
        _arrival = default;
    }

    public void Update()
    {
        // Something built in mid-walk may stand across the way.
        if (IsWalking && _floor != Navigation.Floor)
            FindPath();

        if (IsWalking && HasArrived())
        {
            SetPosition(_destination);
            Arrive();
        }
        Move(IsWalking ? Steer() : Vector2.Zero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetPath();
    }

    private bool HasArrived() => Vector2.Distance(Position.XZ(), _destination.XZ()) <= StoppingDistance;

    private void FindPath()
    {
        _floor = Navigation.Floor;
        if (Navigation.TryFindPath(Position, _destination, _path))
            _currentTargetPoint = 1;
        else
            Log.Error($"Couldn't find path from {Position:F2} to {_destination:F2}");
    }

    private Vector2 Steer()
    {
        var way = (_path[_currentTargetPoint] - Position).XZ();
        var distance = way.Length();
        if (distance <= StoppingDistance && _currentTargetPoint < _path.Count - 1)
            _currentTargetPoint++;
        if (distance <= 1e-5f)
            return Vector2.Zero;
        // A fast walker in a long frame would otherwise step over the corner, and back, for ever.
        var stride = MovementSpeed * MovementSpeedMultiplier * Time.Delta;
        return way / Math.Max(distance, stride);
    }

    private void Arrive()
    {
        var (lookAt, callback) = _arrival;
        ResetPath();
        if (lookAt is { } position)
            LookAt(position, callback);
        else
            callback?.Invoke();
    }

    private IEnumerator<Wait> Turn(float from, float angle, Action? callback)
    {
        var duration = Math.Abs(angle) / RotationSpeed;
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            Node.Yaw = from + angle * timer / duration;
            yield return Wait.Frame;
        }
        Node.Yaw = from + angle;
        callback?.Invoke();
    }
}
