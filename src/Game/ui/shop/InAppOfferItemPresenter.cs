using Data.DataProxy.Offers;
using Game.Offers;

namespace Screens.ShopPopup;

/// <summary>Draws one card from its row of the offer table, and takes the offer when its button is pressed.</summary>
public sealed class InAppOfferItemPresenter
{
    private readonly InAppOfferItemView _view;
    private readonly INoAdsOffersDataProxy _offers;
    private readonly InAppPurchasesController _purchases;

    public InAppOfferItemPresenter(
        InAppOfferItemView view,
        ShopPopupView popup,
        INoAdsOffersDataProxy offers,
        InAppPurchasesController purchases
    )
    {
        (_view, _offers, _purchases) = (view, offers, purchases);
        view.BuyButtonClicked += () =>
        {
            if (popup.GetScreenPresenter().IsOpen)
                purchases.TakeOffer(OfferType);
        };
    }

    public InAppOfferType OfferType => _view.offerType;
    public InAppOfferInfo? Info { get; private set; }

    /// <summary>Its button is in sight: its tab is shown and the offer can still be taken.</summary>
    public bool IsOnOffer => _view.buyButton.Node.IsActive;

    public void Redraw()
    {
        var balance = _offers.GetBalance(OfferType) ?? throw new KeyNotFoundException($"No row for {OfferType}.");
        Info = new InAppOfferInfo(balance, _purchases.IsInAppOfferBought(OfferType));
        _view.Configure(Info);
    }

    public void PlayCallToAction() => _view.buyButton.PlayCallToActionAnimation(loopTime: false);
}
