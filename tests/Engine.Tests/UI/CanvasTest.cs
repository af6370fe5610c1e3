using Engine.UI;
using Playtesting;

namespace Engine.Tests;

/// <summary>A canvas of 2000 x 1600 units at two units to the pixel. Letters are 0.6 em wide and lines 1.2 em high.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly TextStyle Style = new(50, Color.White);

    protected CanvasTest()
    {
        Host.App.ScreenSize = new Vector2(1000, 800);
        Canvas = Host.App.Root.Add(new ScreenCanvas());
    }

    protected HeadlessHost Host { get; } = new();
    protected ScreenCanvas Canvas { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Widget Box(float width, float height) => new Widget().Sized(width, height);

    protected static Widget Group(Layout layout, params Widget[] children) =>
        new Widget().Arranged(layout).With(children);
}
