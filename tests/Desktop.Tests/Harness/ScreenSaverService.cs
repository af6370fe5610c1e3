using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Desktop.Tests;

/// <summary>
/// A desktop's screen saver service, as far as a game sees it: it owns the service's name on a bus, hands out a new
/// cookie for each inhibition, and writes down every call.
/// </summary>
public sealed class ScreenSaverService : IDisposable, IPathMethodHandler
{
    private readonly DBusConnection _bus;
    private readonly ConcurrentQueue<string> _calls = new();
    private uint _lastCookie;

    public ScreenSaverService(PrivateBus bus)
    {
        _bus = new DBusConnection(bus.Address);
        _bus.ConnectAsync().AsTask().WaitAsync(Patience.Limit).GetAwaiter().GetResult();
        _bus.AddMethodHandler(this);
        var owning = _bus.TryRequestNameAsync(ScreenSaverInhibitor.Service, RequestNameOptions.None);
        Assert.True(owning.WaitAsync(Patience.Limit).GetAwaiter().GetResult(), "The service's name is taken");
    }

    /// <summary>"Inhibit APPLICATION (REASON): COOKIE" and "UnInhibit COOKIE", in the order they came.</summary>
    public IReadOnlyCollection<string> Calls => _calls;

    public void Dispose() => _bus.Dispose();

    string IPathMethodHandler.Path => ScreenSaverInhibitor.ServicePath;

    bool IPathMethodHandler.HandlesChildPaths => false;

    ValueTask IPathMethodHandler.HandleMethodAsync(MethodContext context)
    {
        var call = context.Request;
        var reader = call.GetBodyReader();
        switch (call.InterfaceAsString, call.MemberAsString, call.SignatureAsString)
        {
            case (ScreenSaverInhibitor.Service, "Inhibit", "ss"):
                _calls.Enqueue($"Inhibit {reader.ReadString()} ({reader.ReadString()}): {++_lastCookie}");
                Reply(context, "u", _lastCookie);
                break;
            case (ScreenSaverInhibitor.Service, "UnInhibit", "u"):
                _calls.Enqueue($"UnInhibit {reader.ReadUInt32()}");
                Reply(context, null, null);
                break;
            default:
                _calls.Enqueue($"{call.MemberAsString} {call.SignatureAsString}?");
                context.ReplyUnknownMethodError();
                break;
        }
        return default;
    }

    private static void Reply(MethodContext context, string? signature, uint? cookie)
    {
        var writer = context.CreateReplyWriter(signature);
        try
        {
            if (cookie is { } value)
                writer.WriteUInt32(value);
            context.Reply(writer.CreateMessage());
        }
        finally
        {
            writer.Dispose();
        }
    }
}
