namespace Data;

/// <summary>What one mart earns while the player is away.</summary>
public sealed class MartIncomeModel
{
    public LevelType type;
    public MartItemState state;

    /// <summary>Seconds until the income can be collected again.</summary>
    public int timeToCollect;
    public bool isIncomeCollected;

    /// <summary>UTC seconds at which the player last left this mart.</summary>
    public int lastSeenAt;
}
