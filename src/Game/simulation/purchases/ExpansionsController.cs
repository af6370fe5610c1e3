/*
 * Shows the expansions that are already bought at the start and closes the others, then opens each
 * one through its own subscription, filtered by type, when its purchase completes.
 */
using Data.DataProxy.Purchases;

namespace Game.Purchases;

public sealed class ExpansionsController(
    IReadOnlyList<ExpansionView> views,
    IPurchasesDataProxy purchases,
    Lifetime lifetime
) : IInitializable
{
    public void Initialize()
    {
        foreach (var view in views)
        {
            view.SetActive(purchases.IsPurchased(view.PurchaseType));
            purchases
                .CompletedPurchasing.Where(type => type == view.PurchaseType)
                .Subscribe(_ => view.SetActive(true))
                .AddTo(lifetime);
        }
    }
}
