using Engine.UI;

namespace Screens.Dialogs;

/// <summary>One mark of the free-ticket panel: full once its ad has been watched.</summary>
public sealed class WatchedAdPanel
{
    public required Image backgroundImage;
    public required Sprite activeStateSprite;
    public required Sprite inactiveStateSprite;

    public void SetState(bool active) => backgroundImage.Sprite = active ? activeStateSprite : inactiveStateSprite;
}
