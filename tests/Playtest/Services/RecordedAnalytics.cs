/*
 * Keeps sent events in order in All; Names and Lines are worked out from it at each enumeration,
 * so they include later events. User properties are dropped.
 */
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
