/*
 * Holds the stock of one production line: a count of finished products and one for each
 * ingredient, all bound by the same capacity. Capacity and speed come from the station if the line
 * has one, and from the recipe if not. Making a product and using up its ingredients are separate
 * calls, so the caller must make both.
 */
using Data.Balances;
using Data.DataProxy.Upgrades;

namespace Data.DataProxy.Productions;

/// <param name="station">The chef station or machine whose upgrades the line follows; none for a pond or farm.</param>
public sealed class ProductionDataProxy(
    PurchaseType id,
    ProductType product,
    ProductionBalance recipe,
    IUpgradeSubjectDataProxy? station
) : StateOwner, IProductionDataProxy
{
    private readonly Stock _finished = new();
    /// <summary>
    /// Keeps the recipe's order, which decides ties in TryGetMissedIncomingProduct. The recipe may
    /// name an ingredient only once, as a duplicate key throws here.
    /// </summary>
    private readonly OrderedDictionary<ProductType, Stock> _incoming = new(
        recipe.IncomingProducts.Select(type => KeyValuePair.Create(type, new Stock()))
    );
    private readonly ReactiveProperty<int> _capacity = new();
    private readonly ReactiveProperty<float> _speed = new();
    private readonly Subject<int> _generatedProduct = new();

    public ProductType GeneratedProductType => product;
    public ReadOnlyReactiveProperty<int> GeneratedProductsNumber => _finished.Count;

    /// <summary>
    /// Built on first use and then kept, which works because it holds the live counts themselves
    /// and not their values.
    /// </summary>
    public IReadOnlyDictionary<ProductType, ReadOnlyReactiveProperty<int>> IncomingProductsNumber =>
        field ??= new OrderedDictionary<ProductType, ReadOnlyReactiveProperty<int>>(
            _incoming.Select(input => KeyValuePair.Create(input.Key, input.Value.Count))
        );

    public ReadOnlyReactiveProperty<int> Capacity => _capacity;
    public ReadOnlyReactiveProperty<float> Speed => _speed;
    public bool HasUpgradesAndIncomingProducts => recipe.HasUpgradesAndIncomingProducts;
    public Observable<int> GeneratedProduct => _generatedProduct;
    /// <summary>
    /// A line without a station gets a stream that never gives a value, so subscribers need no
    /// special case.
    /// </summary>
    public Observable<UpgradeType> UpgradedSubject => station?.UpgradedSubject ?? Observable.Never<UpgradeType>();
    public PurchaseType Id => id;

    public IReadOnlyList<ProductType> GetIncomingProducts() => recipe.IncomingProducts;

    public bool TryGetMissedIncomingProduct(out ProductType productType)
    {
        productType = default;
        // The strict comparison below gives a tie to the earlier ingredient: stocks of 2, 1 and 1
        // pick the second, with room if the capacity is above 1. A recipe without ingredients
        // leaves this at int.MaxValue, so the answer is false.
        var lowest = int.MaxValue;
        foreach (var (type, stock) in _incoming)
        {
            if (stock.Count.CurrentValue < lowest)
                (productType, lowest) = (type, stock.Count.CurrentValue);
        }
        return lowest < _capacity.Value;
    }

    public void GenerateProduct()
    {
        _finished.Add(_capacity.Value);
        _generatedProduct.OnNext(_finished.Count.CurrentValue);
    }

    public void RemoveGeneratedProduct() => _finished.Remove();

    public void AddIncomingProduct(ProductType productType) => _incoming[productType].Add(_capacity.Value);

    public void RemoveLastIncomingProducts()
    {
        foreach (var stock in _incoming.Values)
            stock.Remove();
    }

    /// <summary>
    /// The booster doubles the speed, 1.5 becoming 3, and leaves the capacity alone. It is read
    /// from PlayerPrefsHelper and not watched, so switching it shows only once this runs again.
    /// </summary>
    public void UpdateSpeed()
    {
        _capacity.Value = station?.CapacityValue ?? recipe.CapacityBalance.Capacity;
        var speed = station?.SpeedValue ?? recipe.SpeedBalance.Speed;
        _speed.Value = PlayerPrefsHelper.IsX2ProductionSpeedActive ? speed * 2 : speed;
    }

    protected override void Refresh() => UpdateSpeed();
}
