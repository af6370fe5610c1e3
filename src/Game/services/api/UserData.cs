namespace Services.Api;

public sealed record UserData
{
    public int id { get; init; }
    public string username { get; init; } = "";
    public string device_uid { get; init; } = "";
    public string country { get; init; } = "";
    public string platform { get; init; } = "";

    /// <summary>The server already holds a push token for this user.</summary>
    public bool fcm_token_present { get; init; }
}
