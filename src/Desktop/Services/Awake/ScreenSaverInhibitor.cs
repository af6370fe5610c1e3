using System.Net.Sockets;

namespace Desktop;

/// <summary>
/// Asks the desktop's screen saver service on the session bus not to blank or lock the screen, and takes it back.
/// The bus is spoken to on a thread of its own, so that a slow or silent bus never holds up a frame: each wait is
/// bounded by the patience given, and disposing waits for the last word at most <see cref="QuitPatience"/>.
/// </summary>
public sealed class ScreenSaverInhibitor : IScreenHold
{
    public const string Service = "org.freedesktop.ScreenSaver";
    public const string ServicePath = "/org/freedesktop/ScreenSaver";
    public const string Why = "Playing";
    public static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    private const string NotInhibiting = "Not inhibiting the desktop's screen saver: ";

    private readonly Application _app;
    private readonly string _socketPath;
    private readonly BusConnection _bus;
    private readonly AutoResetEvent _changed = new(false);
    private readonly Thread _thread;
    private volatile bool _wanted;
    private volatile bool _ending;

    private ScreenSaverInhibitor(Application app, string socketPath, TimeSpan patience)
    {
        (_app, _socketPath, _bus) = (app, socketPath, new BusConnection(patience));
        _thread = new Thread(Work) { IsBackground = true, Name = "Screen saver service" };
        _thread.Start();
    }

    /// <summary>Null, and one line in the log, where there is no session bus to ask; the bus itself is reached later.</summary>
    /// <param name="address">The session bus's addresses, as DBUS_SESSION_BUS_ADDRESS holds them.</param>
    public static ScreenSaverInhibitor? Open(Application app, string? address, TimeSpan patience)
    {
        if (string.IsNullOrEmpty(address))
            Log.Info(NotInhibiting + "there is no session bus");
        else if (BusAddress.SocketPath(address) is not { } socketPath)
            Log.Info(NotInhibiting + $"the session bus at {address} is not on a socket of this machine");
        else
            return new ScreenSaverInhibitor(app, socketPath, patience);
        return null;
    }

    public void Hold()
    {
        _wanted = true;
        _changed.Set();
    }

    public void Release()
    {
        _wanted = false;
        _changed.Set();
    }

    public void Dispose()
    {
        _ending = true;
        _changed.Set();
        if (_thread.Join(QuitPatience))
            _changed.Dispose();
        else
            _bus.Dispose();
    }

    /// <summary>
    /// Follows what is wanted, checking again after every call, until the end; gives up for the run at the first
    /// refusal or silence.
    /// </summary>
    private void Work()
    {
        try
        {
            using var bus = _bus;
            bus.Open(_socketPath);
            for (uint? cookie = null; ; )
            {
                var wanted = _wanted && !_ending;
                if (wanted && cookie is null)
                {
                    cookie = Inhibit(bus);
                    if (cookie is null)
                        return;
                }
                else if (!wanted && cookie is { } held)
                {
                    bus.Call(BusMessage.Call(Service, ServicePath, Service, "UnInhibit", "u", held));
                    cookie = null;
                }
                else if (_ending)
                    return;
                else
                    _changed.WaitOne();
            }
        }
        catch (Exception error) when (!_ending)
        {
            if (error is SocketException or IOException or InvalidDataException or ObjectDisposedException)
                Say(
                    _bus.UniqueName is ""
                        ? $"the session bus at {_socketPath.Replace('\0', '@')} cannot be reached ({error.Message})"
                        : $"the session bus went away ({error.Message})"
                );
            else if (error is TimeoutException)
                Say("the session bus did not answer in time");
            else
                _app.Post(() => Log.Exception(error));
        }
        catch
        {
            // Ending: the connection was closed under it.
        }
    }

    private uint? Inhibit(BusConnection bus)
    {
        var answer = bus.Call(BusMessage.Call(Service, ServicePath, Service, "Inhibit", "ss", GameWindow.Title, Why));
        if (answer is { Type: BusMessageType.MethodReturn, Body: [uint cookie, ..] })
            return cookie;
        Say(
            answer.ErrorName
                is "org.freedesktop.DBus.Error.ServiceUnknown"
                    or "org.freedesktop.DBus.Error.NameHasNoOwner"
                ? $"nobody on the session bus offers {Service}"
                : $"{Service} refused ({answer.ErrorText})"
        );
        return null;
    }

    private void Say(string reason) => _app.Post(() => Log.Info(NotInhibiting + reason));
}
