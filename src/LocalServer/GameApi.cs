/*
 * Answers the game's HTTP calls with JSON, from accounts held in memory. Answer reads the form,
 * lets Route decide under a lock, and writes the reply once the lock is released. Route turns a
 * request away at the first check it fails: path, method, bearer token, then required fields.
 * Signing in hands out the token that the other endpoints ask for, so a client has to do that
 * first.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace LocalServer;

/// <summary>The game server's endpoints. Accounts last as long as the process; reports are checked and then dropped.</summary>
public sealed class GameApi
{
    private const string Users = "/api/v1/users/";
    private const string SignInPath = Users + "sign_in";
    private const string PushTokenPath = Users + "fcm/token";

    /// <summary>
    /// Doubles as the list of known paths: one without an entry here gets a 404, so a new endpoint
    /// needs its entry even if it requires no field.
    /// </summary>
    private static readonly Dictionary<string, string[]> RequiredFields = new()
    {
        [SignInPath] = ["device_uid"],
        [Users + "first_open"] = ["info_string", "device_uid"],
        [PushTokenPath] = ["fcm_token"],
        [Users + "view_ad"] = ["info_string", "user_level"],
        [Users + "update_progress"] = ["milestone_key"],
    };

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Account> _accountsByDevice = [];

    /// <summary>A game whose own number is lower is sent to <see cref="UpdateUrl"/>.</summary>
    public int MinimumAppVersion { get; init; } = 1;

    public string UpdateUrl { get; init; } = "";

    public async Task Answer(HttpContext context)
    {
        var request = context.Request;
        // A body of another type counts as a form without fields, so Route refuses it by naming a
        // missing field.
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        (int Status, JsonObject Body) reply;
        // Requests run concurrently and share the accounts. C# allows no await inside a lock, so
        // the form is read before it and the reply sent after it.
        lock (_gate)
            reply = Route(request, form);
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(reply.Body.ToJsonString());
    }

    private static (int, JsonObject) Refuse(int status, string reason) => (status, new() { ["error"] = reason });

    private (int, JsonObject) Route(HttpRequest request, IFormCollection form)
    {
        var path = request.Path.Value ?? "";
        if (!RequiredFields.TryGetValue(path, out var fields))
            return Refuse(Status404NotFound, "no such endpoint");
        if (!HttpMethods.IsPost(request.Method))
            return Refuse(Status405MethodNotAllowed, "use POST");

        var account = _accountsByDevice.Values.FirstOrDefault(each =>
            request.Headers.Authorization == $"Bearer {each.Token}"
        );
        // From here on only a sign-in can be without an account, which is what the account! below
        // relies on.
        if (account is null && path != SignInPath)
            return Refuse(Status401Unauthorized, "sign in first");
        // Empty counts as missing, and the first gap in the table's order is named: a first_open
        // with neither field reports info_string.
        if (fields.FirstOrDefault(field => string.IsNullOrEmpty(form[field])) is { } missing)
            return Refuse(Status400BadRequest, $"{missing} is missing");

        if (path == PushTokenPath)
            account!.HasPushToken = true;
        return (Status200OK, path == SignInPath ? SignIn(form) : []);
    }

    private JsonObject SignIn(IFormCollection form)
    {
        var device = form["device_uid"].ToString();
        // A known device gets its account back, with the same id and token. Accounts are never
        // removed, so the count plus one is always a new id: 1 for the first device, 2 for the
        // second.
        if (!_accountsByDevice.TryGetValue(device, out var account))
            _accountsByDevice[device] = account = new Account(_accountsByDevice.Count + 1);
        return new JsonObject
        {
            ["access_token"] = account.Token,
            ["token_type"] = "Bearer",
            ["app_version"] = MinimumAppVersion,
            ["update_url"] = UpdateUrl,
            ["current_server_time"] = DateTimeOffset.UtcNow.ToUnixTimeSeconds(),
            ["user"] = new JsonObject
            {
                ["id"] = account.Id,
                ["username"] = $"player{account.Id}",
                ["device_uid"] = device,
                ["country"] = "",
                ["platform"] = form["platform"].ToString(),
                ["fcm_token_present"] = account.HasPushToken,
            },
        };
    }

    private sealed class Account(int id)
    {
        public int Id => id;
        public string Token { get; } = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));
        public bool HasPushToken { get; set; }
    }
}
