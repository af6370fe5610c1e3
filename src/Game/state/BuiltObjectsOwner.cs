namespace Data.DataProxy;

/// <summary>The owner of one kind of object that purchases build in the current mart.</summary>
public abstract class BuiltObjectsOwner<TRecord, TChild> : CollectionOwner<PurchaseType, TRecord, TChild>
    where TChild : IDataProxy
{
    private readonly Subject<PurchaseType> _unlocked = new();

    protected Observable<PurchaseType> Unlocked => _unlocked;

    public bool IsPurchased(PurchaseType purchaseType) => Children.ContainsKey(purchaseType);

    protected override void OnChildAdded(PurchaseType key, TChild child) => _unlocked.OnNext(key);
}
