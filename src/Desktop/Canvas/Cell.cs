namespace Desktop;

/// <summary>A picture's place in a texture, in texels from the top left.</summary>
/// <param name="Origin">The texel that the picture is positioned by, counted from its own top left.</param>
internal readonly record struct Cell(uint Texture, float TextureSide, Vector2 Corner, Vector2 Size, Vector2 Origin)
{
    public Cell Grown(float texels) =>
        this with
        {
            Corner = Corner - new Vector2(texels),
            Size = Size + new Vector2(2 * texels),
        };

    /// <summary>The texture coordinates of a point given as fractions of the picture from its bottom left.</summary>
    public Vector2 At(Vector2 fraction) => (Corner + Size * new Vector2(fraction.X, 1 - fraction.Y)) / TextureSide;
}
