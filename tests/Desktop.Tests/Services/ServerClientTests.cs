/*
 * Drives ApiInterface through a real HTTP transport to a GameServer in the same process. Requests
 * pass through WatchedTransport, which records and counts them, to Hear, which notes path, form
 * and authorization and then lets _answer reply. Replies reach the client only when the app is
 * stepped, so tests call WaitForReplies before they look at _signedIn, _failures or the log.
 * StepInPlace steps by zero seconds, which keeps the client's retry delay, measured in game time,
 * apart from the speed of the socket.
 */
using System.Collections.Concurrent;
using Content;
using LocalServer;
using Microsoft.AspNetCore.Http;
using Playtesting;
using Services;
using Services.Api;

namespace Desktop.Tests;

/// <summary>The real client against the real server, over a socket.</summary>
public sealed class ServerClientTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Lifetime _lifetime = new();
    /// <summary>
    /// Filled by the server's request handlers while the test runs on its own thread, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Heard> _heard = new();
    private readonly List<string> _failures = [];
    private readonly WatchedTransport _web;
    private readonly GameServer _server;
    /// <summary>
    /// Hear reads this field anew for each request, so a test can change the replies while the
    /// server is running.
    /// </summary>
    private RequestDelegate _answer = new GameApi().Answer;
    private SignInResponse? _signedIn;

    public ServerClientTests()
    {
        Translation.Install(Texts.Table, "de");
        _web = _lifetime.Own(new WatchedTransport(_host.App));
        _server = _lifetime.Own(new GameServer(Hear));
        (new FakePlatform().Install() with { Web = _web }).Install();
    }

    [Fact]
    public void SendsItsFormsInOrderAndOneAtATimeWithTheTokenOfTheSignIn()
    {
        var api = SignIn(_server.Address);
        api.FirstOpen(new InstallReferrerInfo("a=b&c", 1, 2, 3, 4, "1.0", true));
        api.SetFirebaseToken("push+ü");
        api.ViewAd(new ViewedAdInfo("7", "0.5", "NO", "n", "u", "p", "np", "c", "f", "r", "d"), 2);
        api.UpdateProgress(PurchaseType.Stall4, LevelType.Level2);
        // Five calls have been made but only the sign-in has gone out; the others wait, since they
        // need the token that its reply brings.
        Assert.Single(_web.Sent);
        WaitForReplies();

        // These are the fields as the server decoded them, so "push+ü" and "a=b&c" also show that
        // the form was escaped correctly.
        string[] expected =
        [
            "sign_in device_uid=test-device app_version=1.2.3 platform=android locale=German client_id=id client_secret=secret",
            """first_open info_string={"installReferrer":"a=b\u0026c","referrerClickTimestamp":1,"installBeginTimestamp":2,"referrerClickServerTimestamp":3,"installBeginServerTimestamp":4,"installVersion":"1.0","googlePlayInstant":true} device_uid=test-device""",
            "fcm/token fcm_token=push+ü",
            """view_ad info_string={"UserId":"7","Revenue":"0.5","CountryCode":"NO","NetworkName":"n","AdUnitIdentifier":"u","Placement":"p","NetworkPlacement":"np","CreativeIdentifier":"c","AdFormat":"f","RevenuePrecision":"r","DspName":"d"} user_level=2""",
            "update_progress milestone_key=Stall4-Level2",
        ];
        Assert.Equal(expected.Select(each => "/api/v1/users/" + each), _heard.Select(each => each.Line));
        // The sign-in goes out without an authorization header, and the four requests after it
        // carry the new token.
        Assert.Equal(
            ["", .. Enumerable.Repeat($"Bearer {_signedIn!.access_token}", 4)],
            _heard.Select(each => each.Authorization)
        );
        Assert.Equal(1, _web.MostInFlight);
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains(_signedIn.access_token) || line.Contains("push+"));

        // A second sign-in replaces _signedIn, and its user now shows that the server kept the
        // push token.
        SignIn(_server.Address);
        WaitForReplies();
        Assert.True(_signedIn.user.fcm_token_present);
    }

    [Fact]
    public void RetriesWithAGrowingTimeOutUntilTheServerComesUp()
    {
        // The address outlives the server, so connections to it fail until a new server takes the
        // same port.
        _server.Dispose();
        SignIn(_server.Address).UpdateProgress(PurchaseType.Stall4, LevelType.Level1);
        // Each round takes in one failure and then runs game time until the next request, 5
        // seconds later. In round 10 the server returns before that request, so the eleventh
        // sign-in succeeds.
        for (var attempt = 1; attempt <= 10; attempt++)
        {
            WaitForReplies();
            Assert.Equal(attempt, _failures.Count);
            if (attempt == 10)
                _lifetime.Own(new GameServer(Hear, _server.Address.Port));
            Assert.Equal(5, _host.RunUntil(() => _web.Sent.Count > attempt, withinSeconds: 6), tolerance: 0.05);
        }
        WaitForReplies();

        Assert.NotNull(_signedIn);
        // The time-out starts at 15, grows by 5 with each failure and stops at 60: the tenth try
        // has 15 + 9 * 5 = 60. The last two entries are the sign-in that succeeds and the update
        // behind it, which keeps the 60.
        Assert.Equal([15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 60, 60], _web.Sent.Select(each => each.TimeoutSeconds));
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void AServerThatNeverAnswersIsAConnectionError()
    {
        // Holds the request open until the client gives up; the abort then ends the delay, so the
        // handler does not linger.
        _answer = context => Task.Delay(Timeout.Infinite, context.RequestAborted);
        WebReply? reply = null;

        _web.Send(
            new WebRequest(_server.Address.AbsoluteUri, WebBody.Form(), TimeoutSeconds: 1),
            given => reply = given
        );
        // No game time passes in this wait, so the reply can come only if the time-out runs on
        // real time.
        WaitForReplies();

        Assert.Equal(WebResult.ConnectionError, reply!.Result);
    }

    [Theory]
    [InlineData(500, "{\"access_token\":\"sesame\"}", "ResponseCode: 500. ")]
    [InlineData(200, "{\"access_token\":\"sesame\",", "Json parse error!")]
    [InlineData(200, "null", "Json parse error!")]
    public void ABadReplyIsAFailureThatIsNotRepeatedAndLeaksNoToken(int status, string text, string error)
    {
        AnswerWith(status, text);
        _host.Log.Allow(error);

        SignIn(_server.Address).UpdateProgress(PurchaseType.Stall4, LevelType.Level1);
        // Waits for the failure itself, as the queued update goes out after it and gets the same
        // bad reply. That one adds nothing to _failures, having been given no callback.
        Patience.Until(() => StepInPlace() && _failures.Count > 0);

        Assert.Null(_signedIn);
        Assert.Single(_failures);
        // The second request being the update shows that the sign-in was not tried again.
        Assert.EndsWith("update_progress", _web.Sent[1].Url);
        Assert.Contains(_host.Log.Lines, line => line.StartsWith($"ERROR {error}"));
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains("sesame"));
    }

    /// <summary>"{token}" stands for the token of the sign-in, which the server repeats where it should not.</summary>
    [Theory]
    [InlineData(
        200,
        """{"ok":true,"access_token":"{token}","user":{"id":7,"session":{"Access_Token":"x"}},"keys":["{token}",1],"echo":"{token}"}""",
        """{"ok":true,"user":{"id":7,"session":{}},"keys":[1]}"""
    )]
    [InlineData(200, """{"note":"Bearer {token} was used","ü":"é"}""", """{"note":"Bearer *** was used","ü":"é"}""")]
    [InlineData(500, "token={token}&error=late", "token=***&error=late")]
    public void ALoggedReplyLeavesOutTheTokenAndShowsTheRest(int status, string reply, string logged)
    {
        _host.Log.Allow("ResponseCode: 500");
        var api = SignIn(_server.Address);
        WaitForReplies();
        var token = _signedIn!.access_token;
        // Kept in a local because the new delegate would call itself without end if it went
        // through _answer.
        var signIn = _answer;
        _answer = context =>
            context.Request.Path.Value!.EndsWith("sign_in")
                ? signIn(context)
                : Reply(context, status, reply.Replace("{token}", token));

        api.UpdateProgress(PurchaseType.Stall4, LevelType.Level1);
        WaitForReplies();

        // In JSON, an access_token entry goes whatever its case or value, and so does any entry or
        // array element equal to the token: "keys":["{token}",1] becomes [1]. Inside a longer
        // string, or in text that is not JSON, the token turns into ***.
        Assert.Contains($"INFO Response: {logged}", _host.Log.Lines);
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains(token));
    }

    [Fact]
    public void ASignInReplyThatRepeatsItsTokenIsLoggedWithoutIt()
    {
        // The token is new with this very reply, so the log has to be cleaned of a value that the
        // client did not know when it sent the request.
        AnswerWith(200, """{"access_token":"sesame","user":{"id":3,"username":"sesame"}}""");

        SignIn(_server.Address);
        WaitForReplies();

        Assert.Equal("sesame", _signedIn!.access_token);
        // Makes sure that the reply was logged at all; otherwise the next check would pass on an
        // empty log.
        Assert.Contains(_host.Log.Lines, line => line.StartsWith("INFO Response: ") && line.Contains("\"id\":3"));
        Assert.DoesNotContain(_host.Log.Lines, line => line.Contains("sesame"));
    }

    [Fact]
    public void ReadsADemandForANewerVersion()
    {
        _answer = new GameApi { MinimumAppVersion = 2, UpdateUrl = "https://example.org/new" }.Answer;

        SignIn(_server.Address);
        WaitForReplies();

        Assert.Equal((2, "https://example.org/new"), (_signedIn!.app_version, _signedIn.update_url));
    }

    [Fact]
    public void FillsInWhatAReplyLeavesOut()
    {
        AnswerWith(200, """{"access_token":null}""");

        SignIn(_server.Address);
        WaitForReplies();

        // A null token becomes empty text and a missing user a default one; the tuples compare
        // UserData by value.
        Assert.Equal(("", new UserData()), (_signedIn!.access_token, _signedIn.user));
    }

    [Fact]
    public void TheServerListensOnLoopbackAndRefusesATokenThatItDidNotIssue()
    {
        _host.Log.Allow("ResponseCode: 401");
        var api = SignIn(_server.Address);
        WaitForReplies();

        // Replaces the token that the sign-in stored, which the next request reads and sends.
        PlayerPrefsHelper.AccessToken = "forged";
        api.SetFirebaseToken("push", onFailure: _failures.Add);
        WaitForReplies();

        Assert.Contains("401", Assert.Single(_failures));
        Assert.Equal("127.0.0.1", _server.Address.Host);
    }

    public void Dispose()
    {
        // The transport was built on the host's App, so it is disposed before the host.
        _lifetime.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// Returns before the reply is in: _signedIn and the stored token are set by the callback,
    /// during a later step. Failures are added to _failures, once per failed try.
    /// </summary>
    private ApiInterface SignIn(Uri address)
    {
        var settings = new BuildSettings { servers = { [EnvironmentType.LocalHost] = new("", "id", "secret") } };
        var api = new ApiInterface(settings.WithServerAt(address), _lifetime);
        api.SignIn(reply => PlayerPrefsHelper.AccessToken = (_signedIn = reply).access_token, _failures.Add);
        return api;
    }

    private void AnswerWith(int status, string text) => _answer = context => Reply(context, status, text);

    private static Task Reply(HttpContext context, int status, string text)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(text);
    }

    /// <summary>
    /// Notes the request before answering it, so it counts as heard even if the answer is late or
    /// bad. A line reads like "/api/v1/users/fcm/token fcm_token=push+ü".
    /// </summary>
    private async Task Hear(HttpContext context)
    {
        var form = await context.Request.ReadFormAsync();
        var line = context.Request.Path.Value + string.Concat(form.Select(field => $" {field.Key}={field.Value}"));
        _heard.Enqueue(new Heard(line, context.Request.Headers.Authorization.ToString()));
        await _answer(context);
    }

    /// <summary>
    /// A request that waits for its retry is not in flight, so this also returns between two tries.
    /// </summary>
    private void WaitForReplies() => Patience.Until(() => StepInPlace() && _web.InFlight == 0);

    /// <summary>Takes in replies without letting game time pass, however slow the socket is.</summary>
    private bool StepInPlace()
    {
        _host.App.Step(0);
        // Constant, so that the step can stand in front of && in a condition that is polled.
        return true;
    }

    private sealed record Heard(string Line, string Authorization);

    private sealed class WatchedTransport(Application app) : IWebTransport, IDisposable
    {
        private readonly HttpTransport _real = new(app);

        public List<WebRequest> Sent { get; } = [];
        public int InFlight { get; private set; }
        public int MostInFlight { get; private set; }

        public void Send(WebRequest request, Action<WebReply> onCompleted)
        {
            Sent.Add(request);
            MostInFlight = Math.Max(MostInFlight, ++InFlight);
            _real.Send(
                request,
                reply =>
                {
                    // Lowered before the callback, which may send the next request at once; the
                    // other way round, two requests in a row would count as overlapping.
                    InFlight--;
                    onCompleted(reply);
                }
            );
        }

        public void Dispose() => _real.Dispose();
    }
}
