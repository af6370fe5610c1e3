namespace Services;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The push-messaging service. It registers no token unless asked, and answers on the main thread.</summary>
public interface IPushMessaging
{
    /// <summary>The token given where there is no push messaging.</summary>
    const string StubToken = "StubToken";

    /// <summary>Checks what the service depends on, and starts it if it can.</summary>
    void Start(Action<DependencyStatus> onChecked);

    void RequestToken(Action<string?> onReceived);
}
