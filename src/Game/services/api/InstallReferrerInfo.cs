namespace Services.Api;

/// <summary>Sent as JSON under these names, in this order. The times are UTC seconds.</summary>
public sealed record InstallReferrerInfo(
    string installReferrer = "",
    long referrerClickTimestamp = 0,
    long installBeginTimestamp = 0,
    long referrerClickServerTimestamp = 0,
    long installBeginServerTimestamp = 0,
    string installVersion = "",
    bool googlePlayInstant = false
);
