namespace Engine.UI;

/// <summary>A distance for each side. One number stands for all four, a pair for (horizontal, vertical).</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);
}
