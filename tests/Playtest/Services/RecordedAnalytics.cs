using Services;

namespace Playtesting;

public sealed class RecordedAnalytics : IAnalytics
{
    public List<AnalyticsEvent> All { get; } = [];

    public IEnumerable<string> Names => All.Select(each => each.Name);

    /// <summary>Every event as a line such as "ticket_added source=free_ticket amount=1".</summary>
    public IEnumerable<string> Lines => All.Select(each => each.ToString());

    public void Send(AnalyticsEvent analyticsEvent) => All.Add(analyticsEvent);

    public void SetUserProperties(IReadOnlyDictionary<string, object> properties) { }
}

public sealed class RecordedAttribution : IAttribution
{
    /// <summary>Null until the service is started.</summary>
    public bool? IsSandbox { get; private set; }

    public List<string> Tokens { get; } = [];
    public List<AdRevenue> Revenue { get; } = [];

    public void Start(string appToken, bool sandbox) => IsSandbox = sandbox;

    public void TrackEvent(string token) => Tokens.Add(token);

    public void TrackAdRevenue(AdRevenue revenue) => Revenue.Add(revenue);
}
