using Raylib = Raylib_cs.Raylib;

namespace Desktop;

/// <summary>The one place where a frame is drawn, for the game's window and the tools alike. Needs an open window.</summary>
public sealed class FramePainter : IDisposable
{
    private readonly CanvasPainter _canvases;

    /// <param name="supersample">The finest edges, at four times the pixels: too slow to play without a graphics card.</param>
    /// <param name="drawsModelsAside">
    /// Draws the pictures of models on another thread, so that a new one does not hold up a frame; a tool that takes
    /// single pictures wants them all at once.
    /// </param>
    public FramePainter(bool supersample, bool drawsModelsAside = false)
    {
        World = new WorldRenderer(supersample);
        _canvases = new CanvasPainter(World, drawsModelsAside);
    }

    public WorldRenderer World { get; }

    private static PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Draws the running application. Call it between Raylib's BeginDrawing and EndDrawing.</summary>
    public void Draw()
    {
        DrawWorld(Camera.Main is { } camera ? Viewpoint.Of(camera) : null);
        _canvases.DrawScreens(Size.AsVector);
    }

    /// <summary>Draws the world and the signs in it, without the screens.</summary>
    public void DrawWorld(Viewpoint? view)
    {
        World.Gather(view, Size);
        World.Draw(view, Size);
        if (view is not null)
            _canvases.DrawOnFloor(view.Value, Size.AsVector);
        World.Show();
        if (view is not null)
            _canvases.DrawStanding(view.Value, Size.AsVector);
    }

    public void Dispose()
    {
        _canvases.Dispose();
        World.Dispose();
    }
}
