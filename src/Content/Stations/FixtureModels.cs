/*
 * Builds and keeps the meshes of the checkout counter, the trash can, the van, the cardboard box
 * and the arrow. Models that take a mart go through Once, which picks three colours for that mart
 * and stores the finished mesh by model name and mart. The others look the same everywhere and are
 * kept in their property's backing field after the first read. The meshes carry no nodes or
 * behaviour; Fixtures places the counter, bin, lid and van, and relies on the heights and origins
 * set here.
 */
using System.Collections.Concurrent;

namespace Content.Stations;

internal static class FixtureModels
{
    /// <summary>
    /// The top slab is 0.1 thick and starts at 0.7, so it ends exactly here. Fixtures.Register puts
    /// the products box at this height, so both move together.
    /// </summary>
    public const float CounterHeight = 0.8f;
    public const float TrayHeight = 0.42f;

    private static readonly Color Steel = Color.Hex(0xC3CEDC);
    private static readonly Color Slate = Color.Hex(0x46567A);
    private static readonly Color Glass = Color.Hex(0xA9E4F7);
    private static readonly Color Cardboard = Color.Hex(0xE3AE6B);
    /// <summary>
    /// Keyed by model name and mart. Two threads asking at once may both build a mesh, but GetOrAdd
    /// hands both the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, LevelType), Mesh> Built = new();

    /// <summary>
    /// The worktop spans x from -1.825 to 0.325 and the tray from 0.3 to 1.8, so they overlap
    /// slightly and leave no gap. The till's keys use integer division for the row: key 5 is column
    /// 5 % 3 - 1 = 1 and row 5 / 3 = 1, one step lower and nearer the cashier than the first row.
    /// </summary>
    public static Mesh Counter(LevelType mart) => Once(mart, (m, body, top, trim) => m
        .Box(body, 2.05f, CounterHeight - 0.08f, 0.9f).On(-0.75f, 0, 0)
        .Box(top, 2.15f, 0.1f, 1).On(-0.75f, CounterHeight - 0.1f, 0)
        .Block(top, 0.16f, 0.5f, 0.03f).At(-1.5f, 0.37f, -0.455f).Repeat(5, 0.375f, 0, 0)
        // The low tray where the takings pile up.
        .Box(body.Darker(0.12f), 1.45f, TrayHeight - 0.06f, 0.9f).On(1.05f, 0, 0)
        .Block(trim, 1.5f, 0.08f, 1).On(1.05f, TrayHeight - 0.085f, 0)
        .Plate(Color.Hex(0x2E8F5B), 1.36f, 0.86f, 0.05f).At(1.05f, TrayHeight + 0.002f, 0)
        .Group(till => till
            .Block(Slate, 0.7f, 0.14f, 0.6f).On(0, 0, 0)
            .Box(trim, 0.62f, 0.24f, 0.5f).Turn(14).On(0, 0.08f, 0)
            .Each(9, (keys, i) => keys.Block(i == 8 ? Palette.Coral : Palette.Cream, 0.11f, 0.05f, 0.08f)
                .Turn(14).At((i % 3 - 1) * 0.16f, 0.385f - i / 3 * 0.028f, -0.06f + i / 3 * 0.11f))
            .Block(Slate, 0.5f, 0.26f, 0.1f).Turn(20).At(0, 0.54f, -0.2f)
            .Block(Color.Hex(0x9CF5B4), 0.4f, 0.16f, 0.02f).Turn(20).At(0, 0.56f, -0.25f))
        .At(-1.3f, CounterHeight, 0));

    /// <summary>
    /// Ignores the mart's colours. The slats lean by 5.5 degrees to follow the wall, which widens
    /// from 0.34 to 0.42 over a height of 0.82, and they lose their inner faces, which lie against
    /// it.
    /// </summary>
    public static Mesh Bin(LevelType mart) => Once(mart, (m, _, _, _) => m
        .Cone(Color.Hex(0x4FA88B), 0.34f, 0.42f, 0.82f, 0.03f, sides: 12).WithoutBottom().On(0, 0, 0)
        .Block(Color.Hex(0x3C8A71), 0.06f, 0.55f, 0.04f).Without(p => p.Z > 0.019f).Turn(-5.5f).At(0, 0.4f, -0.38f).Around(10)
        .Add(new MeshBuilder(detail: 0.75f).Torus(Steel, 0.41f, 0.04f, sides: 12).Build()).At(0, 0.82f, 0)
        .Disc(Palette.Ink, 0.38f, 12).At(0, 0.825f, 0)
        .Block(Steel, 0.24f, 0.05f, 0.16f).On(0, 0.02f, -0.4f));

    /// <summary>Hinged at its origin.</summary>
    public static Mesh BinLid(LevelType mart) => Once(mart, (m, _, _, _) => m
        .Cylinder(Steel, 0.45f, 0.06f, 0.02f, sides: 12).At(0, 0.02f, -0.4f)
        .Dome(Steel.Lighter(0.25f), 0.38f, 0.14f, 12).At(0, 0.05f, -0.4f)
        // The handle's lower part is sunk in the lid.
        .Add(new MeshBuilder(detail: 0.5f).Torus(Slate, 0.11f, 0.025f, arc: 220, sides: 6).Build()).Turn(-90).At(0, 0.18f, -0.4f));

    /// <summary>Faces +z, in the colours of the mart that it drives to.</summary>
    public static Mesh Van(LevelType mart) => Once(mart == LevelType.Level1 ? LevelType.Level2 : LevelType.Level3, (m, body, _, trim) => m
        .Box(body, 1.9f, 0.8f, 4.4f, 0.18f).On(0, 0.35f, 0)
        .Box(Palette.Cream, 1.86f, 1.2f, 2.9f, 0.2f).On(0, 1, -0.72f)
        .Box(Palette.Cream, 1.78f, 0.85f, 1.15f, 0.22f).On(0, 1, 1.15f)
        .Box(Glass, 1.5f, 0.48f, 0.12f).At(0, 1.47f, 1.69f)
        .Box(Glass, 0.08f, 0.45f, 0.7f).At(0.87f, 1.47f, 1.17f).Mirror()
        .Box(Steel, 1.96f, 0.2f, 0.2f).At(0, 0.45f, 2.2f).MirrorZ()
        .Sphere(Palette.Sun.Lighter(0.5f), 0.16f).At(0.62f, 0.85f, 2.14f).Mirror()
        .Group(wheel => wheel.Cylinder(Palette.Ink, 0.42f, 0.3f, 0.07f).Cylinder(Steel, 0.2f, 0.33f, 0.03f))
            .Turn(0, 0, 90).At(0.86f, 0.42f, 1.35f).Mirror().MirrorZ()
        .Block(trim, 1.88f, 0.14f, 2.5f).At(0, 1.32f, -0.72f)
        .Group(fish => fish
            .Ellipsoid(Palette.Sea, 0.26f, 0.4f, 0.8f).Gradient(Color.Hex(0x2A7FD0))
            .Extrude(Palette.Sea, [new(0, 0), new(0.55f, 0.4f), new(0.42f, 0), new(0.55f, -0.4f)], 0.14f, 0.03f).Turn(0, 90).At(0, 0, -0.65f)
            .Sphere(Color.White, 0.1f).At(0.16f, 0.1f, 0.5f).Mirror()
            .Sphere(Palette.Ink, 0.055f).At(0.225f, 0.11f, 0.52f).Mirror())
        .At(0, 2.55f, -0.5f));

    /// <summary>
    /// Open at the top. BoxFlap is a separate mesh so that it can turn, and at 0.36 long it covers
    /// about half of the 0.73 width.
    /// </summary>
    public static Mesh Box => field ??= new MeshBuilder()
        .Block(Cardboard.Darker(0.25f), 0.7f, 0.04f, 0.56f).On(0, 0, 0)
        .Block(Cardboard, 0.03f, 0.32f, 0.56f).On(0.35f, 0, 0).Mirror()
        .Block(Cardboard, 0.73f, 0.32f, 0.03f).On(0, 0, 0.28f).MirrorZ()
        .Block(Palette.Sea, 0.3f, 0.12f, 0.01f).At(0, 0.16f, 0.3f).MirrorZ()
        .Build();

    /// <summary>Hinged at its origin, and closed when it reaches toward -x.</summary>
    public static Mesh BoxFlap => field ??= new MeshBuilder()
        .Block(Cardboard.Lighter(0.15f), 0.36f, 0.025f, 0.58f).At(-0.18f, 0, 0)
        .Block(Palette.Coral, 0.07f, 0.01f, 0.59f).At(-0.325f, 0.016f, 0)
        .Build();

    /// <summary>Points down, at its origin.</summary>
    public static Mesh Arrow => field ??= new MeshBuilder()
        .Extrude(Palette.Sun, ArrowOutline, 0.22f, 0.06f).Gradient(Palette.Sun.Lighter(0.35f))
        .Extrude(Palette.Ink, ArrowOutline, 0.1f, 0.02f).Scale(1.17f).At(0, -0.1f, 0.08f)
        .Build();

    /// <summary>
    /// The tip is at (0, 0), which makes the arrow point at its node's origin. Arrow also draws
    /// this shape in ink, 1.17 times as large and set back by 0.08, to leave a dark rim around the
    /// yellow one.
    /// </summary>
    private static Vector2[] ArrowOutline =>
        [new(0, 0), new(0.52f, 0.55f), new(0.22f, 0.55f), new(0.22f, 1.1f), new(-0.22f, 1.1f), new(-0.22f, 0.55f), new(-0.52f, 0.55f)];

    /// <summary>
    /// The compiler fills in the calling member's name as the model, so a method can build just one
    /// mesh through here: a second call in it would get the first mesh back. Van passes the mart it
    /// drives to, so calls for Level2 and Level3 both use the key ("Van", Level3). A mart without
    /// its own case gets the last set of colours.
    /// </summary>
    private static Mesh Once(
        LevelType mart,
        Func<MeshBuilder, Color, Color, Color, MeshBuilder> build,
        [System.Runtime.CompilerServices.CallerMemberName] string model = "") =>
        Built.GetOrAdd((model, mart), _ => (mart switch
        {
            LevelType.Level1 => build(new(), Color.Hex(0x2F8FD8), Color.White, Palette.Sun),
            LevelType.Level2 => build(new(), Palette.Coral, Color.Hex(0xFBE6BC), Color.Hex(0x2FC4B2)),
            _ => build(new(), Color.Hex(0xC93A35), Color.Hex(0x6B4430), Palette.Sun),
        }).Build());
}
