using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Desktop;

/// <summary>Keeps pictures of sprites at the sizes they are shown.</summary>
internal sealed class SpritePictures : IDisposable
{
    // Pages of a quarter of the size, so that memory grows in small steps as more pictures are shown.
    private readonly Atlas<(Sprite, int Width, int Height)> _atlas = new(side: 1024, mostPages: 12);
    private readonly ConditionalWeakTable<SvgSprite, SKSvg> _drawings = [];

    /// <summary>The size of a drawing's view box; models are square.</summary>
    public Vector2 ShapeOf(Sprite sprite) =>
        sprite is SvgSprite svg && DrawingOf(svg).CullRect is var box
            ? new Vector2(box.Width, box.Height)
            : Vector2.One;

    public Cell Find(Sprite sprite, Vector2 pixels)
    {
        // Models take long to draw, so that nearby sizes share one picture.
        if (sprite is ModelSprite)
            pixels = new Vector2(Pen.StepUp(pixels.X));
        pixels = Vector2.Max(
            Vector2.One,
            Vector2.Round(pixels * Math.Min(1, _atlas.Largest / Math.Max(pixels.X, pixels.Y)))
        );
        var key = (sprite, Width: (int)pixels.X, Height: (int)pixels.Y);
        if (_atlas.TryFind(key, out var cell))
            return cell;

        using var raster = new Raster(key.Width, key.Height);
        if (sprite is SvgSprite svg)
            Draw(DrawingOf(svg), raster);
        else if (sprite is ModelSprite model)
            Draw(model, raster);
        return _atlas.Add(key, raster);
    }

    public void Dispose() => _atlas.Dispose();

    private static void Draw(SKPicture drawing, Raster raster)
    {
        raster.Canvas.Scale(raster.Width / drawing.CullRect.Width, raster.Height / drawing.CullRect.Height);
        raster.Canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
        raster.Canvas.DrawPicture(drawing);
    }

    private static void Draw(ModelSprite model, Raster raster)
    {
        var format = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKImage.FromPixelCopy(format, ModelPicture.Render(model, raster.Width, raster.Height));
        raster.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    private SKPicture DrawingOf(SvgSprite sprite) =>
        _drawings.GetValue(sprite, static svg => SKSvg.CreateFromSvg(svg.Source)).Picture
        ?? throw new InvalidDataException($"The sprite {sprite} is not a drawing.");
}
