/*
 * Translates milestones and ad impressions into named events and sends them through the platform's
 * named-event service. Both public methods end in Send, which wraps the name and parameters in an
 * AnalyticsEvent.
 */
namespace Services;

/// <summary>Talks to the analytics service that takes events by short name.</summary>
public static class FirebaseAnalyticsManager
{
    /// <summary>
    /// Needs an entry for each key that is sent: the lookup in SentEvent throws on a missing one,
    /// after AdjustAndFirebaseAnalytics has already told attribution.
    /// </summary>
    private static readonly Dictionary<AdjustAndFirebaseKey, string> EventNames = new()
    {
        [AdjustAndFirebaseKey.InterstitialViewed] = "int",
        [AdjustAndFirebaseKey.RewardViewed] = "rew",
        [AdjustAndFirebaseKey.RewardViewed1] = "rw1",
        [AdjustAndFirebaseKey.RewardViewed5] = "rw5",
        [AdjustAndFirebaseKey.RewardViewed25] = "rw25",
        [AdjustAndFirebaseKey.RewardViewed50] = "rw50",
        [AdjustAndFirebaseKey.Level1Finished] = "lvl1",
        [AdjustAndFirebaseKey.Level2Finished] = "lvl2",
        [AdjustAndFirebaseKey.Level3Finished] = "lvl3",
    };

    public static void SentEvent(AdjustAndFirebaseKey key) => Send(EventNames[key]);

    /// <summary>
    /// One impression becomes two events with the same revenue: one describes the ad, the other
    /// counts the amount as a purchase.
    /// </summary>
    public static void SendAppLovinAdRevenueEvent(AdImpression impression)
    {
        Send(
            "ad_impression",
            ("Revenue", impression.Revenue),
            ("Currency", "USD"),
            ("NetworkName", impression.NetworkName),
            ("AdFormat", impression.AdFormat)
        );
        Send("purchase", ("items", "Ads"), ("currency", "USD"), ("value", impression.Revenue));
    }

    private static void Send(string name, params (string, object)[] parameters) =>
        Platform.Current.NamedEvents.Send(new AnalyticsEvent(name, parameters));
}
