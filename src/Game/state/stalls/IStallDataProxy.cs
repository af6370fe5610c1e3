namespace Data.DataProxy.Stalls;

/// <summary>One stall. Its stock is not saved; adding to a full one or taking from an empty one is an error.</summary>
public interface IStallDataProxy
{
    ProductType ProductType { get; }
    ReadOnlyReactiveProperty<int> ProductsNumber { get; }
    bool IsFull { get; }
    PurchaseType Id { get; }

    void AddProduct();

    void RemoveProduct();
}
