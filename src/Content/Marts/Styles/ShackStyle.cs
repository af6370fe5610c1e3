/*
 * Supplies the beach shack's meshes. Boards makes the painted lower wall and returns a builder for
 * the caller to finish, while Thatch adds a roof to a builder it is handed. TallWall and Portal
 * call Thatch inside a Group, so that the bundles and the ridge pole are moved into place as one.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>A deck of bleached planks, painted boards, bamboo and thatch.</summary>
internal sealed class ShackStyle : MartStyle
{
    private static readonly Color Bamboo = Color.Hex(0xD9A657);

    public override Color Trim => Teal;
    public override Paving Floor { get; } = Paving.Mottled(3, 0.5f, Color.Hex(0xFBEBD3), Color.Hex(0xEDD3B1));
    public override Paving SiteGround { get; } = Paving.Plain(Color.Hex(0xEFD198));

    /// <summary>
    /// The boards are 1 high and the thatch hangs at 2.45, which leaves the wall open between them.
    /// </summary>
    public override Mesh TallWall(float length, int variant) => Boards(length, 1)
        .Group(roof => Thatch(roof, length)).At(0, 2.45f, 0.1f)
        .Bunting(length - 0.2f, variant == 0 ? Teal : Palette.Coral, Snow).At(0, 2.2f, -0.15f)
        .Build();

    public override Mesh LowWall(float length, int variant) => Boards(length, 0.75f).Build();

    public override Mesh Post(bool isTall)
    {
        var height = isTall ? 2.5f : 1.05f;
        return new MeshBuilder()
            .Cylinder(Bamboo, 0.17f, height, sides: 8).On(0, 0, 0).Gradient(Straw)
            .Cylinder(Rope, 0.2f, 0.16f, sides: 8).At(0, 0.72f, 0)
            .Build();
    }

    /// <summary>
    /// The fish is pushed 0.07 forward before it gets the same turn and position as the oval board,
    /// so it lies on the tilted face. Change both in step.
    /// </summary>
    public override Mesh Portal(float width) => new MeshBuilder()
        .Cylinder(Bamboo, 0.2f, 2.5f, sides: 8).On(width / 2, 0, 0).Mirror()
        .Group(roof => Thatch(roof, width + 1.2f)).At(0, 2.4f, 0)
        .Ellipsoid(Teal, 1.4f, 0.42f, 0.07f, 14).Turn(25).At(0, 2.95f, -0.5f)
        .Fish(Palette.Cream).Scale(1.1f).At(0, 0, -0.07f).Turn(25).At(0, 2.95f, -0.5f)
        .Build();

    public override Mesh Fence(float length) => new MeshBuilder()
        .Cylinder(Oak, 0.1f, 1, sides: 6).On(-length / 2, 0, 0)
        .Tube(Rope, 0.035f, [new(-length / 2, 0.9f, 0), new(0, 0.68f, 0), new(length / 2, 0.9f, 0)], sides: 4)
        .Bunting(length, Palette.Coral, Snow).Scale(1, 0.75f, 1).At(0, 0.88f, 0)
        .Block(Pine, length, 0.14f, 0.06f).Turn(0, 0, 3).At(0, 0.25f, 0)
        .Build();

    private static MeshBuilder Boards(float length, float height)
    {
        // Rounds down to whole boards but keeps at least one. A length of 4 gives 9 boards, 0.444
        // apart and 0.404 wide, with a gap of 0.04 between them.
        var count = Math.Max(1, (int)(length / 0.42f));
        Color[] colors = [Palette.Coral, Palette.Coral.Lighter(0.25f), Palette.Coral, Palette.Cream];
        return new MeshBuilder()
            .Each(count, (wall, i) => wall
                .Block(colors[i % colors.Length], length / count - 0.04f, height - i % 2 * 0.07f, 0.18f)
                .On((i + 0.5f) * length / count - length / 2, 0, 0))
            .Block(Palette.Cream, length, 0.1f, 0.26f).At(0, height * 0.62f, 0);
    }

    private static void Thatch(MeshBuilder mesh, float length)
    {
        // A length of 4 gives 12 bundles. Odd ones are 0.2 longer and sit 0.06 lower, which makes
        // the eaves ragged. Below 0.33 there are no bundles, just the pole.
        var count = (int)(length / 0.33f);
        mesh.Each(count, (roof, i) => roof
                .Roof(Color.Lerp(Straw, Bamboo, Paving.Noise(i, 1)), length / count, 1.1f + i % 2 * 0.2f, 0.5f)
                .At((i + 0.5f) * length / count - length / 2, i % 2 * -0.06f, 0))
            .Rod(Oak, 0.08f, new(-length / 2, 0.5f, 0), new(length / 2, 0.5f, 0), sides: 6);
    }
}
