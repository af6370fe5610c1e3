using Screens;
using Screens.UpgradesPopup;

namespace Game.Workers;

/// <summary>Shows the player what was just upgraded: the popup makes way, the camera flies there, the popup returns.</summary>
public sealed class UpgradeShow(GameCamera camera, ScreenNavigationSystem screens, Lifetime lifetime)
{
    private const float ShowingDuration = 1;

    public void Follow(Observable<UpgradeType> upgrades, Node subject, Action<UpgradeType> playLevelUp) =>
        upgrades
            .Subscribe(upgrade =>
            {
                screens.ForceCloseAllScreens();
                camera.AddObjectToShowingQueue(
                    subject,
                    ShowingDuration,
                    () => playLevelUp(upgrade),
                    () => screens.ShowWhenSettled<UpgradesPopupView>()
                );
            })
            .AddTo(lifetime);
}
