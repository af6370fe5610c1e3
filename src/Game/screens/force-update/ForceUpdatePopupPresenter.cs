/*
 * Remembers the address passed at each showing and opens it when the view reports an update tap.
 */
namespace Screens.ForceUpdatePopup;

public sealed class ForceUpdatePopupPresenter(ForceUpdatePopupView view) : IInitializable
{
    private string? _updateUrl;

    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = address => _updateUrl = address as string;
        view.ClickedUpdateButton += () => Utils.OpenUrl(_updateUrl);
    }
}
