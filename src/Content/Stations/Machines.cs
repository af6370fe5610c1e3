/*
 * Builds the machine model that belongs to a product and gives it its movement. Build adds the
 * finished cartons and then calls Machine, which picks one builder by product type. A builder adds
 * the unmoving mesh to the rig first, then the parts that move, and last registers Motion
 * callbacks that hold on to those parts. The callbacks work out poses, tints and scales afresh
 * from three readings of the animator: Working as a blend from 0 to 1, WorkTime for cycles, and
 * Age for fast shaking and flicker. Colours, the flame mesh and the particle settings are static
 * and shared by the machines.
 */
using Content.Models;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// The machines that stand between an input table and an output table: a press, grills, a freezer, a jar filler and a
/// grinder. Ingredients vanish into them at about 0.7 m above the middle. They rest while idle and shake, turn, glow
/// or steam while they work.
/// </summary>
internal static class Machines
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the
    /// fields that read them: Flame takes Ember and Chill takes Frost. Moved below, a colour would
    /// still hold its default value when the mesh or effect is made.
    /// </summary>
    private static readonly Color Charcoal = Color.Hex(0x3A4256);
    private static readonly Color Ember = Color.Hex(0xFF7A2E);
    private static readonly Color Lit = Color.Hex(0x5CFF8A);
    private static readonly Color Off = Color.Hex(0x5B6478);
    private static readonly Color Frost = Color.Hex(0xE8F7FF);

    /// <summary>
    /// The profile pairs a radius with a height, from the base at 0 up to a tip at 0.2, and is
    /// widest (0.05) near the bottom. Since the base lies at y = 0, Flames can scale the mesh and
    /// have it grow upward out of the coals instead of swelling in both directions.
    /// </summary>
    private static readonly Mesh Flame = new MeshBuilder()
        .Lathe(Ember, [new(0, 0), new(0.05f, 0.03f), new(0.045f, 0.09f), new(0.02f, 0.16f), new(0, 0.2f)], 8)
        .Gradient(Palette.Sun.Lighter(0.3f))
        .Build();

    private static readonly Vector2[] TinPicture = Outline.Rectangle(0.18f, 0.12f, 0.03f);
    /// <summary>
    /// Lists the right half from bottom to top. The first and last points have x = 0, where the
    /// mirrored half joins on, so the whole picture is 0.14 wide and 0.18 high.
    /// </summary>
    private static readonly Vector2[] JarPicture = Outline.Symmetric(
        new(0, -0.09f),
        new(0.06f, -0.09f),
        new(0.07f, -0.07f),
        new(0.07f, 0.04f),
        new(0.045f, 0.06f),
        new(0.05f, 0.09f),
        new(0, 0.09f)
    );

    /// <summary>
    /// A copy of the steam effect with three settings replaced; what isn't named here, such as the
    /// speed, follows Effects.Steam when that is changed. The grills copy it again with a lower
    /// rate and another radius, which leaves this shared one as it is.
    /// </summary>
    private static readonly ParticleEffect Smoke = Effects.Steam with
    {
        Colors = [Color.Hex(0xD5D9E0), Color.Hex(0xEEF0F3)],
        Rate = 7,
        Radius = 0.25f,
    };

    private static readonly ParticleEffect Chill = Effects.Steam with
    {
        Colors = [Frost, Color.Hex(0xC9ECFF)],
        Rate = 9,
        Speed = (0.2f, 0.45f),
        Spread = (40, 80),
        Radius = 0.3f,
        Gravity = 0.4f,
    };

    public static void Build(Rig rig, ProductType product)
    {
        // The cartons are placed here and not in Machine, so that a caller who wants the bare
        // machine can call Machine directly. The offset carries them from the rig's middle over to
        // the output table.
        rig.Still(rig.Once("Boxes", _ => Boxes(new MeshBuilder()).At(1.45f, 0.6f, 0.45f)));
        Machine(rig, product);
    }

    /// <summary>The machine alone, without what stands on the tables beside it.</summary>
    public static void Machine(Rig rig, ProductType product)
    {
        switch (product)
        {
            case ProductType.Steak:
                Grill(rig);
                break;
            case ProductType.FrozenShrimp:
                Freezer(rig);
                break;
            case ProductType.GrilledShrimp:
                Skewers(rig);
                break;
            case ProductType.MusselJar:
                JarFiller(rig);
                break;
            case ProductType.CrabStick:
                Grinder(rig);
                break;
            case ProductType.GrilledSquid:
                Griddle(rig);
                break;
            // A product type without a case of its own gets the tin press and raises no error, so
            // a new product that needs another machine must be given a case above.
            default:
                Press(rig);
                break;
        }
    }

    // csharpier-ignore-start
    /// <summary>A stamping press that closes tins, with a gear that turns and a chimney that steams.</summary>
    private static void Press(Rig rig)
    {
        rig.Still(rig.Once("Press", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.7f, 1.5f)
            .Box(paint.Machine, 0.16f, 1.05f, 0.16f).On(0.42f, 0.7f, 0.2f).Mirror()
            .Box(paint.Machine, 1.04f, 0.2f, 0.34f, 0.06f).On(0, 1.68f, 0.2f)
            .Box(paint.Trim, 1.06f, 0.05f, 0.36f).On(0, 1.66f, 0.2f)
            .Cylinder(paint.Metal, 0.07f, 0.42f, sides: 8).On(-0.32f, 1.86f, 0.2f)
            .Cylinder(paint.Trim, 0.09f, 0.06f, sides: 8).On(-0.32f, 2.24f, 0.2f)
            .Cylinder(paint.Trim, 0.22f, 0.05f, sides: 14).On(0, 0.7f, 0.2f)
            .Group(tin => Tin(tin, paint)).At(0, 0.75f, 0.2f)
            .Group(plaque => paint.Plaque(plaque, TinPicture, Palette.Coral)).At(-0.25f, 0.36f, -0.8f)
            .Cylinder(paint.Metal, 0.08f, 0.06f, sides: 10).Turn(90).At(0.3f, 0.4f, -0.76f)));
        // The piston's own origin is the point that the motion below moves. The height given here
        // is overwritten by that motion, so change the travel there and not in this position.
        var piston = rig.Part("Piston", new(0, 1.2f, 0.2f), rig.Once("Piston", paint => new MeshBuilder()
            .Cylinder(paint.Metal, 0.05f, 0.5f, sides: 8).On(0, 0.05f, 0)
            .Cylinder(paint.Trim, 0.19f, 0.12f, 0.03f, sides: 14).On(0, -0.08f, 0)
            .Cylinder(paint.Metal, 0.16f, 0.03f, sides: 14).On(0, -0.1f, 0)));
        var gear = rig.Part("Gear", new(0.3f, 0.4f, -0.8f), rig.Once("Gear", paint => Gear(new MeshBuilder(), paint.Accent, 0.2f)));
        var lamp = Lamp(rig, new(0.28f, 1.78f, 0.02f));
        rig.PuffWhileWorking(Effects.Steam, new(-0.32f, 2.3f, 0.2f));
        rig.Motion(animator =>
        {
            // One beat is one full stroke, so the press makes 1.4 strokes per unit of WorkTime.
            // The cosine gives 1 (up) at a whole beat and 0 (down) at a half beat. Blending from 1
            // by work parks the piston at the top when idle: y = 1.08 + 0.24 = 1.32. At full work
            // it travels between 1.32 and 1.08, where its lowest plate, 0.1 below its origin,
            // comes to 0.98, just over the tin's lid at about 0.92.
            var (work, beat) = (Rig.Working(animator), Rig.WorkTime(animator) * 1.4f);
            var stroke = 0.5f + 0.5f * MathF.Cos(MathF.Tau * beat);
            piston.LocalPosition = new(0, 1.08f + 0.24f * float.Lerp(1, stroke, work), 0.2f);
            // The angle depends on WorkTime alone, 1.4 * 140 = 196 degrees per unit. Multiplying
            // it by work as well would wind the gear backwards whenever work fades out, instead of
            // leaving it where it stopped.
            gear.LocalRotation = Angles.Euler(0, 0, -beat * 140);
            Glow(lamp, work);
        });
    }

    /// <summary>A charcoal grill with its hood up: the embers glow and the smoke rises while it cooks.</summary>
    private static void Grill(Rig rig)
    {
        rig.Still(rig.Once("Grill", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.55f, 1.5f)
            .Box(Charcoal, 1.06f, 0.3f, 1.3f, 0.08f).On(0, 0.55f, -0.05f)
            .Box(Charcoal.Darker(0.4f), 0.92f, 0.02f, 1.14f).On(0, 0.8f, -0.05f)
            .Rod(paint.Metal, 0.014f, new(-0.48f, 0.9f, 0), new(0.48f, 0.9f, 0), 4).At(0, 0, -0.6f).Repeat(9, 0, 0, 0.135f)
            .Rod(paint.Metal, 0.02f, new(0, 0.9f, -0.62f), new(0, 0.9f, 0.52f), 4).At(-0.48f, 0, 0).Repeat(3, 0.48f, 0, 0)
            .Box(Charcoal, 1.06f, 0.08f, 0.62f, 0.04f).Turn(-68).At(0, 1.12f, 0.74f)
            .Box(paint.Machine, 0.4f, 0.05f, 0.05f, 0.02f).Turn(-68).At(0, 1.35f, 0.62f)
            .Cylinder(Charcoal, 0.07f, 0.55f, sides: 8).On(0.32f, 1.2f, 0.82f)
            .Box(paint.Trim, 0.3f, 0.05f, 0.06f).At(0, 0.72f, -0.72f)
            .Block(paint.Machine, 0.2f, 0.06f, 0.06f).At(0, 1.15f, 0.45f)));
        // Lays 18 flattened coals in three rows of six: i % 6 is the column, the whole-number
        // division i / 6 the row, and odd coals sit 0.04 further along z to break up the grid.
        // Coal 7 has column 1 and row 1, so x = -1.5 * 0.15 = -0.225, z = 0.04 and radius 0.09.
        // Tintable goes with the BodyColor that Embers sets on this part later.
        var coals = rig.Part("Embers", new(0, 0.83f, -0.05f), rig.Once("Embers", _ => new MeshBuilder()
            .Each(18, (coal, i) => coal.Sphere(Ember, 0.07f + 0.02f * (i % 3), 6).Scale(1, 0.55f, 1)
                .At((i % 6 - 2.5f) * 0.15f, 0, (i / 6 - 1) * 0.32f + 0.04f * (i % 2))).Tintable()));
        rig.PuffWhileWorking(Smoke, new(0, 1, -0.05f));
        // A second, thinner plume with a narrow source, placed just over the top of the chimney,
        // which ends at about 1.2 + 0.55 = 1.75.
        rig.PuffWhileWorking(Smoke with { Rate = 3, Radius = 0.05f }, new(0.32f, 1.8f, 0.82f));
        Embers(rig, coals.Get<MeshRenderer>()!);
        // The centre lies just above the coals' own origin, so the flames' flat bases are hidden
        // among them. The reach is half the spread in x and z, and keeps the flames inside the
        // 1.06 by 1.3 fire box.
        Flames(rig, new(0, 0.84f, -0.05f), new(0.42f, 0.5f));
    }

    /// <summary>A blast freezer: a frosted chest under a glass lid, with a fan that spins and cold that spills.</summary>
    private static void Freezer(Rig rig)
    {
        // The seven lumps of ice fill a row of four and a row of three: i % 4 spreads them over x
        // from -0.42 to 0.42, and the whole-number division i / 4 puts them at z = -0.55 or 0.15.
        // Lump 5, for instance, lies at x = -0.14, z = 0.15 with a half-width of 0.16.
        rig.Still(rig.Once("Freezer", paint => new MeshBuilder()
            .Box(Snow, 1.1f, 0.95f, 1.55f, 0.1f).On(0, 0, 0)
            .Box(paint.Machine, 1.12f, 0.14f, 1.57f, 0.05f).On(0, 0.06f, 0)
            .Box(paint.Machine, 1.14f, 0.08f, 1.59f, 0.04f).On(0, 0.88f, 0)
            .Box(Color.Hex(0x9FD8F5).WithAlpha(0.6f), 0.96f, 0.04f, 1.4f, 0.02f).On(0, 0.94f, 0)
            .Each(7, (ice, i) => ice.Ellipsoid(Frost, 0.1f + 0.03f * (i % 3), 0.04f, 0.08f, 6).At((i % 4 - 1.5f) * 0.28f, 0.97f, i / 4 * 0.7f - 0.55f))
            .Box(Snow, 0.9f, 0.5f, 0.42f, 0.08f).On(0, 0.98f, 0.52f)
            .Cylinder(paint.Trim, 0.2f, 0.04f, sides: 16).Turn(90).At(0, 1.23f, 0.3f)
            .Group(plaque => paint.Plaque(plaque, Outline.Star(0.1f, 0.04f, 6), paint.Machine)).At(-0.2f, 0.5f, -0.8f)
            .Block(paint.Trim, 0.3f, 0.04f, 0.06f).At(0.26f, 0.68f, -0.79f)));
        var fan = rig.Part("Fan", new(0, 1.23f, 0.27f), rig.Once("Fan", paint => new MeshBuilder()
            .Block(paint.Metal, 0.34f, 0.07f, 0.015f).Turn(0, 0, 20)
            .Block(paint.Metal, 0.34f, 0.07f, 0.015f).Turn(0, 0, 110)
            .Cylinder(paint.Machine, 0.04f, 0.04f, sides: 8).Turn(90)));
        var lamp = Lamp(rig, new(0.34f, 0.55f, -0.8f));
        rig.PuffWhileWorking(Chill, new(0, 1, -0.2f));
        rig.Motion(animator =>
        {
            var work = Rig.Working(animator);
            // 900 degrees is two and a half turns per unit of WorkTime. This callback writes the
            // fan's rotation and leaves its position to Shudder, so the two motions on the same
            // part don't overwrite each other.
            fan.LocalRotation = Angles.Euler(0, 0, Rig.WorkTime(animator) * 900);
            Glow(lamp, work);
        });
        Shudder(rig, fan, 0.006f);
    }

    /// <summary>A trough of embers with three skewers that turn over it.</summary>
    private static void Skewers(Rig rig)
    {
        rig.Still(rig.Once("Skewers", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.6f, 1.5f)
            .Box(Charcoal, 1.02f, 0.26f, 1.2f, 0.05f).On(0, 0.6f, 0)
            .Box(paint.Machine, 0.1f, 0.36f, 1.3f, 0.03f).On(0.5f, 0.6f, 0).Mirror()
            .Box(Charcoal.Darker(0.4f), 0.84f, 0.02f, 1.05f).On(0, 0.84f, 0)
            .Cylinder(paint.Metal, 0.045f, 0.08f, sides: 8).Turn(0, 0, 90).At(0.56f, 0.98f, -0.35f).Repeat(3, 0, 0, 0.35f).Mirror()));
        var coals = rig.Part("Embers", new(0, 0.86f, 0), rig.Once("Embers", _ => new MeshBuilder()
            .Each(18, (coal, i) => coal.Sphere(Ember, 0.07f + 0.02f * (i % 3), 6).Scale(1, 0.55f, 1)
                .At((i % 6 - 2.5f) * 0.15f, 0, (i / 6 - 1) * 0.32f + 0.04f * (i % 2))).Tintable()));
        var skewer = rig.Once("Skewer", paint => new MeshBuilder()
            .Rod(paint.Metal, 0.012f, new(-0.6f, 0, 0), new(0.6f, 0, 0), 4)
            .Each(6, (bits, i) => bits.Box(i % 3 == 0 ? Color.Hex(0xFF8F66) : i % 3 == 1 ? YoungLeaf : Palette.Coral, 0.09f, 0.09f, 0.09f, 0.03f)
                .Turn(i * 25, 0, 0).At(-0.32f + i * 0.13f, 0, 0))
            .Cylinder(paint.Trim, 0.04f, 0.1f, sides: 8).Turn(0, 0, 90).At(0.68f, 0, 0));
        // One mesh serves three parts, spaced 0.35 along z at the height of 0.98 to sit in the
        // sockets modelled on the trough above; move both together. ToArray runs the query once,
        // so the parts are added a single time and the motion can reach them by index.
        var skewers = Enumerable.Range(0, 3).Select(i => rig.Part("Skewer", new(0, 0.98f, -0.35f + i * 0.35f), skewer)).ToArray();
        rig.PuffWhileWorking(Smoke, new(0, 1.05f, 0));
        rig.Motion(animator =>
        {
            // The skewers share one speed, 160 degrees per unit of WorkTime, but start 40 degrees
            // apart, so their cubes don't show the same face at the same moment.
            var turn = Rig.WorkTime(animator) * 160;
            for (var i = 0; i < skewers.Length; i++)
                skewers[i].LocalRotation = Angles.Euler(turn + i * 40, 0, 0);
        });
        Embers(rig, coals.Get<MeshRenderer>()!);
        Flames(rig, new(0, 0.86f, 0), new(0.36f, 0.42f));
    }

    /// <summary>A hopper over a carousel of jars: the carousel turns and the hopper rattles while it fills.</summary>
    private static void JarFiller(Rig rig)
    {
        rig.Still(rig.Once("Filler", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.62f, 1.5f)
            .Box(paint.Machine, 0.18f, 1.25f, 0.18f).On(0, 0.62f, 0.55f)
            .Box(paint.Machine, 0.16f, 0.16f, 0.66f, 0.05f).On(0, 1.55f, 0.3f)
            .Cylinder(paint.Metal, 0.05f, 0.2f, sides: 8).On(0, 1.38f, 0.02f)
            .Cylinder(paint.Trim, 0.08f, 0.14f, sides: 8).On(0, 0.62f, 0.05f)
            .Group(plaque => paint.Plaque(plaque, JarPicture, Color.Hex(0x2C3357))).At(-0.25f, 0.36f, -0.8f)));
        var hopper = rig.Part("Hopper", new(0, 1.6f, 0.02f), rig.Once("Hopper", paint => new MeshBuilder()
            .Lathe(paint.Metal, [new(0.05f, -0.2f), new(0.08f, -0.12f), new(0.32f, 0.22f), new(0.32f, 0.3f), new(0.28f, 0.3f), new(0.06f, -0.05f)], 14)
            .Torus(paint.Trim, 0.32f, 0.03f, sides: 14).At(0, 0.3f, 0)
            .Each(5, (shells, i) => shells.Add(Swimmers.Mussels).Turn(70, i * 72).At(0.14f * MathF.Sin(i * 1.3f), 0.26f, 0.14f * MathF.Cos(i * 1.3f)))));
        // Four jars stand a quarter turn apart, so after each quarter step the carousel looks the
        // same as before and the rests match one another.
        var carousel = rig.Part("Carousel", new(0, 0.76f, 0.05f), rig.Once("Carousel", paint => new MeshBuilder()
            .Cylinder(paint.Trim, 0.42f, 0.05f, 0.02f, sides: 18).On(0, -0.05f, 0)
            .Group(jar => Jar(jar, paint)).At(0, 0, 0.3f).Around(4)));
        var lamp = Lamp(rig, new(0.1f, 1.75f, 0.3f));
        rig.Motion(animator =>
        {
            var (work, time) = (Rig.Working(animator), Rig.WorkTime(animator));
            // The carousel moves on a quarter, then rests while a jar is filled.
            var quarter = time * 0.8f;
            // The whole part of quarter counts finished steps and the fraction drives the next
            // one. Doubling the fraction and capping it at 1 finishes the turn in the first half
            // of a step and holds still for the second. At time 2, quarter is 1.6: the fraction
            // 0.6 doubles to 1.2, is capped at 1, and step becomes 1 + 1 = 2, or 180 degrees. Just
            // before quarter reaches 2 step is already 2, so there is no jump when the count goes
            // up.
            var step = (int)quarter + Ease.InOutSine.At(Math.Min(1, quarter % 1 * 2));
            carousel.LocalRotation = Angles.Yaw(step * 90);
            var rattle = new Vector3(0.012f * MathF.Sin(animator.Age * 47), 0, 0.01f * MathF.Sin(animator.Age * 39));
            // Starts again from the rest position in each call, so the rattle can't add up into a
            // drift, and at work = 0 the hopper is exactly at rest. The vector repeats the one
            // passed to rig.Part above; change both together. The unequal rates 47 and 39 keep x
            // and z from swinging in step.
            hopper.LocalPosition = new Vector3(0, 1.6f, 0.02f) + rattle * work;
            Glow(lamp, work);
        });
    }

    /// <summary>A big grinder with a hopper, a crank that turns while it works and a nozzle at the front.</summary>
    private static void Grinder(Rig rig)
    {
        rig.Still(rig.Once("Grinder", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.62f, 1.5f)
            .SoftBox(paint.Machine, 0.5f, 0.34f, 0.4f, 0.08f).On(0, 0.62f, 0.25f)));
        // The drum, hopper and nozzle form a part of their own so that they can shake while the
        // housing stays still. On the nozzle, the dark disc and the pale holes lie at z = -0.655
        // and -0.66, each 5 mm in front of the surface behind, because flat faces at the same
        // depth would flicker. The six holes are set one radian apart, which nearly closes the
        // circle.
        var body = rig.Part("Grinder", new(0, 0, 0), rig.Once("Grinder body", paint => new MeshBuilder()
            .Cylinder(paint.Machine, 0.26f, 1.15f, 0.06f, sides: 12).Turn(90).At(0, 1.16f, 0.05f)
            .Cylinder(paint.Trim, 0.28f, 0.07f, sides: 12).Turn(90).At(0, 1.16f, -0.3f).Repeat(2, 0, 0, 0.6f)
            .Lathe(paint.Machine, [new(0.12f, 0), new(0.14f, 0.12f), new(0.38f, 0.42f), new(0.38f, 0.48f), new(0.32f, 0.48f), new(0.1f, 0.12f)], 12)
            .At(0, 1.36f, 0.25f)
            .Torus(paint.Accent, 0.38f, 0.03f, sides: 12).At(0, 1.84f, 0.25f)
            .Cylinder(paint.Metal, 0.2f, 0.1f, sides: 12).Turn(90).At(0, 1.16f, -0.6f)
            .Disc(Charcoal, 0.15f, 12).Turn(-90).At(0, 1.16f, -0.655f)
            .Each(6, (holes, i) => holes.Disc(Palette.Coral.Lighter(0.4f), 0.03f, 6).Turn(-90).At(0.08f * MathF.Cos(i), 1.16f + 0.08f * MathF.Sin(i), -0.66f))
            .Cylinder(paint.Metal, 0.05f, 0.2f, sides: 8).Turn(0, 0, 90).At(0.3f, 1.16f, 0.25f)));
        // The part's origin is the axle, at the height and depth of the shaft on the body. The
        // handle is modelled 0.42 above that point, so turning the part about x carries it round
        // in a circle of that radius.
        var crank = rig.Part("Crank", new(0.44f, 1.16f, 0.25f), rig.Once("Crank", paint => new MeshBuilder()
            .Block(paint.Metal, 0.05f, 0.44f, 0.07f).At(0, 0.2f, 0)
            .Cylinder(paint.Trim, 0.045f, 0.22f, sides: 8).Turn(0, 0, 90).At(0.12f, 0.42f, 0)
            .Sphere(paint.Accent, 0.06f, 6).At(0.24f, 0.42f, 0)));
        var lamp = Lamp(rig, new(-0.3f, 0.86f, 0.04f));
        rig.Motion(animator =>
        {
            var work = Rig.Working(animator);
            crank.LocalRotation = Angles.Euler(Rig.WorkTime(animator) * 240, 0, 0);
            // Both offsets are scaled by work, so the body settles back on its origin when the
            // machine stops. The crank is a separate part and doesn't take part in the shaking.
            body.LocalPosition = new(0.008f * work * MathF.Sin(animator.Age * 43), 0.006f * work * MathF.Sin(animator.Age * 57), 0);
            Glow(lamp, work);
        });
    }

    /// <summary>
    /// A hot plate behind a red splashback, with squid on skewers searing on its front half. A heavy iron press on a
    /// hinge comes down on the back half and lifts again, the squid sizzle and brown, and the chimney smokes.
    /// </summary>
    private static void Griddle(Rig rig)
    {
        rig.Still(rig.Once("Griddle", paint => paint.Housing(new MeshBuilder(), 1.1f, 0.62f, 1.5f)
            .Box(Charcoal, 1.04f, 0.14f, 1.3f, 0.04f).On(0, 0.62f, -0.04f)
            .Box(Color.Hex(0x59606F), 0.96f, 0.03f, 1.18f, 0.01f).On(0, 0.76f, -0.04f)
            .Box(paint.Trim, 0.04f, 0.06f, 1.2f, 0.015f).On(0.49f, 0.76f, -0.04f).Mirror()
            .Box(paint.Trim, 1.02f, 0.06f, 0.04f, 0.015f).On(0, 0.76f, -0.66f)
            .Box(paint.Machine, 1.08f, 0.62f, 0.1f, 0.04f).On(0, 0.62f, 0.66f)
            .Box(paint.Trim, 1.1f, 0.05f, 0.14f, 0.02f).On(0, 1.22f, 0.66f)
            .Group(plaque => paint.Plaque(plaque, Emblems.Squid, Palette.Coral)).At(-0.3f, 1.0f, 0.6f)
            .Cylinder(Charcoal, 0.07f, 0.6f, sides: 8).On(0.34f, 1.24f, 0.66f)
            .Cylinder(paint.Trim, 0.1f, 0.06f, sides: 8).On(0.34f, 1.8f, 0.66f)
            .Group(bottle => bottle
                .Lathe(Color.Hex(0x5A2A1C), [new(0.05f, 0), new(0.055f, 0.02f), new(0.055f, 0.16f), new(0.022f, 0.22f), new(0.02f, 0.27f)], 8)
                .Cylinder(Palette.Sun, 0.024f, 0.03f, sides: 8).On(0, 0.27f, 0)
                .Cylinder(Palette.Cream, 0.057f, 0.06f, sides: 8).At(0, 0.08f, 0))
                .At(0.1f, 0.82f, 0.56f)
            .Each(3, (knobs, i) => knobs.Cylinder(paint.Accent, 0.045f, 0.05f, sides: 8).Turn(90).At((i - 1) * 0.22f, 0.5f, -0.77f))));
        // Two squid of different lengths lie with their tips in opposite directions, as one is
        // turned by 4 degrees and the other by 176. They are one part, so they hop and brown
        // together.
        var squid = rig.Part("Squid", new(0, 0.8f, -0.3f), rig.Once("Squid", _ => new MeshBuilder()
            .Group(one => SquidOnSkewer(one, 0.86f)).Turn(0, 4).At(0, 0, -0.15f)
            .Group(one => SquidOnSkewer(one, 0.8f)).Turn(0, 176).At(0.02f, 0, 0.15f)
            .Tintable()));
        // The origin is the hinge: the bar lies on it and the plate is modelled wholly on the -z
        // side. A turn about x therefore swings the plate like a lid, and moving the mesh off the
        // origin would shift the hinge line.
        var press = rig.Part("Press", new(0, 0.82f, 0.56f), rig.Once("Press", paint => new MeshBuilder()
            .Box(Charcoal, 0.88f, 0.09f, 0.46f, 0.03f).At(0, 0.03f, -0.25f)
            .Box(paint.Machine, 0.74f, 0.1f, 0.34f, 0.04f).At(0, 0.12f, -0.25f)
            .Box(paint.Trim, 0.5f, 0.03f, 0.12f, 0.01f).At(0, 0.18f, -0.25f)
            .Rod(paint.Metal, 0.018f, new(-0.22f, 0.12f, -0.42f), new(-0.22f, 0.24f, -0.54f), 4).Mirror()
            .Rod(Oak, 0.035f, new(-0.3f, 0.24f, -0.54f), new(0.3f, 0.24f, -0.54f), 8)
            .Cylinder(paint.Metal, 0.03f, 0.9f, sides: 8).Turn(0, 0, 90).At(0, 0, 0)));
        var lamp = Lamp(rig, new(-0.4f, 1.27f, 0.66f));
        rig.PuffWhileWorking(Smoke with { Rate = 3, Radius = 0.3f }, new(0, 0.9f, -0.3f));
        rig.PuffWhileWorking(Smoke with { Rate = 3, Radius = 0.05f }, new(0.34f, 1.9f, 0.66f));
        // Fetched once here, since the motion below needs the renderer each time it runs.
        var meat = squid.Get<MeshRenderer>()!;
        rig.Motion(animator =>
        {
            var (work, beat) = (Rig.Working(animator), Rig.WorkTime(animator) * 0.7f);
            // Runs from 1 at a whole beat, when the press is raised, to 0 at a half beat, when it
            // is down. One cycle takes 1 / 0.7, about 1.43 units of WorkTime.
            var open = 0.5f + 0.5f * MathF.Cos(MathF.Tau * beat);
            // Idle, the press stands open at 70 degrees; at full work it swings between 64 and 4.
            // Squaring open makes it linger near the plate: halfway, at open = 0.5, the angle is 4
            // + 60 * 0.25 = 19 degrees, where a plain blend would give 34.
            press.LocalRotation = Angles.Euler(-float.Lerp(70, 4 + 60 * open * open, work), 0, 0);
            // They sizzle on the hot plate and take on the colour of the glaze.
            squid.LocalPosition = new(0, 0.8f + work * 0.008f * MathF.Abs(MathF.Sin(animator.Age * 23)), -0.3f);
            // White is the resting tint and leaves the modelled colours alone; work fades it to
            // brown and back. The hop above uses an absolute sine, so the squid rise by up to 8 mm
            // but never dip into the plate.
            meat.BodyColor = Color.Lerp(Color.White, Color.Hex(0xE8B08C), work);
            Glow(lamp, work);
        });
    }

    /// <summary>
    /// A squid lying on its back along x, threaded on a bamboo skewer, its pointed mantle toward +x and its arms
    /// trailing toward -x, scored across the top; about this long with the stick.
    /// </summary>
    private static void SquidOnSkewer(MeshBuilder mesh, float length)
    {
        var (skin, spots, scored) = (Color.Hex(0xF6C9B8), Color.Hex(0xD36A55), Color.Hex(0x8A4A2A));
        // Half the length of the mantle, as the ellipsoid is given by its radii. The measures
        // below are shares of this or of length, so a squid scales as a whole; only the scoring
        // and the fin's thickness are fixed.
        var mantle = length * 0.3f;
        // Warp and PaintFaces come before At, so they see points measured from the mantle's own
        // centre. The warp narrows the width from the middle toward +x, down to 0.45 of it at the
        // tip; the clamp leaves the half toward the arms unchanged. Painting keeps the low faces
        // plain, then draws diagonal score lines where the sine passes 0.55, about a third of each
        // 0.09 m period, and elsewhere blends toward the spots, fully reached at 0.7 of the way to
        // the tip.
        mesh.Ellipsoid(skin, mantle, length * 0.06f, length * 0.15f, sides: 8)
            .Warp(point => point with { Z = point.Z * (1 - 0.55f * Math.Clamp(point.X / mantle, 0, 1)) })
            .PaintFaces(point => point.Y < length * 0.03f ? skin
                : MathF.Sin((point.X - point.Z) * 70) > 0.55f ? scored
                : Color.Lerp(skin, spots, Math.Clamp(point.X / mantle + 0.3f, 0, 1)))
            .At(length * 0.08f, length * 0.04f, 0)
            .Slab(spots, [new(mantle * 0.85f, 0), new(mantle * 1.2f, length * 0.14f), new(mantle * 1.4f, 0),
                new(mantle * 1.2f, -length * 0.14f)], 0.012f)
                .At(0, length * 0.04f, 0)
            .Dome(Palette.Ink, length * 0.022f, length * 0.02f, sides: 5).At(-mantle * 0.72f, length * 0.065f, length * 0.07f)
            .MirrorZ()
            .Each(5, (arms, i) =>
            {
                // Fans five arms out around the middle: i = 0 to 4 gives -2 to 2 times 0.05 of the
                // length. Further down, (i % 2) * 2 - 1 is -1 for even and +1 for odd arms, so
                // neighbours curl opposite ways. Each arm thins to a third and sinks toward the
                // plate at its end.
                var side = (i - 2) * length * 0.05f;
                arms.Tube(skin.Darker(0.06f), length * 0.024f, length * 0.008f,
                    [new(-mantle * 0.75f, length * 0.03f, side * 0.5f), new(-mantle * 1.05f, length * 0.025f, side),
                        new(-mantle * 1.35f, length * 0.015f, side * 1.4f + length * 0.02f * ((i % 2) * 2 - 1)),
                        new(-mantle * 1.6f, length * 0.01f, side * 1.2f)], sides: 3);
            })
            .Rod(Color.Hex(0xE2C184), length * 0.012f, new(-length * 0.5f, length * 0.04f, 0), new(length * 0.5f, length * 0.04f, 0), 4);
    }

    /// <summary>Cartons for what is made, stacked at the back of the output table.</summary>
    private static MeshBuilder Boxes(MeshBuilder mesh) => mesh.Group(boxes => boxes
        .Block(Color.Hex(0xE3AE6B), 0.42f, 0.28f, 0.34f).On(0, 0, 0)
        .Block(Palette.Sea, 0.2f, 0.08f, 0.01f).At(0, 0.14f, -0.175f)
        .Block(Color.Hex(0xEDBE80), 0.36f, 0.24f, 0.3f).Turn(0, 12).On(0.02f, 0.28f, 0.01f)
        .Block(Palette.Coral, 0.18f, 0.07f, 0.01f).Turn(0, 12).At(-0.01f, 0.4f, -0.15f));

    /// <summary>
    /// Modelled lying flat round the y axis, then turned as a whole by 90 degrees so that the axle
    /// runs along z, the axis the press spins it about. A tooth is 0.07 deep and centred 0.02
    /// outside the rim, so its root is sunk in the disc and no gap shows.
    /// </summary>
    private static MeshBuilder Gear(MeshBuilder mesh, Color color, float radius) => mesh.Group(gear => gear
        .Cylinder(color, radius, 0.06f, sides: 16)
        .Block(color, 0.07f, 0.06f, 0.07f).At(0, 0, radius + 0.02f).Around(10)
        .Cylinder(Palette.Ink, radius * 0.35f, 0.08f, sides: 8)
        .Block(color.Darker(0.2f), radius * 1.6f, 0.07f, 0.05f)
        .All().Turn(90));

    /// <summary>A tin standing on y = 0, about 0.2 m high.</summary>
    private static void Tin(MeshBuilder mesh, Livery paint) => mesh
        .Cylinder(paint.Metal, 0.13f, 0.16f, 0.02f, sides: 12).On(0, 0, 0)
        .Cylinder(Palette.Coral, 0.132f, 0.09f, sides: 12).At(0, 0.08f, 0)
        .Cylinder(paint.Metal.Lighter(0.3f), 0.1f, 0.01f, sides: 12).At(0, 0.165f, 0);

    /// <summary>An empty glass jar standing on y = 0, about 0.2 m high.</summary>
    private static void Jar(MeshBuilder mesh, Livery paint) => mesh
        .Lathe(Color.Hex(0xCDEFFA).WithAlpha(0.7f), [new(0, 0), new(0.08f, 0), new(0.09f, 0.03f), new(0.09f, 0.15f), new(0.06f, 0.18f), new(0, 0.18f)], 10)
        .Cylinder(paint.Trim, 0.065f, 0.05f, sides: 10).On(0, 0.18f, 0);
    // csharpier-ignore-end

    /// <summary>A lamp that is dark while idle and lights up while working.</summary>
    private static MeshRenderer Lamp(Rig rig, Vector3 position) =>
        rig.Part(
                "Lamp",
                position,
                rig.Once(
                    "Lamp",
                    paint =>
                        new MeshBuilder()
                            .Cylinder(paint.Trim, 0.07f, 0.05f, sides: 8)
                            .Dome(Color.White, 0.055f, 0.07f, 8)
                            .Tintable()
                            .At(0, 0.02f, 0)
                )
            )
            .Get<MeshRenderer>()!;

    /// <summary>
    /// Gives the lamp its colour: Off at work 0, Lit at 1, a mix between. The dome is modelled
    /// white, so a machine with a lamp must call this from its Motion callback to show the state.
    /// </summary>
    private static void Glow(MeshRenderer lamp, float work) => lamp.BodyColor = Color.Lerp(Off, Lit, work);

    /// <summary>Embers that smoulder while idle and flicker bright while cooking.</summary>
    private static void Embers(Rig rig, MeshRenderer coals) =>
        rig.Motion(animator =>
        {
            // The product of two sines with unrelated rates gives an uneven flicker that stays
            // within 0.12 either way.
            var flicker = 0.12f * MathF.Sin(animator.Age * 11) * MathF.Sin(animator.Age * 7.3f);
            // Idle coals rest at 0.55. At full work the heat is 1.1 plus or minus 0.12, so between
            // 0.98 and 1.22, and can exceed 1. The flicker is inside the part multiplied by
            // Working, which keeps idle coals steady. Green and blue get 0.9 and 0.85 of the heat
            // for a warm tint.
            var heat = 0.55f + (0.55f + flicker) * Rig.Working(animator);
            coals.BodyColor = new Color(heat, heat * 0.9f, heat * 0.85f);
        });

    /// <summary>Flames that lick up over a bed of embers while cooking, and die down to nothing when it stops.</summary>
    private static void Flames(Rig rig, Vector3 centre, Vector2 reach)
    {
        // The sines scatter seven flames without a random source, so the layout is the same each
        // time. With the grill's reach of 0.42 by 0.5, flame 1 stands 0.28 along x and -0.06 along
        // z from the centre. reach.Y is a distance along z, not a height.
        var flames = Enumerable
            .Range(0, 7)
            .Select(i =>
                rig.Part(
                    "Flame",
                    centre + new Vector3(reach.X * MathF.Sin(i * 2.4f), 0, reach.Y * MathF.Cos(i * 1.7f)),
                    Flame,
                    Surface.Unlit
                )
            )
            .ToArray();
        rig.Motion(animator =>
        {
            var work = Rig.Working(animator);
            for (var i = 0; i < flames.Length; i++)
            {
                // Ranges from 0.6 to 1. Rate and phase both depend on i, so the flames don't rise
                // and fall together.
                var lick = 0.6f + 0.4f * MathF.Abs(MathF.Sin(animator.Age * (7 + i) + i * 1.3f));
                // Height follows the lick fully, width only from 0.92 to 1, so flames stretch more
                // than they swell. With work as a factor on all three axes they shrink to nothing
                // when idle.
                flames[i].LocalScale = new Vector3(
                    work * (0.8f + 0.2f * lick),
                    work * lick,
                    work * (0.8f + 0.2f * lick)
                );
                flames[i].LocalRotation = Angles.Euler(8 * MathF.Sin(animator.Age * 5 + i), 0, 0);
            }
        });
    }

    /// <summary>A hum that runs through a part while working.</summary>
    private static void Shudder(Rig rig, Node part, float amount)
    {
        // Read once when the motion is registered, so the part must already be at its resting
        // place. The motion sets the whole position from it, so another motion that moves the same
        // part would conflict with this one. The hum stays within amount along x and y and leaves
        // z alone.
        var rest = part.LocalPosition;
        rig.Motion(animator =>
        {
            var jitter = new Vector3(MathF.Sin(animator.Age * 53), MathF.Sin(animator.Age * 61), 0);
            part.LocalPosition = rest + jitter * amount * Rig.Working(animator);
        });
    }
}
