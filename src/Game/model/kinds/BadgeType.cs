namespace Data;

/// <summary>A booster offered on the HUD.</summary>
public enum BadgeType
{
    X2Income = 0,
    X2CharacterSpeed = 1,
    X2WorkersSpeed = 2,
    X2CustomersSpeed = 3,
    X2ProductionSpeed = 4,

    /// <summary>Pays once and has no timed effect.</summary>
    InstantCash = 5,
    None = 6,
}
