namespace Game.Dollars;

/// <summary>One bundle of money in the world.</summary>
public class DollarView : Component, IPoolable<Unit>, IDisposable
{
    public const float MovementDuration = 0.5f;

    private IViewPool? _pool;
    private Tween? _localMove;
    private double _localMoveEndsAt;

    /// <summary>The model's width, height and depth, which a pile is laid out by.</summary>
    public required Vector3 Size { get; init; }

    public void OnSpawned(Unit info, IViewPool pool)
    {
        _pool = pool;
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
    }

    public void OnDespawned() => _pool = null;

    public void Dispose() => _pool?.Despawn(this);

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void MoveToPosition(Vector3 start, Vector3 target, Action? callback) =>
        FlyFrom(start, callback).MoveTo(target, MovementDuration);

    public void JumpToPosition(Vector3 start, Vector3 target, Action? callback) =>
        FlyFrom(start, callback).JumpTo(target, power: 1, MovementDuration);

    public void MoveToLocalPosition(Vector3 target, float scale, bool despawn, Action? callback, float duration)
    {
        Node.KillTweens();
        _localMoveEndsAt = Time.Now + duration;
        _localMove = Tween
            .Sequence(Node)
            .LocalMoveTo(target, duration)
            .With.LocalRotateTo(Quaternion.Identity, duration)
            .With.ScaleTo(scale, duration)
            .OnComplete(despawn ? callback + Dispose : callback);
    }

    /// <summary>Aims a flight under way at another place, keeping its time of arrival.</summary>
    public void UpdateTargetLocalPosition(Vector3 target, float scale, bool despawn, Action? callback)
    {
        if (_localMove is { IsPlaying: true })
            MoveToLocalPosition(target, scale, despawn, callback, (float)Math.Max(0, _localMoveEndsAt - Time.Now));
    }

    /// <summary>Shrinks into somebody's pocket, and then goes back to its pool if it has one.</summary>
    public void FlyInto(Node pocket, Action? onArrived)
    {
        SetParent(pocket);
        MoveToLocalPosition(Vector3.Zero, scale: 0, despawn: true, onArrived, MovementDuration);
    }

    private Tween FlyFrom(Vector3 start, Action? callback)
    {
        Node.KillTweens();
        Node.Position = start;
        return Tween.Sequence(Node).OnComplete(callback);
    }
}

public sealed class DollarFactory(Func<DollarView> template, Node parent)
    : ViewPool<Unit, DollarView>(template, parent, initialSize: 10)
{
    public DollarView Create() => Create(Unit.Default);
}
