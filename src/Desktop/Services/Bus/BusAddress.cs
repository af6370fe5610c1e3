using System.Globalization;
using System.Text;

namespace Desktop;

/// <summary>
/// Reads where a message bus listens from an address list such as "unix:path=/run/user/1000/bus" or
/// "unix:abstract=/tmp/dbus-x,guid=...;tcp:host=localhost,port=1": addresses apart by semicolons, each a transport and
/// its keys, whose values escape bytes as %XX. Only sockets of this machine are reached.
/// </summary>
public static class BusAddress
{
    /// <summary>The path of the first unix socket in the list, with a leading NUL for a name in the abstract namespace; null when there is none.</summary>
    public static string? SocketPath(string addresses)
    {
        foreach (
            var address in addresses.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        )
        {
            var colon = address.IndexOf(':');
            if (colon < 0 || address[..colon] != "unix")
                continue;
            foreach (var pair in address[(colon + 1)..].Split(','))
            {
                var (key, value) = pair.IndexOf('=') is var equals and > 0
                    ? (pair[..equals], Unescape(pair[(equals + 1)..]))
                    : (pair, null);
                if (value is not { Length: > 0 })
                    continue;
                if (key == "path")
                    return value;
                if (key == "abstract")
                    return "\0" + value;
            }
        }
        return null;
    }

    /// <summary>Null when an escape is broken or a character is not ASCII, which an address must escape.</summary>
    private static string? Unescape(string value)
    {
        var bytes = new List<byte>(value.Length);
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] > 0x7F)
                return null;
            if (value[i] != '%')
                bytes.Add((byte)value[i]);
            else if (
                i + 2 < value.Length
                && byte.TryParse(value.AsSpan(i + 1, 2), NumberStyles.HexNumber, null, out var b)
            )
            {
                bytes.Add(b);
                i += 2;
            }
            else
                return null;
        }
        return Encoding.UTF8.GetString([.. bytes]);
    }
}
