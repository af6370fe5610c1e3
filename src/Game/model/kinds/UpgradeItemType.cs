namespace Data;

/// <summary>The tabs of the upgrades popup.</summary>
public enum UpgradeItemType
{
    Worker = 0,
    Chief = 1,
    Machine = 2,
}
