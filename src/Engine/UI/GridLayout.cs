/*
 * Lays out equal cells in rows: Measure asks for the widest and tallest child in each cell, while
 * Arrange takes the width from the room and only the height from the children.
 */
namespace Engine.UI;

internal sealed class GridLayout(int columns, float gap) : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        var count = 0;
        foreach (var _ in new ChildrenInLayout(parent))
            count++;
        if (count == 0)
            return Vector2.Zero;
        // Rounds the rows up: 5 children in 2 columns give (5 + 1) / 2 = 3.
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return (Largest(parent, CellWidth(width)) + new Vector2(gap)) * cells - new Vector2(gap);
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var cell = Largest(parent, CellWidth(room.Width)) with { X = CellWidth(room.Width) };
        var index = 0;
        foreach (var child in new ChildrenInLayout(parent))
        {
            var (row, column) = Math.DivRem(index++, columns);
            // Counts rows down from Max.Y because y points up.
            var min = new Vector2(room.Min.X + column * (cell.X + gap), room.Max.Y - row * (cell.Y + gap) - cell.Y);
            child.Place(new Rect(min, min + cell));
        }
    }

    /// <summary>
    /// Width 320 with 3 columns and gap 10 gives 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => (width + gap) / columns - gap;
}
