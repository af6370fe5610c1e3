/*
 * Models quayside scenery with MeshBuilder chains, mostly as fields that are built once and
 * shared. Static fields are set in the order they are written, and some models reuse others:
 * Crates adds FishCrate and Gull adds Bollard's mesh, so the reused ones have to stay above them.
 * Boats also loads a FishCrate onto its trawler. Bench is a method because its colour varies.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

internal static class HarbourProps
{
    /// <summary>
    /// Kept as a bare mesh, not a Prop, so that other models can add it. The fish lie at 0.34, just
    /// above the plate at 0.31, at x -0.3, 0 and 0.3.
    /// </summary>
    public static readonly Mesh FishCrate = new MeshBuilder()
        .Block(Azure, 1.1f, 0.3f, 0.8f).On(0, 0, 0)
        .Plate(Snow, 0.96f, 0.66f).At(0, 0.31f, 0)
        .Fish(Stone.Darker(0.15f)).Scale(0.56f).Turn(90, 90).At(-0.3f, 0.34f, 0).Repeat(3, 0.3f, 0, 0)
        .Build();

    public static readonly Prop Bollard = new(new MeshBuilder()
        .Lathe(Palette.Ink, [new(0.2f, 0), new(0.14f, 0.36f), new(0.24f, 0.44f), new(0.2f, 0.56f), new(0, 0.6f)], 8)
        .Cylinder(Rope, 0.21f, 0.12f, sides: 8).At(0, 0.22f, 0)
        .Build());

    /// <summary>
    /// The paint test finds two hoops at equal distances from the middle height of 0.43: it holds
    /// for y from 0.20 to 0.28 and from 0.58 to 0.66, the same heights as in the profile. At y
    /// 0.24, for example, the distance is 0.19 and the difference 0, so the face is Slate. Faces
    /// above 0.85 are the lid.
    /// </summary>
    public static readonly Prop Barrels = new(new MeshBuilder()
        .Lathe(Oak, [new(0.3f, 0), new(0.37f, 0.2f), new(0.385f, 0.28f), new(0.385f, 0.58f), new(0.37f, 0.66f),
            new(0.3f, 0.86f), new(0, 0.86f)], 8)
        .PaintFaces(p => p.Y > 0.85f ? Pine : MathF.Abs(MathF.Abs(p.Y - 0.43f) - 0.19f) < 0.04f ? Slate : Oak)
        .At(-0.38f, 0, 0).Repeat(2, 0.78f, 0, 0.08f)
        .Build(), Footprint.Box(1.6f, 0.8f));

    /// <summary>
    /// The brace, posts and rails belong to the crate's group, so one At moves them all. The fish
    /// crate stands at 0.3, the height of the white box below it.
    /// </summary>
    public static readonly Prop Crates = new(new MeshBuilder()
        .Group(crate => crate
            .Block(Pine, 0.8f, 0.74f, 0.8f).On(0, 0, 0)
            .Block(Oak, 0.12f, 0.78f, 0.12f).On(0.36f, 0, 0.36f).Around(4)
            .Block(Oak, 0.84f, 0.1f, 0.1f).On(0, 0.67f, 0.37f).Around(4)
            .Block(Oak, 0.9f, 0.1f, 0.84f).Turn(0, 0, 42).Scale(0.9f, 0.9f, 1).At(0, 0.37f, 0)).At(-0.6f, 0, 0)
        .Block(Snow, 1.1f, 0.3f, 0.8f).On(0.45f, 0, 0)
        .Add(FishCrate).Turn(0, 8).On(0.45f, 0.3f, 0)
        .Build(), Footprint.Box(2, 0.8f));

    /// <summary>
    /// The bird's body is placed for a bollard 0.6 high. One dark bar, 0.21 long, goes through the
    /// head, and its two ends are the eyes.
    /// </summary>
    public static readonly Prop Gull = new(new MeshBuilder()
        .Add(Bollard.Mesh)
        .Ellipsoid(Snow, 0.26f, 0.15f, 0.15f, 8).At(0, 0.8f, 0)
        .Ellipsoid(Stone, 0.26f, 0.08f, 0.17f, 6).Turn(0, 0, -8).At(-0.12f, 0.85f, 0)
        .Sphere(Snow, 0.11f, 6).At(0.2f, 0.99f, 0)
        .Cone(Palette.Sun, 0.045f, 0, 0.18f, sides: 4).Turn(0, 0, -90).At(0.37f, 0.98f, 0)
        .Block(Palette.Ink, 0.03f, 0.03f, 0.21f).At(0.24f, 1.02f, 0)
        .Build());

    public static readonly Prop LifebuoyPost = new(new MeshBuilder()
        .Block(Snow, 0.14f, 1.4f, 0.14f).On(0, 0, 0)
        .Lifebuoy().At(0, 1, -0.15f)
        .Roof(Navy, 0.7f, 0.44f, 0.2f).At(0, 1.4f, 0)
        .Build());

    /// <summary>
    /// The parts are stacked by height: the post ends at 2.5, and the glass adds 0.42, which puts
    /// the cap at 2.92.
    /// </summary>
    public static readonly Prop Lamp = new(new MeshBuilder()
        .Lathe(Navy, [new(0.2f, 0), new(0.16f, 0.4f), new(0.07f, 0.55f), new(0.06f, 2.4f), new(0.15f, 2.5f)], 6)
        .Cone(Glow, 0.15f, 0.25f, 0.42f, sides: 6).On(0, 2.5f, 0)
        .Cone(Navy, 0.3f, 0.03f, 0.22f, sides: 6).On(0, 2.92f, 0)
        .Build(), Footprint.Box(0.35f, 0.35f));

    /// <summary>
    /// Each storey is as wide at its foot as the one below is at its top (0.95 for the first
    /// joint), so the wall has no steps. Four storeys of 0.85 reach 3.4; the gallery, lamp and roof
    /// follow at 3.4, 3.54 and 4.19, and have to move if a storey changes. The base goes down to
    /// -0.9, below the ground.
    /// </summary>
    public static readonly Prop Lighthouse = new(new MeshBuilder()
        .Cone(Stone.Darker(0.15f), 2.1f, 1.7f, 1, sides: 10).On(0, -0.9f, 0)
        .Each(4, (tower, i) => tower
            .Cone(i % 2 == 0 ? Snow : Palette.Coral, 1.05f - i * 0.1f, 0.95f - i * 0.1f, 0.85f, sides: 12)
            .On(0, i * 0.85f, 0))
        .Block(Navy, 0.5f, 0.8f, 0.2f).On(0, 0, -0.95f)
        .Cylinder(Navy, 0.95f, 0.14f, sides: 12).On(0, 3.4f, 0)
        .Cylinder(Glow, 0.5f, 0.65f, sides: 8).On(0, 3.54f, 0)
        .Cone(Palette.Coral, 0.72f, 0.04f, 0.55f, sides: 12).On(0, 4.19f, 0)
        .Build());

    /// <summary>Six metres of planks on piles, along z.</summary>
    public static readonly Prop Jetty = new(new MeshBuilder()
        .Each(12, (planks, i) => planks
            .Block(Color.Lerp(Pine, Oak, Paving.Noise(i, 4) * 0.6f), 1.8f, 0.1f, 0.45f).At(0, 0, i * 0.5f + 0.25f))
        .Cylinder(Oak, 0.14f, 1.4f, sides: 6).At(0.9f, -0.25f, 2.6f).Repeat(2, 0, 0, 3.2f).Mirror()
        .Build());

    /// <summary>
    /// The seat's slats lie at z -0.2, -0.02 and 0.16 and the back at 0.27, so whoever sits here
    /// faces -z. Legs are modelled on one side and mirrored.
    /// </summary>
    public static Prop Bench(Color color) => new(new MeshBuilder()
        .Block(color, 1.7f, 0.07f, 0.15f).At(0, 0.45f, -0.2f).Repeat(3, 0, 0, 0.18f)
        .Block(color, 1.7f, 0.14f, 0.06f).At(0, 0.66f, 0.27f).Repeat(2, 0, 0.19f, 0.03f)
        .Block(Palette.Ink, 0.09f, 0.42f, 0.52f).On(0.68f, 0, 0).Mirror()
        .Block(Palette.Ink, 0.09f, 0.9f, 0.07f).On(0.68f, 0, 0.34f).Mirror()
        .Build(), Footprint.Box(1.7f, 0.7f));
}
