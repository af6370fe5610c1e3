namespace Screens.Dialogs;

/// <summary>What the reward dialog shows, and what it does when it is left.</summary>
/// <param name="OnClose">Runs once, however the dialog is left.</param>
public sealed record RewardReceivingPopupViewInfo(
    Sprite Icon,
    string RewardText,
    Color RewardTextColor,
    Action? OnClose = null
);
