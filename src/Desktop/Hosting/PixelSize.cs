namespace Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 200;

    public static readonly PixelSize Default = new(1280, 800);

    public Vector2 AsVector => new(Width, Height);

    /// <summary>Reads a size such as "1280x800"; null if it is none that a window could have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y ? new(x, y) : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= 8192 ? side : null;
}
