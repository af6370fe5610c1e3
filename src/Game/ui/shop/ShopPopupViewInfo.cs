namespace Screens.ShopPopup;

public enum ShopPopupTabType
{
    NoAdsTab = 0,
    CashTab = 1,
    TicketsTab = 2,
}

/// <summary>Which tab the shop opens on.</summary>
/// <param name="IsTabTitle">The popup is titled with the tab's name rather than the shop's.</param>
public readonly record struct ShopPopupViewInfo(ShopPopupTabType TabType, bool IsTabTitle = false);
