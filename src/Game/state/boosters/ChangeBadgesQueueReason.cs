namespace Data.DataProxy.Boosters;

/// <summary>A situation in the store that some boosters would help with.</summary>
public enum ChangeBadgesQueueReason
{
    DollarsAre0 = 0,
    CashRegisterIsOverflow = 1,
    StallsAreOverflow = 2,
    WaitingCustomersOverflow = 3,
}
