using Engine.UI;

namespace Screens.ShopPopup;

/// <summary>One tab of the shop: its button and the cards it shows.</summary>
public sealed class ShopTab
{
    public required ShopPopupTabType tabType;
    public required Button tabButton;
    public required Node tab;
}

/// <summary>The offers, in three tabs: the packs that end the ads, cash and tickets.</summary>
public sealed class ShopPopupView : ProtoScreenView
{
    public required Label titleText;
    public required IReadOnlyList<ShopTab> shopTabs;

    /// <summary>The cards of every tab, in the order of the screen.</summary>
    public required IReadOnlyList<InAppOfferItemView> noAdsItemViews;

    public required Sprite selectedTabSprite;
    public required Sprite unselectedTabSprite;

    public event Action<ShopPopupTabType>? ClickedTabButton;

    public ShopTab GetTab(ShopPopupTabType type) => shopTabs.First(tab => tab.tabType == type);

    public void ShowTab(ShopPopupTabType type)
    {
        foreach (var each in shopTabs)
        {
            each.tab.SetActive(each.tabType == type);
            each.tabButton.Sprite = each.tabType == type ? selectedTabSprite : unselectedTabSprite;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var each in shopTabs)
            OnTap(each.tabButton, () => ClickedTabButton?.Invoke(each.tabType));
    }
}
