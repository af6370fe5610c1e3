using SkiaSharp;

namespace Desktop;

/// <summary>Premultiplied pixels to draw on, with a clear gutter that keeps the neighbours in an atlas from bleeding in.</summary>
internal sealed class Raster : IDisposable
{
    public const int Gutter = 1;

    private readonly SKBitmap _bitmap;

    public Raster(int width, int height)
    {
        (Width, Height) = (width, height);
        _bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear();
        Canvas.Translate(Gutter, Gutter);
        Canvas.ClipRect(SKRect.Create(width, height));
    }

    public int Width { get; }
    public int Height { get; }
    public SKCanvas Canvas { get; }
    public nint Pixels => _bitmap.GetPixels();

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
