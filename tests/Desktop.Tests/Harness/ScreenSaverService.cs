using System.Collections.Concurrent;

namespace Desktop.Tests;

/// <summary>
/// A desktop's screen saver service, as far as a game sees it: it owns the service's name on a bus, hands out a new
/// cookie for each inhibition, and writes down every call.
/// </summary>
public sealed class ScreenSaverService : IDisposable
{
    private readonly BusConnection _bus = new(Patience.Limit);
    private readonly ConcurrentQueue<string> _calls = new();
    private readonly Thread _thread;
    private uint _lastCookie;

    public ScreenSaverService(PrivateBus bus)
    {
        _bus.Open(BusAddress.SocketPath(bus.Address)!);
        const uint DoNotQueue = 4;
        var owning = _bus.Call(
            BusMessage.Call(
                BusConnection.BusName,
                BusConnection.BusPath,
                BusConnection.BusName,
                "RequestName",
                "su",
                ScreenSaverInhibitor.Service,
                DoNotQueue
            )
        );
        const uint PrimaryOwner = 1;
        Assert.Equal([PrimaryOwner], owning.Body);
        _thread = new Thread(Serve) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>"Inhibit APPLICATION (REASON): COOKIE" and "UnInhibit COOKIE", in the order they came.</summary>
    public IReadOnlyCollection<string> Calls => _calls;

    public void Dispose()
    {
        _bus.Dispose();
        _thread.Join();
    }

    private void Serve()
    {
        try
        {
            while (true)
                Answer(_bus.Receive(Timeout.InfiniteTimeSpan));
        }
        catch (Exception error)
            when (error is IOException or ObjectDisposedException or System.Net.Sockets.SocketException)
        {
            // Disposed.
        }
    }

    private void Answer(BusMessage message)
    {
        if (message.Type != BusMessageType.MethodCall || message.Interface != ScreenSaverInhibitor.Service)
            return;
        switch (message)
        {
            case { Member: "Inhibit", Signature: "ss", Body: [string application, string reason] }:
                _calls.Enqueue($"Inhibit {application} ({reason}): {++_lastCookie}");
                _bus.Send(message.Return("u", _lastCookie));
                break;
            case { Member: "UnInhibit", Signature: "u", Body: [uint cookie] }:
                _calls.Enqueue($"UnInhibit {cookie}");
                _bus.Send(message.Return());
                break;
            default:
                _calls.Enqueue($"{message.Member} {message.Signature}?");
                _bus.Send(message.Refusal("org.freedesktop.DBus.Error.UnknownMethod", "Not here"));
                break;
        }
    }
}
