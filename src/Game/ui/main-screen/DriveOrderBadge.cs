using Engine.UI;

namespace Screens.MainScreen;

/// <summary>The HUD's drive-through button, which counts down while a car waits.</summary>
public sealed class DriveOrderBadge : Component
{
    public required Label carWaitingTimeLeft;
    public required Button driveOrderButton;

    /// <summary>Asks for attention until the player has been to the car.</summary>
    public required Node badge;

    public event Action? ClickedDriveOrderButton;

    public void SetCarWaitingBadgeActivity(bool active) => driveOrderButton.SetActive(active);

    public void UpdateCarWaitingTimeLeftText(int seconds) =>
        carWaitingTimeLeft.Bind(() => Utils.GenerateTimeText(seconds));

    protected override void OnCreate() => driveOrderButton.ActionWithThrottle(() => ClickedDriveOrderButton?.Invoke());
}
