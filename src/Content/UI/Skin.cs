using static Content.Palette;
using static Content.UI.Svg;

namespace Content.UI;

/// <summary>The backgrounds and marks that every screen is made of.</summary>
public static partial class Skin
{
    /// <summary>The darker cream of wells and of the lips of panels.</summary>
    public static readonly Color Sand = Color.Hex(0xF0DDB8);
    public static readonly Color Dim = Color.Hex(0x14203A).WithAlpha(0.68f);

    /// <summary>Pays dollars, or says yes.</summary>
    public static readonly Sprite Green = Key("Green", 0x45D66E, 0x1F9E54);

    /// <summary>Takes an ad or a ticket.</summary>
    public static readonly Sprite Violet = Key("Violet", 0x9B5CF6, 0x6A35C9);

    /// <summary>Is off.</summary>
    public static readonly Sprite Grey = Key("Grey", 0xAEB7C6, 0x7D889E);
    public static readonly Sprite Blue = Key("Blue", 0x35B8E0, 0x1B80B8);
    public static readonly Sprite Coral = Key("Coral", 0xFF6F59, 0xCC4140);
    public static readonly Sprite Sun = Key("Sun", 0xFFC93C, 0xE58F1E);

    /// <summary>A pale button, on which a colourful icon stands out.</summary>
    public static readonly Sprite Pale = Key("Pale", 0xFFF6E3, 0xE2C594);

    public static readonly Sprite TabOn = Sun;
    public static readonly Sprite TabOff = Key("TabOff", 0x8FB4D1, 0x6288AD);

    public static readonly Sprite Panel = Sliced(
        "Panel",
        220,
        220,
        100,
        Box(0, 14, 220, 206, 70, Ink.WithAlpha(0.35f)),
        Box(0, 0, 220, 206, 68, Ink),
        Box(10, 10, 200, 186, 58, Color.Hex(0xE2C594)),
        Box(10, 10, 200, 170, 58, Color.White),
        Box(10, 18, 200, 162, 56, Cream)
    );

    /// <summary>A hollow in a panel, for lists and pictures.</summary>
    public static readonly Sprite Well = Sliced(
        "Well",
        112,
        112,
        48,
        Box(0, 0, 112, 112, 38, Color.Hex(0xDFC697)),
        Box(0, 8, 112, 104, 38, Sand)
    );

    public static readonly Sprite Card = CardOf(Color.White);

    /// <summary>The frame around the chosen card.</summary>
    public static readonly Sprite Selection = Sliced(
        "Selection",
        120,
        120,
        52,
        Line(RoundedFrame, 22, Ink),
        Line(RoundedFrame, 11, Cash)
    );

    /// <summary>Dark and round-ended: white text reads on it over anything.</summary>
    public static readonly Sprite Pill = Sliced("Pill", 136, 120, 60, Box(0, 0, 136, 120, 60, Ink.WithAlpha(0.94f)));

    /// <summary>Cream and round-ended, with an outline.</summary>
    public static readonly Sprite LightPill = Sliced(
        "LightPill",
        116,
        100,
        50,
        Box(0, 0, 116, 100, 50, Ink),
        Box(7, 7, 102, 86, 43, Sand),
        Box(7, 7, 102, 77, 39, Cream)
    );

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public static readonly Sprite Rounded = Sliced("Rounded", 72, 72, 30, Box(0, 0, 72, 72, 28, Color.White));

    public static readonly Sprite Track = Sliced(
        "Track",
        80,
        64,
        32,
        Box(0, 0, 80, 64, 32, Ink),
        Box(7, 13, 66, 44, 22, Color.Hex(0x41557F))
    );

    public static readonly Sprite GreenBar = BarOf(Cash);
    public static readonly Sprite BlueBar = BarOf(Sea);
    public static readonly Sprite SunBar = BarOf(Palette.Sun);

    public static readonly Sprite Bubble = Sliced(
        "Bubble",
        100,
        100,
        44,
        Box(0, 0, 100, 100, 38, Ink),
        Box(6, 6, 88, 88, 32, Color.White)
    );

    private const string RoundedFrame =
        "M45 11H75A34 34 0 0 1 109 45V75A34 34 0 0 1 75 109H45A34 34 0 0 1 11 75V45A34 34 0 0 1 45 11Z";

    /// <summary>A card in any colour. Keep the result: every call makes a picture of its own.</summary>
    public static Sprite CardOf(Color face) =>
        Sliced(
            "Card",
            120,
            120,
            52,
            Box(0, 0, 120, 120, 36, Ink),
            Box(6, 6, 108, 108, 30, Shade(face)),
            Box(6, 6, 108, 98, 30, face.Lighter(0.5f)),
            Box(6, 12, 108, 92, 28, face)
        );

    /// <summary>The filling of a <see cref="Track"/>.</summary>
    public static Sprite BarOf(Color color) =>
        Sliced(
            "Bar",
            66,
            50,
            25,
            Box(0, 0, 66, 50, 25, Shade(color)),
            Box(1, 0, 64, 41, 20.5f, color),
            Box(14, 7, 38, 9, 4.5f, color.Lighter(0.55f))
        );

    private static Sprite Key(string name, uint faceRgb, uint lipRgb)
    {
        var face = Color.Hex(faceRgb);
        return Sliced(
            name,
            128,
            128,
            56,
            Box(0, 0, 128, 128, 38, Ink),
            Box(7, 7, 114, 114, 31, Color.Hex(lipRgb)),
            Box(7, 7, 114, 99, 31, face.Lighter(0.5f)),
            Box(7, 13, 114, 93, 29, face),
            Box(15, 20, 98, 35, 20, face.Lighter(0.17f)),
            Line("M22 36Q24 27 33 25", 7, Color.White.WithAlpha(0.85f))
        );
    }

    /// <summary>Darker and a little cooler, as shadows are in the world.</summary>
    private static Color Shade(Color color) => color * Color.Hex(0xCDD3E6);
}
