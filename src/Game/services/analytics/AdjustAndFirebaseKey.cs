namespace Services;

/// <summary>The milestones that both attribution and named-event analytics hear of.</summary>
public enum AdjustAndFirebaseKey
{
    InterstitialViewed = 1,
    RewardViewed,
    RewardViewed1,
    RewardViewed5,
    RewardViewed25,
    RewardViewed50,
    Level1Finished,
    Level2Finished,
    Level3Finished,
}
