namespace Data.Balances;

public sealed record WheelOfFortuneBalances(
    int LegendaryRewardPercentageChance,
    int EpicRewardPercentageChance,
    IReadOnlyList<WheelOfFortuneRewardBalance> RewardBalances
);

/// <summary>What one segment of the wheel pays, and the rarity it is drawn under.</summary>
public sealed record WheelOfFortuneRewardBalance(WheelOfFortuneRewardType RewardType, RarityType RarityType)
{
    /// <summary>How many times the instant-cash reward is paid.</summary>
    public int InstantCashMultiplier { get; init; }
    public long TicketsReward { get; init; }
    public IReadOnlyList<BadgeType> Boosters { get; init; } = [];
    public IReadOnlyList<CustomizationId> Customizations { get; init; } = [];
}
