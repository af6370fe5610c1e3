namespace Game.Customization;

/// <summary>Dresses the characters, and answers a press on a hat's card.</summary>
public interface ICustomizationController
{
    /// <summary>Dresses the preview in what is worn, unless a purchase dialog is trying a hat on it.</summary>
    void LoadPreviewCharacter();

    /// <param name="price">Dollars, ads or tickets, as <paramref name="purchaseType"/> says.</param>
    /// <param name="offer">The shop's offer that grants a hat for real money.</param>
    void OnCustomizationActionPerformed(
        CustomizationId id,
        CustomizationPurchaseType purchaseType,
        long price,
        InAppOfferType offer
    );
}
