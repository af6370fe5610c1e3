/*
 * Builds the bytes of one message in a growing buffer, from front to back, for BusConnection to
 * send. Encode writes the fixed header with zeros for the two lengths, then the fields and the
 * body, and patches each length once its part is complete. Value writes by type letter for fields
 * and body alike, and everything but the patches goes through Append. BusReader's constants supply
 * the version and field codes, so both directions agree on them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Desktop;

/// <summary>Lays a message out in the bus's wire format, little-endian, each value aligned to its size from the start.</summary>
public sealed class BusWriter
{
    private byte[] _bytes = new byte[256];
    /// <summary>
    /// Bytes written so far. The buffer behind them is usually longer, and alignment is reckoned
    /// from this count.
    /// </summary>
    private int _length;

    private BusWriter() { }

    public static byte[] Encode(BusMessage message)
    {
        var writer = new BusWriter();
        writer.Byte((byte)'l');
        writer.Byte((byte)message.Type);
        writer.Byte(0);
        writer.Byte(BusReader.ProtocolVersion);
        // Holds the place of the body's length at offset 4, filled in by the last Patch.
        writer.UInt32(0);
        writer.UInt32(message.Serial);

        var fieldsLengthAt = writer._length;
        writer.UInt32(0);
        writer.Align(8);
        var fieldsStart = writer._length;
        writer.Field(BusReader.PathField, 'o', message.Path);
        writer.Field(BusReader.InterfaceField, 's', message.Interface);
        writer.Field(BusReader.MemberField, 's', message.Member);
        writer.Field(BusReader.ErrorNameField, 's', message.ErrorName);
        // A nullable uint is boxed as a plain uint or as null, so it either matches Value's 'u'
        // case or is left out by Field.
        writer.Field(BusReader.ReplySerialField, 'u', message.ReplySerial);
        writer.Field(BusReader.DestinationField, 's', message.Destination);
        writer.Field(BusReader.SenderField, 's', message.Sender);
        writer.Field(BusReader.SignatureField, 'g', message.Signature is "" ? null : message.Signature);
        // Measured before the padding to eight, which must not count as part of the fields.
        writer.Patch(fieldsLengthAt, writer._length - fieldsStart);
        writer.Align(8);

        var bodyStart = writer._length;
        // Each letter must stand for one value, which holds because Value writes only
        // single-letter types. The check also keeps the loop below from running past the
        // signature.
        if (message.Signature.Length != message.Body.Count)
            throw new ArgumentException($"The body does not match the signature \"{message.Signature}\".");
        for (var i = 0; i < message.Body.Count; i++)
            writer.Value(message.Signature[i], message.Body[i]);
        writer.Patch(4, writer._length - bodyStart);
        return writer._bytes[..writer._length];
    }

    private void Field(byte code, char type, object? value)
    {
        if (value is null)
            return;
        Align(8);
        Byte(code);
        Signature(type.ToString());
        Value(type, value);
    }

    private void Value(char type, object value)
    {
        // Letter and runtime type must both match: an int given for 'u' throws, as nothing is
        // converted.
        switch (type, value)
        {
            case ('s' or 'o', string text):
                Align(4);
                var bytes = Encoding.UTF8.GetBytes(text);
                // The length is in UTF-8 bytes, not characters, and excludes the NUL: "é" is
                // written as 2, two bytes and a zero.
                UInt32((uint)bytes.Length);
                Append(bytes);
                Byte(0);
                break;
            case ('g', string signature):
                Signature(signature);
                break;
            case ('u', uint number):
                UInt32(number);
                break;
            case ('i', int number):
                UInt32((uint)number);
                break;
            case ('b', bool truth):
                UInt32(truth ? 1u : 0u);
                break;
            case ('y', byte small):
                Byte(small);
                break;
            default:
                throw new ArgumentException($"Cannot write {value} as '{type}'.");
        }
    }

    private void Signature(string signature)
    {
        Byte((byte)signature.Length);
        Append(Encoding.ASCII.GetBytes(signature));
        Byte(0);
    }

    private void UInt32(uint value)
    {
        Align(4);
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        Append(bytes);
    }

    /// <summary>
    /// Overwrites four bytes already written and leaves the count alone. It looks the buffer up
    /// afresh, since Append may have replaced the array in the meantime.
    /// </summary>
    private void Patch(int at, int value) => BinaryPrimitives.WriteUInt32LittleEndian(_bytes.AsSpan(at), (uint)value);

    private void Align(int size)
    {
        while (_length % size != 0)
            Byte(0);
    }

    private void Byte(byte value) => Append([value]);

    private void Append(ReadOnlySpan<byte> bytes)
    {
        // Doubling keeps repeated small appends cheap; the other bound serves a piece too large
        // for that. At 200 of 256 bytes, adding 100 grows to 512, adding 1000 to 1200.
        if (_length + bytes.Length > _bytes.Length)
            Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, _length + bytes.Length));
        bytes.CopyTo(_bytes.AsSpan(_length));
        _length += bytes.Length;
    }
}
