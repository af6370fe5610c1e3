using Engine.UI;

namespace Screens.UpgradesPopup;

/// <summary>One tab of the upgrades popup: its button, its badge and its list of rows.</summary>
public sealed class UpgradeTab
{
    public required UpgradeItemType upgradeItemType;
    public required Button tabButton;

    /// <summary>Shown while dollars can buy an upgrade in this tab.</summary>
    public required Node tabButtonBadge;

    /// <summary>What the tab shows when it is chosen.</summary>
    public required Node tab;

    /// <summary>In the order of the screen.</summary>
    public required IReadOnlyList<UpgradeItemView> upgradeItemViews;
}

/// <summary>The workers, chef stations and machines of the mart, a tab for each, with their upgrades.</summary>
public sealed class UpgradesPopupView : ProtoScreenView
{
    private readonly Dictionary<UpgradeItemType, UpgradeTab> _upgradeTabs = [];

    public required IReadOnlyList<UpgradeTab> upgradeTabs;
    public required Sprite selectedTabSprite;
    public required Sprite unselectedTabSprite;

    public event Action<UpgradeItemType>? ClickedTabButton;

    public UpgradeTab GetTab(UpgradeItemType type) => _upgradeTabs[type];

    public void ShowTab(UpgradeItemType type)
    {
        foreach (var each in upgradeTabs)
        {
            each.tab.SetActive(false);
            each.tabButton.Sprite = unselectedTabSprite;
        }
        var chosen = _upgradeTabs[type];
        chosen.tab.SetActive(true);
        chosen.tabButton.Sprite = selectedTabSprite;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var each in upgradeTabs)
        {
            _upgradeTabs.Add(each.upgradeItemType, each);
            OnTap(each.tabButton, () => ClickedTabButton?.Invoke(each.upgradeItemType));
        }
    }
}
