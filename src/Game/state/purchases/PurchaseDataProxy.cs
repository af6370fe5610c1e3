/*
 * Moves dollars from the wallet into one purchase until its cost is met, then marks it bought and
 * delivers it to the current mart. The dollars paid in are kept in the purchase's model, so a part
 * payment lasts.
 */
namespace Data.DataProxy.Purchases;

public sealed class PurchaseDataProxy(PurchaseModel model, long unlockCost) : StateOwner, IPurchaseDataProxy
{
    private readonly ReactiveProperty<long> _constructionPayment = new();
    private readonly ReactiveProperty<long> _insufficientPayment = new();
    private readonly Subject<bool> _completedPurchasing = new();

    public ReadOnlyReactiveProperty<long> ConstructionPayment => _constructionPayment;
    public ReadOnlyReactiveProperty<long> InsufficientPayment => _insufficientPayment;
    public Observable<bool> CompletedPurchasing => _completedPurchasing;
    public bool IsPurchased => model.isPurchased;

    private long Missing => unlockCost - model.dollars;

    public bool CanBePurchased() => Missing <= 0;

    public void BuyObjectPart(long payment)
    {
        if (CanBePurchased())
            throw new InvalidOperationException();
        // The wallet may have been emptied while these dollars were in flight.
        if (State.dollars <= 0)
            return;

        // The smallest of the three wins: with 50 offered, 30 missing and 20 in the wallet, 20 are
        // paid and 10 stay missing.
        var paid = Math.Min(Math.Min(payment, Missing), State.dollars);
        State.dollars -= paid;
        model.dollars += paid;
        if (CanBePurchased())
            BuyObject();
        else
            RaiseChanged();
    }

    internal void BuyObject()
    {
        // The flag and the delivery come before the change is raised, so that it covers them
        // together with the payment. Subscribers are told last, when all of that is in place.
        model.isPurchased = true;
        PurchaseDelivery.Deliver(model.purchaseType, unlockCost, CurrentMart);
        RaiseChanged();
        _completedPurchasing.OnNext(true);
    }

    protected override void Refresh()
    {
        _constructionPayment.Value = model.dollars;
        _insufficientPayment.Value = Missing;
    }
}
