using Raylib = Raylib_cs.Raylib;

namespace Desktop;

/// <summary>The one place where a frame is drawn, for the game's window and the tools alike. Needs an open window.</summary>
public sealed class FramePainter : IDisposable
{
    public WorldRenderer World { get; } = new();

    /// <summary>Draws the running application. Call it between Raylib's BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        DrawWorld(Camera.Main is { } camera ? Viewpoint.Of(camera) : null);
    }

    /// <summary>Draws the world alone.</summary>
    public void DrawWorld(Viewpoint? view)
    {
        World.Gather();
        World.Draw(view, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
    }

    public void Dispose()
    {
        World.Dispose();
    }
}
