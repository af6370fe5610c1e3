/*
 * Rasterises the app icon's SVG on a pool thread as soon as the object is made; Show then waits
 * for the pixels and hands them to Raylib.
 */
using Content;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Desktop;

/// <summary>The window's icon. It is drawn in the background, which also warms up the SVG reader while the window opens.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private readonly Task<byte[]> _pixels = Task.Run(Draw);

    public unsafe void Show()
    {
        // Result blocks until the drawing is done and throws if it failed. The array stays pinned
        // while Raylib reads it through the pointer.
        fixed (byte* pixels = _pixels.Result)
        {
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = Side,
                    Height = Side,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private static byte[] Draw()
    {
        using var drawing = SKSvg.CreateFromSvg(((SvgSprite)Art.AppIcon).Source);
        // The colour type has to match the format named in Show: four bytes a pixel, so 128 * 128
        // * 4 = 65536 bytes.
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);
        return bitmap.Bytes;
    }
}
