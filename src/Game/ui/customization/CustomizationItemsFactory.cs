using Data.DataProxy.Customization;

namespace Screens.CustomizationPopup;

/// <summary>The wardrobe's cards, twenty of them made before they are needed.</summary>
public sealed class CustomizationItemsFactory(Func<CustomizationItemView> template, Node parent)
    : ViewPool<CustomizationItemViewInfo, CustomizationItemView>(template, parent, initialSize: 20);
