namespace Data;

/// <summary>A booster offered by a bubble in the mart.</summary>
public enum SmartBubbleType
{
    CashRegisterBoost = 0,

    /// <summary>Retired: never created, and dropped from saves on load.</summary>
    FishingRodBoost = 1,
}
