using Engine.UI;

namespace Content.UI;

/// <summary>The looks of text. In the default window a unit is half a pixel, so nothing is smaller than 36.</summary>
public static class Styles
{
    /// <summary>Ink, on cream or white.</summary>
    public static readonly TextStyle Body = new(46, Palette.Ink) { Sprites = Art.Inline };
    public static readonly TextStyle Heading = Body with { Size = 58 };
    public static readonly TextStyle Note = Body with
    {
        Size = 38,
        Weight = FontWeight.Bold,
        Color = Color.Hex(0x66708A),
    };

    /// <summary>White with an ink outline, on colour or over the world.</summary>
    public static readonly TextStyle Outlined = Body with
    {
        Size = 52,
        Color = Color.White,
        OutlineColor = Palette.Ink,
        Outline = 0.11f,
        Drop = 0.07f,
    };

    public static readonly TextStyle Caption = Outlined with { Size = 36, Outline = 0.14f };
    public static readonly TextStyle Title = Outlined with { Size = 70, Wraps = false };

    /// <summary>Counters, prices and timers, which stay on one line.</summary>
    public static readonly TextStyle Number = Outlined with { Size = 56, Wraps = false };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = Anchors.Left };
        public TextStyle Right => style with { Align = Anchors.Right };
        public TextStyle OneLine => style with { Wraps = false };

        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle Colored(Color color) => style with { Color = color };
    }
}
