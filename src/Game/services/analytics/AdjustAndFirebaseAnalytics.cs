/*
 * Passes milestones and ad revenue to AdjustManager first and then to FirebaseAnalyticsManager.
 * The level and rewarded-ad helpers only choose a key and go through SendEvent, so both services
 * get the same milestones.
 */
using static Services.AdjustAndFirebaseKey;

namespace Services;

/// <summary>Sends a milestone to attribution and to named-event analytics together.</summary>
public static class AdjustAndFirebaseAnalytics
{
    public static void SendEvent(AdjustAndFirebaseKey key)
    {
        AdjustManager.SendEvent(key);
        FirebaseAnalyticsManager.SentEvent(key);
    }

    public static void SendAppLovinAdRevenueEvent(AdImpression impression)
    {
        AdjustManager.SendAppLovinAdRevenueEvent(impression);
        FirebaseAnalyticsManager.SendAppLovinAdRevenueEvent(impression);
    }

    /// <summary>
    /// A level without a key throws before either service is called.
    /// </summary>
    public static void SendLevelCompletionEvent(LevelType levelType) =>
        SendEvent(
            levelType switch
            {
                LevelType.Level1 => Level1Finished,
                LevelType.Level2 => Level2Finished,
                LevelType.Level3 => Level3Finished,
                _ => throw new ArgumentOutOfRangeException(nameof(levelType)),
            }
        );

    /// <summary>
    /// The number must be the running total, passed once for each ad, because milestones match
    /// exactly: the 5th ad sends RewardViewed and RewardViewed5, the 6th only RewardViewed.
    /// </summary>
    public static void SendRewardViewedEvent(int shownRewardedAdsNumber)
    {
        SendEvent(RewardViewed);
        AdjustAndFirebaseKey? milestone = shownRewardedAdsNumber switch
        {
            1 => RewardViewed1,
            5 => RewardViewed5,
            25 => RewardViewed25,
            50 => RewardViewed50,
            _ => null,
        };
        if (milestone is { } key)
            SendEvent(key);
    }
}
