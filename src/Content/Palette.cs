/*
 * Holds shared colours, set once when the class is first used; product designs read Ink and Cream
 * straight from here, so a change recolours those models as well.
 */
namespace Content;

/// <summary>The colours that tie the world and the screens together.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x22314F);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Sea = Color.Hex(0x35B8E0);
    public static readonly Color Coral = Color.Hex(0xFF6F59);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Cash = Color.Hex(0x45D66E);
    public static readonly Color AdViolet = Color.Hex(0x9B5CF6);
}
