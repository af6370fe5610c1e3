/*
 * Binds the boot scene's two popups, which BootstrapState shows when an update is required or
 * sign-in fails.
 */
using Screens.ForceUpdatePopup;
using Screens.NoInternetConnectionPopup;

namespace Shell;

public sealed class BootSceneInstaller : Installer
{
    public override void Install(Bindings bind)
    {
        bind.BindViewAndPresenter<ForceUpdatePopupView, ForceUpdatePopupPresenter>();
        bind.SceneComponent<NoInternetConnectionPopupView>();
    }
}
