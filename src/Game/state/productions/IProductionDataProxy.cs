namespace Data.DataProxy.Productions;

/// <summary>One production line. Its counts are not saved; going past 0 or the capacity is an error.</summary>
public interface IProductionDataProxy
{
    ProductType GeneratedProductType { get; }
    ReadOnlyReactiveProperty<int> GeneratedProductsNumber { get; }

    /// <summary>One count for each ingredient, in recipe order.</summary>
    IReadOnlyDictionary<ProductType, ReadOnlyReactiveProperty<int>> IncomingProductsNumber { get; }

    /// <summary>The most finished products, and the most of each ingredient, that the line holds.</summary>
    ReadOnlyReactiveProperty<int> Capacity { get; }

    ReadOnlyReactiveProperty<float> Speed { get; }
    bool HasUpgradesAndIncomingProducts { get; }

    /// <summary>Gives the new count of finished products each time one is made.</summary>
    Observable<int> GeneratedProduct { get; }

    Observable<UpgradeType> UpgradedSubject { get; }
    PurchaseType Id { get; }

    IReadOnlyList<ProductType> GetIncomingProducts();

    /// <summary>Finds the ingredient lowest in stock, and tells whether there is room for more of it.</summary>
    bool TryGetMissedIncomingProduct(out ProductType productType);

    void GenerateProduct();

    void RemoveGeneratedProduct();

    void AddIncomingProduct(ProductType productType);

    /// <summary>Uses up one of every ingredient.</summary>
    void RemoveLastIncomingProducts();

    /// <summary>Reads capacity and speed afresh from the upgrades and the booster.</summary>
    void UpdateSpeed();
}
