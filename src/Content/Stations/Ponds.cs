using Content.Models;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// Ponds and farms: a basin of water where the catch swims, and a landing at the front where it is laid out. They
/// work all the time, so everything in them moves all the time.
/// </summary>
internal static class Ponds
{
    private const float Rim = 0.55f;
    private const float Level = 0.43f;

    /// <summary>The middle of the water behind the landing, and how far the catch swims from it.</summary>
    private static readonly Vector3 Middle = new(0, 0, 0.42f);

    private static readonly Mesh Wave = new MeshBuilder().Ring(Color.White, 0.8f, 1, sides: 18).Build();

    // csharpier-ignore-start
    // The band and the mast are open where they go into the ball.
    private static readonly Mesh Buoy = new MeshBuilder()
        .Sphere(Color.Hex(0xFF8A34), 0.09f, 8).Scale(1, 0.8f, 1)
        .Lathe(Snow, [new(0.092f, -0.0175f), new(0.092f, 0.0175f)], 8)
        .Lathe(Palette.Ink, [new(0.012f, 0.05f), new(0.012f, 0.15f), new(0, 0.15f)], 4)
        .Build();
    // csharpier-ignore-end

    /// <param name="size">The footprint, which the basin fills.</param>
    public static void Build(Rig rig, ProductType product, Vector2 size)
    {
        var paint = rig.Paint;
        var still = paint.Basin(new MeshBuilder(), size.X, size.Y, Rim);
        // The landing that the catch is laid out on, between the water and the output.
        paint.Cabinet(still, 0.9f, 0.6f, 1.1f).At(0, 0, -size.Y / 2 + 0.55f);
        paint.Bed(still, 0.8f, 0.96f).At(0, 0.6f, -size.Y / 2 + 0.55f);
        var (picture, ink) = Sign(product);
        paint.Plaque(still, picture, ink).At(0, 0.32f, -size.Y / 2 + 0.005f);
        LandingNet(still, paint, new(0.7f, Level, -size.Y / 2 + 0.75f));
        rig.Still(still.Build());
        rig.Still(paint.Surface(new MeshBuilder(), size.X, size.Y, Level).Build(), Surface.Water);
        rig.Hop = rig.Building.Emit(Effects.Splash, new(0, Level, 0.1f));

        var room = new Vector2(size.X / 2 - 0.4f, MathF.Min(0.55f, size.Y / 2 - 0.72f));
        switch (product)
        {
            case ProductType.Tuna:
                Swim(rig, Swimmers.Tuna, 3, room, depth: 0.11f, laps: 0.12f, leaps: true);
                break;
            case ProductType.Salmon:
                Swim(rig, Swimmers.Salmon, 3, room, depth: 0.1f, laps: 0.15f, leaps: true);
                break;
            case ProductType.Shrimp:
                Swim(rig, Swimmers.Shrimp, 6, room, depth: 0.12f, laps: 0.2f, darting: true);
                rig.PuffAlways(Effects.Bubbles with { Radius = 0.1f }, new(-0.62f, Level - 0.05f, 0.85f));
                break;
            case ProductType.Mussel:
                RopeFarm(rig, size);
                Swim(rig, Swimmers.Minnow, 3, room, depth: 0.1f, laps: 0.22f);
                break;
            case ProductType.Crab:
                Traps(rig, size);
                Scuttle(rig, 3, room);
                break;
            default:
                Swim(rig, Swimmers.Squid, 3, room, depth: 0.1f, laps: 0.1f, pulsing: true);
                break;
        }
        Ripples(rig, room);
    }

    /// <summary>The picture on the landing's board of what is caught there, and its colour.</summary>
    private static (Vector2[] Picture, Color Ink) Sign(ProductType product) =>
        product switch
        {
            ProductType.Tuna => (Emblems.Fish, Navy),
            ProductType.Salmon => (Emblems.Fish, Palette.Coral),
            ProductType.Shrimp => (Emblems.Shrimp, Palette.Coral),
            ProductType.Mussel => (Emblems.Mussel, Color.Hex(0x2C3357)),
            ProductType.Crab => (Emblems.Crab, Color.Hex(0x3B78C2)),
            _ => (Emblems.Squid, Color.Hex(0xC45378)),
        };

    // csharpier-ignore-start
    /// <summary>
    /// A landing net left in the water beside the landing, its pole leant up against it. Its hoop and pole are a few
    /// pixels thick from the camera, so they are cut with few sides.
    /// </summary>
    private static void LandingNet(MeshBuilder mesh, Livery paint, Vector3 hoop) => mesh
        .Add(new MeshBuilder(detail: 0.6f).Torus(paint.Trim, 0.17f, 0.018f, sides: 10).Build()).At(hoop + new Vector3(0, 0.03f, 0))
        .Lathe(Rope.Darker(0.1f), [new(0.16f, 0), new(0.12f, -0.12f), new(0.05f, -0.2f), new(0, -0.21f)], sides: 10)
            .At(hoop + new Vector3(0, 0.03f, 0))
        .Rod(Oak, 0.022f, hoop + new Vector3(-0.17f, 0.04f, 0.02f), hoop + new Vector3(-0.62f, 0.95f, 0.5f), 4);
    // csharpier-ignore-end

    /// <summary>Round and round the middle, each on a loop of its own, with a wag of the tail.</summary>
    private static void Swim(
        Rig rig,
        Mesh mesh,
        int count,
        Vector2 room,
        float depth,
        float laps,
        bool leaps = false,
        bool darting = false,
        bool pulsing = false
    )
    {
        var swimmers = Enumerable.Range(0, count).Select(i => rig.Part("Swimmer", Middle, mesh)).ToArray();
        // Larger than life, so that they can be made out through the water from afar.
        const float Size = 1.35f;
        rig.Motion(animator =>
        {
            var time = animator.Age;
            for (var i = 0; i < swimmers.Length; i++)
            {
                var share = i / (float)swimmers.Length;
                var turn = 2 * MathF.PI * (laps * time * (1 - 0.25f * share) + share);
                if (darting)
                    turn += 0.5f * MathF.Sin(time * 1.9f + i * 2.1f);
                var reach = room * (1 - 0.3f * share);
                var (sin, cos) = MathF.SinCos(turn);
                var heading = Angles.YawOf(new(reach.X * cos, 0, -reach.Y * sin));
                var height = Level - depth - 0.06f * share + 0.02f * MathF.Sin(time * 1.3f + i);
                var pitch = 0f;
                if (leaps && i == 0)
                {
                    // Every few seconds the leader jumps clear of the water.
                    var leap = (time + 2) % 6.5f / 0.9f;
                    if (leap < 1)
                    {
                        height += (depth + 0.45f) * MathF.Sin(MathF.PI * leap);
                        pitch = -50 * MathF.Cos(MathF.PI * leap);
                    }
                }
                var swimmer = swimmers[i];
                swimmer.LocalPosition = Middle + new Vector3(reach.X * sin, height, reach.Y * cos);
                var wag = (darting ? 6 : 14) * MathF.Sin(time * (darting ? 14 : 8) + i * 1.7f);
                swimmer.LocalRotation = Angles.Euler(pitch, heading + wag, 0);
                swimmer.LocalScale = new(Size, Size, Size * (pulsing ? 1 + 0.18f * MathF.Sin(time * 5 + i * 2) : 1));
            }
        });
    }

    /// <summary>Crabs that walk sideways to and fro on the bottom, each at its own pace.</summary>
    private static void Scuttle(Rig rig, int count, Vector2 room)
    {
        var crabs = Enumerable.Range(0, count).Select(i => rig.Part("Crab", Middle, Swimmers.Crab)).ToArray();
        rig.Motion(animator =>
        {
            var time = animator.Age;
            for (var i = 0; i < crabs.Length; i++)
            {
                var walk = time * (0.45f + 0.12f * i) + i * 2.3f;
                var along = room.X * 0.8f * MathF.Sin(walk);
                var row = (i - (crabs.Length - 1) / 2f) * room.Y * 0.7f;
                var step = MathF.Abs(MathF.Sin(walk * 9));
                crabs[i].LocalPosition = Middle + new Vector3(along, 0.17f + 0.012f * step, row);
                crabs[i].LocalRotation = Angles.Euler(0, 180 + 10 * MathF.Sin(walk * 0.7f), 4 * (step - 0.5f));
            }
        });
    }

    /// <summary>Rings that spread and fade on the water, one after another.</summary>
    private static void Ripples(Rig rig, Vector2 room)
    {
        const float Period = 2.4f;
        var rings = Enumerable.Range(0, 3).Select(_ => rig.Part("Ripple", Middle, Wave, Surface.Ground)).ToArray();
        foreach (var ring in rings)
            ring.LocalScale = Vector3.Zero;
        var renderers = rings.Select(ring => ring.Get<MeshRenderer>()!).ToArray();
        rig.Motion(animator =>
        {
            for (var i = 0; i < rings.Length; i++)
            {
                var age = animator.Age / Period + i / (float)rings.Length;
                var (round, share) = ((int)age, age % 1);
                // Each round the ring starts somewhere else, in the same places every run.
                var spot = new Vector2(MathF.Sin(round * 2.39f + i * 4.1f), MathF.Cos(round * 1.71f + i * 2.7f));
                rings[i].LocalPosition = Middle + (spot * room * 0.85f).OnFloor(Level + 0.012f);
                rings[i].LocalScale = new Vector3(0.08f + 0.32f * MathF.Sqrt(share));
                renderers[i].Alpha = 0.75f * (1 - share);
            }
        });
    }

    // csharpier-ignore-start
    /// <summary>Ropes hung from a beam with mussels growing on them, and floats that bob between.</summary>
    private static void RopeFarm(Rig rig, Vector2 size)
    {
        var beam = Middle.Z + 0.12f;
        var post = size.X / 2 - 0.16f;
        rig.Still(rig.Once("Rope frame", paint => new MeshBuilder()
            .Cylinder(Oak, 0.06f, 1.45f, sides: 8).On(post, 0, beam).Mirror()
            .Box(paint.Trim, 2 * post + 0.2f, 0.1f, 0.12f).On(0, 1.42f, beam)
            .Cylinder(Rope, 0.07f, 0.06f, sides: 8).At(post, 1.3f, beam).Mirror()));
        var rope = rig.Once("Rope", _ => new MeshBuilder()
            .Cylinder(Rope, 0.015f, 1.2f, sides: 4).At(0, -0.6f, 0)
            .Add(Swimmers.Mussels).At(0, -0.7f, 0).Repeat(4, 0, 0.16f, 0));
        var ropes = Enumerable.Range(0, 3)
            .Select(i => rig.Part("Rope", new((i - 1) * post * 0.6f, 1.4f, beam), rope))
            .ToArray();
        var buoys = Enumerable.Range(0, 4)
            .Select(i => rig.Part("Float", new((i - 1.5f) * post * 0.55f, Level, beam - 0.38f), Buoy))
            .ToArray();
        rig.Motion(animator =>
        {
            var time = animator.Age;
            for (var i = 0; i < ropes.Length; i++)
                ropes[i].LocalRotation = Angles.Euler(3 * MathF.Sin(time * 0.9f + i), 0, 4 * MathF.Sin(time * 0.7f + i * 2));
            for (var i = 0; i < buoys.Length; i++)
            {
                var bob = MathF.Sin(time * 1.6f + i * 1.9f);
                buoys[i].LocalPosition = buoys[i].LocalPosition with { Y = Level - 0.02f + 0.025f * bob };
                buoys[i].LocalRotation = Angles.Euler(8 * bob, 0, 6 * MathF.Cos(time * 1.3f + i));
            }
        });
    }

    /// <summary>Two crab pots on the bottom, each roped to a float at the surface.</summary>
    private static void Traps(Rig rig, Vector2 size)
    {
        // Its hoops and ropes are a few pixels thick from the camera, so they take few sides. Its base lies on the
        // bottom and its lid sits on the hoop, and its bars run into both, so none of them is closed underneath.
        var pot = rig.Once("Crab pot", paint => new MeshBuilder(detail: 0.6f)
            .Lathe(paint.Deep.Darker(0.3f), [new(0.26f, 0), new(0.26f, 0.03f), new(0, 0.03f)], 8)
            .Torus(paint.Accent, 0.26f, 0.018f, sides: 8).At(0, 0.3f, 0).Repeat(2, 0, -0.28f, 0)
            .Lathe(Rope, [new(0.012f, 0), new(0.012f, 0.3f)], 3).At(0.26f, 0, 0).Around(8)
            .Lathe(paint.Accent.Darker(0.2f), [new(0.26f, 0.3f), new(0.08f, 0.38f), new(0, 0.38f)], 8)
            .Tube(Rope, 0.012f, [new(0, 0.38f, 0), new(0.1f, 0.5f, -0.1f), new(0.2f, 0.6f, -0.25f)], 3));
        rig.Still(rig.Once("Crab pots", _ => new MeshBuilder()
            .Add(pot).Turn(0, 20).At(-size.X / 2 + 0.45f, 0.1f, Middle.Z + 0.3f)
            .Add(pot).Turn(0, -40).Scale(0.85f).At(size.X / 2 - 0.42f, 0.1f, Middle.Z + 0.42f)));
        var floats = new[] { new Vector3(-size.X / 2 + 0.65f, Level, Middle.Z + 0.05f), new(size.X / 2 - 0.25f, Level, Middle.Z + 0.2f) }
            .Select(spot => rig.Part("Float", spot, Buoy))
            .ToArray();
        rig.Motion(animator =>
        {
            for (var i = 0; i < floats.Length; i++)
            {
                var bob = MathF.Sin(animator.Age * 1.5f + i * 2);
                floats[i].LocalPosition = floats[i].LocalPosition with { Y = Level - 0.02f + 0.025f * bob };
                floats[i].LocalRotation = Angles.Euler(9 * bob, 0, 0);
            }
        });
    }
    // csharpier-ignore-end
}
