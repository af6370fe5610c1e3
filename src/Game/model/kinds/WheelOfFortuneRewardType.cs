namespace Data;

/// <summary>The letter before the 2 in the first five names is the Cyrillic Ha (U+0425); analytics rely on it.</summary>
public enum WheelOfFortuneRewardType
{
    CommonХ2Income = 0,
    CommonХ2CharacterSpeed = 1,
    CommonХ2WorkersSpeed = 2,
    CommonХ2CustomersSpeed = 3,
    CommonХ2ProductionSpeed = 4,
    CommonInstantCash = 5,
    EpicInstantCash = 6,
    EpicTickets = 7,
    EpicCombo = 8,
    LegendaryHat = 9,
    LegendaryCash = 10,
    LegendaryTickets = 11,
}
