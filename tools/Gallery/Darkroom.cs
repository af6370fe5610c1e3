using System.Runtime.InteropServices;
using Desktop;
using Raylib_cs;

namespace Gallery;

/// <summary>Turns what is drawn in a window into PNG files.</summary>
internal sealed class Darkroom : IDisposable
{
    private readonly string _folder;
    private readonly Window _window = new("Gallery", PixelSize.Default);
    private readonly FramePainter _painter = new();

    public Darkroom(string folder) => _folder = folder;

    public void Develop(string name, PixelSize size, Action<FramePainter> draw)
    {
        Resize(size);
        _painter.World.Forget();
        Raylib.BeginDrawing();
        draw(_painter);
        Rlgl.DrawRenderBatchActive();
        var image = ReadWindow(size);
        Raylib.EndDrawing();

        var path = Path.Combine(_folder, name + ".png");
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"Cannot write {path}");
        Console.WriteLine($"{path} ({_painter.World.Triangles} triangles)");
    }

    public void Dispose()
    {
        _painter.Dispose();
        _window.Dispose();
    }

    /// <summary>By way of a texture, as software OpenGL leaves the edges rough when the window is read directly.</summary>
    private static Image ReadWindow(PixelSize size)
    {
        const int colorBuffer = 0x4000;
        const uint drawFramebuffer = 0x8CA9;
        var copy = Raylib.LoadRenderTexture(size.Width, size.Height);
        Rlgl.BindFramebuffer(drawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, colorBuffer);
        Rlgl.DisableFramebuffer();
        var image = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return image;
    }

    /// <summary>The window's buffers follow its size only after a frame or two.</summary>
    private void Resize(PixelSize size)
    {
        if (_window.Size == size)
            return;
        Raylib.SetWindowSize(size.Width, size.Height);
        for (var frame = 0; frame < 3 || (frame < 100 && _window.Size != size); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(default);
            Raylib.EndDrawing();
            Thread.Sleep(10);
        }
    }

    /// <summary>Raylib-cs declares this one without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(
        int left,
        int bottom,
        int right,
        int top,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        int buffers
    );
}
