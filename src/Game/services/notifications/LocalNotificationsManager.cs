/*
 * Schedules local notifications through the platform's service, all under one channel. Initialize
 * registers the channel, clears what is left from before and then clears again each time the game
 * regains focus, until the lifetime ends. PushNotificationManager schedules through it, and only
 * once IsInitialized is true.
 */
namespace Services.Notifications;

/// <summary>The game's one notification channel. What was scheduled is cleared when the player comes back.</summary>
public sealed class LocalNotificationsManager(Lifetime lifetime)
{
    private const float MinimumDelay = 2;

    private static readonly NotificationChannel Channel = new(
        "crypto_1",
        "Default Game Channel",
        "Generic notifications",
        PopsUp: true,
        ShowsBadge: true,
        ShowsLights: true,
        VibrationPattern: [0],
        HighPriority: true,
        PublicOnLockScreen: true
    );

    private readonly ILocalNotifications _service = Platform.Current.Notifications;
    /// <summary>
    /// Counts what was scheduled since the last clear and gives each notification its badge number:
    /// 1, then 2, and so on.
    /// </summary>
    private int _scheduled;

    public bool IsInitialized { get; private set; }

    /// <summary>The notification that the game was started from, if any.</summary>
    public IGameNotification? GetLastNotification() => _service.OpenedFrom;

    public void Initialize()
    {
        IsInitialized = true;
        _service.RegisterChannel(Channel);
        Clear();
        Application.Current.FocusChanged.Where(hasFocus => hasFocus).Subscribe(_ => Clear()).AddTo(lifetime);
    }

    /// <summary>
    /// Delays under two seconds, zero and negative ones included, are raised to two, so the
    /// delivery time lies ahead.
    /// </summary>
    public void Schedule(string title, string body, float secondsToDelivery, string data) =>
        _service.Schedule(
            new GameNotification
            {
                Title = title,
                Body = body,
                SmallIcon = "small_icon",
                LargeIcon = "large_icon",
                DeliveryTime = Time.UtcNow.AddSeconds(Math.Max(MinimumDelay, secondsToDelivery)),
                Data = data,
                BadgeNumber = ++_scheduled,
            }
        );

    /// <summary>
    /// The count and the service are cleared together, so badge numbers start again at 1.
    /// </summary>
    private void Clear()
    {
        _scheduled = 0;
        _service.Clear();
    }
}
