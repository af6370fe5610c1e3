namespace Data;

/// <summary>Fixed timings, in seconds, and limits.</summary>
public static class GlobalConstant
{
    public const int SecondsInMinute = 60;
    public const int SecondsInHour = 3600;

    /// <summary>How long a booster from a shop offer runs.</summary>
    public const int BoosterDuration = 600;

    /// <summary>The least time away that earns offline income.</summary>
    public const int OfflineModeTime = 3600;
    public const int TimeToCollectIncome = 3600;

    // The upper bounds of the drive-through's random draws are exclusive.
    public const int MinNextCarArrivalTimeInSeconds = 50;
    public const int MaxNextCarArrivalTimeInSeconds = 90;
    public const int MinDriveOrderProducts = 4;
    public const int MaxDriveOrderProducts = 8;
    public const int CarWaitingTime = 300;

    /// <summary>The most kinds of product in one order, a car's or a customer's.</summary>
    public const int MaxOrderSize = 4;

    public const int SecondsToDisplayInterstitialTimer = 5;

    /// <summary>How long a booster from a badge or the wheel runs.</summary>
    public const int BadgeActivityDuration = 300;
    public const int BadgeAvailabilityDuration = 15;
    public const int MinTimeToShowBadge = 3;
    public const int MaxTimeToShowBadge = 5;

    public const int AtmWaitingSeconds = 2;
    public const int NextLevelWaitingSeconds = 2;
    public const int SmartBubbleWaitingSeconds = 2;

    public const string NotOpenTitle = "???";
    public const int MaxSpeedLevel = 5;
    public const int PlayerMaxSpeedLevel = 1;
    public const int WorkerMaxCapacityLevel = 5;
    public const int MachineMaxCapacityLevel = 3;
    public const int ChiefMaxCapacityLevel = 3;
}
