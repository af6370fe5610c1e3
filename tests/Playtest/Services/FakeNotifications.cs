/*
 * Answers push requests through posted callbacks and keeps scheduled local notifications in
 * Pending until Clear empties it, without delivering them.
 */
using Services;

namespace Playtesting;

public sealed class FakeNotifications : IPushMessaging, ILocalNotifications
{
    public DependencyStatus PushStatus { get; set; }
    public string? PushToken { get; set; } = "test-push-token";
    public IGameNotification? OpenedFrom { get; set; }
    public List<IGameNotification> Pending { get; } = [];

    /// <summary>
    /// PushStatus is read when the callback runs, so a value set after Start still counts.
    /// </summary>
    void IPushMessaging.Start(Action<DependencyStatus> onChecked) =>
        Application.Current.Post(() => onChecked(PushStatus));

    void IPushMessaging.RequestToken(Action<string?> onReceived) =>
        Application.Current.Post(() => onReceived(PushToken));

    void ILocalNotifications.RegisterChannel(NotificationChannel channel) { }

    void ILocalNotifications.Schedule(IGameNotification notification) => Pending.Add(notification);

    void ILocalNotifications.Clear() => Pending.Clear();
}
