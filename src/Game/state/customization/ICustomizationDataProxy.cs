namespace Data.DataProxy.Customization;

/// <summary>The hats that the player owns and wears, and the ways of getting one.</summary>
public interface ICustomizationDataProxy
{
    /// <summary>Gives an item whose card must be redrawn.</summary>
    Observable<CustomizationId> UpdatedItem { get; }

    /// <summary>An item has been acquired, so the cards have a new order.</summary>
    Observable<Unit> RecreateList { get; }

    /// <summary>What is worn. It is emptied and refilled when that changes, so following its count is enough.</summary>
    IReadOnlyReactiveList<CustomizationSlotData> Customizations { get; }

    /// <summary>The cards: owned items first, then by the way of getting them, then by id.</summary>
    List<CustomizationItemViewInfo> GetItemsByType(CustomizationType type);

    CharacterCustomizationViewInfo GetCharacterCustomizationViewInfo(CustomizationId id);

    bool IsOwned(CustomizationId id);

    void SelectItem(CustomizationId id);

    bool TryPurchaseCustomizationItemForSoftMoney(CustomizationId id, long price);

    /// <summary>Counts one ad toward an item, and grants it when its price is reached.</summary>
    void IncrementAdsCounter(CustomizationId id, long price);

    CustomizationType GetCustomizationType(CustomizationId id);

    /// <summary>The translation term of the item's name.</summary>
    string GetNameById(CustomizationId id);

    /// <summary>Grants an item, whatever it costs, and puts it on.</summary>
    void PurchaseItem(CustomizationId id);
}
