using Data.DataProxy.Offers;
using Game.Offers;

namespace Screens.FantasticDealPopup;

/// <summary>Takes the deal, and closes the popup once it has been granted.</summary>
public sealed class FantasticDealPopupPresenter(
    FantasticDealPopupView view,
    InAppPurchasesController purchases,
    INoAdsOffersDataProxy offers
) : IInitializable
{
    public const InAppOfferType OfferType = InAppOfferType.FantasticDeal;

    public void Initialize()
    {
        view.BuyButtonClicked += () => purchases.TakeOffer(OfferType);
        view.SetOfferPrice(InAppPurchasesController.PriceKey);
        view.contents.Configure(
            offers.GetBalance(OfferType) ?? throw new KeyNotFoundException($"No row for {OfferType}.")
        );
        offers.FantasticDealTimeLeft.Subscribe(view.UpdateTimeLeft).AddTo(view);
        view.WhileShown(OnShow);
    }

    /// <summary>The popup goes when the deal has been taken, and when its window closes under the player's eyes.</summary>
    private void OnShow(object? _, Lifetime whileShown)
    {
        purchases.BoughtProduct.Where(offer => offer == OfferType).Subscribe(_ => view.Close()).AddTo(whileShown);
        offers
            .FantasticDealTimeLeft.Skip(1)
            .Where(seconds => seconds <= 0)
            .Subscribe(_ => view.Close())
            .AddTo(whileShown);
    }
}
