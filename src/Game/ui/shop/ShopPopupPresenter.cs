using Game.Offers;

namespace Screens.ShopPopup;

/// <summary>
/// Opens the shop on the tab it is asked for, keeps its cards up to date while it is shown, and every few seconds
/// pulses the buttons of the cards in sight, one after another.
/// </summary>
public sealed class ShopPopupPresenter(
    ShopPopupView view,
    SoundsManager sounds,
    InAppPurchasesController purchases,
    Func<InAppOfferItemView, InAppOfferItemPresenter> createCard
) : IInitializable
{
    public const string ShopKey = "Shop";
    private const float CallToActionPeriod = 3;
    private const float CallToActionStep = 0.15f;

    private readonly Dictionary<InAppOfferType, InAppOfferItemPresenter> _inAppOfferItemPresenters = [];

    public void Initialize()
    {
        foreach (var card in view.noAdsItemViews)
            _inAppOfferItemPresenters.Add(card.offerType, createCard(card));
        view.ClickedTabButton += tab =>
        {
            sounds.PlaySound(NativeAudioKey.Open);
            view.ShowTab(tab);
        };
        view.WhileShown(OnShow);
    }

    private void OnShow(object? extraData, Lifetime whileShown)
    {
        var info = extraData as ShopPopupViewInfo? ?? new ShopPopupViewInfo(ShopPopupTabType.NoAdsTab);
        view.titleText.Term = info.IsTabTitle ? $"{info.TabType}" : ShopKey;
        view.ShowTab(info.TabType);
        // Taking the first pack of all also happens with any other that ends the ads.
        purchases
            .BoughtProduct.Subscribe(offer =>
            {
                Redraw(offer);
                Redraw(InAppOfferType.CommonOffer);
            })
            .AddTo(whileShown);
        foreach (var card in _inAppOfferItemPresenters.Values)
            card.Redraw();
        whileShown.Every(CallToActionPeriod, () => PulseInTurn(whileShown));
    }

    private void Redraw(InAppOfferType offer)
    {
        if (_inAppOfferItemPresenters.TryGetValue(offer, out var card))
            card.Redraw();
    }

    private void PulseInTurn(Lifetime whileShown)
    {
        var delay = 0f;
        foreach (var card in _inAppOfferItemPresenters.Values)
        {
            delay += CallToActionStep;
            whileShown.After(
                delay,
                () =>
                {
                    if (card.IsOnOffer)
                        card.PlayCallToAction();
                }
            );
        }
    }
}
