using System.Collections.Concurrent;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// The drive-through's car and the furniture of its lane. The car faces +z and stands on y = 0; its body is white
/// where it takes the colour of the car.
/// </summary>
internal static class DriveThroughModels
{
    public const float Length = 3.6f;

    /// <summary>The middle of the trunk's floor, counted from the car's middle.</summary>
    public static readonly Vector3 TrunkFloor = new(0, 0.76f, -1.2f);

    /// <summary>Where the trunk's lid turns, at the back of the roof.</summary>
    public static readonly Vector3 LidHinge = new(0, 0.98f, -0.58f);

    /// <summary>The end of the exhaust pipe.</summary>
    public static readonly Vector3 Exhaust = new(0.52f, 0.28f, -1.95f);

    public const float CounterHeight = 1;

    private static readonly Color Glass = Color.Hex(0xA9E4F7);
    private static readonly Color Steel = Color.Hex(0xC3CEDC);
    private static readonly Color Rubber = Color.Hex(0x2B3550);
    private static readonly Color Lining = Color.Hex(0x3A4766);
    private static readonly ConcurrentDictionary<(string, LevelType), Mesh> Built = new();

    /// <summary>The colours that a mart's cars come in.</summary>
    public static IReadOnlyList<Color> Colors(LevelType mart) =>
        mart switch
        {
            LevelType.Level1 => [Palette.Sea, Palette.Coral, Palette.Sun, Palette.Cash, Navy],
            LevelType.Level2 => [Palette.Coral, Teal, Palette.Sun, Blossom, Palette.Sea],
            _ => [Vermilion, Navy, Color.Hex(0x2E9C6A), Color.Hex(0xE0A526), Color.Hex(0x8E4A8F)],
        };

    // csharpier-ignore-start
    /// <summary>A round little estate car with a cream roof: the body in white for its paint, and an open trunk at the back.</summary>
    public static Mesh Car => field ??= new MeshBuilder()
        .Group(body => body
            // Below the windows, from the bonnet back to the trunk, which is left open at the top.
            .Box(Color.White, 1.8f, 0.62f, 2.5f, 0.22f).On(0, 0.3f, 0.55f)
            .Box(Color.White, 1.8f, 0.44f, 1.3f, 0.12f).On(0, 0.3f, -1.15f)
            .Box(Color.White, 0.16f, 0.68f, 1.3f, 0.07f).On(0.82f, 0.3f, -1.15f).Mirror()
            .Box(Color.White, 1.8f, 0.68f, 0.18f, 0.08f).On(0, 0.3f, -1.71f)
            .Box(Color.White, 1.62f, 0.1f, 0.8f, 0.05f).On(0, 0.9f, 1.28f))
        .Tintable()
        .Plate(Lining, 1.48f, 1.1f).At(TrunkFloor.X, TrunkFloor.Y - 0.015f, TrunkFloor.Z)
        .Box(Lining, 1.5f, 0.1f, 0.2f).On(0, 0.82f, -0.6f)
        // The cabin: cream, with a window all round.
        .Box(Palette.Cream, 1.66f, 0.62f, 1.55f, 0.26f).On(0, 0.88f, 0.2f)
        .Box(Glass, 1.4f, 0.4f, 0.1f).Turn(-24).At(0, 1.22f, 0.98f)
        .Box(Glass, 1.3f, 0.34f, 0.08f).At(0, 1.2f, -0.58f)
        .Box(Glass, 0.08f, 0.36f, 0.58f).At(0.83f, 1.2f, 0.52f).Mirror()
        .Box(Glass, 0.08f, 0.36f, 0.5f).At(0.83f, 1.2f, -0.2f).Mirror()
        .Box(Palette.Cream.Darker(0.08f), 1.5f, 0.06f, 1.2f, 0.03f).On(0, 1.5f, 0.2f)
        // Bumpers, lights and the number plates.
        .Box(Steel, 1.86f, 0.2f, 0.22f, 0.08f).At(0, 0.42f, 1.78f).MirrorZ()
        .Sphere(Palette.Sun.Lighter(0.55f), 0.15f).Scale(1, 1, 0.5f).At(0.6f, 0.78f, 1.8f).Mirror()
        .Box(Palette.Coral, 0.3f, 0.14f, 0.06f).At(0.66f, 0.78f, -1.8f).Mirror()
        .Block(Palette.Cream, 0.5f, 0.16f, 0.02f).At(0, 0.46f, 1.9f).MirrorZ()
        .Block(Palette.Ink, 0.34f, 0.04f, 0.01f).At(0, 0.46f, 1.91f).MirrorZ()
        .Cylinder(Steel, 0.06f, 0.22f).Turn(90).At(Exhaust.X, Exhaust.Y, Exhaust.Z + 0.08f)
        .Group(wheel => wheel.Cylinder(Rubber, 0.36f, 0.3f, 0.07f).Cylinder(Steel, 0.17f, 0.33f, 0.03f))
            .Turn(0, 0, 90).At(0.8f, 0.36f, 1.12f).Mirror().MirrorZ()
        .Build();

    /// <summary>The trunk's lid, closed, turning about its front edge at its origin and reaching toward -z.</summary>
    public static Mesh Lid => field ??= new MeshBuilder()
        .Box(Palette.Cream, 1.78f, 0.1f, 1.2f, 0.05f).At(0, 0.03f, -0.6f)
        .Box(Palette.Cream.Darker(0.12f), 1.3f, 0.06f, 0.86f, 0.03f).At(0, -0.03f, -0.6f)
        .Box(Palette.Coral, 0.5f, 0.05f, 0.08f).At(0, 0.02f, -1.18f)
        .Build();

    /// <summary>The window where the driver is served: a counter in the mart's dress, with a bell and a cash box on it.</summary>
    public static Mesh Counter(LevelType mart) => Built.GetOrAdd(("Counter", mart), _ =>
    {
        var paint = Livery.Of(mart);
        return paint.Cabinet(new MeshBuilder(), 0.9f, CounterHeight, 0.8f)
            .Group(bell => bell
                .Cylinder(paint.Metal, 0.09f, 0.03f).On(0, 0, 0)
                .Dome(Palette.Sun, 0.08f, 0.09f).At(0, 0.03f, 0)
                .Sphere(Palette.Sun.Darker(0.1f), 0.02f, 4).At(0, 0.12f, 0))
            .At(-0.22f, CounterHeight, 0.15f)
            .Group(till => till
                .Box(Slate, 0.34f, 0.16f, 0.26f, 0.04f).On(0, 0, 0)
                .Block(Color.Hex(0x9CF5B4), 0.24f, 0.01f, 0.14f).At(0, 0.165f, 0))
            .At(0.2f, CounterHeight, -0.08f)
            .Build();
    });

    /// <summary>A pole for the sign that stands over the counter.</summary>
    public static Mesh Pole(LevelType mart) => Built.GetOrAdd(("Pole", mart), _ =>
    {
        var paint = Livery.Of(mart);
        return new MeshBuilder()
            .Cylinder(paint.Trim, 0.05f, 2.5f).On(0, 0, 0)
            .Sphere(paint.Accent, 0.09f).At(0, 2.52f, 0)
            .Build();
    });

    /// <summary>The bay where the car stops, painted on the road, as long as the car along x.</summary>
    public static Mesh Bay => field ??= new MeshBuilder()
        .Group(frame =>
        {
            var (length, width, band) = (Length + 1.2f, 2.5f, 0.14f);
            frame.Plate(Palette.Sun, length, band).At(0, 0, width / 2).MirrorZ()
                .Plate(Palette.Sun, band, width).At(length / 2, 0, 0).Mirror();
        })
        .At(0, 0.016f, 0)
        // Chevrons that lead the car in along +x.
        .Each(3, (chevrons, i) => chevrons
            .Polygon(Snow, [new(0, 0), new(-0.3f, 0.42f), new(-0.14f, 0.42f), new(0.16f, 0), new(-0.14f, -0.42f), new(-0.3f, -0.42f)])
            .At(i * 0.5f, 0, 0))
        .At(-Length / 2 - 2.2f, 0.016f, 0)
        .Build();
    // csharpier-ignore-end
}
