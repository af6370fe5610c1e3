/*
 * Tracks which purchases of the current mart are unlocked and bought, and unlocks further ones
 * along the level's purchase graph. A purchase is unlocked once it has a record, from which
 * CreateChild makes a child priced by the graph. When a child completes, OnCompletedPurchasing
 * starts its successors through StartPurchase, which adds their records and so continues the
 * chain. ValidatePurchases walks the same graph over a saved state and starts whatever successors
 * are missing.
 */
using Data.Balances;

namespace Data.DataProxy.Purchases;

public sealed class PurchasesDataProxy(GameBalances balances)
    : CollectionOwner<PurchaseType, PurchaseModel, PurchaseDataProxy>,
        IPurchasesDataProxy,
        IDisposable
{
    private readonly Subject<PurchaseType> _startedPurchasing = new();
    private readonly Subject<PurchaseType> _completedPurchasing = new();
    private readonly CompositeDisposable _childSubscriptions = [];

    public Observable<PurchaseType> StartedPurchasing => _startedPurchasing;
    public Observable<PurchaseType> CompletedPurchasing => _completedPurchasing;

    protected override List<PurchaseModel> Records => CurrentMart.purchaseModels;

    /// <summary>
    /// Looked up anew on each use, so it follows a change of State.level.
    /// </summary>
    private LevelPurchaseBalances Graph => balances.PurchasesBalance.GetPurchaseBalances(State.level);

    /// <summary>
    /// Reads the saved records, so it can answer for marts other than the current one; a mart
    /// without a record gives false.
    /// </summary>
    public bool IsPurchased(LevelType levelType, PurchaseType purchaseType) =>
        State
            .levelModels.Find(mart => mart.levelType == levelType)
            ?.purchaseModels.Exists(purchase => purchase.purchaseType == purchaseType && purchase.isPurchased)
        ?? false;

    public bool IsPurchased(PurchaseType purchaseType) =>
        Children.TryGetValue(purchaseType, out var purchase) && purchase.IsPurchased;

    /// <summary>
    /// True for bought purchases too; IsPurchasing is the test for those still open.
    /// </summary>
    public bool IsUnlocked(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    public bool IsPurchasing(PurchaseType purchaseType) => IsUnlocked(purchaseType) && !IsPurchased(purchaseType);

    public bool IsMandatoryPurchase(PurchaseType purchaseType) => Graph.IsMandatoryPurchase(purchaseType);

    public List<PurchaseType> GetPurchasesInProgress() =>
        [.. Records.Where(record => !record.isPurchased).Select(KeyOf)];

    public void StartPurchase(PurchaseType purchaseType)
    {
        // Asks the records: while the children are being rebuilt, a saved purchase may not have its child yet.
        if (Records.Exists(record => record.purchaseType == purchaseType))
            return;
        Records.Add(new PurchaseModel(purchaseType));
        // The child for the new record must exist when this returns, because the next line looks
        // it up.
        RaiseChanged();
        if (!Children[purchaseType].CanBePurchased())
            _startedPurchasing.OnNext(purchaseType);
    }

    public void ValidatePurchases()
    {
        Validate(Graph.FirstPurchase);
        Validate(LevelPurchaseBalances.SecondRoot);
    }

    public IPurchaseDataProxy GetPurchaseDataProxy(PurchaseType purchaseType) => Children[purchaseType];

    public List<PurchaseType> GetUnlockedPurchases() => [.. Children.Keys];

    public override void ClearData()
    {
        base.ClearData();
        // Clear drops the old children's subscriptions but leaves the container usable for the
        // next ones; after Dispose it would accept no more.
        _childSubscriptions.Clear();
    }

    public void Dispose() => _childSubscriptions.Dispose();

    protected override PurchaseType KeyOf(PurchaseModel record) => record.purchaseType;

    protected override PurchaseDataProxy CreateChild(PurchaseModel record) =>
        new(record, Graph.GetUnlockCost(record.purchaseType));

    protected override void OnChildAdded(PurchaseType key, PurchaseDataProxy child)
    {
        // Subscribed before BuyObject below, so that a completion raised during that call still
        // unlocks the successors.
        child.CompletedPurchasing.Subscribe(_ => OnCompletedPurchasing(key)).AddTo(_childSubscriptions);
        // Free purchases, and those that a save holds as paid but not bought.
        if (child.CanBePurchased() && !child.IsPurchased)
            child.BuyObject();
    }

    private void OnCompletedPurchasing(PurchaseType purchaseType)
    {
        // Announced before the successors start, so listeners hear of the completion before any
        // start that it causes.
        _completedPurchasing.OnNext(purchaseType);
        foreach (var next in Graph.GetNextPurchases(purchaseType))
            StartPurchase(next);
    }

    /// <summary>
    /// Follows bought purchases only. If A and B are bought and B's successor C has no record,
    /// Validate(A) finds B unlocked, descends into it and starts C. A purchase reached by two paths
    /// is started once, since StartPurchase ignores one that has a record.
    /// </summary>
    private void Validate(PurchaseType purchaseType)
    {
        if (!IsPurchased(purchaseType))
            return;
        foreach (var next in Graph.GetNextPurchases(purchaseType))
        {
            if (IsUnlocked(next))
                Validate(next);
            else
                StartPurchase(next);
        }
    }
}
