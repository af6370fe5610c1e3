/*
 * Raises an event for a tap on the update button, but only while the screen is tappable.
 */
using Engine.UI;

namespace Screens.ForceUpdatePopup;

public sealed class ForceUpdatePopupView : ProtoScreenView
{
    public required Button updateButton;

    public event Action? ClickedUpdateButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(updateButton, () => ClickedUpdateButton?.Invoke());
    }
}
