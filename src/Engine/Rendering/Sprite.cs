namespace Engine;

/// <summary>A picture without a size of its own; the host rasterises it at the size it is shown. Compared by identity.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    public override string ToString() => name;
}

/// <summary>Vector art.</summary>
public sealed class SvgSprite(string name, Func<string> source) : Sprite(name)
{
    public string Source => source();

    /// <summary>
    /// Above 0, the picture is nine-sliced: this much of each edge keeps its size, one unit of the view box to one
    /// canvas unit, and the middle stretches.
    /// </summary>
    public float Border { get; init; }
}

/// <summary>A picture of a 3D model, fitted to its frame and outlined in ink.</summary>
public sealed class ModelSprite(string name, Func<Mesh> model) : Sprite(name)
{
    public Mesh Mesh => model();

    /// <summary>Degrees that the model is turned; at 180 a model that faces +z looks straight at the viewer.</summary>
    public float Yaw { get; init; } = 205;

    /// <summary>Degrees that the viewer looks down.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>Degrees that the picture is tilted, counter-clockwise.</summary>
    public float Roll { get; init; }
}
