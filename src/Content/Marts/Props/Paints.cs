/*
 * Names the shared colours that the models and plans bring in with a static using. They are
 * read-only and set before first use, so the models' own static fields can be built from them, and
 * a change here shows in everything that uses the colour.
 */
namespace Content.Marts;

/// <summary>The colours that the scenery of all three marts is made of.</summary>
internal static class Paints
{
    public static readonly Color Snow = Color.Hex(0xFCFDFF);
    public static readonly Color Navy = Color.Hex(0x2A5C9E);
    public static readonly Color Azure = Color.Hex(0x3F9BE0);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Pane = Color.Hex(0xA9E2F5);
    public static readonly Color Vermilion = Color.Hex(0xDE3F32);
    public static readonly Color Glow = Color.Hex(0xFFE9A8);
    public static readonly Color Pine = Color.Hex(0xE3B578);
    public static readonly Color Oak = Color.Hex(0xB9814E);
    /// <summary>
    /// Also a switch: Boats.Hull compares its colour with this one and gives a match a red rim.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0x573A32);
    public static readonly Color Straw = Color.Hex(0xF0C869);
    public static readonly Color Rope = Color.Hex(0xF1DDB0);
    public static readonly Color Stone = Color.Hex(0xB9C0CB);
    public static readonly Color Slate = Color.Hex(0x55627D);
    public static readonly Color Sand = Color.Hex(0xF9E3B0);
    public static readonly Color Leaf = Color.Hex(0x3DA850);
    public static readonly Color YoungLeaf = Color.Hex(0x8ADB62);
    public static readonly Color Blossom = Color.Hex(0xFF9DBB);
}
