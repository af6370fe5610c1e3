/*
 * Furnishes a chef station: Build sets up the counter, the board and the chef, then chooses by
 * product what is laid out around them. Things that never move are merged through rig.Still, while
 * the pot's lid and the paella pan are separate parts so that they can be posed. Their rig.Motion
 * callbacks compute each pose afresh from the animator's age, scaled by Rig.Working, so they come
 * to rest when that is zero. The mesh helpers draw around their own origin and leave it to the
 * caller to place them, except ChoppingBoard, which places itself by Board.
 */
using Content.Models;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// The chef stations: a raised counter with a chopping board between the input and output tables, the chef behind it,
/// and whatever the dish is made with. The chef chops while the station works, and the pots steam.
/// </summary>
internal static class Kitchens
{
    /// <summary>Where the chef stands, facing the front.</summary>
    private static readonly Vector3 ChefSpot = new(0, 0, 0.53f);

    /// <summary>The middle of the board, under the chef's cleaver.</summary>
    private static readonly Vector3 Board = new(-0.24f, 0.8f, -0.09f);

    /// <summary>The back of the output table, beside the products.</summary>
    private static readonly Vector3 Back = new(1.3f, 0.6f, 0.42f);

    private static readonly Color Rice = Color.Hex(0xFFFDF5);
    private static readonly Color Bamboo = Color.Hex(0xD9B36A);

    /// <summary>
    /// Adds to the given rig and returns nothing. ChefSpot, Board and Back are all in the station's
    /// own space, so moving one of them moves what is placed by it but not the cabinet.
    /// </summary>
    public static void Build(Rig rig, ProductType product)
    {
        // The cabinet is centred at z = -0.35 and 1.1 deep, so it ends at z = 0.2, in front of the
        // chef at 0.53. Its height of 0.8 must equal Board.Y, or the board would float or sink.
        rig.Still(
            rig.Once(
                "Kitchen",
                paint => paint.Cabinet(new MeshBuilder(), 1.1f, 0.8f, 1.1f).At(0, 0, -0.35f).Group(ChoppingBoard)
            )
        );
        var chef = People.Chef(rig.Mart);
        chef.Root.LocalPosition = ChefSpot;
        chef.Root.LocalRotation = Angles.Yaw(180);
        rig.Building.Add(chef.Root);
        // The chef brings an animator of his own, which has to join the rig's list to be driven
        // with the station.
        rig.Animators.Add(chef.Animator);

        // A product without a case gets the stockpot, with no error, so a new dish needs its own
        // case here to look different.
        switch (product)
        {
            case ProductType.Fillet:
                Dish(
                    rig,
                    "Fillet",
                    mesh => mesh.Add(Swimmers.Tuna).Turn(0, 75, 90).Scale(1.2f).At(0.22f, 0.9f, -0.52f)
                );
                break;
            // Each At places just the shape or group before it: the first puts the bowl on the
            // counter, the last lays the salmon on the output table, raised by 0.1.
            case ProductType.Caviar:
                Dish(
                    rig,
                    "Caviar",
                    mesh =>
                        Roe(mesh)
                            .At(0.3f, 0.8f, -0.55f)
                            .Add(Swimmers.Salmon)
                            .Turn(0, 20, 90)
                            .At(Back + new Vector3(0, 0.1f, 0))
                );
                break;
            // The inner At places the rolling mat on the counter and the outer one the tub, which
            // is added after it, on the output table.
            case ProductType.Sushi or ProductType.Nigiri:
                Dish(rig, "Sushi", mesh => RiceTub(Mat(mesh).At(0.3f, 0.8f, -0.5f)).At(Back));
                break;
            case ProductType.SeaSalad:
                Dish(rig, "Salad", mesh => SaladBowl(mesh).At(Back));
                break;
            case ProductType.Paella:
                Pan(rig);
                break;
            default:
                Pot(rig);
                break;
        }
    }

    /// <summary>
    /// Ignores the livery, so these props look the same in each mart.
    /// </summary>
    private static void Dish(Rig rig, string name, Func<MeshBuilder, MeshBuilder> build) =>
        rig.Still(rig.Once(name, _ => build(new MeshBuilder())));

    // csharpier-ignore-start
    private static void ChoppingBoard(MeshBuilder mesh) => mesh
        .Box(Color.Hex(0xE9C48E), 0.62f, 0.05f, 0.42f, 0.02f).On(Board.X, Board.Y, Board.Z)
        .Plate(Color.Hex(0xD9AE74), 0.5f, 0.3f).At(Board.X, Board.Y + 0.055f, Board.Z)
        .Each(5, (bits, i) => bits.Block(i % 2 == 0 ? Palette.Coral.Lighter(0.3f) : YoungLeaf, 0.05f, 0.04f, 0.05f)
            .Turn(0, i * 37).At(Board.X + 0.18f + i % 2 * 0.05f, Board.Y + 0.07f, Board.Z - 0.1f + i * 0.045f));

    /// <summary>
    /// The bowl's profile climbs the outside and comes back down the inside, which gives the wall
    /// its thickness. The eggs step by 2.4 radians, about 137.5 degrees, so that neighbours in the
    /// count land far apart on the ring.
    /// </summary>
    private static MeshBuilder Roe(MeshBuilder mesh) => mesh.Group(bowl => bowl
        .Lathe(Snow, [new(0, 0), new(0.1f, 0), new(0.17f, 0.1f), new(0.15f, 0.1f), new(0.09f, 0.02f), new(0, 0.02f)], 14)
        .Dome(Color.Hex(0xFF7A1F), 0.14f, 0.06f, 12).At(0, 0.06f, 0)
        .Each(8, (eggs, i) => eggs.Sphere(Color.Hex(0xFFB36B), 0.018f, 4).At(0.07f * MathF.Sin(i * 2.4f), 0.11f, 0.07f * MathF.Cos(i * 2.4f))));

    /// <summary>
    /// Subtracting 4 centres the nine slats, from z = -0.168 to 0.168, and a step of 0.042 leaves
    /// 0.002 between slats 0.04 deep. The roll ends at x = 0.15, so the rice at 0.152 and the
    /// filling at 0.153 each lie just in front of what they cover.
    /// </summary>
    private static MeshBuilder Mat(MeshBuilder mesh) => mesh.Group(mat => mat
        .Each(9, (slats, i) => slats.Block(i % 2 == 0 ? Bamboo : Bamboo.Darker(0.12f), 0.42f, 0.015f, 0.04f).At(0, 0.008f, (i - 4) * 0.042f))
        .Cylinder(Color.Hex(0x2E4A3A), 0.045f, 0.3f, sides: 10).Turn(0, 0, 90).At(0, 0.06f, -0.06f)
        .Disc(Rice, 0.042f, 10).Turn(0, 0, 90).At(0.152f, 0.06f, -0.06f)
        .Disc(Palette.Coral, 0.018f, 6).Turn(0, 0, 90).At(0.153f, 0.06f, -0.06f));

    /// <summary>A wooden tub of rice with a paddle in it.</summary>
    private static MeshBuilder RiceTub(MeshBuilder mesh) => mesh.Group(tub => tub
        .Lathe(Bamboo, [new(0.3f, 0), new(0.33f, 0.14f), new(0.3f, 0.14f), new(0.3f, 0.03f), new(0, 0.03f)], 16)
        .PaintFaces(p => MathF.Abs(p.Y - 0.09f) < 0.02f ? Color.Hex(0x8C5A32) : Bamboo)
        .Dome(Rice, 0.29f, 0.09f, 12).At(0, 0.06f, 0)
        .Block(Bamboo.Lighter(0.2f), 0.09f, 0.02f, 0.34f).Turn(-35, 30).At(0.1f, 0.2f, 0.05f));

    /// <summary>
    /// Leaves and tomatoes sit on rings of radius 0.16 and 0.12, and odd leaves are 0.02 higher so
    /// that overlapping ones do not share a plane.
    /// </summary>
    private static MeshBuilder SaladBowl(MeshBuilder mesh) => mesh.Group(bowl => bowl
        .Lathe(Teal, [new(0, 0), new(0.16f, 0), new(0.34f, 0.2f), new(0.31f, 0.2f), new(0.14f, 0.03f), new(0, 0.03f)], 16)
        .Gradient(Teal.Lighter(0.4f))
        .Dome(Leaf, 0.3f, 0.1f, 12).At(0, 0.12f, 0)
        .Each(9, (leaves, i) => leaves.Ellipsoid(i % 3 == 0 ? YoungLeaf : Leaf.Lighter(0.2f), 0.09f, 0.03f, 0.05f, 6)
            .Turn(20, i * 40).At(0.16f * MathF.Sin(i * 2.1f), 0.2f + i % 2 * 0.02f, 0.16f * MathF.Cos(i * 2.1f)))
        .Each(4, (tomatoes, i) => tomatoes.Sphere(Palette.Coral, 0.035f, 6).At(0.12f * MathF.Sin(i * 1.6f + 1), 0.23f, 0.12f * MathF.Cos(i * 1.6f + 1)))
        .Box(Pine, 0.04f, 0.4f, 0.06f, 0.015f).Turn(0, 0, -25).At(0.2f, 0.35f, 0.08f).Repeat(2, 0.06f, 0, -0.12f));

    /// <summary>A burner for a pot or a pan, standing on the back of the output table.</summary>
    private static MeshBuilder Burner(MeshBuilder mesh, Livery paint) => mesh.Group(burner => burner
        .Box(Palette.Ink, 0.62f, 0.1f, 0.62f, 0.03f).On(0, 0, 0)
        .Torus(Color.Hex(0x59606F), 0.2f, 0.02f, sides: 14).At(0, 0.11f, 0)
        .Cylinder(paint.Accent, 0.035f, 0.04f, sides: 8).Turn(90).At(0.18f, 0.05f, -0.32f).Mirror());

    /// <summary>A stockpot on a burner: its lid rattles and it steams while the mussels boil.</summary>
    private static void Pot(Rig rig)
    {
        // The pot stands 0.11 above Back, on top of the burner's ring. The handles are mirrored
        // inside their group, about the pot's own axis, before the pair is moved to Back; mirrored
        // afterwards, the second would land on the other side of the station.
        rig.Still(rig.Once("Pot", paint => Burner(new MeshBuilder(), paint).At(Back)
            .Lathe(paint.Metal, [new(0, 0), new(0.25f, 0), new(0.26f, 0.02f), new(0.26f, 0.36f), new(0.28f, 0.38f), new(0.24f, 0.38f), new(0.24f, 0.06f), new(0, 0.06f)], 16)
            .Gradient(paint.Metal.Lighter(0.35f)).At(Back + new Vector3(0, 0.11f, 0))
            .Group(handles => handles.Box(paint.Trim, 0.1f, 0.04f, 0.06f, 0.015f).At(0.3f, 0.4f, 0).Mirror()).At(Back)));
        // 0.49 is the burner's 0.11 plus the pot's rim at 0.38. The dome's radius of 0.255 lies
        // between the rim's inner 0.24 and outer 0.28, so the lid rests on it.
        var lid = rig.Part("Lid", Back + new Vector3(0, 0.49f, 0), rig.Once("Pot lid", paint => new MeshBuilder()
            .Dome(paint.Metal.Lighter(0.2f), 0.255f, 0.07f, 16)
            .Sphere(paint.Trim, 0.04f, 8).At(0, 0.08f, 0)));
        // Starts at the top of the dome, 0.49 + 0.07.
        rig.PuffWhileWorking(Effects.Steam with { Radius = 0.15f }, Back + new Vector3(0, 0.56f, 0));
        Rattle(rig, lid);
    }

    /// <summary>A wide pan of saffron rice on a burner, which bubbles and steams while it cooks.</summary>
    private static void Pan(Rig rig)
    {
        // The burner, the pan and the steam share the extra 0.05 in z and have to be shifted
        // together.
        rig.Still(rig.Once("Pan", paint => Burner(new MeshBuilder(), paint).At(Back + new Vector3(0, 0, 0.05f))));
        // Even bits lie at half the radius and odd ones at the full one: bit 2 is 0.105 from the
        // middle and bit 3 is 0.21. They are centred at 0.065 and 0.03 high, so they stand right
        // on the rice at 0.05.
        var pan = rig.Part("Pan", Back + new Vector3(0, 0.11f, 0.05f), rig.Once("Paella pan", paint => new MeshBuilder()
            .Lathe(Palette.Ink, [new(0, 0), new(0.3f, 0), new(0.36f, 0.07f), new(0.33f, 0.07f), new(0.28f, 0.02f), new(0, 0.02f)], 18)
            .Disc(Color.Hex(0xF7C13C), 0.31f, 18).At(0, 0.05f, 0)
            .Each(12, (bits, i) => bits.Box(i % 3 == 0 ? Palette.Coral : i % 3 == 1 ? Leaf : Color.Hex(0xFF9A76), 0.05f, 0.03f, 0.05f, 0.012f)
                .Turn(0, i * 33).At(0.21f * MathF.Sin(i * 2.4f) * (0.5f + i % 2 * 0.5f), 0.065f, 0.21f * MathF.Cos(i * 2.4f) * (0.5f + i % 2 * 0.5f)))
            .Torus(Palette.Ink, 0.05f, 0.015f, sides: 8).Turn(90, 90).At(0.41f, 0.06f, 0).Mirror()));
        rig.PuffWhileWorking(Effects.Steam with { Radius = 0.25f }, Back + new Vector3(0, 0.25f, 0.05f));
        rig.Motion(animator =>
        {
            // One value drives both axes, so the pan rocks back and forth along a single slanted
            // line, by less than a degree each way at full work.
            var sizzle = Rig.Working(animator) * MathF.Sin(animator.Age * 31);
            pan.LocalRotation = Angles.Euler(0.8f * sizzle, 0, 0.6f * sizzle);
        });
    }
    // csharpier-ignore-end

    /// <summary>Lifts and drops a lid on the steam while working.</summary>
    private static void Rattle(Rig rig, Node lid)
    {
        // Read once, after the lid has been placed. Each pose is offset from this spot and not
        // from the last pose, so the lid cannot creep away from the pot.
        var rest = lid.LocalPosition;
        rig.Motion(animator =>
        {
            var work = Rig.Working(animator);
            // The fast sine makes the single hops and the slow one fades them in and out as
            // bursts. Both are cut off at zero, so the lid never sinks into the pot and lies still
            // in height between bursts. With sines of 1 and 0.5 at full work, hop is 0.5: the lid
            // rises by 0.0125 and tips by 2 degrees.
            var hop = MathF.Max(0, MathF.Sin(animator.Age * 17)) * MathF.Max(0, MathF.Sin(animator.Age * 2.3f));
            lid.LocalPosition = rest + new Vector3(0, 0.025f * hop * work, 0);
            // The roll leaves out hop, so the lid goes on trembling by up to 3 degrees either way
            // between bursts as long as work is at 1.
            lid.LocalRotation = Angles.Euler(4 * hop * work, 0, 3 * work * MathF.Sin(animator.Age * 13));
        });
    }
}
