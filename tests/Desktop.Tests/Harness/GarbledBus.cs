using System.Net.Sockets;
using System.Text;

namespace Desktop.Tests;

/// <summary>
/// A bus that lets one client in, welcomes it, and answers its first call with a message that is not well formed. It
/// knows no more of messages than a few fixed ones, laid out byte by byte, and the names that it looks for in what
/// comes.
/// </summary>
public sealed class GarbledBus : IDisposable
{
    /// <summary>The answer to the client's Hello, which is the first message on a connection and so goes with serial 1: a return to serial 1 naming the client ":1.1".</summary>
    private static readonly byte[] Welcome = Bytes(
        "6c 02 01 01  09000000  01000000  1f000000", // little-endian return, 9 bytes of body, 31 of fields
        "05 01 75 00  01000000", // reply serial: u 1
        "06 01 73 00  04000000 3a312e31 00  000000", // destination: s ":1.1"
        "08 01 67 00  01 73 00  00", // signature: g "s"
        "04000000 3a312e31 00" // ":1.1"
    );

    /// <summary>Answers that no reader should take, each a whole message as the first sixteen bytes count it.</summary>
    public static readonly IReadOnlyDictionary<string, byte[]> Garbles = new Dictionary<string, byte[]>
    {
        ["a reply serial sent as a string"] = Bytes(
            "6c 02 01 01  04000000  02000000  12000000",
            "05 01 73 00  01000000 32 00  0000", // reply serial: s "2"
            "08 01 67 00  01 75 00  000000000000", // signature: g "u"
            "07000000"
        ),
        ["a string of 0xFFFFFFFF bytes"] = Bytes(
            "6c 03 01 01  00000000  02000000  10000000",
            "05 01 75 00  02000000", // reply serial: u 2
            "04 01 73 00  ffffffff" // error name: s of 4 GiB
        ),
        ["a string of nearly 2^31 bytes"] = Bytes(
            "6c 03 01 01  00000000  02000000  10000000",
            "05 01 75 00  02000000", // reply serial: u 2
            "04 01 73 00  feffff7f" // error name: s of 2 GiB less 2 bytes
        ),
    };

    private readonly string _folder = Directory.CreateTempSubdirectory("brine-and-dime-garbled-").FullName;
    private readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly Thread _thread;
    private Socket? _client;

    public GarbledBus(string garble)
    {
        var path = Path.Combine(_folder, "bus");
        _listener.Bind(new UnixDomainSocketEndPoint(path));
        _listener.Listen();
        Address = $"unix:path={path}";
        _thread = new Thread(() => Serve(Garbles[garble])) { IsBackground = true };
        _thread.Start();
    }

    /// <summary>The value for DBUS_SESSION_BUS_ADDRESS.</summary>
    public string Address { get; }

    /// <summary>Whether the first call has had its garbled answer.</summary>
    public bool Garbled { get; private set; }

    public void Dispose()
    {
        _listener.Dispose();
        _client?.Dispose();
        _thread.Join();
        Directory.Delete(_folder, recursive: true);
    }

    private void Serve(byte[] garble)
    {
        try
        {
            using var client = _client = _listener.Accept();
            var heard = new Heard(client);
            heard.Until("\r\n");
            client.Send("OK 0123456789abcdef0123456789abcdef\r\n"u8);
            if (heard.Until("\r\n").StartsWith("NEGOTIATE_UNIX_FD"))
            {
                client.Send("ERROR\r\n"u8);
                heard.Until("BEGIN\r\n");
            }
            heard.Until("Hello");
            client.Send(Welcome);
            heard.Until("Inhibit");
            client.Send(garble);
            Garbled = true;
            // Stays on the line until disposed, so that the client hears the garble rather than a hang-up.
            heard.Until("never");
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or IOException)
        {
            // Disposed, or the client hung up.
        }
    }

    private static byte[] Bytes(params string[] rows) =>
        Convert.FromHexString(string.Concat(string.Concat(rows).Where(char.IsAsciiHexDigit)));

    /// <summary>What a client has said since the last text looked for.</summary>
    private sealed class Heard(Socket client)
    {
        private readonly StringBuilder _text = new();
        private readonly byte[] _buffer = new byte[4096];

        /// <summary>Reads until the text has come, and returns what came up to its end; the rest waits for the next look.</summary>
        public string Until(string text)
        {
            int at;
            while ((at = _text.ToString().IndexOf(text, StringComparison.Ordinal)) < 0)
            {
                var read = client.Receive(_buffer);
                if (read == 0)
                    throw new IOException("The client hung up.");
                _text.Append(Encoding.Latin1.GetString(_buffer, 0, read));
            }
            var said = _text.ToString(0, at + text.Length);
            _text.Remove(0, at + text.Length);
            return said;
        }
    }
}
