namespace Engine.UI;

/// <summary>A window on a taller widget, moved by dragging or with the wheel.</summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 180;

    /// <summary>A glide loses speed at this rate per second, and so covers its first speed divided by it.</summary>
    private const float Friction = 6;
    private const float RestingSpeed = 10;

    private IDisposable? _glide;
    private float _scroll;
    private float _range;
    private float _speed;
    private float _lastY;

    public ScrollList(Widget content)
    {
        Clips = true;
        Content = Add(content);
    }

    public Widget Content { get; }

    /// <summary>A floating child, anchored at the top, that shows where the list stands while there is more to see.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>Units scrolled down from the top.</summary>
    public float Scroll
    {
        get => _scroll;
        set
        {
            Halt();
            if (value > 0)
                Canvas?.Refresh();
            MoveTo(value);
        }
    }

    internal bool CanScroll => Interactable && _range > 0;

    public void ScrollToTop() => Scroll = 0;

    /// <summary>Brings a widget of the list as near to the middle as it can come.</summary>
    public void Reveal(Widget item) => Scroll += Bounds.Center.Y - ScreenToLocal(item.ScreenBounds.Center).Y;

    internal void Halt()
    {
        _glide?.Dispose();
        (_glide, _speed) = (null, 0);
    }

    internal void Wheel(float notches) => Glide(_speed - notches * UnitsPerNotch * Friction);

    internal override void Press(Vector2 pixel)
    {
        Halt();
        _lastY = ScreenToLocal(pixel).Y;
    }

    internal override void Drag(Vector2 pixel)
    {
        var y = ScreenToLocal(pixel).Y;
        if (CanScroll)
            MoveTo(_scroll + y - _lastY);
        if (Time.RealDelta > 0)
            _speed = float.Lerp(_speed, (y - _lastY) / Time.RealDelta, 0.4f);
        _lastY = y;
    }

    internal override void Release(bool onTarget) => Glide(_speed);

    protected override Vector2 MeasureContent(float width) => Content.Measure(width);

    private protected override Give GiveOfContent(int axis) => axis == 1 ? Give.Scrolls : Content.GiveAlong(axis);

    protected override void Arrange(Rect inner)
    {
        var height = Content.Measure(inner.Width).Y;
        Content.Place(inner.Align(inner.Size with { Y = height }, Anchors.Top));
        _range = height - inner.Height > 1 ? height - inner.Height : 0;
        Thumb?.Place(Frame);
        Thumb?.Alpha = _range > 0 ? 1 : 0;
        MoveTo(_scroll);
    }

    private void MoveTo(float scroll)
    {
        _scroll = Math.Clamp(scroll, 0, _range);
        Content.LocalPosition = Vector3.UnitY * _scroll;
        if (Thumb is not null && _range > 0)
            Thumb.LocalPosition =
                -Vector3.UnitY * (_scroll / _range * (Frame.Height - Thumb.Frame.Height - Thumb.Margin.Total.Y));
    }

    private void Glide(float speed)
    {
        Halt();
        _speed = speed;
        if (CanScroll)
            _glide = Lifetime.Run(Gliding());
    }

    private IEnumerator<Wait> Gliding()
    {
        while (IsActive && Math.Abs(_speed) > RestingSpeed)
        {
            var slower = _speed * MathF.Exp(-Friction * Time.RealDelta);
            var goal = _scroll + (_speed - slower) / Friction;
            MoveTo(goal);
            _speed = _scroll == goal ? slower : 0;
            yield return Wait.Frame;
        }
        _speed = 0;
    }
}
