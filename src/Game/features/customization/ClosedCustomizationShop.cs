namespace Game.Customization;

/// <summary>
/// Stands in for the shop until the mart has one: its dialog closes as soon as it is asked for, so that a hat tried
/// on comes off again, and it has no tabs to open and no offers to take.
/// </summary>
public sealed class ClosedCustomizationShop : ICustomizationShop
{
    public Observable<InAppOfferType> BoughtProduct => Observable.Empty<InAppOfferType>();

    public void ShowPurchaseHelper(CustomizationPurchaseChoice choice)
    {
        Log.Info($"No shop to sell {choice.Title}");
        choice.ClosedScreen(true);
    }

    public void OpenCashTab() => Log.Info("No shop to open on its cash tab");

    public void OpenTicketsTab() => Log.Info("No shop to open on its tickets tab");

    public void TakeOffer(InAppOfferType offer) => Log.Info($"No shop to take the offer {offer}");

    public string GetPriceLabel(InAppOfferType offer) => "OfferPrice".GetTranslation();
}
