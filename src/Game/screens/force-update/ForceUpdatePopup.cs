/*
 * Carries a tap on the update button from the view to the presenter, which opens the address given
 * at the latest showing.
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

public sealed class ForceUpdatePopupPresenter(ForceUpdatePopupView view) : IInitializable
{
    private string? _updateUrl;

    public void Initialize()
    {
        // Extra data that is not a string leaves null here.
        view.GetScreenPresenter().OnShowCallback = address => _updateUrl = address as string;
        view.ClickedUpdateButton += () => Utils.OpenUrl(_updateUrl);
    }
}
