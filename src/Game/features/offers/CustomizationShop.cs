using Game.Customization;
using Screens;
using Screens.Dialogs;
using Screens.ShopPopup;

namespace Game.Offers;

/// <summary>The shop as the wardrobe sees it: the two-way dialog, the tabs of cash and tickets, and the offers of hats.</summary>
public sealed class CustomizationShop(InAppPurchasesController purchases, ScreenNavigationSystem screens)
    : ICustomizationShop
{
    public Observable<InAppOfferType> BoughtProduct => purchases.BoughtProduct;

    public void ShowPurchaseHelper(PurchaseHelperDialogViewInfo choice) =>
        screens.Show<PurchaseHelperDialogView>(choice);

    public void OpenCashTab() => Open(ShopPopupTabType.CashTab);

    public void OpenTicketsTab() => Open(ShopPopupTabType.TicketsTab);

    public void TakeOffer(InAppOfferType offer) => purchases.TakeOffer(offer);

    public string GetPriceLabel(InAppOfferType offer) => InAppPurchasesController.PriceKey.GetTranslation();

    private void Open(ShopPopupTabType tab) => screens.Show<ShopPopupView>(new ShopPopupViewInfo(tab));
}
