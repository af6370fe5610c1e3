namespace Engine.UI;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A widget with a picture behind its children. A nine-sliced sprite covers the rectangle; any other keeps its
/// proportions within it.
/// </summary>
public class Image(Sprite? sprite = null) : Widget
{
    /// <summary>A sprite that covers the whole rectangle with the tint.</summary>
    public static readonly Sprite Solid = new SolidSprite();

    public Sprite? Sprite { get; set; } = sprite;
    public Color Tint { get; set; } = Color.White;
    public FillMode FillMode { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    private sealed class SolidSprite() : Sprite("Solid");
}
