using System.Net.Sockets;
using Tmds.DBus.Protocol;

namespace Desktop;

/// <summary>
/// Asks the desktop's screen saver service on the session bus not to blank or lock the screen, and takes it back.
/// The bus is spoken to on a thread of its own, so that a slow or silent bus never holds up a frame: connecting and
/// each call are bounded by the patience given, and disposing waits for the last word at most <see cref="QuitPatience"/>.
/// </summary>
public sealed class ScreenSaverInhibitor : IScreenHold
{
    public const string Service = "org.freedesktop.ScreenSaver";
    public const string ServicePath = "/org/freedesktop/ScreenSaver";
    public const string Why = "Playing";
    public static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(1);

    private const string NotInhibiting = "Not inhibiting the desktop's screen saver: ";

    private readonly Application _app;
    private readonly string _address;
    private readonly TimeSpan _patience;
    private readonly DBusConnection _bus;
    private readonly AutoResetEvent _changed = new(false);
    private readonly Thread _thread;
    private volatile bool _wanted;
    private volatile bool _ending;

    /// <summary>Only the thread that speaks to the bus uses it.</summary>
    private bool _connected;

    private delegate void Arguments(ref MessageWriter writer);

    private ScreenSaverInhibitor(Application app, string address, TimeSpan patience)
    {
        (_app, _address, _patience, _bus) = (app, address, patience, new DBusConnection(address));
        _thread = new Thread(Work) { IsBackground = true, Name = "Screen saver service" };
        _thread.Start();
    }

    /// <summary>Null, and one line in the log, where there is no session bus to ask; the bus itself is reached later.</summary>
    /// <param name="address">The session bus's addresses, as DBUS_SESSION_BUS_ADDRESS holds them.</param>
    public static ScreenSaverInhibitor? Open(Application app, string? address, TimeSpan patience)
    {
        if (!string.IsNullOrEmpty(address))
            return new ScreenSaverInhibitor(app, address, patience);
        Log.Info(NotInhibiting + "there is no session bus");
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
            Wait(bus.ConnectAsync().AsTask());
            _connected = true;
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
                    UnInhibit(bus, held);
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
            if (WhatWentWrong(error) is { } reason)
                Say(reason);
            else
                _app.Post(() => Log.Exception(error));
        }
        catch
        {
            // Ending: the connection was closed under it.
        }
    }

    private uint? Inhibit(DBusConnection bus)
    {
        var call = Call(
            bus,
            "Inhibit",
            "ss",
            static (ref writer) =>
            {
                writer.WriteString(GameWindow.Title);
                writer.WriteString(Why);
            }
        );
        try
        {
            return Wait(bus.CallMethodAsync(call, static (answer, _) => Cookie(answer), null));
        }
        catch (DBusErrorReplyException refusal)
        {
            Say(
                refusal.ErrorName
                    is "org.freedesktop.DBus.Error.ServiceUnknown"
                        or "org.freedesktop.DBus.Error.NameHasNoOwner"
                    ? $"nobody on the session bus offers {Service}"
                    : $"{Service} refused ({refusal.ErrorName}: {refusal.ErrorMessage})"
            );
        }
        catch (NoCookieException answer)
        {
            Say($"{Service} refused ({answer.Message})");
        }
        return null;
    }

    private void UnInhibit(DBusConnection bus, uint cookie)
    {
        var call = Call(bus, "UnInhibit", "u", (ref writer) => writer.WriteUInt32(cookie));
        try
        {
            Wait(bus.CallMethodAsync(call));
        }
        catch (DBusErrorReplyException)
        {
            // The service no longer holds that cookie, so nothing is held either way.
        }
    }

    private static MessageBuffer Call(DBusConnection bus, string member, string signature, Arguments arguments)
    {
        var writer = bus.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(Service, ServicePath, Service, member, signature, MessageFlags.None);
            arguments(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    private static uint Cookie(Message answer) =>
        answer.SignatureAsString is ['u', ..]
            ? answer.GetBodyReader().ReadUInt32()
            : throw new NoCookieException($"an answer of \"{answer.SignatureAsString}\" rather than a cookie");

    private void Wait(Task task) => task.WaitAsync(_patience).GetAwaiter().GetResult();

    private T Wait<T>(Task<T> task) => task.WaitAsync(_patience).GetAwaiter().GetResult();

    /// <summary>The reason for the log, when the failure is the bus's; null when it is ours.</summary>
    private string? WhatWentWrong(Exception error) =>
        error switch
        {
            TimeoutException => "the session bus did not answer in time",
            DBusConnectionClosedException { InnerException: { } cause } when !IsTheLine(cause) =>
                $"the session bus sent something that is not a well-formed message ({cause.Message})",
            DBusConnectionException or ObjectDisposedException or IOException or SocketException when !_connected =>
                $"the session bus at {_address} cannot be reached ({error.Message})",
            DBusConnectionException or ObjectDisposedException or IOException or SocketException =>
                $"the session bus went away ({error.Message})",
            _ => null,
        };

    /// <summary>Whether a connection closed for want of its socket, rather than for what came over it.</summary>
    private static bool IsTheLine(Exception cause) =>
        cause is IOException or SocketException or ObjectDisposedException;

    private void Say(string reason) => _app.Post(() => Log.Info(NotInhibiting + reason));

    /// <summary>The service answered Inhibit without the cookie that takes it back.</summary>
    private sealed class NoCookieException(string message) : Exception(message);
}
