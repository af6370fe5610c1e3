namespace Services;

/// <summary>An analytics service. Sending is fire-and-forget: delivery is the service's business.</summary>
public interface IAnalytics
{
    void Send(AnalyticsEvent analyticsEvent);

    void SetUserProperties(IReadOnlyDictionary<string, object> properties);
}

public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    /// <summary>The name and then the parameters in order, as in "music volume=-12".</summary>
    public override string ToString() =>
        Name + string.Concat(Parameters.Select(each => FormattableString.Invariant($" {each.Name}={each.Value}")));
}
