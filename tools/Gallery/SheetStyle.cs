namespace Gallery;

public sealed record SheetStyle
{
    /// <summary>As large as things are while playing.</summary>
    public static readonly SheetStyle PlayDistance = new() { Zoom = 1 };

    /// <summary>How many times larger than while playing; left out, the models fill the picture.</summary>
    public float? Zoom { get; init; }

    /// <summary>Degrees that each model is turned: at 180, one that faces +z shows its front.</summary>
    public float Turn { get; init; }

    public float Pitch { get; init; } = Studio.GamePitch;
    public int? Columns { get; init; }

    /// <summary>Seconds that the models move before the picture is taken.</summary>
    public float Seconds { get; init; }

    public Color Floor { get; init; } = Color.Hex(0xF3E9D6);
}
