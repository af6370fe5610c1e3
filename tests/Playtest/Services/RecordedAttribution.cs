/*
 * Records the event tokens and ad revenue it is given in call order, whether or not Start, which
 * only stores the sandbox flag, has run.
 */
using Services;

namespace Playtesting;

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
