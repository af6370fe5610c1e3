namespace Data;

/// <summary>A booster is out of sight, on offer, or running.</summary>
public enum BoosterState
{
    Hidden = 0,
    Available = 1,
    Active = 2,
}
