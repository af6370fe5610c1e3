/*
 * Counts the products on one stall in a Stock of its own, handing it the capacity of 12 with each
 * addition and publishing its count as ProductsNumber.
 */
namespace Data.DataProxy.Stalls;

public sealed class StallDataProxy(PurchaseType id, ProductType productType) : StateOwner, IStallDataProxy
{
    public const int ProductCapacity = 12;

    private readonly Stock _stock = new();

    public ProductType ProductType => productType;
    public ReadOnlyReactiveProperty<int> ProductsNumber => _stock.Count;
    public bool IsFull => ProductsNumber.CurrentValue >= ProductCapacity;
    public PurchaseType Id => id;

    public void AddProduct() => _stock.Add(ProductCapacity);

    public void RemoveProduct() => _stock.Remove();
}
