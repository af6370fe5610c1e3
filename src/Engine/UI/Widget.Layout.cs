namespace Engine.UI;

public partial class Widget
{
    private bool _needsArranging = true;
    private float _measuredFor = float.NaN;
    private Vector2 _measured;

    /// <summary>The size asked for. Where it is 0, the widget is as large as what it holds.</summary>
    public Vector2 Size
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The least size that it asks for where it follows what it holds.</summary>
    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>This point of the widget lies on the same point of the room that it is given.</summary>
    public Vector2 Anchor
    {
        get;
        set => Relayout(ref field, value);
    } = Anchors.Center;

    /// <summary>A shift from the anchor that, unlike the local position, tweens leave alone.</summary>
    public Vector2 Offset
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The point that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchors.Center;

    public Stretch Stretch
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Margin
    {
        get;
        set => Relayout(ref field, value);
    }
    public Edges Padding
    {
        get;
        set => Relayout(ref field, value);
    }
    public Layout Layout
    {
        get;
        set => Relayout(ref field, value);
    } = Layout.Overlay;

    /// <summary>Takes no room in its parent, and is anchored to the parent's outer edge: backdrops, corner badges.</summary>
    public bool Floats
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The rectangle in the widget's own units, counted from its pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Canvas?.Refresh();
            return Frame;
        }
    }

    /// <summary><see cref="Bounds"/> as of the last layout, for whoever has just refreshed the canvas.</summary>
    public Rect Frame { get; private set; }

    /// <summary>Whether it sits in its parent's row, column or grid, and counts toward the parent's size.</summary>
    internal bool TakesRoom => ActiveSelf && !Floats;

    internal bool Stretches(int axis) => ((int)Stretch & 1 << axis) != 0;

    /// <summary>Axis 0 is x, axis 1 is y.</summary>
    internal Give GiveAlong(int axis) => Size[axis] == 0 ? GiveOfContent(axis) : Give.None;

    /// <summary>The room it wants, margin included, when no more than a width is to be had.</summary>
    internal Vector2 Measure(float width)
    {
        if (width == _measuredFor)
            return _measured;
        var size = Size;
        if (size.X == 0 || size.Y == 0)
        {
            var inner = (size.X > 0 ? size.X : width - Margin.Total.X) - Padding.Total.X;
            var content = Vector2.Max(MinSize, MeasureContent(Math.Max(0, inner)) + Padding.Total);
            size = new Vector2(size.X > 0 ? size.X : content.X, size.Y > 0 ? size.Y : content.Y);
        }
        _measuredFor = width;
        return _measured = size + Margin.Total;
    }

    /// <summary>Takes its place within a room, given in its parent's units.</summary>
    internal void Place(Rect room)
    {
        var size = Stretch == Stretch.Both ? room.Size : Measure(room.Width);
        for (var axis = 0; axis < 2; axis++)
        {
            if (Stretches(axis) || (size[axis] > room.Size[axis] && GiveAlong(axis) != Give.None))
                size[axis] = room.Size[axis];
        }
        var rect = room.Align(size, Anchor).Inset(Margin);
        LayoutOffset = new Vector3(rect.Min + rect.Size * Pivot + Offset, 0);
        Resize(Vector2.Max(rect.Size, Vector2.Zero));
    }

    protected void Resize(Vector2 size)
    {
        var frame = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (frame == Frame && !_needsArranging)
            return;
        Frame = frame;
        _needsArranging = false;
        Arrange(frame.Inset(Padding));
    }

    protected virtual Vector2 MeasureContent(float width) => Layout.Measure(this, width);

    private protected virtual Give GiveOfContent(int axis) => MostGiveOfChildren(axis);

    internal Give MostGiveOfChildren(int axis)
    {
        var most = Give.None;
        foreach (var child in new ChildrenInLayout(this))
            most = (Give)Math.Max((int)most, (int)child.GiveAlong(axis));
        return most;
    }

    protected virtual void Arrange(Rect inner)
    {
        Layout.Arrange(this, inner);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { ActiveSelf: true, Floats: true } child)
                child.Place(Frame);
        }
    }

    protected override void OnChildrenChanged() => Invalidate();

    protected void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    /// <summary>Has the layout worked out anew when it is next needed, which in headless play is hardly ever.</summary>
    protected internal void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.ActiveSelf ? widget.Parent as Widget : null)
            (widget._needsArranging, widget._measuredFor) = (true, float.NaN);
    }
}
