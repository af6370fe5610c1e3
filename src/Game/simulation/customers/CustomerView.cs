/*
 * The scene side of a customer: it passes walking, looking and holding on to a BotMover and
 * exposes the nodes where products, boxes and money attach. Views are pooled, so OnSpawned
 * prepares one for each visit and Dispose returns it instead of destroying it. The cart is set by
 * the CustomerStateMachine that takes the view over.
 */
using Game.Movement;

namespace Game.Customers;

public readonly record struct CustomerSpawnInfo(Vector3 Position, Quaternion Rotation);

public sealed class CustomerView : Component, IPoolable<CustomerSpawnInfo>, IDisposable
{
    private const float DefaultSpeedMultiplier = 0.6f;

    public required BotMover botMover;
    public required Node productsParentTransform;
    public required Node productsBoxParentTransform;
    public required CustomerMindCloud customerMindCloud;
    public required ShoppingCartView shoppingCartView;
    public required Node dollarsStartPosition;
    public required PersonModelView personModelView;
    public required IReadOnlyList<Color> bodyColors;

    /// <summary>
    /// Set from OnSpawned until OnDespawned, which makes Dispose do nothing outside that time.
    /// </summary>
    private IViewPool? _pool;

    public Vector3 Position => Node.Position;
    public Node ProductsParentTransform => productsParentTransform;
    public Node ProductsBoxParentTransform => productsBoxParentTransform;
    public CustomerMindCloud CustomerMindCloud => customerMindCloud;
    public ShoppingCartView ShoppingCartView => shoppingCartView;
    public Vector3 DollarsStartPosition => dollarsStartPosition.Position;

    /// <summary>
    /// Overwrites what the last visit left behind: position, rotation, the holding pose and the
    /// body colour.
    /// </summary>
    public void OnSpawned(CustomerSpawnInfo info, IViewPool pool)
    {
        _pool = pool;
        botMover.SetPosition(info.Position);
        Node.Rotation = info.Rotation;
        SetIsHoldingProducts(false);
        personModelView.SetBodyMaterialColor(bodyColors.GetRandomElement());
    }

    public void OnDespawned() => _pool = null;

    public void Dispose() => _pool?.Despawn(this);

    /// <summary>
    /// Scales the given value, so 1 becomes 0.6 and 1.5 becomes 0.9.
    /// </summary>
    public void SetMovementSpeedMultiplier(float multiplier) =>
        botMover.MovementSpeedMultiplier = multiplier * DefaultSpeedMultiplier;

    /// <summary>
    /// Keeps the cart model and the mover's cart flag in step; change them only together.
    /// </summary>
    public void SetActiveShoppingCart(bool active)
    {
        shoppingCartView.Node.SetActive(active);
        botMover.SetIsHasShoppingCart(active);
    }

    public void SetIsHoldingProducts(bool isHolding) => botMover.SetIsHolding(isHolding);

    public void GoTo(Vector3 position, Vector3? lookAt, Action? callback) => botMover.GoTo(position, lookAt, callback);

    public void LookAt(Vector3 position, Action callback) => botMover.LookAt(position, callback);
}

/// <summary>The pool of one customer look.</summary>
public sealed class CustomerFactory(Func<CustomerView> template, Node parent)
    : ViewPool<CustomerSpawnInfo, CustomerView>(template, parent, initialSize: 3);
