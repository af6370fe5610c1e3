namespace Data.Balances;

public sealed record ShortTermTaskBalances(
    IReadOnlyList<ValueByKey<LevelType, LevelShortTermTaskBalances>> TaskBalances
)
{
    public LevelShortTermTaskBalances GetBalancesByLevel(LevelType level) =>
        TaskBalances.Single(entry => entry.Key == level).Value;
}

/// <param name="TaskBalances">A mart's tasks, in the order they are offered.</param>
public sealed record LevelShortTermTaskBalances(IReadOnlyList<ShortTermTaskBalance> TaskBalances);

/// <param name="TaskType">Also the key of the task's saved progress.</param>
public sealed record ShortTermTaskBalance(
    ShortTermTaskType TaskType,
    ShortTermTaskGroupType GroupType,
    CurrencyType RewardType,
    long RewardAmount
)
{
    /// <summary>What a purchase task asks for.</summary>
    public PurchaseType PurchaseType { get; init; }

    /// <summary>The products or dollars that a delivery or cash task asks for.</summary>
    public long RequiredValue { get; init; }
}
