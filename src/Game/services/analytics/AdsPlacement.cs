namespace Services;

/// <summary>
/// Where an ad was asked for; reported by name. As in <see cref="DevToDevKeys"/>, the boosters' names hold Cyrillic
/// letters, while <see cref="x2_offline"/> and <see cref="x3_drive"/> are Latin.
/// </summary>
public enum AdsPlacement
{
    ATM,
    upgrade,
    х2_income,
    х2_character_speed,
    х2_workers_speed,
    х2_customers_speed,
    х2_production_speed,
    x2_offline,
    instant_сash,
    x3_drive,
    cashier_speed,
    without_placement,
    hats,
    fortune_wheel,
    cash_runner,
}
