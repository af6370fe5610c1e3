/*
 * Sends each request on the thread pool and posts its reply to the application, which runs the
 * callback. Send starts Fetch, which checks the address, picks one of two long-lived clients, and
 * turns HTTP errors, timeouts and exceptions into a WebReply instead of throwing. Concurrent
 * requests share both clients, which live until Dispose.
 */
using System.Net.Http.Headers;
using System.Text;
using Services;

namespace Desktop;

/// <summary>Sends on a worker thread and hands the reply back to the application's own.</summary>
public sealed class HttpTransport(Application app) : IWebTransport, IDisposable
{
    private const int LargestReplyBytes = 1 << 20;

    // A proxy named in the environment could not reach a server on this machine's loopback.
    private readonly HttpClient _loopback = NewClient(useProxy: false);
    private readonly HttpClient _remote = NewClient(useProxy: true);

    public void Send(WebRequest request, Action<WebReply> onCompleted) =>
        Task.Run(async () =>
        {
            var reply = await Fetch(request);
            app.Post(() => onCompleted(reply));
        });

    public void Dispose()
    {
        _loopback.Dispose();
        _remote.Dispose();
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            // A larger body makes SendAsync throw with ConfigurationLimitExceeded. The filter in
            // Fetch lets that through to the last handler, so it counts as a data error, not a
            // lost connection.
            MaxResponseContentBufferSize = LargestReplyBytes,
        };

    private static HttpRequestMessage ToMessage(WebRequest request, Uri url)
    {
        // The body alone picks the method: null gives GET, and even an empty text gives POST.
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, url);
        if (request.Body is { } body)
            message.Content = new StringContent(body.Text, MediaTypeHeaderValue.Parse(body.ContentType));
        if (request.BearerToken is { } token)
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return message;
    }

    private async Task<WebReply> Fetch(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return WebReply.NoConnection("Cannot resolve destination host");
        try
        {
            // The limit covers the body too, as SendAsync returns only once the whole reply is
            // buffered. The client's own default of 100 seconds still applies, so the shorter one
            // wins.
            using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(request.TimeoutSeconds));
            using var message = ToMessage(request, url);
            using var response = await (url.IsLoopback ? _loopback : _remote).SendAsync(message, timeout.Token);
            // GetString keeps a leading byte order mark, which a JSON parser would reject. The
            // bytes are read as UTF-8 whatever charset the reply names.
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
            var status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new WebReply(WebResult.Success, status, text)
                : new WebReply(
                    WebResult.ProtocolError,
                    status,
                    text,
                    $"HTTP/{response.Version} {status} {response.ReasonPhrase}"
                );
        }
        catch (OperationCanceledException)
        {
            return WebReply.NoConnection("Request timeout");
        }
        catch (HttpRequestException error) when (error.HttpRequestError != HttpRequestError.ConfigurationLimitExceeded)
        {
            return WebReply.NoConnection(error.Message);
        }
        catch (Exception error)
        {
            // The queue waits for every reply, so nothing may escape. The message could quote the token.
            return new WebReply(WebResult.DataProcessingError, 0, null, error.GetType().Name);
        }
    }
}
