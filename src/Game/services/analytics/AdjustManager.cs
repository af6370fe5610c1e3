/*
 * Forwards milestones and ad revenue to the platform's attribution service. Initialize needs an
 * instance for its build settings, while the static senders look the service and the event tokens
 * up through Platform.Current at each call.
 */
namespace Services;

/// <summary>Talks to the attribution service, which knows events by tokens of its own issue.</summary>
public sealed class AdjustManager(BuildSettings settings)
{
    private static IAttribution Attribution => Platform.Current.Attribution;

    private static IReadOnlyDictionary<AdjustAndFirebaseKey, string> EventTokens =>
        Platform.Current.Settings.attribution.eventTokens;

    public void Initialize() => Attribution.Start(settings.attribution.appToken, sandbox: settings.isTestMode);

    /// <summary>
    /// A key without a configured token does not throw; it is tracked with an empty token.
    /// </summary>
    public static void SendEvent(AdjustAndFirebaseKey key) =>
        Attribution.TrackEvent(EventTokens.GetValueOrDefault(key, ""));

    public static void SendAppLovinAdRevenueEvent(AdImpression impression) =>
        Attribution.TrackAdRevenue(
            new AdRevenue(
                Source: "applovin_max_sdk",
                impression.Revenue,
                Currency: "USD",
                Network: impression.NetworkName,
                Placement: impression.AdFormat,
                Unit: impression.AdUnitIdentifier
            )
        );
}
