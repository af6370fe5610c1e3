namespace Data.DataProxy.Stalls;

public interface IStallsDataProxy
{
    Observable<PurchaseType> StallUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    List<PurchaseType> GetUnlockedStalls();

    IStallDataProxy GetStallDataProxy(PurchaseType purchaseType);

    /// <summary>The stall that sells a product, if it is bought.</summary>
    IStallDataProxy? GetStallDataProxy(ProductType productType);
}
