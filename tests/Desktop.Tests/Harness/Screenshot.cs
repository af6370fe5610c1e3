using System.Buffers.Binary;

namespace Desktop.Tests;

/// <summary>The screen at one moment, from the X window dump in which Xvfb keeps it.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int BytesPerMapEntry = 12;

    private int HeaderSize => Field(0);
    private int BytesPerLine => Field(12);
    private int MapEntries => Field(19);

    /// <summary>Counted from the top left.</summary>
    public Color At(int x, int y) =>
        Color.Hex(BitConverter.ToUInt32(dump, HeaderSize + MapEntries * BytesPerMapEntry + y * BytesPerLine + x * 4));

    private int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
}
