namespace Engine.UI;

/// <summary>
/// A rectangle on a <see cref="Canvas"/> that lays out, fades and covers for the widgets in it. Its
/// <see cref="Node.Position"/> is its pivot in canvas units, and its <see cref="Node.LocalPosition"/> is a free offset
/// from where the layout put it. Scale and a turn about z do not disturb the layout.
/// </summary>
public partial class Widget(string name = "") : Node(name), IFadable
{
    /// <summary>Opacity, of all that is inside too.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Switched off, presses pass through this widget and all that is inside.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>Whether this rectangle itself stops a press, as controls and panels do.</summary>
    public bool BlocksPresses { get; set; }

    /// <summary>Whether what is inside is cut off at the edges.</summary>
    public bool Clips { get; set; }

    /// <summary>The turn about z in degrees, counter-clockwise. It reads from -180 to 180.</summary>
    public float Roll
    {
        get => Angles.Delta(0, float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W)));
        set => LocalRotation = Angles.Euler(0, 0, value);
    }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>The pivot in pixels. It can be set on a screen canvas only.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = new Vector3(value / ScreenCanvas.PixelsPerUnit, 0);
    }

    /// <summary>The pixels that the widget covers.</summary>
    public Rect ScreenBounds => Bounds.Transform(ToScreen);

    /// <summary>From the widget's own units, counted from its pivot, to its parent's.</summary>
    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.XY());
            if (LocalRotation.Z != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Roll));
            matrix.Translation = (LocalPosition + LayoutOffset).XY();
            return matrix;
        }
    }

    /// <summary>From the widget's own units to pixels.</summary>
    public virtual Matrix3x2 ToScreen
    {
        get
        {
            var outer = Parent is Widget parent ? parent.ToScreen : Matrix3x2.Identity;
            return ToParent * outer;
        }
    }

    public Vector2 ScreenToLocal(Vector2 pixels) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixels, toLocal) : Vector2.Zero;

    /// <summary>The nearest widget of a kind among this one and those around it.</summary>
    public T? Enclosing<T>()
        where T : Widget => this as T ?? (Parent as Widget)?.Enclosing<T>();

    /// <summary>The topmost widget here that stops a press at a pixel.</summary>
    internal Widget? HitTest(Vector2 pixel, in Matrix3x2 toScreen)
    {
        if (!TakesTouches || Alpha <= 0 || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;
        var inside = Frame.Contains(Vector2.Transform(pixel, toLocal));
        if (Clips && !inside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (
                Children[i] is Widget { ActiveSelf: true } child
                && child.HitTest(pixel, child.ToParent * toScreen) is { } hit
            )
                return hit;
        }
        return inside && BlocksPresses ? this : null;
    }
}
