/*
 * Exposes the current mart's bought registers, built from its saved register records and keyed by
 * purchase type. The unlock stream and the children come from BuiltObjectsOwner.
 */
namespace Data.DataProxy.CashRegisters;

public sealed class CashRegistersDataProxy
    : BuiltObjectsOwner<CashRegisterModel, CashRegisterDataProxy>,
        ICashRegistersDataProxy
{
    public Observable<PurchaseType> CashRegisterUnlocked => Unlocked;

    protected override List<CashRegisterModel> Records => CurrentMart.cashRegisterModels;

    public List<PurchaseType> GetUnlockedCashRegisters() => [.. Children.Keys];

    protected override PurchaseType KeyOf(CashRegisterModel record) => record.purchaseType;

    /// <summary>
    /// The record serves only as the source of the key, so the child takes nothing from it.
    /// </summary>
    protected override CashRegisterDataProxy CreateChild(CashRegisterModel record) => new();
}

/// <summary>Marks a bought register, which has no state of its own.</summary>
public sealed class CashRegisterDataProxy : StateOwner;
