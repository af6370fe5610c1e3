/*
 * Starts the platform's push messaging and passes the device's token to the game server.
 * Initialize and RequestToken may be called in either order: two flags remember what has happened,
 * and the token is asked for once both are set.
 */
using Services.Api;

namespace Services.Notifications;

/// <summary>Gets this device's push token to the game server. The token itself is never logged.</summary>
public sealed class FirebaseNotificationsManager(IApiInterface api, Lifetime lifetime)
{
    private const float StartUpDelay = 1;

    private bool _tokenRequested;
    private bool _initialized;

    public void Initialize(Action? callback = null) =>
        Platform.Current.Push.Start(status =>
        {
            Log.Info($"Firebase dependencyStatus: {status}");
            // The callback runs after OnInitialized, and a null one adds nothing. If the
            // dependencies are not available, neither runs and a waiting token request stays
            // unsent.
            if (status == DependencyStatus.Available)
                lifetime.After(StartUpDelay, OnInitialized + callback);
            else
                Log.Warn($"Firebase. Could not resolve all dependencies: {status}");
        });

    public void RequestToken()
    {
        Log.Info("Request Firebase Token!");
        _tokenRequested = true;
        if (_initialized)
            Platform.Current.Push.RequestToken(SendTokenOnServer);
    }

    private void OnInitialized()
    {
        _initialized = true;
        Log.Info("Firebase initialized");
        if (_tokenRequested)
            RequestToken();
    }

    private void SendTokenOnServer(string? token)
    {
        Log.Info("Push token received");
        // Without a real token nothing is posted, and the saved flag keeps its value.
        if (token is null or "" or IPushMessaging.StubToken)
            return;
        api.SetFirebaseToken(
            token,
            () =>
            {
                Log.Info("Firebase token saved!");
                // Set only when the server has accepted the token, so a failed post does not count
                // as saved.
                PlayerPrefsHelper.IsFirebaseTokenPosted = true;
            },
            Log.Warn
        );
    }
}
