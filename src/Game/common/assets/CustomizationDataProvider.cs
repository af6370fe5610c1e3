/*
 * Answers questions about the hat catalogue by scanning its list on each call, with no index or
 * cache, so the order of the items decides between duplicates. Lookups by id go through Find, and
 * the offer lookup scans for itself.
 */
namespace Common;

/// <summary>Lookups in the hat catalogue. Each takes the first match; no match is an error.</summary>
public interface ICustomizationDataProvider
{
    IReadOnlyList<CustomizationItemSo> AllItems { get; }

    IReadOnlyList<CustomizationItemSo> GetItemsByType(CustomizationType type);

    (Mesh Model, Color Color) GetCustomizationObjects(CustomizationId id);

    CustomizationType GetItemType(CustomizationId id);

    CustomizationType GetCustomizationType(CustomizationId id);

    /// <summary>The translation term of the item's name.</summary>
    string GetNameById(CustomizationId id);

    CustomizationId GetIdByOfferType(InAppOfferType offer);
}

public sealed class CustomizationDataProvider(CustomizationsDataSo catalogue) : ICustomizationDataProvider
{
    public IReadOnlyList<CustomizationItemSo> AllItems => catalogue.customizationItems;

    /// <summary>
    /// Unlike the lookups of a single item, this gives an empty list when nothing matches. The list
    /// is a new one on each call.
    /// </summary>
    public IReadOnlyList<CustomizationItemSo> GetItemsByType(CustomizationType type) =>
        [.. AllItems.Where(item => item.Type == type)];

    /// <summary>
    /// Reading Model builds or fetches the mesh if this item's has not been needed before, so the
    /// first call for an item can cost more than later ones.
    /// </summary>
    public (Mesh Model, Color Color) GetCustomizationObjects(CustomizationId id)
    {
        var item = Find(id);
        return (item.Model, item.Color);
    }

    public CustomizationType GetItemType(CustomizationId id) => Find(id).Type;

    public CustomizationType GetCustomizationType(CustomizationId id) => GetItemType(id);

    public string GetNameById(CustomizationId id) => Find(id).Title;

    public CustomizationId GetIdByOfferType(InAppOfferType offer) => AllItems.First(item => item.Offer == offer).Id;

    private CustomizationItemSo Find(CustomizationId id) => AllItems.First(item => item.Id == id);
}
