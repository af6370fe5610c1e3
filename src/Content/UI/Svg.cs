/*
 * Turns shapes and colours into SVG text for sprites. The element methods return fragments, which
 * callers may join with +, and Sliced or Picture wraps them in a document whose view box is the
 * given size. Fragments are painted in the order given, so later ones cover earlier ones.
 */
namespace Content.UI;

/// <summary>The few SVG elements that the skin is drawn with. y points down here.</summary>
internal static class Svg
{
    /// <summary>
    /// The fragments are already finished text when they arrive; only joining them into a document
    /// waits until the sprite calls the function.
    /// </summary>
    public static SvgSprite Sliced(string name, float width, float height, float border, params string[] shapes) =>
        new(name, () => Document(width, height, shapes)) { Border = border };

    public static SvgSprite Picture(string name, float width, float height, params string[] shapes) =>
        new(name, () => Document(width, height, shapes));

    public static string Box(float x, float y, float width, float height, float radius, Color fill) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" {Paint("fill", fill)}/>""";

    public static string Circle(float x, float y, float radius, Color fill) =>
        $"""<circle cx="{x}" cy="{y}" r="{radius}" {Paint("fill", fill)}/>""";

    public static string Shape(string path, Color fill) => $"""<path d="{path}" {Paint("fill", fill)}/>""";

    public static string Line(string path, float width, Color color) =>
        $"""<path d="{path}" fill="none" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round" {Paint("stroke", color)}/>""";

    public static string Inked(string path, Color fill, float outline) =>
        Line(path, outline * 2, Palette.Ink) + Shape(path, fill);

    /// <summary>A shape whose white fades out from the middle of a square picture.</summary>
    public static string Fading(string path, float radius) =>
        $"""
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="{radius}" cy="{radius}" r="{radius}">
              <stop offset="0.25" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
            <path d="{path}" fill="url(#fade)"/>
            """;

    private static string Document(float width, float height, string[] shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{string.Concat(shapes)}</svg>""";

    /// <summary>
    /// Channels run from 0 to 1 and are scaled to 255, while alpha goes into an opacity attribute
    /// of its own.
    /// </summary>
    private static string Paint(string part, Color color) =>
        $"{part}=\"rgb({color.R * 255:0},{color.G * 255:0},{color.B * 255:0})\" {part}-opacity=\"{color.A}\"";
}
