using Engine.UI;

namespace Screens.CustomizationPopup;

/// <summary>The wardrobe: the hats' cards in a list that scrolls, under a preview of the character that drags round.</summary>
public sealed class CustomizationPopupView : ProtoScreenView
{
    /// <summary>Where the cards go, in their order.</summary>
    public required Widget itemsContainer;
    public required RotationPanelView rotationPanelView;
    public required ScrollList scrollRect;
}
