using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Desktop;

/// <summary>Keeps pictures of sprites at the sizes they are shown.</summary>
/// <param name="drawsModelsAside">
/// Draws the pictures of models on another thread, for they take several milliseconds each; until one is ready, the
/// model is shown at a size already drawn, if any, or not at all.
/// </param>
internal sealed class SpritePictures(bool drawsModelsAside) : IDisposable
{
    // Pages of a quarter of the size, so that memory grows in small steps as more pictures are shown.
    private readonly Atlas<(Sprite, int Width, int Height)> _atlas = new(side: 1024, mostPages: 12);
    private readonly ConditionalWeakTable<SvgSprite, SKSvg> _drawings = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Task<byte[]>> _modelsBeingDrawn = [];
    private readonly Dictionary<ModelSprite, (int Width, int Height)> _modelSizesDrawn = [];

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
        if (sprite is ModelSprite model)
            return FindModel(model, key);

        using var raster = new Raster(key.Width, key.Height);
        if (sprite is SvgSprite svg)
            Draw(DrawingOf(svg), raster);
        return _atlas.Add(key, raster);
    }

    /// <summary>No picture: nothing is drawn.</summary>
    public static bool IsNone(in Cell cell) => cell.Size.X <= 0;

    public void Dispose() => _atlas.Dispose();

    private static void Draw(SKPicture drawing, Raster raster)
    {
        raster.Canvas.Scale(raster.Width / drawing.CullRect.Width, raster.Height / drawing.CullRect.Height);
        raster.Canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
        raster.Canvas.DrawPicture(drawing);
    }

    private Cell FindModel(ModelSprite model, (Sprite, int Width, int Height) key)
    {
        if (!_modelsBeingDrawn.TryGetValue(key, out var drawing))
        {
            var (width, height) = (key.Width, key.Height);
            drawing = drawsModelsAside
                ? Task.Run(() => ModelPicture.Render(model, width, height))
                : Task.FromResult(ModelPicture.Render(model, width, height));
            _modelsBeingDrawn[key] = drawing;
        }
        if (!drawing.IsCompleted)
        {
            return
                _modelSizesDrawn.TryGetValue(model, out var drawn)
                && _atlas.TryFind((model, drawn.Width, drawn.Height), out var standIn)
                ? standIn
                : default;
        }
        _modelsBeingDrawn.Remove(key);
        using var raster = new Raster(key.Width, key.Height);
        var format = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var picture = SKImage.FromPixelCopy(format, drawing.GetAwaiter().GetResult()))
            raster.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        _modelSizesDrawn[model] = (key.Width, key.Height);
        return _atlas.Add(key, raster);
    }

    private SKPicture DrawingOf(SvgSprite sprite) =>
        _drawings.GetValue(sprite, static svg => SKSvg.CreateFromSvg(svg.Source)).Picture
        ?? throw new InvalidDataException($"The sprite {sprite} is not a drawing.");
}
