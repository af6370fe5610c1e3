/*
 * Tells which registers are bought and signals when another is unlocked.
 */
namespace Data.DataProxy.CashRegisters;

public interface ICashRegistersDataProxy
{
    Observable<PurchaseType> CashRegisterUnlocked { get; }

    bool IsPurchased(PurchaseType purchaseType);

    List<PurchaseType> GetUnlockedCashRegisters();
}
