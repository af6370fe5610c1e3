/*
 * Holds the skin and hair tints in one place, so that looks can share them through a static using,
 * as Customers does for the skin, hair and brows of its shoppers.
 */
namespace Content.Models;

/// <summary>Skin and hair colours.</summary>
internal static class Complexion
{
    public static readonly Color Fair = Color.Hex(0xFFDDC2);
    public static readonly Color Peach = Color.Hex(0xFCC9A0);
    public static readonly Color Tan = Color.Hex(0xE3A574);
    public static readonly Color Deep = Color.Hex(0xB0744C);

    public static readonly Color Raven = Color.Hex(0x35304A);
    public static readonly Color Chestnut = Color.Hex(0x7A4528);
    public static readonly Color Ginger = Color.Hex(0xE8742C);
    public static readonly Color Blond = Color.Hex(0xF7C948);
    public static readonly Color Silver = Color.Hex(0xDDE0EE);
}
