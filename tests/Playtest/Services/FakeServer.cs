using System.Text.Json;
using System.Web;
using Services;
using Services.Api;

namespace Playtesting;

/// <summary>A game server in memory, which answers in the next frame.</summary>
public sealed class FakeServer : IWebTransport
{
    public SignInResponse SignInReply { get; set; } =
        new()
        {
            access_token = "test-access-token",
            app_version = 1,
            user = new UserData { id = 7 },
        };

    /// <summary>While true, every request ends in a connection error.</summary>
    public bool IsDown { get; set; }

    /// <summary>Replies that take the place of the usual ones, by path such as "users/view_ad".</summary>
    public Dictionary<string, WebReply> Replies { get; } = [];

    public List<WebRequest> Requests { get; } = [];

    /// <summary>One form field of every request made to a path.</summary>
    public IEnumerable<string?> Posted(string path, string field) =>
        Requests
            .Where(each => PathOf(each) == path)
            .Select(each => HttpUtility.ParseQueryString(each.Body!.Text)[field]);

    public void Send(WebRequest request, Action<WebReply> onCompleted)
    {
        Requests.Add(request);
        var reply = Answer(PathOf(request));
        Application.Current.Post(() => onCompleted(reply));
    }

    private static string PathOf(WebRequest request) => request.Url.Split("/api/v1/")[^1];

    private WebReply Answer(string path) =>
        IsDown
            ? WebReply.NoConnection("Cannot connect")
            : Replies.GetValueOrDefault(path)
                ?? new WebReply(
                    WebResult.Success,
                    200,
                    path == "users/sign_in" ? JsonSerializer.Serialize(SignInReply) : "{}"
                );
}
