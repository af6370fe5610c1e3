using Screens.Dialogs;

namespace Game.Customization;

/// <summary>What the wardrobe needs of the shop: its two-option dialog, two of its tabs, and its offers of hats.</summary>
public interface ICustomizationShop
{
    /// <summary>An offer was taken.</summary>
    Observable<InAppOfferType> BoughtProduct { get; }

    /// <summary>Shows the two-option dialog, as the last sibling, neither delayed nor replacing another screen.</summary>
    void ShowPurchaseHelper(PurchaseHelperDialogViewInfo choice);

    /// <summary>Opens over what is open: the dialog that asked for it may close afterwards, from under the shop.</summary>
    void OpenCashTab();

    /// <inheritdoc cref="OpenCashTab"/>
    void OpenTicketsTab();

    /// <summary>Grants what the offer holds.</summary>
    void TakeOffer(InAppOfferType offer);

    /// <summary>What the offer's button says in place of a price.</summary>
    string GetPriceLabel(InAppOfferType offer);
}
