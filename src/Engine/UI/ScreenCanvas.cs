namespace Engine.UI;

/// <summary>A canvas that fills the window, with its origin at the bottom left.</summary>
public sealed class ScreenCanvas : Canvas
{
    /// <summary>At least this many units always fit the window.</summary>
    public static readonly Vector2 LeastSize = new(1125, 1600);

    public ScreenCanvas(string name = "Canvas")
        : base(name)
    {
        Pivot = Anchors.BottomLeft;
        PlacesChildren = true;
    }

    public static float PixelsPerUnit
    {
        get
        {
            var fit = Application.Current.ScreenSize / LeastSize;
            return Math.Max(1e-3f, Math.Min(fit.X, fit.Y));
        }
    }

    public override Matrix3x2 ToScreen
    {
        get
        {
            Refresh();
            return Matrix3x2.CreateScale(PixelsPerUnit);
        }
    }

    public override void Refresh() => Resize(Application.Current.ScreenSize / PixelsPerUnit);

    protected override void PlaceChildren() => Refresh();
}
