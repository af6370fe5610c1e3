namespace Engine.UI;

public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <param name="Size">The font's em in canvas units, before any shrinking.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The outline's thickness in ems; 0 for none.</summary>
    public float Outline { get; init; }

    /// <summary>How much further the outline reaches below the letters, in ems.</summary>
    public float Drop { get; init; }

    /// <summary>Where the lines sit within the label.</summary>
    public Vector2 Align { get; init; } = Anchors.Center;

    /// <summary>Without wrapping, a line that is too long only shrinks.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Finds the picture for a <c>&lt;sprite name="..."&gt;</c> tag.</summary>
    public Func<string, Sprite?>? Sprites { get; init; }
}
