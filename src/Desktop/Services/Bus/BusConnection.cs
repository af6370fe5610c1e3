using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Desktop;

/// <summary>
/// A connection to a message bus over a unix socket: it proves who we are by the socket itself (the EXTERNAL
/// mechanism), says hello, and then sends messages and reads them. Every wait is bounded by the patience given; what
/// takes longer throws <see cref="TimeoutException"/>. One thread at a time uses it.
/// </summary>
public sealed class BusConnection : IDisposable
{
    public const string BusName = "org.freedesktop.DBus";
    public const string BusPath = "/org/freedesktop/DBus";

    private const int LongestLine = 4096;

    private readonly Socket _socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly TimeSpan _patience;
    private uint _serial;

    /// <param name="patience">How long any one wait may take.</param>
    public BusConnection(TimeSpan patience) => _patience = patience;

    /// <summary>The name that the bus gave this connection.</summary>
    public string UniqueName { get; private set; } = "";

    /// <summary>Connects, proves who we are and says hello. Disposing the connection meanwhile ends the waiting.</summary>
    /// <param name="socketPath">As <see cref="BusAddress.SocketPath"/> gives it.</param>
    public void Open(string socketPath)
    {
        Connect(socketPath);
        Authenticate();
        var welcome = Call(BusMessage.Call(BusName, BusPath, BusName, "Hello"));
        if (welcome is not { Type: BusMessageType.MethodReturn, Body: [string name, ..] })
            throw new InvalidDataException($"The bus did not welcome us: {welcome.ErrorText}");
        UniqueName = name;
    }

    /// <summary>Sends a call and returns its answer, a return or an error; what else comes meanwhile is passed over.</summary>
    public BusMessage Call(BusMessage call)
    {
        var serial = Send(call);
        var sent = Stopwatch.GetTimestamp();
        while (true)
        {
            var message = Receive(_patience - Stopwatch.GetElapsedTime(sent));
            if (message.ReplySerial == serial && message.Type is BusMessageType.MethodReturn or BusMessageType.Error)
                return message;
        }
    }

    /// <summary>Returns the serial that the message went with.</summary>
    public uint Send(BusMessage message)
    {
        var sent = message with { Serial = ++_serial };
        _socket.SendTimeout = Milliseconds(_patience);
        _socket.Send(BusWriter.Encode(sent));
        return sent.Serial;
    }

    /// <summary>The next message that comes; with an infinite wait, until the connection is closed.</summary>
    public BusMessage Receive(TimeSpan wait)
    {
        var start = new byte[BusReader.FixedLength];
        ReadExactly(start, wait);
        var whole = new byte[BusReader.LengthOf(start)];
        start.CopyTo(whole, 0);
        ReadExactly(whole.AsSpan(start.Length), wait);
        return BusReader.Decode(whole);
    }

    public void Dispose() => _socket.Dispose();

    private void Connect(string socketPath)
    {
        using var cancel = new CancellationTokenSource(_patience);
        try
        {
            _socket
                .ConnectAsync(new UnixDomainSocketEndPoint(socketPath), cancel.Token)
                .AsTask()
                .GetAwaiter()
                .GetResult();
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException("The bus did not take the connection in time.");
        }
    }

    /// <summary>A NUL byte, then the user's number in hexadecimal digits of its decimal digits.</summary>
    private void Authenticate()
    {
        var user = Convert.ToHexString(Encoding.ASCII.GetBytes(UserId().ToString(CultureInfo.InvariantCulture)));
        _socket.SendTimeout = Milliseconds(_patience);
        _socket.Send(Encoding.ASCII.GetBytes($"\0AUTH EXTERNAL {user}\r\n"));
        var answer = ReadLine();
        if (!answer.StartsWith("OK "))
            throw new InvalidDataException($"The bus did not let us in: {answer}");
        _socket.Send("BEGIN\r\n"u8);
    }

    private string ReadLine()
    {
        var line = new StringBuilder();
        var one = new byte[1];
        var asked = Stopwatch.GetTimestamp();
        while (line is not [.., '\r', '\n'])
        {
            if (line.Length > LongestLine)
                throw new InvalidDataException("The bus said too much at the door.");
            ReadExactly(one, _patience - Stopwatch.GetElapsedTime(asked));
            line.Append((char)one[0]);
        }
        return line.ToString().TrimEnd();
    }

    private void ReadExactly(Span<byte> into, TimeSpan wait)
    {
        var endless = wait == Timeout.InfiniteTimeSpan;
        var started = Stopwatch.GetTimestamp();
        while (into.Length > 0)
        {
            var left = wait - Stopwatch.GetElapsedTime(started);
            if (!endless && left <= TimeSpan.Zero)
                throw new TimeoutException("The bus did not answer in time.");
            _socket.ReceiveTimeout = endless ? 0 : Milliseconds(left);
            int read;
            try
            {
                read = _socket.Receive(into);
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.TimedOut or SocketError.WouldBlock)
            {
                throw new TimeoutException("The bus did not answer in time.");
            }
            if (read == 0)
                throw new IOException("The bus closed the connection.");
            into = into[read..];
        }
    }

    private static int Milliseconds(TimeSpan span) =>
        (int)Math.Clamp(Math.Ceiling(span.TotalMilliseconds), 1, int.MaxValue);

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint UserId();
}
