using Content.Marts;
using Content.Models;
using Game.Cars;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>Where a delivery comes from, where it stops to unload, and where it drives off to, counted from its station.</summary>
public readonly record struct DeliveryRoute(Vector2 From, Vector2 Stop, Vector2 To)
{
    public static DeliveryRoute operator -(DeliveryRoute route, Vector2 origin) =>
        new(route.From - origin, route.Stop - origin, route.To - origin);
}

/// <summary>
/// The lantern market's rice truck: a red three-wheeler with a timber bed of sacks behind its cab. It faces the way it
/// drives, idles at its stop with its exhaust puffing, and is gone between loads.
/// </summary>
internal static class RiceTruck
{
    /// <summary>The height of the bed's floor, where the sacks stand.</summary>
    private const float BedHeight = 0.72f;

    /// <summary>The middle of the bed's floor.</summary>
    private static readonly Vector3 Bed = new(0, BedHeight, -0.55f);

    /// <summary>Three sacks across and four along, counted from the middle of the bed.</summary>
    private static readonly Vector3[] Slots =
    [
        .. Enumerable.Range(0, 12).Select(i => new Vector3((i % 3 - 1) * 0.38f, 0, (i / 3 - 1.5f) * 0.33f)),
    ];

    private static readonly Color Glass = Color.Hex(0xA9E4F7);
    private static readonly Color Tyre = Color.Hex(0x2B2F3D);
    private static readonly Color Chrome = Color.Hex(0xC9D4E0);

    public static ProductsCar Build(Node parent, DeliveryRoute route)
    {
        var root = parent.Add("Rice truck");
        var heading = Angles.YawOf((route.Stop - route.From).OnFloor());
        var truck = root.Add("Truck", route.Stop.OnFloor(), heading).Show(Model);
        var trunk = truck.Add("Bed", Bed);
        Node[] slots = [.. Slots.Select(slot => trunk.Add("Slot", slot))];
        var smoke = truck.Emit(Effects.Exhaust, new(0.42f, 0.3f, -1.42f));
        var car = root.Attach(
            new ProductsCar
            {
                carObject = truck,
                productsParentTransform = trunk,
                productPositions = slots,
                carSpawnPosition = root.Add("Comes from", route.From.OnFloor(), heading),
                carOrderPosition = root.Add("Unloads at", route.Stop.OnFloor(), heading),
                carDeparturePosition = root.Add("Drives off to", route.To.OnFloor(), heading),
                pipeSmoke = smoke,
            }
        );
        // Out of sight until the first load; the station sends it.
        truck.SetActive(false);
        return car;
    }

    /// <summary>The truck with a full bed, standing on its own.</summary>
    public static Mesh Loaded =>
        field ??= Slots
            .Aggregate(
                new MeshBuilder().Add(Model),
                (mesh, slot) => mesh.Add(Products.Model(ProductType.Rice)).At(Bed + slot)
            )
            .Build();

    // csharpier-ignore-start
    /// <summary>Faces +z: the nose and its one wheel ahead, the cab in the middle, the bed behind.</summary>
    private static Mesh Model => field ??= new MeshBuilder()
        // The frame, and the three wheels in their guards.
        .Block(Timber, 1.2f, 0.14f, 2.7f).On(0, 0.34f, -0.2f)
        .Group(WheelAt).At(0.66f, 0.3f, -0.65f).Mirror()
        .Group(WheelAt).Scale(0.9f).At(0, 0.27f, 1.3f)
        .Box(Vermilion, 0.26f, 0.1f, 0.78f, 0.05f).On(0.66f, 0.62f, -0.65f).Mirror()
        // The nose, with its lamp and a brass bumper.
        .SoftBox(Vermilion, 0.7f, 0.62f, 0.5f, 0.2f).On(0, 0.42f, 1.3f)
        .Box(Palette.Sun, 0.8f, 0.1f, 0.12f, 0.04f).On(0, 0.42f, 1.57f)
        .Sphere(Glow, 0.11f, sides: 8).At(0, 0.86f, 1.52f)
        .Add(new MeshBuilder(detail: 0.5f).Torus(Chrome, 0.11f, 0.025f, sides: 8).Build()).Turn(90).At(0, 0.86f, 1.53f)
        // The cab: a lacquered tub with a cream band, a windscreen, a roof on four posts, and the rice stamp on its doors.
        .SoftBox(Vermilion, 1.3f, 0.62f, 1.05f, 0.16f).On(0, 0.4f, 0.6f)
        .Block(Palette.Cream, 1.32f, 0.09f, 1.07f).At(0, 0.86f, 0.6f)
        .Box(Vermilion.Darker(0.15f), 1.3f, 1.2f, 0.1f, 0.04f).On(0, 0.4f, 0.1f)
        .Block(Glass, 1.04f, 0.5f, 0.05f).Turn(-12).At(0, 1.3f, 1.06f)
        .Block(Timber, 0.07f, 0.74f, 0.07f).On(0.6f, 1, 1.08f).Mirror()
        .Block(Timber, 0.07f, 0.74f, 0.07f).On(0.6f, 1, 0.14f).Mirror()
        .Box(Vermilion, 1.44f, 0.14f, 1.28f, 0.06f).On(0, 1.72f, 0.62f)
        .Block(Palette.Sun, 1.46f, 0.04f, 1.3f).At(0, 1.77f, 0.62f)
        // A sign on the roof, which shows over the wall of the lane.
        .Block(Timber, 0.06f, 0.22f, 0.06f).On(0, 1.86f, 0.62f)
        .Group(Stamp).Scale(1.5f).Turn(0, -90).At(0.025f, 2.3f, 0.62f).Mirror()
        .Lantern(Glow).Scale(0.7f).At(0.66f, 1.7f, 1.2f)
        .Group(Stamp).Turn(0, -90).At(0.66f, 0.64f, 0.62f).Mirror()
        // The bed: plank floor, slatted sides with lacquer rails, and a tailgate.
        .Block(Oak, 1.32f, 0.08f, 1.46f).On(0, BedHeight - 0.08f, -0.55f)
        .Each(2, (slats, i) => slats.Block(Pine, 0.05f, 0.1f, 1.46f).At(0.64f, BedHeight + 0.08f + i * 0.15f, -0.55f)).Mirror()
        .Block(Timber, 0.07f, 0.42f, 0.07f).On(0.64f, BedHeight - 0.05f, -0.55f).Repeat(3, 0, 0, 0.7f).At(0, 0, -0.7f).Mirror()
        .Block(Vermilion, 0.08f, 0.05f, 1.5f).At(0.64f, BedHeight + 0.38f, -0.55f).Mirror()
        .Each(2, (gate, i) => gate.Block(Pine, 1.34f, 0.1f, 0.05f).At(0, BedHeight + 0.08f + i * 0.15f, -1.27f))
        .Block(Vermilion, 1.36f, 0.05f, 0.08f).At(0, BedHeight + 0.38f, -1.27f)
        .Group(Stamp).Scale(0.8f).At(0, BedHeight + 0.16f, -1.31f)
        // The exhaust, low at the back on the right.
        .Cylinder(Chrome, 0.045f, 0.3f, sides: 8).Turn(90).At(0.42f, 0.3f, -1.27f)
        .Build();

    /// <summary>A wheel along x, round the origin.</summary>
    private static void WheelAt(MeshBuilder wheel) => wheel
        .Group(parts => parts.Cylinder(Tyre, 0.3f, 0.2f, 0.05f, sides: 12).Cylinder(Chrome, 0.15f, 0.22f, sides: 8))
        .Turn(0, 0, 90);

    /// <summary>The rice stamp: a bowl heaped with rice and a pair of chopsticks, on a cream board facing -z.</summary>
    private static void Stamp(MeshBuilder stamp) => stamp
        // Its back is always against something.
        .Cylinder(Palette.Sun, 0.22f, 0.04f, sides: 12).Without(p => p.Y > 0.019f).Turn(90)
        .Disc(Palette.Cream, 0.18f, 12).Turn(-90).At(0, 0, -0.021f)
        // Printed flat: the rice, the bowl over it, and the chopsticks on top.
        .Polygon(Color.White, Outline.Ellipse(0.115f, 0.06f, 10)).Turn(-90).At(0, -0.01f, -0.029f)
        .Polygon(Vermilion, Outline.Arc(default, 0.12f, 180, 360, 6)).Turn(-90).At(0, -0.01f, -0.032f)
        .Group(Chopstick).Repeat(2, 0.035f, 0, 0);

    /// <summary>A flat stroke facing -z, from (0.02, 0.04) to (0.12, 0.15), in front of the bowl.</summary>
    private static void Chopstick(MeshBuilder stick)
    {
        var (from, to) = (new Vector2(0.02f, 0.04f), new Vector2(0.12f, 0.15f));
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * 0.007f;
        stick.Quad(Palette.Ink, new(from - side, -0.035f), new(to - side, -0.035f), new(to + side, -0.035f), new(from + side, -0.035f));
    }
    // csharpier-ignore-end
}
