/*
 * Sets children one after another along one axis and gives each the whole room across it. Measure
 * and Arrange both have Share work out gaps, squeeze and stretch for the line, then LengthOf turns
 * that into one child's length. Both must go through the same two steps, or the measured size
 * would not match the placement.
 */
namespace Engine.UI;

/// <summary>A row (axis 0) or a column (axis 1). When room runs short, the children with the most give yield in proportion.</summary>
internal sealed class LineLayout(int axis, float gap, float align) : Layout
{
    internal override Vector2 Measure(Widget parent, float width)
    {
        // A row settles its lengths first, so that text is measured for height at the width it
        // will get. A column has no limit on its height here, so nothing is squeezed.
        var shares = Share(parent, width, axis == 0 ? width : float.PositiveInfinity, stretching: axis == 0);
        var size = Vector2.Zero;
        foreach (var child in new ChildrenInLayout(parent))
        {
            var wanted = child.Measure(axis == 0 ? LengthOf(child, width, shares) : width);
            size[axis] += wanted[axis];
            size[1 - axis] = Math.Max(size[1 - axis], wanted[1 - axis]);
        }
        size[axis] += shares.Gaps;
        return size;
    }

    internal override void Arrange(Widget parent, Rect room)
    {
        var shares = Share(parent, room.Width, room.Size[axis], stretching: true);
        // Spare is negative when the children overflow, so align then decides which end sticks
        // out.
        var along = shares.Spare * align;
        foreach (var child in new ChildrenInLayout(parent))
        {
            var length = LengthOf(child, room.Width, shares);
            var rest = room.Size[axis] - along - length;
            child.Place(
                room.Inset(axis == 0 ? new Edges(Left: along, Right: rest) : new Edges(Top: along, Bottom: rest))
            );
            along += length + gap;
        }
    }

    private float LengthOf(Widget child, float width, Shares shares) =>
        shares.PerStretcher is { } share && child.Stretches(axis)
            ? share
            : child.Measure(width)[axis]
                * (shares.Squeeze < 1 && child.GiveAlong(axis) == shares.Yielders ? shares.Squeeze : 1);

    private Shares Share(Widget parent, float width, float length, bool stretching)
    {
        var yielders = parent.MostGiveOfChildren(axis);
        var (count, stretchers, wanted, yielding) = (0, 0, 0f, 0f);
        foreach (var child in new ChildrenInLayout(parent))
        {
            count++;
            if (stretching && child.Stretches(axis))
            {
                stretchers++;
                continue;
            }
            var own = child.Measure(width)[axis];
            wanted += own;
            yielding += yielders != Give.None && child.GiveAlong(axis) == yielders ? own : 0;
        }
        var gaps = gap * Math.Max(0, count - 1);
        var spare = length - gaps - wanted;
        // Length 300, gap 10, one yielding and one rigid child of 200 each: spare is -110 and
        // squeeze 1 - 110 / 200 = 0.45, so the yielding one gets 90.
        var squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        spare += yielding * (1 - squeeze);
        // Stretchers use up any surplus, which leaves only a shortfall for align to shift.
        return stretchers > 0
            ? new Shares(gaps, yielders, squeeze, Math.Max(0, spare) / stretchers, Math.Min(0, spare))
            : new Shares(gaps, yielders, squeeze, null, spare);
    }

    private readonly record struct Shares(float Gaps, Give Yielders, float Squeeze, float? PerStretcher, float Spare);
}
