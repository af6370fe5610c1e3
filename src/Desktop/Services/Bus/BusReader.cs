/*
 * Turns the bytes of one bus message into a BusMessage in two stages. BusConnection first reads
 * sixteen bytes and asks LengthOf how many the whole message has, then hands all of them to
 * Decode. Decode walks a cursor through the header fields and then through the body, guided by the
 * signature that it found among the fields. Every read through the cursor ends in Take or
 * UInt32At, which throw InvalidDataException where the bytes run out.
 */
using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>
/// Reads a message in the bus's wire format, in either byte order. Of a body it reads the leading values of basic
/// types, up to the first container, which nothing here needs.
/// </summary>
public ref struct BusReader
{
    public const int FixedLength = 16;
    public const byte ProtocolVersion = 1;
    public const byte PathField = 1;
    public const byte InterfaceField = 2;
    public const byte MemberField = 3;
    public const byte ErrorNameField = 4;
    public const byte ReplySerialField = 5;
    public const byte DestinationField = 6;
    public const byte SenderField = 7;
    public const byte SignatureField = 8;

    /// <summary>Far more than any answer that this game asks for; a longer message is taken for garbage.</summary>
    private const int LongestMessage = 1 << 24;

    private readonly ReadOnlySpan<byte> _bytes;
    private readonly bool _little;
    /// <summary>
    /// Offset of the next unread byte from the start of the message, which is also what alignment
    /// is counted from; a slice starting elsewhere would pad wrongly.
    /// </summary>
    private int _at;

    private BusReader(ReadOnlySpan<byte> bytes)
    {
        _bytes = bytes;
        _little = bytes[0] switch
        {
            (byte)'l' => true,
            (byte)'B' => false,
            _ => throw new InvalidDataException("A bus message of no known byte order."),
        };
    }

    /// <summary>The length of the whole message, from its first <see cref="FixedLength"/> bytes.</summary>
    public static int LengthOf(ReadOnlySpan<byte> start)
    {
        // Worked example: 61 bytes of fields and a body of 10 give 16 + 61 = 77, padded to 80, so
        // 90 in all. The padding before the body is in neither stored length. The sum is a long,
        // since two unsigned 32-bit lengths could overflow an int, and it is checked against the
        // limit before the cast.
        var reader = new BusReader(start);
        var body = reader.UInt32At(4);
        var fields = reader.UInt32At(12);
        var length = AlignUp(FixedLength + (long)fields, 8) + body;
        if (start[3] != ProtocolVersion || length > LongestMessage)
            throw new InvalidDataException("A bus message of another protocol, or too long to be one.");
        return (int)length;
    }

    public static BusMessage Decode(ReadOnlySpan<byte> bytes)
    {
        var reader = new BusReader(bytes) { _at = FixedLength };
        // The stored length counts from the end of the fixed part and leaves out the padding that
        // follows the last field.
        var fieldsEnd = FixedLength + (int)reader.UInt32At(12);
        string? path = null,
            @interface = null,
            member = null,
            errorName = null,
            destination = null,
            sender = null;
        string signature = "";
        uint? replySerial = null;
        while (reader._at < fieldsEnd)
        {
            // Each field is a structure of a code, a one-letter signature and a value, and
            // structures start at multiples of eight.
            reader.Align(8);
            var code = reader.Byte();
            var type = reader.Signature();
            // The size of a container is not known here, so the fields after one cannot be found.
            // Those already read are kept, and the body is still reached, because its start comes
            // from fieldsEnd and not from the cursor.
            if (type.Length != 1 || !IsBasic(type[0]))
                break;
            var value = reader.Value(type[0]);
            switch (code)
            {
                case PathField:
                    path = (string)value;
                    break;
                case InterfaceField:
                    @interface = (string)value;
                    break;
                case MemberField:
                    member = (string)value;
                    break;
                case ErrorNameField:
                    errorName = (string)value;
                    break;
                case ReplySerialField:
                    replySerial = (uint)value;
                    break;
                case DestinationField:
                    destination = (string)value;
                    break;
                case SenderField:
                    sender = (string)value;
                    break;
                case SignatureField:
                    signature = (string)value;
                    break;
            }
        }

        reader._at = (int)AlignUp(fieldsEnd, 8);
        var body = new List<object>();
        // With the signature "sua{sv}" this reads a string and a number and stops at the 'a'.
        // Signature keeps its full text, so Body can be shorter than it.
        foreach (var type in signature.TakeWhile(IsBasic))
            body.Add(reader.Value(type));
        // The type and serial sit at fixed offsets, so they are read directly, wherever the cursor
        // stands.
        return new BusMessage((BusMessageType)bytes[1])
        {
            Serial = reader.UInt32At(8),
            Path = path,
            Interface = @interface,
            Member = member,
            ErrorName = errorName,
            ReplySerial = replySerial,
            Destination = destination,
            Sender = sender,
            Signature = signature,
            Body = body,
        };
    }

    private static bool IsBasic(char type) => "ybnqiuxtdsogh".Contains(type);

    /// <summary>
    /// The next multiple of size, or the offset itself if it is one already: for size 8, 77 becomes
    /// 80 and 80 stays.
    /// </summary>
    private static long AlignUp(long at, int size) => (at + size - 1) / size * size;

    private object Value(char type)
    {
        switch (type)
        {
            case 's' or 'o':
                var length = (int)UInt32();
                // The length leaves out the closing NUL, so one byte more is taken and then cut
                // off.
                var text = Encoding.UTF8.GetString(Take(length + 1)[..length]);
                return text;
            case 'g':
                return Signature();
            case 'y':
                return Byte();
            case 'b':
                return UInt32() != 0;
            case 'i':
                return (int)UInt32();
            case 'u' or 'h':
                return UInt32();
            case 'n' or 'q':
                Align(2);
                Take(2);
                // The zero is no reading of the value: it holds the place, so that later body
                // values keep their index.
                return 0;
            default: // x, t, d: eight bytes that nothing here reads.
                Align(8);
                Take(8);
                return 0;
        }
    }

    /// <summary>
    /// Unlike a string's, this length is a single byte and needs no alignment; a NUL follows the
    /// text here too.
    /// </summary>
    private string Signature()
    {
        var length = Byte();
        return Encoding.ASCII.GetString(Take(length + 1)[..length]);
    }

    private byte Byte() => Take(1)[0];

    private uint UInt32()
    {
        Align(4);
        var value = UInt32At(_at);
        _at += 4;
        return value;
    }

    /// <summary>
    /// Reads at a given offset without aligning or moving the cursor, which lets LengthOf and
    /// Decode look into the fixed header.
    /// </summary>
    private readonly uint UInt32At(int at)
    {
        if (at + 4 > _bytes.Length)
            throw new InvalidDataException("A bus message ends too soon.");
        var bytes = _bytes.Slice(at, 4);
        return _little ? BinaryPrimitives.ReadUInt32LittleEndian(bytes) : BinaryPrimitives.ReadUInt32BigEndian(bytes);
    }

    private void Align(int size) => _at = (int)AlignUp(_at, size);

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || _at + count > _bytes.Length)
            throw new InvalidDataException("A bus message ends too soon.");
        var taken = _bytes.Slice(_at, count);
        _at += count;
        return taken;
    }
}
