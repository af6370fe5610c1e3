namespace Data.DataProxy.Upgrades;

/// <summary>One row of the upgrades popup. A line is missing where the table has no next level for it.</summary>
/// <param name="Id">The value of the unit's worker, chef or machine type.</param>
/// <param name="Title">A translation term.</param>
public sealed record UpgradeItemInfo(
    int Id,
    UpgradeItemType UpgradeItemType,
    Sprite Icon,
    string? Title,
    bool IsOpen,
    UpgradeInfo? CapacityUpgradeInfo,
    UpgradeInfo? SpeedUpgradeInfo
);

/// <summary>One upgrade button: the level reached, and the terms of the next.</summary>
public sealed record UpgradeInfo(
    int Level,
    bool IsMaxLevel,
    long UpgradeCost,
    bool UpgradeForAds,
    bool IsButtonInteractable
);
