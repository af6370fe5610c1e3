namespace Data;

/// <summary>What an upgrade raises: speed, what a chef or machine holds, or what a worker carries.</summary>
public enum UpgradeType
{
    SpeedUp = 0,
    StackUp = 1,
    CarryUp = 2,
}
