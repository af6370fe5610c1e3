/*
 * Keeps the hat records of the save, creating each on first need. Watching an ad or purchasing
 * adds an item if it is missing, and selecting does the same for the slot. Ownership and selection
 * are separate: SelectItem does not look at isOwned, so callers must check it.
 */
namespace Data;

/// <summary>The hats that are owned or partly paid for, and the one being worn.</summary>
public sealed class CustomizationData
{
    public List<CustomizationItemModel> customizationItems = [];

    /// <summary>At most one of each type.</summary>
    public List<CustomizationSlotData> customizationSlots = [];

    /// <summary>
    /// Null means that nothing was paid or bought yet, not that the id is unknown.
    /// </summary>
    public CustomizationItemModel? GetItemModel(CustomizationId id) => customizationItems.Find(item => item.id == id);

    public CustomizationItemModel IncrementAdsForItem(CustomizationId id)
    {
        var item = GetOrAddItem(id);
        item.payedPrice++;
        return item;
    }

    /// <summary>
    /// Keeps payedPrice as it is, and buying twice changes nothing more.
    /// </summary>
    public void PurchaseItem(CustomizationId id) => GetOrAddItem(id).isOwned = true;

    public bool CheckIsSelected(CustomizationId id, CustomizationType type)
    {
        // Makes sure the slot exists, so even a check may add a record to the save.
        GetOrAddSlot(type);
        return customizationSlots.Exists(slot => slot.id == id);
    }

    public void SelectItem(CustomizationId id, CustomizationType type)
    {
        if (!CheckIsSelected(id, type))
            GetOrAddSlot(type).id = id;
    }

    private CustomizationItemModel GetOrAddItem(CustomizationId id)
    {
        var item = GetItemModel(id);
        if (item is null)
            customizationItems.Add(item = new CustomizationItemModel { id = id });
        return item;
    }

    private CustomizationSlotData GetOrAddSlot(CustomizationType type)
    {
        // Throws if two slots share a type, so slots should be added only through here or with
        // care for that rule.
        var slot = customizationSlots.SingleOrDefault(each => each.type == type);
        if (slot is null)
            customizationSlots.Add(slot = new CustomizationSlotData { type = type });
        return slot;
    }
}

public sealed class CustomizationItemModel
{
    public CustomizationId id;
    public bool isOwned;

    /// <summary>Rewarded ads watched toward the item.</summary>
    public int payedPrice;
}

public sealed class CustomizationSlotData
{
    public CustomizationId id;
    public CustomizationType type;
}
