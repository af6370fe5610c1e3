namespace Data;

/// <summary>The last thing that the player did in the tutorial.</summary>
public enum TutorialStep
{
    StartedTutorial = 0,
    CollectedDollars = 1,
    PurchasedCashRegister = 2,
    PurchasedStall = 3,
    PurchasedTunaPond = 4,
    DeliveredTuna = 5,
    FinishedTutorial = 6,
}
