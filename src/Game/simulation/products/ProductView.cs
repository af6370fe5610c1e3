/*
 * A product is spawned from a pool, moved by short flights and returned to the pool by Dispose.
 * The flight methods differ in path, scale and in world or local target, but all begin with
 * Restart, which kills the node's running tweens so that flights do not compete. TurnAlong and
 * TurnAndPulse add the rotation and scaling that accompany the movement.
 */
namespace Game.Products;

public readonly record struct ProductViewInfo(Vector3 SpawnPoint, Quaternion LocalRotation, Node Parent);

/// <summary>One product in the world. Whoever holds it owns it, until handing it on or disposing it to its pool.</summary>
public class ProductView : Component, IPoolable<ProductViewInfo>, IDisposable
{
    public const float DefaultHeight = 0.15f;
    public const float MovingDuration = 0.26f;
    public const float FastMovingDuration = 0.17f;
    private const float JumpPower = 0.5f;

    public required ProductType productType;
    public required Node model;
    public float height = DefaultHeight;
    public Vector3 reducedProductScale = Vector3.One;

    private IViewPool? _pool;
    /// <summary>
    /// The last flight started by MoveWithScaleToPosition, the one ProductStack uses. Other flights
    /// do not store theirs, so SetLocalPosition does not wait for them.
    /// </summary>
    private Tween? _sequence;

    public ProductType ProductType => productType;

    /// <summary>What one product adds to a stack.</summary>
    public float Height => height;

    public Vector3 ReducedProductScale => reducedProductScale;

    public virtual void OnSpawned(ProductViewInfo info, IViewPool pool)
    {
        _pool = pool;
        // Parented first, because the local rotation set below is relative to the parent.
        info.Parent.Add(Node);
        Node.Position = info.SpawnPoint;
        Node.LocalRotation = info.LocalRotation;
        model.SetActive(true);
    }

    public void OnDespawned()
    {
        // With the pool forgotten, another Dispose does nothing until the next spawn.
        _pool = null;
        // Flights may leave the scale changed, as when an ingredient shrinks to zero on being
        // consumed. Without this reset the next spawn would start at that scale.
        Node.LocalScale = Vector3.One;
    }

    public void Dispose() => _pool?.Despawn(this);

    public void SetParent(Node parent) => Node.SetParent(parent);

    /// <summary>A product still flying onto a stack takes its new place on landing, in place of its landing action.</summary>
    public void SetLocalPosition(Vector3 localPosition)
    {
        // A running flight keeps writing the position, so a value set now would be overwritten.
        // The new place is therefore applied on completion.
        if (_sequence is { IsPlaying: true })
            SetLocalPositionOnLanding(_sequence, localPosition);
        else
            Node.LocalPosition = localPosition;
    }

    public void ReduceProductSize() => Node.LocalScale = reducedProductScale;

    public void MoveToPosition(
        Vector3 targetPosition,
        Quaternion targetLocalRotation,
        Vector3? targetScale = null,
        Action? callback = null
    )
    {
        var move = Restart(callback).MoveTo(targetPosition, MovingDuration);
        TurnAlong(move, targetLocalRotation, targetScale, MovingDuration);
    }

    public void MoveWithScaleToPosition(
        Vector3 targetLocalPosition,
        Quaternion targetLocalRotation,
        Action? callback,
        float duration
    )
    {
        // The target is local, so the flight keeps up with a parent that is moving, such as the
        // arms of a walking carrier.
        _sequence = Restart(callback).LocalMoveTo(targetLocalPosition, duration);
        TurnAndPulse(_sequence, targetLocalRotation, duration);
    }

    public void JumpToPosition(Vector3 targetPosition, Quaternion targetLocalRotation, Action? callback = null)
    {
        var jump = Restart(callback).JumpTo(targetPosition, JumpPower, MovingDuration);
        TurnAlong(jump, targetLocalRotation, null, MovingDuration);
    }

    public void JumpWithScaleToPosition(
        Vector3 targetPosition,
        Quaternion targetLocalRotation,
        Action? callback,
        float duration
    ) => TurnAndPulse(Restart(callback).JumpTo(targetPosition, JumpPower, duration), targetLocalRotation, duration);

    public void JumpToLocalPosition(
        Vector3 targetLocalPosition,
        float jumpPower,
        Vector3? targetScale,
        Action? callback,
        float duration
    )
    {
        var jump = Restart(callback).LocalJumpTo(targetLocalPosition, jumpPower, duration);
        TurnAlong(jump, Quaternion.Identity, targetScale, duration);
    }

    /// <summary>
    /// Hidden until OnSpawned shows it, so a product that is created but not yet spawned is not
    /// seen.
    /// </summary>
    protected override void OnCreate() => model.SetActive(false);

    private static void TurnAlong(Tween move, Quaternion rotation, Vector3? scale, float duration)
    {
        // With runs the turn and the scaling alongside the movement instead of after it. A null
        // scale leaves the current one alone.
        move.With.LocalRotateTo(rotation, duration);
        if (scale is { } target)
            move.With.ScaleTo(target, duration);
    }

    private static void TurnAndPulse(Tween move, Quaternion rotation, float duration)
    {
        TurnAlong(move, rotation, new Vector3(1.2f), duration);
        // The product swells to 1.2 during the flight and then settles to 1 in a quarter of that
        // time. For the fast duration this is 0.17 s plus about 0.04 s.
        move.ScaleTo(1, duration / 4);
    }

    private void SetLocalPositionOnLanding(Tween flight, Vector3 localPosition) =>
        flight.OnComplete(() => Node.LocalPosition = localPosition);

    private Tween Restart(Action? callback)
    {
        Node.KillTweens();
        return Tween.Sequence(Node).OnComplete(callback);
    }
}
