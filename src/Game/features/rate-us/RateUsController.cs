/*
 * Asks for a rating whenever one of six purchase types completes, through a filtered subscription
 * that ends with the lifetime.
 */
using Data.DataProxy.Purchases;
using Services;
using static Data.PurchaseType;

namespace Game.RateUs;

/// <summary>Asks the platform for its rating dialog at a few happy moments.</summary>
public sealed class RateUsController(IPurchasesDataProxy purchases, Lifetime lifetime) : IInitializable
{
    public void Initialize()
    {
        // Any difference from the saved version raises the flag; an equal version leaves it as it
        // was.
        if (PlayerPrefsHelper.LastSavedAppVersion != Platform.Current.App.Version)
            PlayerPrefsHelper.CanShowRateUs = true;
        purchases
            .CompletedPurchasing.Where(type =>
                type is TunaChef or CaviarChef or ShrimpGrill or MusselJarMachine or RiceDelivery or SquidGrillMachine
            )
            .Subscribe(_ => AppRating.RateAndReview())
            .AddTo(lifetime);
    }
}
