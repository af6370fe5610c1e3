namespace Data.DataProxy.Purchases;

public interface IPurchaseDataProxy
{
    /// <summary>Dollars paid in.</summary>
    ReadOnlyReactiveProperty<long> ConstructionPayment { get; }

    /// <summary>Dollars still missing.</summary>
    ReadOnlyReactiveProperty<long> InsufficientPayment { get; }

    Observable<bool> CompletedPurchasing { get; }

    /// <summary>The whole cost is paid in.</summary>
    bool CanBePurchased();

    /// <summary>Pays in no more than is missing and no more than the wallet holds, which may be nothing.</summary>
    void BuyObjectPart(long payment);
}
