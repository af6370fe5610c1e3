namespace Data.Balances;

public sealed class PurchasesBalances(IReadOnlyDictionary<LevelType, LevelPurchaseBalances> marts)
{
    public LevelPurchaseBalances GetPurchaseBalances(LevelType levelType) => marts[levelType];
}

public sealed record PurchaseBalance(long UnlockCost)
{
    /// <summary>What opens when this purchase completes. The first of them continues the mart's main line.</summary>
    public IReadOnlyList<PurchaseType> NextPurchases { get; init; } = [];
}

/// <summary>One mart's purchases: what each costs and what it opens.</summary>
public sealed class LevelPurchaseBalances(
    PurchaseType firstPurchase,
    PurchaseType lastMandatoryPurchase,
    OrderedDictionary<PurchaseType, PurchaseBalance> purchases
)
{
    /// <summary>A second root of the graph: in the first mart it is the tutorial that opens it, not a purchase.</summary>
    public const PurchaseType SecondRoot = PurchaseType.Stall2;

    private readonly HashSet<PurchaseType> _mandatory =
    [
        firstPurchase,
        SecondRoot,
        .. purchases.Values.SelectMany(purchase => purchase.NextPurchases.Take(1)),
    ];

    public int PurchasesCount => purchases.Count;
    public PurchaseType FirstPurchase { get; } = firstPurchase;
    public PurchaseType LastMandatoryPurchase => lastMandatoryPurchase;

    /// <summary>In table order.</summary>
    public IReadOnlyList<PurchaseType> Purchases => purchases.Keys;

    public long GetUnlockCost(PurchaseType purchaseType) => purchases[purchaseType].UnlockCost;

    public IReadOnlyList<PurchaseType> GetNextPurchases(PurchaseType purchaseType) =>
        purchases[purchaseType].NextPurchases;

    public bool IsMandatoryPurchase(PurchaseType purchaseType) => _mandatory.Contains(purchaseType);

    /// <summary>The position in the table; 0 for a purchase that this mart does not have.</summary>
    public int GetPurchaseIndex(PurchaseType purchaseType) => Math.Max(0, purchases.IndexOf(purchaseType));
}
