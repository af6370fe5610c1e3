using Engine.UI;

namespace Playtesting;

/// <summary>Touches widgets the way a player does: with the pointer, and only where they can be reached.</summary>
public static class WidgetTouches
{
    /// <summary>The pixel in the middle of a widget, once it has been scrolled into view.</summary>
    public static Vector2 CenterOf(this HeadlessHost host, Widget widget)
    {
        (widget.Parent as Widget)?.Enclosing<ScrollList>()?.Reveal(widget);
        return widget.ScreenBounds.Center;
    }

    public static bool CanTap(this HeadlessHost host, Widget widget) => Hindrance(host, widget) is null;

    /// <summary>Presses and releases on a widget. Fails if it is hidden, off the screen or covered.</summary>
    public static void Tap(this HeadlessHost host, Widget widget)
    {
        if (Hindrance(host, widget) is { } hindrance)
            throw new InvalidOperationException($"{PathOf(widget)} {hindrance}.");
        host.Tap(host.CenterOf(widget));
    }

    private static string? Hindrance(HeadlessHost host, Widget widget)
    {
        if (!widget.IsActive)
            return "is hidden";
        var center = host.CenterOf(widget);
        if (!new Rect(Vector2.Zero, host.App.ScreenSize).Contains(center))
            return "is off the screen";
        if (CanvasStack.WidgetAt(center) is not { } hit)
            return "takes no touches";
        var reached = hit.Enclosing<Control>() ?? hit;
        var isOwn =
            widget is Control
                ? reached == widget
                : reached == widget.Enclosing<Control>() || widget.Subtree().Contains(reached);
        return isOwn ? null : $"is covered by {PathOf(hit)}";
    }

    private static string PathOf(Node node) => node.Parent is Widget parent ? $"{PathOf(parent)}/{node}" : $"{node}";
}
