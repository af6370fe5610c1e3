namespace Data.DataProxy.Productions;

/// <summary>The ponds, farms, machines and chef stations bought in the current mart.</summary>
public interface IProductionsDataProxy
{
    Observable<PurchaseType> ProductionUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    List<PurchaseType> GetUnlockedProductions();

    IProductionDataProxy GetProductionDataProxy(PurchaseType purchaseType);

    /// <summary>The distinct products made, in the order they became available.</summary>
    List<ProductType> GetUnlockedProducts();

    /// <summary>0 when nothing is made yet.</summary>
    int GetMostExpensiveProductPrice();

    /// <summary>The distinct products made in any mart; none for a mart that was never reached.</summary>
    List<ProductType> GetUnlockedProducts(LevelType levelType);
}
