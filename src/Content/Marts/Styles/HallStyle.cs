/*
 * Supplies the wall, post, portal and fence meshes for the plaster and blue tile look. Both kinds
 * of wall start from Parapet, which returns an unfinished builder: LowWall builds it as it is, and
 * TallWall first adds a beam and a decoration. Each call makes a fresh mesh to the length or width
 * it is given.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>White plaster over blue tiles, with an arcade that is open to the harbour.</summary>
internal sealed class HallStyle : MartStyle
{
    private static readonly Color LightTile = Color.Hex(0xF3F8FB);
    private static readonly Color BlueTile = Color.Hex(0xDCEBF5);

    public override Color Trim => Navy;
    /// <summary>
    /// Tiles alternate by the parity of column plus row: (0, 0) and (1, 1) are light, (0, 1) is
    /// blue. Comparing with 0 keeps the pattern right for negative indices too.
    /// </summary>
    public override Paving Floor { get; } = new(1, 1, (column, row) => (column + row) % 2 == 0 ? LightTile : BlueTile);
    public override Paving SiteGround { get; } = Paving.Mottled(2, 2, Color.Hex(0xCFC8BC), Color.Hex(0xC0B8AB));

    public override Mesh TallWall(float length, int variant)
    {
        // The parapet ends at 0.79 and the beam starts at 2.5; the gap between them is the open
        // arcade.
        var wall = Parapet(length).Block(Snow, length, 0.22f, 0.26f).On(0, 2.5f, 0);
        return variant == 0
            ? wall.Awning(length - 0.5f, 0.6f, Azure, Snow).At(0, 2.62f, -0.14f).Build()
            : wall.Bunting(length - 0.4f, Palette.Coral, Palette.Sun, Azure).At(0, 2.5f, -0.14f).Build();
    }

    public override Mesh LowWall(float length, int variant) => Parapet(length).Build();

    public override Mesh Post(bool isTall)
    {
        // Both heights clear the wall beside the post, whose top is at 2.72 when tall and 0.79
        // when low.
        var height = isTall ? 2.75f : 0.95f;
        return new MeshBuilder()
            .Block(Snow, 0.46f, height, 0.46f).On(0, 0, 0)
            .Block(Navy, 0.52f, 0.22f, 0.52f).On(0, 0, 0)
            .Box(Navy, 0.58f, 0.14f, 0.58f).On(0, height, 0)
            .Build();
    }

    public override Mesh Portal(float width) => new MeshBuilder()
        .Box(Snow, 0.5f, 2.4f, 0.5f).On(width / 2, 0, 0).Mirror()
        .Box(Navy, width + 0.8f, 0.3f, 0.56f).On(0, 2.3f, 0)
        .Awning(width + 0.6f, 0.7f, Azure, Snow).At(0, 2.45f, -0.28f)
        .Emblem(Palette.Sun, Azure).Scale(1.2f).Turn(20).At(0, 2.95f, -0.2f)
        .Build();

    /// <summary>
    /// The stripes are slanted before they are raised. Warping them at their final height of 0.78
    /// would also push them about 0.47 sideways.
    /// </summary>
    public override Mesh Fence(float length) => new MeshBuilder()
        .Block(Slate, 0.12f, 1, 0.12f).On(-length / 2, 0, 0)
        .Block(Slate, 0.3f, 0.1f, 0.44f).On(-length / 2, 0, 0)
        .Each(5, (board, i) => board
            .Block(i % 2 == 0 ? Palette.Sun : Palette.Ink, length / 5, 0.24f, 0.14f).At((i - 2) * length / 5, 0, 0))
        .Warp(p => p with { X = p.X + p.Y * 0.6f }).At(0, 0.78f, 0)
        .Block(Snow, length, 0.14f, 0.06f).At(0, 0.36f, 0)
        .Build();

    /// <summary>
    /// Six tiles fill the length exactly: for a length of 6 their centres run from -2.5 to 2.5.
    /// </summary>
    private static MeshBuilder Parapet(float length) => new MeshBuilder()
        .Each(6, (tiles, i) => tiles
            .Block(i % 2 == 0 ? Azure : Azure.Lighter(0.15f), length / 6, 0.45f, 0.32f)
            .On((i - 2.5f) * length / 6, 0, 0))
        .Block(Snow, length, 0.25f, 0.28f).On(0, 0.45f, 0)
        .Block(Azure, length, 0.09f, 0.38f).On(0, 0.7f, 0);
}
