namespace Services;

/// <summary>The device's own list of notifications to deliver while the game is away.</summary>
public interface ILocalNotifications
{
    /// <summary>The notification that the game was opened from, if any.</summary>
    IGameNotification? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(IGameNotification notification);

    /// <summary>Takes back every notification, whether waiting or delivered.</summary>
    void Clear();
}

public interface IGameNotification
{
    string Title { get; set; }
    string Body { get; set; }
    string SmallIcon { get; set; }
    string LargeIcon { get; set; }
    DateTimeOffset DeliveryTime { get; set; }
    string Data { get; set; }
    int BadgeNumber { get; set; }
}

public sealed record GameNotification : IGameNotification
{
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    public DateTimeOffset DeliveryTime { get; set; }
    public string Data { get; set; } = "";
    public int BadgeNumber { get; set; }
}

public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    bool PopsUp,
    bool ShowsBadge,
    bool ShowsLights,
    IReadOnlyList<int> VibrationPattern,
    bool HighPriority,
    bool PublicOnLockScreen
);
