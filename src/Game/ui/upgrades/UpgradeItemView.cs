using Data.DataProxy.Upgrades;
using Engine.UI;

namespace Screens.UpgradesPopup;

/// <summary>One unit in the upgrades popup: its picture, its name, and its two upgrades.</summary>
public sealed class UpgradeItemView : Component
{
    public const string StackKey = "StackColon";
    public const string SpeedKey = "SpeedColon";

    public required Image icon;
    public required Label title;
    public required UpgradePanelView capacityUpgradePanelView;
    public required UpgradePanelView speedUpgradePanelView;

    public event Action? ClickedUpgradeCapacityButton;
    public event Action? ClickedUpgradeSpeedButton;

    /// <summary>A unit not yet bought keeps its secret: a black shape and question marks, and no buttons.</summary>
    /// <param name="hasSpeed">The player's speed is never upgraded, so their row has no speed panel.</param>
    public void Configure(UpgradeItemInfo info, bool isTicketMode, bool hasSpeed)
    {
        icon.Sprite = info.Icon;
        icon.Tint = info.IsOpen ? Color.White : Color.Black;
        if (info.IsOpen && info.Title is { } term)
            title.Term = term;
        else
            title.Text = GlobalConstant.NotOpenTitle;
        capacityUpgradePanelView.Configure(info.CapacityUpgradeInfo, StackKey, info.IsOpen, isTicketMode);
        speedUpgradePanelView.Configure(hasSpeed ? info.SpeedUpgradeInfo : null, SpeedKey, info.IsOpen, isTicketMode);
    }

    protected override void OnCreate()
    {
        capacityUpgradePanelView.ClickedButton += () => ClickedUpgradeCapacityButton?.Invoke();
        speedUpgradePanelView.ClickedButton += () => ClickedUpgradeSpeedButton?.Invoke();
    }
}
