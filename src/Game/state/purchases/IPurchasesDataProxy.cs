namespace Data.DataProxy.Purchases;

/// <summary>The current mart's purchases. Each goes from not opened, to open for paying in, to bought.</summary>
public interface IPurchasesDataProxy
{
    /// <summary>A purchase was opened and needs dollars. One that is free completes without this.</summary>
    Observable<PurchaseType> StartedPurchasing { get; }

    Observable<PurchaseType> CompletedPurchasing { get; }

    bool IsPurchased(LevelType levelType, PurchaseType purchaseType);

    bool IsPurchased(PurchaseType purchaseType);

    /// <summary>Opened, whether bought or not.</summary>
    bool IsUnlocked(PurchaseType purchaseType);

    /// <summary>Opened and not bought yet.</summary>
    bool IsPurchasing(PurchaseType purchaseType);

    bool IsMandatoryPurchase(PurchaseType purchaseType);

    List<PurchaseType> GetPurchasesInProgress();

    /// <summary>Opens a purchase, unless it is open already.</summary>
    void StartPurchase(PurchaseType purchaseType);

    /// <summary>Opens every successor of a bought purchase that the save lacks.</summary>
    void ValidatePurchases();

    IPurchaseDataProxy GetPurchaseDataProxy(PurchaseType purchaseType);

    List<PurchaseType> GetUnlockedPurchases();
}
