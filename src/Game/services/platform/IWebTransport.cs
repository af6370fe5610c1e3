namespace Services;

public interface IWebTransport
{
    /// <summary>Completes exactly once, on the main thread, in a later frame. No failure is thrown.</summary>
    void Send(WebRequest request, Action<WebReply> onCompleted);
}

/// <summary>A POST of the body, or a GET when there is none.</summary>
public sealed record WebRequest(string Url, WebBody? Body, int TimeoutSeconds, string? BearerToken = null);

public enum WebResult
{
    Success,

    /// <summary>No answer came, or none in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    DataProcessingError,
}

/// <param name="Text">Null when no reply could be read.</param>
public sealed record WebReply(WebResult Result, int StatusCode, string? Text, string Error = "")
{
    public static WebReply NoConnection(string error) => new(WebResult.ConnectionError, 0, null, error);
}
