namespace Data.Balances;

public sealed class ProductionBalances(IReadOnlyDictionary<LevelType, Dictionary<ProductType, ProductionBalance>> marts)
{
    public ProductionBalance GetProductionBalance(LevelType levelType, ProductType productType) =>
        marts[levelType][productType];
}

/// <summary>A recipe. Its speed and capacity serve ponds and farms; a chef station or a machine has its own.</summary>
public sealed record ProductionBalance(
    ProductionSpeedBalance SpeedBalance,
    ProductionCapacityBalance CapacityBalance,
    IReadOnlyList<ProductType> IncomingProducts
)
{
    public bool HasUpgradesAndIncomingProducts => IncomingProducts.Count > 0;
}

public readonly record struct ProductionSpeedBalance(float Speed);

public readonly record struct ProductionCapacityBalance(int Capacity);
