/*
 * Records what the game reports to analytics and attribution as lines in a RollingFile, which is
 * passed in and not closed here. The public methods only shape their arguments into a name and
 * named values; Write turns these into one JSON object and appends it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Services;

namespace Desktop;

/// <summary>Stands in for an analytics or attribution service: each report becomes a line of JSON, and goes nowhere else.</summary>
public sealed class EventJournal(RollingFile file, string service) : IAnalytics, IAttribution
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void Send(AnalyticsEvent analyticsEvent) => Write(analyticsEvent.Name, analyticsEvent.Parameters);

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) =>
        Write("user_properties", properties.Select(each => (each.Key, each.Value)));

    public void Start(string appToken, bool sandbox) =>
        Write("start", ("environment", sandbox ? "sandbox" : "production"));

    public void TrackEvent(string token) => Write("event", ("token", token));

    public void TrackAdRevenue(AdRevenue revenue) =>
        Write(
            "ad_revenue",
            ("source", revenue.Source),
            ("amount", revenue.Amount),
            ("currency", revenue.Currency),
            ("network", revenue.Network),
            ("placement", revenue.Placement),
            ("unit", revenue.Unit)
        );

    /// <summary>
    /// TrackEvent("abc") gives an object with time, service, the name "event" and the parameters
    /// {"token":"abc"}.
    /// </summary>
    private void Write(string name, params IEnumerable<(string Name, object Value)> given)
    {
        // Keeps the parameters in the order given. A repeated key does not throw: the later value
        // takes the earlier one's place.
        var parameters = new OrderedDictionary<string, object>();
        foreach (var (key, value) in given)
            parameters[key] = value;
        file.Append(
            JsonSerializer.Serialize(
                new
                {
                    time = Time.UtcNow,
                    service,
                    name,
                    parameters,
                },
                Readable
            )
        );
    }
}
