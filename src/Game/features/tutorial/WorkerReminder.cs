/*
 * Moves a single arrow to the first worker in PurchasesHelper.Workers whose purchase is under way,
 * and removes it when there is none. The owner calls UpdateReminderArrow after each change of the
 * purchases.
 */
using Data.DataProxy.Purchases;
using Game.Purchases;

namespace Game.Tutorial;

/// <summary>Keeps an arrow over the next worker who can be hired, in every mart.</summary>
internal sealed class WorkerReminder(TutorialView view, IPurchasesDataProxy purchases, PurchasesController areas)
{
    private PurchaseType? _reminderPurchaseType;
    private TutorialArrow? _reminderArrow;

    public void UpdateReminderArrow()
    {
        // Cast to nullable so that no match gives null and not the enum's zero value.
        var next = PurchasesHelper.Workers.Where(purchases.IsPurchasing).Cast<PurchaseType?>().FirstOrDefault();
        if (next == _reminderPurchaseType)
            return;
        _reminderPurchaseType = next;
        _reminderArrow?.Dispose();
        _reminderArrow = next is { } worker ? view.CreateNewArrow(areas.GetPurchasePosition(worker)) : null;
    }
}
