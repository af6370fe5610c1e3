using Raylib_cs;

namespace Desktop;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed class Window : IDisposable
{
    public Window(string title, PixelSize size, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(
            ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | (hidden ? ConfigFlags.HiddenWindow : 0)
        );
        Raylib.InitWindow(size.Width, size.Height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Dispose() => Raylib.CloseWindow();
}
