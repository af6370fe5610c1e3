namespace Data;

public abstract class BoosterModel
{
    public BoosterState state;

    /// <summary>Seconds of effect left at the last refresh.</summary>
    public int activityTimeLeft;

    /// <summary>UTC seconds at which the effect, or the offer of it, ends.</summary>
    public int activityEndTime;
}

public sealed class BadgeModel(BadgeType type = default) : BoosterModel
{
    public BadgeType type = type;
}

public sealed class SmartBubbleModel(SmartBubbleType type = default) : BoosterModel
{
    public SmartBubbleType type = type;
}
