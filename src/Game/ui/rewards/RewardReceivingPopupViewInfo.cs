namespace Screens.RewardReceivingPopup;

/// <summary>What the reward dialog shows, and what it does when it is left.</summary>
/// <param name="OnClose">Runs once, whether the player collects or closes the dialog.</param>
public sealed record RewardReceivingPopupViewInfo(
    Sprite Icon,
    string RewardText,
    Color RewardTextColor,
    Action? OnClose
);
