using System.Diagnostics.CodeAnalysis;

namespace Services.Api;

/// <summary>A key that the reply leaves out, or sets to null, keeps its default.</summary>
public sealed class SignInResponse
{
    [AllowNull]
    public string access_token
    {
        get;
        init => field = value ?? "";
    } = "";

    /// <summary>The oldest version of the game that the server still serves.</summary>
    public int app_version { get; init; }

    [AllowNull]
    public string update_url
    {
        get;
        init => field = value ?? "";
    } = "";

    [AllowNull]
    public UserData user
    {
        get;
        init => field = value ?? new();
    } = new();
}
