/*
 * Shows a pooled box in which products take marked places, with an animator flag for the wrapping.
 * The factory's pool spawns it at a position, and OnSpawned keeps that pool so that Dispose can
 * hand the box back. One box therefore serves many customers in turn and must return in its
 * unwrapped state.
 */
namespace Game.CashRegisters;

/// <summary>The box that a customer's shopping is packed into.</summary>
public sealed class ProductsBoxView : Component, IPoolable<Vector3>, IDisposable
{
    private static readonly int IsWrapped = Animator.StringToHash("IsWrapped");

    public required Node productsParentTransform;
    public required IReadOnlyList<Node> productFirstLayerPoints;
    public required Animator animator;

    private IViewPool? _pool;

    public Node ProductsParentTransform => productsParentTransform;

    public void OnSpawned(Vector3 position, IViewPool pool)
    {
        _pool = pool;
        Node.Position = position;
    }

    /// <summary>
    /// With the pool forgotten, a further Dispose only resets the wrapping and does not return the
    /// box twice.
    /// </summary>
    public void OnDespawned() => _pool = null;

    public void Dispose()
    {
        SetIsWrapped(false);
        _pool?.Despawn(this);
    }

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void SetIsWrapped(bool isWrapped) => animator.SetBool(IsWrapped, isWrapped);

    /// <summary>There is one layer only; further products share places.</summary>
    public Vector3 GetProductLocalPosition(int index) =>
        productsParentTransform.ToLocal(productFirstLayerPoints[index % productFirstLayerPoints.Count].Position);

    public void JumpToPosition(Vector3 target, Quaternion localRotation, Action callback, float duration)
    {
        // Stops any earlier motion of the box, which would pull against the new jump. Jump and
        // turn then run side by side, and the callback follows both.
        Node.KillTweens();
        Tween
            .Sequence(Node)
            .JumpTo(target, 0.5f, duration)
            .With.LocalRotateTo(localRotation, duration)
            .OnComplete(callback);
    }
}

public sealed class ProductsBoxFactory(Func<ProductsBoxView> template, Node parent)
    : ViewPool<Vector3, ProductsBoxView>(template, parent, initialSize: 5);
