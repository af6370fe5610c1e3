namespace Services.Api;

/// <summary>Sent as JSON under these names, in this order.</summary>
public sealed record ViewedAdInfo(
    string UserId,
    string Revenue,
    string CountryCode,
    string NetworkName,
    string AdUnitIdentifier,
    string Placement,
    string NetworkPlacement,
    string CreativeIdentifier,
    string AdFormat,
    string RevenuePrecision,
    string DspName
);
