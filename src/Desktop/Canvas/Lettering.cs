/*
 * Measures text and supplies pictures of words, both from the same two fonts, so that widths agree
 * with what is drawn. Find looks a word up in the atlas by all that affects its pixels, and on a
 * miss Draw renders it with Skia and adds it. Outline and drop are given in ems and scaled with
 * the letters.
 */
using Engine.UI;
using SkiaSharp;

namespace Desktop;

/// <summary>Measures words, and keeps pictures of them at the sizes they are shown.</summary>
internal sealed class Lettering : ITextMeasure, IDisposable
{
    /// <summary>The height of the font's capitals, in ems.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>
    /// The fonts are loaded at this size, and measures are divided by it to give ems.
    /// </summary>
    private const float OutlinesEm = 256;

    private readonly Atlas<Word> _atlas = new(side: 1024, mostPages: 4);
    private readonly SKFont _extraBold = Load("OpenSans-ExtraBold.ttf");
    private readonly SKFont _bold = Load("OpenSans-Bold.ttf");

    public float WidthOf(string text, FontWeight weight) => FontOf(weight).MeasureText(text) / OutlinesEm;

    /// <summary>A picture of a word, whose origin is the left end of its baseline.</summary>
    /// <param name="em">Pixels wanted. A word too long for the atlas gets fewer, and this says how many.</param>
    public Cell Find(in TextPiece piece, TextStyle style, ref float em)
    {
        // The extra 1.5 ems leave room for what reaches past the letters. If Largest were 1000, a
        // word 10 ems wide would get at most 1000 / 11.5, about 87 pixels.
        em = Math.Min(em, _atlas.Largest / (piece.Width / piece.Size + 1.5f));
        var word = new Word(
            piece.Text,
            em,
            style.Weight,
            piece.Color ?? style.Color,
            style.OutlineColor,
            style.Outline,
            style.Drop
        );
        return _atlas.TryFind(word, out var cell) ? cell : Draw(word);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _extraBold.Dispose();
        _bold.Dispose();
    }

    private static SKFont Load(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        using var typeface =
            SKTypeface.FromFile(path) ?? throw new CannotStartException($"Cannot read the font {path}.");
        return new SKFont(typeface, OutlinesEm)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private SKFont FontOf(FontWeight weight) => weight == FontWeight.Bold ? _bold : _extraBold;

    private Cell Draw(Word word)
    {
        using var letters = FontOf(word.Weight).GetTextPath(word.Text, SKPoint.Empty);
        var scale = word.Em / OutlinesEm;
        var (outline, drop) = (word.Outline * OutlinesEm, word.Drop * OutlinesEm);
        // Skia's y points down, so the drop is added to the bottom below.
        var ink = SKRect.Inflate(letters.Bounds, outline, outline);
        var box = SKRectI.Ceiling(
            new SKRect(ink.Left * scale, ink.Top * scale, ink.Right * scale, (ink.Bottom + drop) * scale),
            outwards: true
        );

        // A word without ink, such as a space, still gets one pixel.
        using var raster = new Raster(
            Math.Clamp(box.Width, 1, _atlas.Largest),
            Math.Clamp(box.Height, 1, _atlas.Largest)
        );
        var canvas = raster.Canvas;
        // Skia applies the later call first, so the letters are scaled and then shifted in whole
        // pixels.
        canvas.Translate(-box.Left, -box.Top);
        canvas.Scale(scale);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = outline * 2,
        };
        if (outline > 0)
        {
            (paint.Style, paint.ColorF) = (SKPaintStyle.StrokeAndFill, ToSkia(word.OutlineColor));
            // The lowered copy goes first, then the outline in place, and the letters' own colour
            // last, on top.
            canvas.Translate(0, drop);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -drop);
            canvas.DrawPath(letters, paint);
        }
        (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, ToSkia(word.Color));
        canvas.DrawPath(letters, paint);
        return _atlas.Add(word, raster, new Vector2(-box.Left, -box.Top));
    }

    /// <summary>
    /// The atlas key: anything that changes the pixels must be a member, or words that look
    /// different would share a picture.
    /// </summary>
    private readonly record struct Word(
        string Text,
        float Em,
        FontWeight Weight,
        Color Color,
        Color OutlineColor,
        float Outline,
        float Drop
    );
}
