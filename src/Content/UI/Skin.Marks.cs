/*
 * Draws the small marks of the skin, such as toggles, lights and the close cross, along with
 * ribbons in any colour. The fixed ones are made once as static fields, while Ribbon makes its
 * sprites on demand and keeps them by colour. The fields here rely on Palette, constants and
 * methods but on no sprite from the other half of Skin, as C# sets no order between the static
 * fields of two halves of a class.
 */
using System.Collections.Concurrent;
using static Content.Palette;
using static Content.UI.Svg;

namespace Content.UI;

public static partial class Skin
{
    /// <summary>
    /// Stroked twice by CloseMark, 30 wide in ink and then 17 in white, which leaves an outline of
    /// 6.5 on each side.
    /// </summary>
    private const string Cross = "M42 37L78 73M78 37L42 73";

    /// <summary>
    /// Equal colours share one sprite, even when two threads ask at once: both then get the one
    /// that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<Color, Sprite> Ribbons = new();

    /// <summary>The cross of a close button, which takes any button background.</summary>
    public static readonly Sprite CloseMark = Picture(
        "CloseMark",
        120,
        120,
        Line(Cross, 30, Ink),
        Line(Cross, 17, Color.White)
    );

    /// <summary>
    /// Palette is spelled out because plain Sun means the button sprite of this class.
    /// </summary>
    public static readonly Sprite Knob = Picture("Knob", 100, 100, Ball(50, 50, 50, Palette.Sun));

    /// <summary>Says that something is waiting behind a button.</summary>
    public static readonly Sprite Dot = Picture(
        "Dot",
        64,
        64,
        Circle(32, 32, 32, Ink),
        Circle(32, 32, 27, Color.White),
        Circle(32, 32, 23, Color.Hex(0xF5413D)),
        Line("M32 19V33", 9, Color.White),
        Circle(32, 45, 5, Color.White)
    );

    public static readonly Sprite ToggleOn = Toggle("ToggleOn", Cash, 130);
    public static readonly Sprite ToggleOff = Toggle("ToggleOff", Color.Hex(0x7D889E), 50);

    /// <summary>White, to be tinted or filled radially.</summary>
    public static readonly Sprite Disc = Picture("Disc", 100, 100, Circle(50, 50, 50, Color.White));

    /// <inheritdoc cref="Disc"/>
    public static readonly Sprite Ring = Picture(
        "Ring",
        100,
        100,
        Line("M50 7A43 43 0 0 1 50 93A43 43 0 0 1 50 7Z", 13, Color.White)
    );

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow = Picture("Glow", 200, 200, Fading("M0 0H200V200H0Z", 100));

    /// <summary>White rays that fade outward, to be tinted and turned behind a prize.</summary>
    public static readonly Sprite Rays = Picture(
        "Rays",
        200,
        200,
        Fading(string.Concat(Enumerable.Range(0, 12).Select(Ray)), 100)
    );

    /// <summary>The point under a <see cref="Bubble"/>; its top covers the bubble's outline.</summary>
    public static readonly Sprite BubbleTail = Picture(
        "BubbleTail",
        48,
        32,
        Shape("M1 6H47L28 30Q24 34 20 30Z", Ink),
        Shape("M4 0H44L24 25Z", Color.White)
    );

    /// <summary>A banner with folded tails, 160 units high.</summary>
    public static Sprite Ribbon(Color color) =>
        Ribbons.GetOrAdd(
            color,
            static face =>
                Sliced(
                    "Ribbon",
                    200,
                    160,
                    80,
                    Inked("M8 44H70V152H8L28 98Z", Shade(face), 7),
                    Inked("M192 44H130V152H192L172 98Z", Shade(face), 7),
                    Shape("M46 126H70V152ZM154 126H130V152Z", Ink),
                    Box(38, 0, 124, 136, 28, Ink),
                    Box(45, 7, 110, 122, 21, Shade(face)),
                    Box(45, 7, 110, 109, 21, face.Lighter(0.5f)),
                    Box(45, 13, 110, 103, 19, face),
                    Box(53, 20, 94, 42, 14, face.Lighter(0.16f))
                )
        );

    /// <summary>
    /// The track's middle is at 90, so knobs at 130 and 50 sit 40 to either side, and with a radius
    /// of 48 both stay inside the 180 units.
    /// </summary>
    private static Sprite Toggle(string name, Color track, float knobX) =>
        Picture(
            name,
            180,
            100,
            Box(4, 10, 172, 80, 40, Ink),
            Box(11, 17, 158, 66, 33, Shade(track)),
            Box(11, 25, 158, 58, 29, track),
            Ball(knobX, 50, 48, Cream)
        );

    /// <summary>
    /// The coloured disc is 4 smaller than the shaded one and 4 higher, so they meet at the top and
    /// a crescent 8 deep shows below. The highlight's offsets are fixed and do not scale with the
    /// radius.
    /// </summary>
    private static string Ball(float x, float y, float radius, Color color) =>
        Circle(x, y, radius, Ink)
        + Circle(x, y, radius - 7, Shade(color))
        + Circle(x, y - 4, radius - 11, color)
        + Line($"M{x - 25} {y - 12}Q{x - 21} {y - 27} {x - 7} {y - 30}", 7, Color.White.WithAlpha(0.85f));

    private static string Ray(int index)
    {
        var (fromSin, fromCos) = MathF.SinCos(MathF.Tau * index / 12);
        // Half a step on, so each ray is 15 degrees wide with an equal gap after it. Ray 0 runs
        // from (200, 100) to (196.59, 125.88).
        var (toSin, toCos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / 12);
        return $"M100 100l{fromCos * 100:0.##} {fromSin * 100:0.##}L{100 + toCos * 100:0.##} {100 + toSin * 100:0.##}Z";
    }
}
