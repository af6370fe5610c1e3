namespace Data.DataProxy;

/// <summary>One mart's card in the welcome-back popup.</summary>
public sealed class MartItemInfo(int martId, float progress, long income, MartItemState state, bool isIncomeCollected)
{
    /// <summary>The value of the mart's <see cref="LevelType"/>.</summary>
    public int MartId => martId;

    /// <summary>How far the mart is built and upgraded, from 0 to 1.</summary>
    public float Progress => progress;

    public long Income { get; set; } = income;
    public MartItemState State => state;
    public bool IsIncomeCollected { get; set; } = isIncomeCollected;
}
