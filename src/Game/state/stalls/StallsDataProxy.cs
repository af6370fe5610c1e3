/*
 * Turns the current mart's stall records into stalls that can be found by purchase or by product.
 */
namespace Data.DataProxy.Stalls;

public sealed class StallsDataProxy : BuiltObjectsOwner<StallModel, StallDataProxy>, IStallsDataProxy
{
    public Observable<PurchaseType> StallUnlocked => Unlocked;

    protected override List<StallModel> Records => CurrentMart.stallModels;

    public List<PurchaseType> GetUnlockedStalls() => [.. Children.Keys];

    /// <summary>
    /// Needs a bought stall; the product overload returns null instead when there is none.
    /// </summary>
    public IStallDataProxy GetStallDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    public IStallDataProxy? GetStallDataProxy(ProductType productType)
    {
        foreach (var stall in Children.Values)
        {
            if (stall.ProductType == productType)
                return stall;
        }
        return null;
    }

    protected override PurchaseType KeyOf(StallModel record) => record.purchaseType;

    /// <summary>
    /// The product depends on the level as well as on the purchase, and is fixed when the child is
    /// made.
    /// </summary>
    protected override StallDataProxy CreateChild(StallModel record) =>
        new(record.purchaseType, PurchasesHelper.ConvertToProductType(record.purchaseType, State.level));
}
