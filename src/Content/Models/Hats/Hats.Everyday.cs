/*
 * Builds the day-to-day hats, each method adding its shapes to the builder it is given. The
 * Designs table holds these methods, and Model runs one when its mesh is first wanted. A transform
 * acts on the shape or group just added, so the closing All().Worn() is what seats a whole hat on
 * the brow.
 */
using static Content.Models.Headwear;

namespace Content.Models;

public static partial class Hats
{
    private static void BaseballCap(MeshBuilder hat) =>
        hat.Cap(Red, Color.White).CapBadge(Color.White).All().Worn();

    /// <summary>
    /// PaintFaces recolours the dome by height, in two cream bands on teal, so the white it starts
    /// with does not show. It has to come before the ribs and the bobble, which keep their own
    /// colours.
    /// </summary>
    private static void BobbleHat(MeshBuilder hat) =>
        hat.Dome(Color.White, Fit, 0.36f, sides: 28)
            .PaintFaces(point => point.Y is > 0.155f and < 0.225f or > 0.28f and < 0.325f ? Palette.Cream : Teal)
            .Capsule(Palette.Cream, 0.046f, 0.16f, sides: 6).At(0, 0.04f, Fit - 0.005f).Around(28)
            .Sphere(Palette.Coral, 0.115f).At(0, 0.43f, 0)
            .All().Worn();

    private static void StrawHat(MeshBuilder hat) =>
        hat.SunHat(Straw, Red, radius: 0.58f)
            .Each(2, (weave, i) => weave.Ring(Straw.Darker(0.18f), 0.43f + 0.08f * i, 0.442f + 0.08f * i)
                .At(0, 0.018f - 0.01f * i, 0))
            .Knot(Red).At(0, 0.06f, -0.02f).Turn(0, 70)
            .All().Worn();

    /// <summary>
    /// The dots are laid on a sphere, then flattened by 0.26 / Fit to follow the crown; keep that
    /// 0.26 equal to the height given to Crown. The knot is brought to the origin before it is
    /// scaled, so that it grows in place instead of moving outwards.
    /// </summary>
    private static void Bandana(MeshBuilder hat) =>
        hat.Crown(Red, 0.26f).Torus(Red.Darker(0.12f), Fit - 0.008f, 0.026f)
            .Each(3, (rows, i) => rows.Dot(Color.White, 0.032f).OnHead(20 * i, 17 + 25 * i, 0.026f).Around(10 - 3 * i)
                .Scale(1, 0.26f / Fit, 1))
            .Group(knot => knot.Sphere(Red.Darker(0.12f), 0.06f).At(0, 0.05f, -Fit - 0.02f)
                .Knot(Red).At(0, -0.05f, Fit).Scale(1.4f).At(0, 0.05f, -Fit - 0.02f)).Turn(0, 65)
            .All().Worn();

    private static void FishingHat(MeshBuilder hat)
    {
        var olive = Color.Hex(0x93A85C);
        // One feather for each fly: the index from Each(3) picks from here, so a higher count
        // needs more colours.
        Color[] feathers = [Red, Palette.Sun, Palette.Sea];
        hat.Cone(olive, Fit, 0.28f, 0.27f, bevel: 0.04f).On(0, 0, 0).Brim(olive.Darker(0.08f), 0.48f, -0.08f)
            .Band(olive.Darker(0.35f), 0.01f, 0.08f)
            .Each(3, (flies, i) => flies.Group(fly => fly
                    .Ellipsoid(feathers[i], 0.04f, 0.09f, 0.02f).At(0, 0.09f, 0)
                    .Sphere(Color.White, 0.026f)
                    .Tube(Steel, 0.009f,
                        [default, new(0, -0.07f, 0.01f), new(0.025f, -0.09f, 0.02f), new(0.045f, -0.055f, 0.02f)],
                            sides: 4))
                .Turn(-12, 0, -18).At(0, 0.11f, Fit + 0.01f).Turn(0, 32 * i - 50))
            .All().Worn();
    }

    private static void ChefsToque(MeshBuilder hat) => hat.Toque(Palette.Sea, height: 0.36f, puffs: 7).Worn();

    /// <summary>
    /// Each Warp bends the lathe just before it. The first lifts the brim only where x is beyond
    /// 0.3 either way, by about 0.23 at 0.595. The second sinks a crease from front to back: at x =
    /// 0 the top falls from 0.38 to 0.29, while at x = 0.2 it stays near 0.37.
    /// </summary>
    private static void CowboyHat(MeshBuilder hat) =>
        hat.Lathe(Leather,
            [new(0.3f, -0.015f), new(0.45f, -0.015f), new(0.58f, -0.01f), new(0.595f, 0.005f), new(0.58f, 0.02f),
                new(0.45f, 0.02f), new(0.3f, 0.02f)])
            .Warp(point => point with { Y = point.Y + 2.6f * MathF.Pow(MathF.Max(0, MathF.Abs(point.X) - 0.3f), 2) })
            .Lathe(Leather.Lighter(0.08f),
                [new(Fit, 0), new(0.32f, 0.2f), new(0.27f, 0.34f), new(0.2f, 0.38f), new(0.1f, 0.38f), new(0, 0.38f)])
            .Warp(point => point with { Y = point.Y * (1 - 0.24f * MathF.Exp(-70 * point.X * point.X)) })
            .Band(Leather.Darker(0.5f), 0.02f, 0.09f)
            .Extrude(Gold, Outline.Star(0.085f, 0.04f), 0.03f).Turn(-8).At(0, 0.11f, 0.36f)
            .All().Worn();

    private static void HardHat(MeshBuilder hat)
    {
        var orange = Color.Hex(0xFF9A26);
        // The ridge is rolled upright and then swung over the top, so its two turns cannot change
        // places. The lamp is built facing up, and its group is turned by 90 to shine along +z.
        hat.Dome(orange, 0.365f, 0.32f).Cylinder(orange, 0.4f, 0.04f, bevel: 0.018f).Peak(orange, reach: 0.19f)
            .Torus(orange.Lighter(0.2f), 0.32f, 0.05f, arc: 170).Turn(0, 0, 90).Turn(-90).Scale(1.3f, 0.95f, 1.03f)
            .Group(lamp => lamp.Cylinder(Charcoal, 0.085f, 0.1f, bevel: 0.015f)
                .Dome(Color.Hex(0xFFF7B8), 0.066f, 0.03f).At(0, 0.05f, 0)).Turn(90).At(0, 0.15f, 0.35f)
            .All().Worn();
    }

    /// <summary>
    /// There is no Worn here, as the band and cups are placed straight round the centre of the
    /// head. Mirror comes last, to copy the finished cup to the other ear.
    /// </summary>
    private static void Headphones(MeshBuilder hat) =>
        hat.Torus(Color.White, 0.395f, 0.036f, arc: 180).Scale(1, 1.7f, 1).Turn(-90)
            .Torus(Charcoal, 0.395f, 0.05f, arc: 70).Scale(1, 1.6f, 1).Turn(-90)
            .Group(cup => cup.Cylinder(Charcoal, 0.15f, 0.09f, bevel: 0.035f)
                .Cylinder(Palette.Coral, 0.14f, 0.09f, bevel: 0.035f).At(0, 0.07f, 0)
                .Dome(Color.White, 0.07f, 0.02f).At(0, 0.115f, 0))
            .Turn(0, 0, -90).At(0.355f, -0.04f, 0).Mirror();
}
