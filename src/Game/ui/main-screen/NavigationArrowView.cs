using Engine.UI;

namespace Screens.MainScreen;

public sealed class NavigationArrowView : Component
{
    /// <summary>Points to the right when the view's widget is not turned.</summary>
    public required Node arrowImage;

    public Widget Pivot => (Widget)Node;

    protected override void OnCreate() => arrowImage.SetActive(false);
}
