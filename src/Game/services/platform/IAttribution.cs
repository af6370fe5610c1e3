namespace Services;

/// <summary>The service that ties milestones and ad revenue to where an install came from.</summary>
public interface IAttribution
{
    void Start(string appToken, bool sandbox);

    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);
}

public sealed record AdRevenue(
    string Source,
    double Amount,
    string Currency,
    string Network,
    string Placement,
    string Unit
);
