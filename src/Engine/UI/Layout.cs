namespace Engine.UI;

/// <summary>How a widget shares its room among its children. Hidden children take none.</summary>
public abstract class Layout
{
    /// <summary>Every child gets the whole room, later ones on top.</summary>
    public static Layout Overlay { get; } = new OverlayLayout();

    /// <summary>Left to right. Children that stretch share what is left over.</summary>
    /// <param name="align">Where the children sit when room is left over: 0 at the start, 1 at the end.</param>
    public static Layout Row(float gap = 0, float align = 0.5f) => new LineLayout(0, gap, align);

    /// <summary>Top to bottom. Children that stretch share what is left over.</summary>
    /// <inheritdoc cref="Row"/>
    public static Layout Column(float gap = 0, float align = 0.5f) => new LineLayout(1, gap, align);

    /// <summary>Equal cells, filled row by row from the top left.</summary>
    public static Layout Grid(int columns, float gap = 0) => new GridLayout(columns, gap);

    internal abstract Vector2 Measure(Widget parent, float width);

    internal abstract void Arrange(Widget parent, Rect room);

    private protected static Vector2 Largest(Widget parent, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in new ChildrenInLayout(parent))
            size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    private sealed class OverlayLayout : Layout
    {
        internal override Vector2 Measure(Widget parent, float width) => Largest(parent, width);

        internal override void Arrange(Widget parent, Rect room)
        {
            foreach (var child in new ChildrenInLayout(parent))
                child.Place(room);
        }
    }
}
