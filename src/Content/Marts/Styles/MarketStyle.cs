/*
 * Supplies the timber and lacquer meshes for walls, posts, portal and fence. Each method starts a
 * new builder and stacks its parts upward, so a part's height is usually the sum of those below it
 * and has to move with them. WithoutBottom drops undersides, such as those hidden by the ground or
 * by the part beneath.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>Dark timber, red lacquer and paper, under slate tiles hung with lanterns.</summary>
internal sealed class MarketStyle : MartStyle
{
    public override Color Trim => Timber;
    public override Paving Floor { get; } = Paving.Mottled(1.5f, 1, Color.Hex(0xF4EADC), Color.Hex(0xE2D3C0));
    public override Paving SiteGround { get; } = Paving.Mottled(3, 3, Color.Hex(0xC4AE92), Color.Hex(0xBBA486));

    /// <summary>
    /// The variant changes just the colour of the lanterns. Each lantern and its hanger use the
    /// same length / 4, so that they stay in line.
    /// </summary>
    public override Mesh TallWall(float length, int variant) => new MeshBuilder()
        .Block(Timber, length, 0.6f, 0.3f).WithoutBottom().On(0, 0, 0)
        .Block(Vermilion, length, 0.1f, 0.36f).WithoutBottom().On(0, 0.6f, 0)
        .Block(Vermilion, length, 0.2f, 0.2f).WithoutBottom().On(0, 2.45f, 0)
        .TiledRoof(Slate, length, 0.8f, 0.3f).At(0, 2.65f, 0.1f)
        .Lantern(variant == 0 ? Vermilion : Glow).Scale(1.2f).At(-length / 4, 2.3f, -0.35f).Mirror()
        .Block(Timber, 0.04f, 0.4f, 0.04f).WithoutBottom().On(-length / 4, 2.25f, -0.3f).Mirror()
        .Build();

    /// <summary>
    /// The batten is 0.45 tall and still centred on the origin when Without tests it, so its top
    /// and bottom faces lie at 0.225 and are dropped. Calling On first would shift the heights and
    /// spoil the test. Four battens from -0.3 of the length, a fifth apart, end at +0.3.
    /// </summary>
    public override Mesh LowWall(float length, int variant) => new MeshBuilder()
        .Block(Timber, length, 0.25f, 0.3f).WithoutBottom().On(0, 0, 0)
        .Block(Palette.Cream, length, 0.45f, 0.16f).WithoutBottom().On(0, 0.25f, 0)
        // The battens run from the base up under the rail.
        .Block(Timber, 0.07f, 0.45f, 0.22f).Without(p => MathF.Abs(p.Y) > 0.224f).On(-length * 0.3f, 0.25f, 0)
            .Repeat(4, length / 5, 0, 0)
        .Block(Vermilion, length, 0.11f, 0.32f).WithoutBottom().On(0, 0.7f, 0)
        .Build();

    /// <summary>
    /// The cap is a cone with four sides, turned by 45 degrees to line up with the square post.
    /// </summary>
    public override Mesh Post(bool isTall)
    {
        var height = isTall ? 2.6f : 1;
        return new MeshBuilder()
            .Block(isTall ? Vermilion : Timber, 0.36f, height, 0.38f).WithoutBottom().On(0, 0, 0)
            .Block(Timber, 0.44f, 0.3f, 0.44f).WithoutBottom().On(0, 0, 0)
            .Cone(Palette.Sun, 0.24f, 0.05f, 0.14f, sides: 4).WithoutBottom().Turn(0, 45).On(0, height, 0)
            .Build();
    }

    /// <summary>
    /// The roof curls up with the square of the distance from the middle: for a width of 3 its
    /// ends, at x = 2.4, rise by about 0.17.
    /// </summary>
    public override Mesh Portal(float width) => new MeshBuilder()
        .Cylinder(Vermilion, 0.24f, 2.9f, sides: 10).WithoutBottom().On(width / 2, 0, 0).Mirror()
        .Block(Vermilion, width + 1.2f, 0.22f, 0.24f).On(0, 2.25f, 0)
        .TiledRoof(Slate, width + 1.8f, 1, 0.35f).Warp(p => p with { Y = p.Y + 0.03f * p.X * p.X }).At(0, 2.9f, 0.1f)
        .Emblem(Palette.Sun, Vermilion).Turn(20).At(0, 2.55f, -0.5f)
        .Lantern(Glow).Scale(1.2f).At(width / 2 + 0.55f, 2.25f, -0.1f).Mirror()
        .Build();

    /// <summary>
    /// The cloths reach up to 0.88, the underside of the rail.
    /// </summary>
    public override Mesh Fence(float length) => new MeshBuilder()
        .Block(Timber, 0.13f, 1.05f, 0.13f).On(-length / 2, 0, 0)
        .Block(Oak, length, 0.08f, 0.1f).At(0, 0.92f, 0)
        .Each(6, (cloth, i) => cloth
            .Block(i % 2 == 0 ? Vermilion : Snow, length / 6, 0.62f, 0.05f).At((i - 2.5f) * length / 6, 0.57f, 0))
        .Build();
}
