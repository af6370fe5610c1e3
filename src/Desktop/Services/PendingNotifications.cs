using System.Text.Encodings.Web;
using System.Text.Json;
using Services;

namespace Desktop;

/// <summary>Keeps the scheduled notifications as a list in the data folder. Nothing delivers them.</summary>
/// <param name="openedFrom">The data of the notification that the game is to act as if it was started from.</param>
public sealed class PendingNotifications(IDataFolder folder, string? openedFrom) : ILocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<IGameNotification> _pending = [];
    private string _channel = "";

    public IGameNotification? OpenedFrom { get; } =
        openedFrom is null ? null : new GameNotification { Data = openedFrom };

    public void RegisterChannel(NotificationChannel channel) => _channel = channel.Id;

    public void Schedule(IGameNotification notification)
    {
        _pending.Add(notification);
        Save();
    }

    public void Clear()
    {
        _pending.Clear();
        Save();
    }

    private void Save()
    {
        try
        {
            folder.Replace(
                FileName,
                JsonSerializer.SerializeToUtf8Bytes(new { Channel = _channel, Pending = _pending }, Readable)
            );
        }
        catch (IOException error)
        {
            Log.Warn($"Could not write the pending notifications: {error.Message}");
        }
    }
}
