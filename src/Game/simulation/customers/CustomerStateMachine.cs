/*
 * Holds the data of one visit and the states that move it along. Stalls hand products over through
 * SendProduct, which counts them in flight and then as landed, and the order advances one line at
 * a time through TryChangeCurrentStall. At the register the products leave through ReceiveProducts
 * and a box may come back through SendProductsBox. The states read and change the visit through
 * this object, and Dispose announces its end.
 */
using Game.CashRegisters;
using Game.Products;
using Game.Shop;
using Game.Stalls;

namespace Game.Customers;

/// <summary>One customer's visit: the order, what has been picked up, and the states from the door to the door.</summary>
public sealed class CustomerStateMachine : StateMachine, IDisposable
{
    private readonly List<OrderProductInfo> _order;
    private readonly AssetsProvider _assets;
    private readonly bool _hasShoppingCart;
    private List<ProductView> _productViews = [];
    private ProductsBoxView? _productsBoxView;
    private int _currentStallIndex;
    /// <summary>
    /// Products sent but not yet landed; together with the landed ones they keep a line from being
    /// overfilled.
    /// </summary>
    private int _movingProducts;

    public CustomerStateMachine(
        CustomerView view,
        List<OrderProductInfo> order,
        int minProductsNumberForCart,
        StallsController stalls,
        CashRegistersController registers,
        ShopNavigator shop,
        AssetsProvider assets
    )
    {
        CustomerView = view;
        _order = order;
        _assets = assets;
        // The states only store references here; nothing runs until the owner enters SpawnState.
        AddNewState(new SpawnState(this));
        AddNewState(new EnterShopState(this));
        AddNewState(new StallQueueState(this, stalls));
        AddNewState(new FinishStallQueueState(this));
        AddNewState(new CashRegisterQueueState(this, registers));
        AddNewState(new FinishCashRegisterQueueState(this));
        AddNewState(new ExitShopState(this, shop));
        AddNewState(new DespawnState(this));

        // Counts pieces, not lines: with a minimum of 4, lines of 1 and 3 give a cart, and lines
        // of 1 and 2 leave the products in the hands.
        _hasShoppingCart = order.Sum(line => line.DesiredNumber) >= minProductsNumberForCart;
        view.SetActiveShoppingCart(_hasShoppingCart);
        UpdateOrderProductInfo();
    }

    public event Action? Disposed;

    public CustomerView CustomerView { get; }

    /// <summary>The shopping list, in the order of the stalls to visit.</summary>
    public IReadOnlyList<OrderProductInfo> Order => _order;
    public ProductType CurrentStallProductType => CurrentLine.ProductType;

    /// <summary>Counts the products still in the air.</summary>
    public bool IsFullCurrentProduct => CurrentLine.ActualNumber + _movingProducts >= CurrentLine.DesiredNumber;

    /// <summary>
    /// Needs an order with at least one line, as the constructor already reads it.
    /// </summary>
    private OrderProductInfo CurrentLine => _order[_currentStallIndex];

    /// <summary>
    /// Looks at landed products only, so a line whose last product is still in the air counts as
    /// uncollected.
    /// </summary>
    public bool HasUncollectedProductInOrder(ProductType type) =>
        _order.Exists(line => line.ProductType == type && line.ActualNumber < line.DesiredNumber);

    /// <summary>
    /// Returns false on the last line and leaves the index there, so CurrentLine stays valid for
    /// the rest of the visit.
    /// </summary>
    public bool TryChangeCurrentStall()
    {
        if (_currentStallIndex == _order.Count - 1)
            return false;
        _currentStallIndex++;
        UpdateOrderProductInfo();
        return true;
    }

    public void SendProduct(ProductView product, Action onLanded)
    {
        var cart = CustomerView.ShoppingCartView;
        // Worked out before the product joins the list, so the first product gets cart position 0,
        // or height 0 in the hands. Later ones in the hands start at the summed height of those
        // below.
        var place = _hasShoppingCart
            ? cart.GetProductPosition(_productViews.Count)
            : Vector3.UnitY * _productViews.Sum(carried => carried.Height);
        _productViews.Add(product);
        _movingProducts++;
        product.SetParent(_hasShoppingCart ? cart.ProductsParentTransform : CustomerView.ProductsParentTransform);
        CustomerView.SetIsHoldingProducts(!_hasShoppingCart);
        product.JumpToLocalPosition(
            place,
            jumpPower: 0.2f,
            _hasShoppingCart ? product.ReducedProductScale : Vector3.One,
            () =>
            {
                // Credits whatever line is current at landing, so the stall index must not move
                // while products are in the air. With 3 wanted, 1 landed and 2 flying, the line is
                // already full but its actual number is still 1.
                CurrentLine.AddToActualNumber();
                _movingProducts--;
                UpdateOrderProductInfo();
                // Called last, so the callback sees the landed product in the counts.
                onLanded();
            },
            ProductView.MovingDuration
        );
    }

    /// <summary>Gives up everything that was picked up, in the order it came.</summary>
    public IReadOnlyList<ProductView> ReceiveProducts()
    {
        var products = _productViews;
        // A new list replaces the old one, so the caller keeps the products and later changes here
        // don't touch them.
        _productViews = [];
        return products;
    }

    public void HideHandOrShoppingCart()
    {
        CustomerView.SetActiveShoppingCart(false);
        CustomerView.SetIsHoldingProducts(false);
    }

    public void SendProductsBox(ProductsBoxView box, Action onLanded, float duration)
    {
        var hands = CustomerView.ProductsBoxParentTransform;
        _productsBoxView = box;
        CustomerView.SetIsHoldingProducts(true);
        box.SetParent(hands);
        box.JumpToPosition(hands.Position, Quaternion.Identity, onLanded, duration);
    }

    public void Dispose()
    {
        // The box exists only after SendProductsBox, so a visit without one skips this.
        _productsBoxView?.Dispose();
        Disposed?.Invoke();
    }

    private void UpdateOrderProductInfo() =>
        CustomerView.CustomerMindCloud.SetOrderProductInfoState(
            _assets.GetProductIcon(CurrentLine.ProductType),
            CurrentLine.ActualNumber,
            CurrentLine.DesiredNumber
        );
}
