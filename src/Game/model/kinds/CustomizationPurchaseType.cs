namespace Data;

/// <summary>How a hat is obtained: from the start, for dollars, for tickets or ads, with its offer, or on the wheel.</summary>
public enum CustomizationPurchaseType
{
    Unlocked = 0,
    SoftMoney = 1,
    TicketsAds = 2,
    RealMoney = 3,
    Wheel = 4,
}
