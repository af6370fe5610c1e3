namespace Engine.UI;

/// <summary>The canvases that are showing.</summary>
public sealed class CanvasStack
{
    private static readonly Comparison<(Canvas Canvas, float Depth, int Age)> BackToFrontOrder = (a, b) =>
        (a.Canvas is ScreenCanvas, a.Canvas.Order, -a.Depth, a.Age).CompareTo(
            (b.Canvas is ScreenCanvas, b.Canvas.Order, -b.Depth, b.Age)
        );

    private readonly Roster<Canvas> _showing = new();
    private readonly List<(Canvas Canvas, float Depth, int Age)> _keys = [];
    private readonly List<Canvas> _sorted = [];

    public static CanvasStack Current => Application.PerRun<CanvasStack>();

    /// <summary>Whether a press at a pixel belongs to the interface, and not to the world behind it.</summary>
    public static bool Covers(Vector2 pixel) => WidgetAt(pixel) is not null;

    /// <summary>The topmost widget that stops a press at a pixel.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        var canvases = Current.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is not FloorCanvas && canvases[i].HitTest(pixel, canvases[i].ToScreen) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Those in the world from far to near, then those on the screen. The next call reuses the list.</summary>
    public List<Canvas> BackToFront()
    {
        _keys.Clear();
        foreach (var canvas in _showing)
        {
            var depth =
                canvas is WorldCanvas && Camera.Main is { } camera ? camera.WorldToScreen(canvas.Position).Z : 0;
            _keys.Add((canvas, depth, _keys.Count));
        }
        _keys.Sort(BackToFrontOrder);
        _sorted.Clear();
        foreach (var key in _keys)
            _sorted.Add(key.Canvas);
        _keys.Clear();
        return _sorted;
    }

    internal void Add(Canvas canvas) => _showing.Add(canvas);

    /// <summary>Also out of the last order handed out, which would otherwise hold a gone scene until the next.</summary>
    internal void Remove(Canvas canvas)
    {
        _showing.Remove(canvas);
        _sorted.Remove(canvas);
    }
}
