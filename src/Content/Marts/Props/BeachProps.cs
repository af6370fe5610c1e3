/*
 * Models the scenery of a beach from simple shapes. A MeshBuilder chain adds a shape, then turns,
 * places or repeats it, and Build makes the mesh that a Prop wraps, with a footprint where one is
 * given. The fields are built once and shared by all who place them, while the methods take a
 * colour and build a new Prop on each call.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

internal static class BeachProps
{
    /// <summary>
    /// The group ties a board to its stripe, so that both lean and move together. For i = 0, 1, 2
    /// the boards stand at x -0.58, 0 and 0.58 and roll by 6, 0 and -6 degrees.
    /// </summary>
    public static readonly Prop Surfboards = new(new MeshBuilder()
        .Each(3, (rack, i) => rack.Group(board => board
                .Extrude(i == 0 ? Teal : i == 1 ? Palette.Sun : Palette.Coral, Outline.Ellipse(0.27f, 1.05f, 12), 0.08f)
                .Block(Snow, 0.09f, 2, 0.1f))
            .Turn(12, 0, 6 - 6 * i).At(i * 0.58f - 0.58f, 0.8f, 0))
        .Build(), Footprint.Box(1.7f, 0.5f));

    public static readonly Prop Rocks = new(new MeshBuilder()
        .Ellipsoid(Stone.Darker(0.15f), 0.9f, 0.75f, 0.7f, 6).Turn(10, 20, 10).Gradient(Stone.Lighter(0.3f))
        .Ellipsoid(Stone.Darker(0.15f), 0.5f, 0.5f, 0.45f, 6).At(0.95f, -0.1f, -0.4f).Gradient(Stone)
        .At(0, -0.1f, 0)
        .Build());

    public static readonly Prop Starfish = new(new MeshBuilder()
        .Slab(Palette.Coral, Outline.Star(0.28f, 0.12f), 0.06f).On(0, 0, 0)
        .Dome(Snow, 0.13f, 0.09f, 6).At(0.7f, 0, 0.35f)
        .Build());

    /// <summary>
    /// One corner tower is modelled and Around(4) makes the rest. The flag starts at y 0.8, the
    /// height of the middle tower, so the two have to change together.
    /// </summary>
    public static readonly Prop Sandcastle = new(new MeshBuilder()
        .Block(Straw, 0.8f, 0.3f, 0.8f).On(0, 0, 0)
        .Cone(Straw, 0.2f, 0.15f, 0.5f, sides: 6).On(0.4f, 0, 0.4f).Around(4)
        .Cone(Straw, 0.26f, 0.18f, 0.8f, sides: 6).On(0, 0, 0)
        .Extrude(Palette.Coral, [new(0, 0), new(0.03f, 0), new(0.03f, 0.2f), new(0.3f, 0.3f), new(0, 0.42f)], 0.03f)
        .At(0, 0.8f, 0)
        .Cone(Teal, 0.14f, 0.19f, 0.3f, sides: 8).On(0.95f, 0, -0.3f)
        .Build());

    /// <summary>
    /// Profile points are radius and height. The flame is modelled from zero and lifted to 1.9,
    /// where the bowl ends.
    /// </summary>
    public static readonly Prop Torch = new(new MeshBuilder()
        .Lathe(Oak, [new(0.07f, 0), new(0.06f, 1.5f), new(0.18f, 1.75f), new(0.16f, 1.9f), new(0, 1.9f)], 6)
        .Lathe(Palette.Coral, [new(0.06f, 0), new(0.15f, 0.14f), new(0, 0.5f)], 6).Gradient(Palette.Sun).At(0, 1.9f, 0)
        .Build(), Footprint.Box(0.3f, 0.3f));

    /// <summary>
    /// The roof rests at 2.8, the height of the posts, and the rails start just above the floor,
    /// whose top is at 1.2 + 0.12 = 1.32.
    /// </summary>
    public static readonly Prop Lookout = new(new MeshBuilder()
        .Block(Snow, 0.14f, 2.8f, 0.14f).On(0.7f, 0, 0.7f).Around(4)
        .Block(Pine, 1.9f, 0.12f, 1.9f).On(0, 1.2f, 0)
        .Block(Palette.Coral, 1.5f, 0.5f, 0.08f).On(0, 1.35f, 0.72f).Around(4)
        .Cone(Teal, 1.45f, 0.05f, 0.7f, sides: 4).Turn(0, 45).On(0, 2.8f, 0)
        .Lifebuoy().At(0, 1.55f, -0.86f)
        .Build());

    /// <summary>A parasol and two towels.</summary>
    public static Prop Sunbathing(Color color) => new(new MeshBuilder()
        .Group(parasol => parasol
            .Cylinder(Snow, 0.04f, 2.2f, sides: 4).On(0, 0, 0)
            .Lathe(color, [new(1.2f, 1.62f), new(1.2f, 1.74f), new(0.65f, 2.05f), new(0, 2.16f)], 12)
            .PaintFaces(p => MathF.Sin(6 * MathF.Atan2(p.X, p.Z)) > 0 ? color : Snow)).Turn(8).At(0, 0, 0.5f)
        .Each(5, (towel, i) => towel
            .Block(i % 2 == 0 ? color : Snow, 0.75f, 0.04f, 0.34f).On(0.55f, 0, -i * 0.34f)).Turn(0, -6).Mirror()
        .Build());

    /// <summary>
    /// Seven stripes of 0.3 make a wall 2.1 wide, as wide as the porch, and the odd count puts the
    /// given colour at both ends. The roof is turned so that its gable faces the door at -z; it
    /// reaches out to 1.2, and the disc sits at 1.21 to stay in front of it.
    /// </summary>
    public static Prop Hut(Color color) => new(new MeshBuilder()
        .Each(7, (wall, i) => wall.Block(i % 2 == 0 ? color : Snow, 0.3f, 1.9f, 2).On(i * 0.3f - 0.9f, 0, 0))
        .Block(Oak, 0.8f, 1.5f, 0.08f).On(0, 0.1f, -1)
        .Block(Pine, 2.1f, 0.12f, 0.7f).On(0, 0, -1.35f)
        .Roof(color, 2.4f, 2.6f, 0.9f).Turn(0, 90).At(0, 1.9f, 0)
        .Disc(Snow, 0.22f).Turn(-90).At(0, 2.3f, -1.21f)
        .Build());
}
