/*
 * Posts forms to the game server through a queue whose head is the request in flight or waiting
 * for its retry. The public methods build a form and add it; SignIn and FirstOpen first wait for
 * the device ID, so they take their place only when it arrives. AddRequestToList starts an idle
 * queue, and from then on WebRequestHandler runs the callbacks, removes the head and sends the
 * next. The timeout belongs to the whole queue, not to one request.
 */
using System.Text.Json;

namespace Services.Api;

/// <summary>
/// The client of the game server. Requests leave one at a time, in order; one that finds no connection stays at the
/// head of the queue and is sent again.
/// </summary>
public sealed class ApiInterface(BuildSettings settings, Lifetime lifetime) : IApiInterface
{
    private const int DefaultRequestTimeout = 15;
    private const int MaxRequestTimeout = 60;
    private const int TimeoutGrowth = 5;
    private const float RetryDelay = 5;
    private const string SignInKey = "users/sign_in";
    private const string ParseError = "Json parse error!";

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly ServerSettings _server = settings.GetServer();
    private readonly Queue<Request> _requestsList = new();
    private int _currentRequestTimeout = DefaultRequestTimeout;

    public void SignIn(Action<SignInResponse>? onSuccess = null, Action<string>? onFailure = null) =>
        DeviceIDGetter.GetID(device =>
        {
            var form = WebBody.Form(
                ("device_uid", device),
                ("app_version", Platform.Current.App.Version),
                ("platform", ApiSettingsHelper.GetPlatformName(Platform.Current.Device.Platform)),
                ("locale", Translation.Get("LanguageName")),
                ("client_id", _server.clientId),
                ("client_secret", _server.clientSecret)
            );
            AddRequestToList(new(SignInKey, form, text => ReadSignIn(text, onSuccess, onFailure), onFailure));
        });

    public void FirstOpen(InstallReferrerInfo info, Action? onSuccess = null, Action<string>? onFailure = null) =>
        DeviceIDGetter.GetID(device =>
            Post("users/first_open", onSuccess, onFailure, ("info_string", ToJson(info)), ("device_uid", device))
        );

    public void SetFirebaseToken(string token, Action? onSuccess = null, Action<string>? onFailure = null) =>
        Post("users/fcm/token", onSuccess, onFailure, ("fcm_token", token));

    public void ViewAd(ViewedAdInfo info, int level, Action? onSuccess = null, Action<string>? onFailure = null) =>
        Post("users/view_ad", onSuccess, onFailure, ("info_string", ToJson(info)), ("user_level", $"{level}"));

    public void UpdateProgress(
        PurchaseType purchaseType,
        LevelType levelType,
        Action? onSuccess = null,
        Action<string>? onFailure = null
    ) => Post("users/update_progress", onSuccess, onFailure, ("milestone_key", $"{purchaseType}-{levelType}"));

    private static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Json);

    /// <summary>The reply holds the access token: what was understood of it is logged, without the token.</summary>
    private static void ReadSignIn(string? text, Action<SignInResponse>? onSuccess, Action<string>? onFailure)
    {
        SignInResponse reply;
        try
        {
            // Missing text fails to parse as an empty string, and a JSON null becomes an
            // exception, so both end as a parse error. The web request itself succeeded, so it
            // still leaves the queue and is not sent again.
            reply = JsonSerializer.Deserialize<SignInResponse>(text ?? "", Json) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Error(ParseError);
            onFailure?.Invoke(ParseError);
            return;
        }
        // Logs the parsed reply written back to JSON, so fields that SignInResponse does not know
        // are absent from the log.
        Log.Info($"Response: {LoggedReply.Of(ToJson(reply), reply.access_token, PlayerPrefsHelper.AccessToken)}");
        onSuccess?.Invoke(reply);
    }

    private void Post(string key, Action? onSuccess, Action<string>? onFailure, params (string, string)[] fields) =>
        AddRequestToList(new Request(key, WebBody.Form(fields), _ => onSuccess?.Invoke(), onFailure));

    private void AddRequestToList(Request request)
    {
        _requestsList.Enqueue(request);
        // A count of 1 means the queue was idle. With more, a request is already in flight or
        // waiting for its retry, and sending here would put two out at once.
        if (_requestsList.Count == 1)
            TryToSendNextRequest();
    }

    private void TryToSendNextRequest()
    {
        // The request is only peeked at, so a retry finds it still at the head. Once the lifetime
        // has ended, nothing more is sent.
        if (lifetime.IsEnded || !_requestsList.TryPeek(out var request))
            return;
        var url = $"{_server.address}/api/v{ApiSettingsHelper.ApiVersion}/{request.Key}";
        // The token is read at each attempt, so a request queued before sign-in finished uses
        // whatever token is stored when it leaves.
        var token = request.Key == SignInKey ? null : PlayerPrefsHelper.AccessToken;
        Log.Info(url);
        Platform.Current.Web.Send(
            new WebRequest(url, request.Form, _currentRequestTimeout, token),
            reply => WebRequestHandler(request, reply)
        );
    }

    private void WebRequestHandler(Request request, WebReply reply)
    {
        if (reply.Text is null)
            Log.Warn("Response is empty");
        else if (request.Key != SignInKey)
            Log.Info($"Response: {LoggedReply.Of(reply.Text, PlayerPrefsHelper.AccessToken)}");

        // Callbacks run while the request is still at the head. One that adds a request therefore
        // finds the queue busy, and the new request waits for the send at the end of this method.
        if (reply.Result == WebResult.Success)
            Log.Guard(reply.Text, request.OnReply);
        else
            Log.Guard(() => request.OnFailure?.Invoke(reply.Error));

        if (reply.Result == WebResult.ConnectionError)
        {
            // Each lost connection allows more time: 15 becomes 20, then 25, and the ninth in a
            // row reaches 60 and stays there.
            _currentRequestTimeout = Math.Min(MaxRequestTimeout, _currentRequestTimeout + TimeoutGrowth);
            lifetime.After(RetryDelay, TryToSendNextRequest);
            return;
        }
        // Any other failure is final: the request is logged and dropped, so that it cannot block
        // those behind it.
        if (reply.Result != WebResult.Success)
        {
            _currentRequestTimeout = DefaultRequestTimeout;
            Log.Error(
                $"ResponseCode: {reply.StatusCode}. {LoggedReply.Of(reply.Error, PlayerPrefsHelper.AccessToken)}"
            );
        }
        _requestsList.Dequeue();
        TryToSendNextRequest();
    }

    private sealed record Request(string Key, WebBody Form, Action<string?> OnReply, Action<string>? OnFailure);
}
