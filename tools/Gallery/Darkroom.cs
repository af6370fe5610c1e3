/*
 * Owns one window and one painter, and reuses both for each picture. Develop resizes the window,
 * lets the caller draw a frame, reads that frame back and writes it as a PNG, throwing if the file
 * cannot be written.
 */
using Desktop;
using Raylib_cs;

namespace Gallery;

/// <summary>Turns what is drawn in a window into PNG files.</summary>
internal sealed class Darkroom : IDisposable
{
    private readonly string _folder;
    private readonly Window _window = new("Gallery", PixelSize.Default);
    private readonly FramePainter _painter = new(supersample: true);

    public Darkroom(string folder) => _folder = folder;

    public void Develop(string name, PixelSize size, Action<FramePainter> draw)
    {
        Resize(size);
        _painter.World.Forget();
        Raylib.BeginDrawing();
        draw(_painter);
        // Raylib batches shapes and text, so without this flush they could be missing from the
        // pixels read next. The read comes before EndDrawing, which swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();

        var path = Path.Combine(_folder, name + ".png");
        bool written = Raylib.ExportImage(image, path);
        // Freed before the check, so a failed write does not leak the native image.
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"Cannot write {path}");
        Console.WriteLine($"{path} ({_painter.World.Triangles} triangles)");
    }

    public void Dispose()
    {
        // The painter goes first, while the window's graphics context still exists.
        _painter.Dispose();
        _window.Dispose();
    }

    /// <summary>The window's buffers follow its size only after a frame or two.</summary>
    private void Resize(PixelSize size)
    {
        if (_window.Size == size)
            return;
        Raylib.SetWindowSize(size.Width, size.Height);
        // Draws at least 3 frames, then up to 100 while the size still differs, as EndDrawing also
        // handles window events.
        for (var frame = 0; frame < 3 || (frame < 100 && _window.Size != size); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(default);
            Raylib.EndDrawing();
            Thread.Sleep(10);
        }
    }
}
