/*
 * Builds a stall for each view that is unlocked and keeps it by product type. Create picks the
 * plain or the split kind, passes the stall's events on as the controller's own, watches its stock
 * and then gives it its first products or asks for work. Customers are queued by product, while
 * purchase types are resolved by searching the stalls or through the views.
 */
using Data.DataProxy.Stalls;
using Game.Areas;
using Game.Character;
using Game.Customers;
using Game.Products;
using Game.Purchases;

namespace Game.Stalls;

/// <summary>Owns the stalls of a mart, by the product that each one sells.</summary>
public sealed class StallsController(
    IEnumerable<StallView> views,
    IStallsDataProxy state,
    CharacterPresenter character,
    ProductFactories factories,
    Lifetime lifetime
) : BuiltObjectsController<StallView>(views, lifetime)
{
    /// <summary>Stock is not saved, so every stall starts a visit to its mart with this much.</summary>
    private const int DefaultProductsCount = 3;
    /// <summary>
    /// Four customers at a stall are still at ease; the fifth makes the event fire.
    /// </summary>
    private const int MostCustomersAtEase = 4;

    private readonly OrderedDictionary<ProductType, Stall> _stalls = [];

    /// <summary>At least half of the stalls are full. Repeats with every change of stock while that holds.</summary>
    public event Action? StallsAreOverflow;
    public event Action? CustomersAreOverflow;
    public event Action<PurchaseType>? RefreshWork;
    public event Action? CharacterAddedProduct;

    public bool IsAvailableAnyStall => _stalls.Count > 0;

    protected override Observable<PurchaseType> Unlocked => state.StallUnlocked;

    /// <summary>In the order the stalls were built.</summary>
    public List<ProductType> GetUnlockedStalls() => [.. _stalls.Keys];

    /// <summary>
    /// The dictionary is keyed by product, so a purchase type has to be searched for. The result is
    /// null until that stall is built.
    /// </summary>
    public Stall? GetStall(PurchaseType type)
    {
        foreach (var stall in _stalls.Values)
        {
            if (stall.PurchaseType == type)
                return stall;
        }
        return null;
    }

    public Vector3 GetStallPosition(PurchaseType type) => Views[type].Position;

    public Vector3 GetWorkerPosition(PurchaseType type) => Views[type].WorkerPosition;

    public IInteractionPoint GetNearestCustomerPoint(ProductType product, Vector3 position) =>
        _stalls[product].GetNearestCustomerPoint(position);

    /// <summary>
    /// The first argument picks the stall, which must exist. The stall then checks the product's
    /// own type and its room, and false leaves the product with the caller.
    /// </summary>
    public bool TrySendToken(ProductType sold, ProductView product) => _stalls[sold].TrySendProduct(product);

    /// <summary>A product without a stall does not count as sold out.</summary>
    public bool IsStallWithProductEmpty(ProductType product) =>
        _stalls.GetValueOrDefault(product)?.StallDataProxy.ProductsNumber.CurrentValue == 0;

    public int GetCustomersNearStall(ProductType product) => _stalls[product].TotalCustomers;

    public void PutInStallQueue(ProductType product, CustomerStateMachine customer)
    {
        _stalls[product].AddCustomer(customer);
        // Every stall is checked, so a crowd at another stall also raises the event.
        if (_stalls.Values.Any(stall => stall.TotalCustomers > MostCustomersAtEase))
            CustomersAreOverflow?.Invoke();
    }

    public void RefreshWorkByProvider()
    {
        foreach (var stall in _stalls.Values)
            stall.RefreshWorkByProvider();
    }

    protected override IReadOnlyList<PurchaseType> GetBuilt() => state.GetUnlockedStalls();

    protected override void Create(StallView view, bool justBought)
    {
        // The stock count lives in this proxy, which the stall changes and the controller watches.
        var proxy = state.GetStallDataProxy(view.PurchaseType);
        var stall = view is SplitProductStallView split
            ? new SplitProductStall(split, proxy, character, factories)
            : new Stall(view, proxy, character, factories);
        stall.RefreshWork += type => RefreshWork?.Invoke(type);
        stall.CharacterAddedProduct += () => CharacterAddedProduct?.Invoke();
        // Stored before the subscription, which may report the current stock at once. With no
        // stall stored, the check would compare 0 with 0 and report an overflow.
        _stalls[proxy.ProductType] = stall;
        proxy.ProductsNumber.Subscribe(_ => CheckIfStallsAreOverflow()).AddTo(Lifetime);

        // A stall just bought opens empty and calls for work, while one that was built earlier
        // starts with its default stock.
        if (justBought)
            stall.RefreshWorkByProvider();
        else
            stall.CreateProducts(DefaultProductsCount);
    }

    private void CheckIfStallsAreOverflow()
    {
        var full = 0;
        foreach (var stall in _stalls.Values)
            full += stall.StallDataProxy.IsFull ? 1 : 0;
        // Doubling avoids the rounding of a halved count: of 5 stalls, 3 full ones give 6 and
        // raise the event, 2 give 4 and do not.
        if (full * 2 >= _stalls.Count)
            StallsAreOverflow?.Invoke();
    }
}
