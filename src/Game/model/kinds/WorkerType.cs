namespace Data;

/// <summary>Shelvers fill the stalls, chef workers ("Chief") feed the chefs and machines, cashiers serve a register.</summary>
public enum WorkerType
{
    Player = 0,
    ShelverA = 1,
    ChiefA = 2,
    ShelverB = 3,
    ChiefB = 4,
    CashierA = 5,
    CashierB = 6,

    /// <summary>The fishers are retired: never created, and dropped from saves on load.</summary>
    FisherA = 7,
    FisherB = 8,
}
