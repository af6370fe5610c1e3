/*
 * Models the hats that dress the wearer up, each method adding its parts to the builder it is
 * given. The wearer faces +z, so visors and snouts lie there and tails at -z. A transform acts on
 * the part or group just before it, so the order of calls matters, and All widens it to the whole
 * hat. All but the knight's helmet end with Worn, which has to come last to take in the complete
 * hat.
 */
using static Content.Models.Headwear;

namespace Content.Models;

public static partial class Hats
{
    private static void JestersCap(MeshBuilder hat)
    {
        Color[] cloth = [Red, Leaf, Palette.AdViolet];
        // The curve lies in the plane x = 0, so one shape serves all three horns once each is
        // turned about y.
        Vector3[] horn = Curve.Through([
            new(0, 0.1f, 0.1f), new(0, 0.36f, 0.24f), new(0, 0.44f, 0.43f), new(0, 0.3f, 0.58f)]);
        // Dome wedges and horns index the same cloth array, so a change to the number of horns has
        // to reach the array, the Wedge call and the 120 degree step. The bell is grouped with its
        // horn so that they turn together.
        hat.Dome(Red, Fit, 0.27f, sides: 24).PaintFaces(point => cloth[Wedge(point, 3)]).Turn(0, 60)
            .Each(3, (horns, i) => horns.Group(one => one
                    .Tube(cloth[i], 0.17f, 0.025f, horn)
                    .Sphere(Gold, 0.062f).At(0, 0.25f, 0.6f))
                .Turn(0, 120 * i - 60))
            .Torus(Gold, Fit, 0.04f).At(0, 0.02f, 0)
            .All().Worn();
    }

    /// <summary>
    /// The 260 degree wall leaves 100 degrees open for the face, and TwoSided keeps its inside
    /// visible through the gap. Seven slits, 15 degrees apart, span 90, so turning them by -45
    /// centres them. Each leans by 10 degrees to match the visor's slope, and the whole visor is
    /// then tipped up by 20.
    /// </summary>
    private static void KnightsHelmet(MeshBuilder hat) =>
        hat.Dome(Steel, 0.39f, 0.32f).At(0, 0.12f, 0)
            .Lathe(Steel, [new(0.36f, -0.28f), new(0.39f, -0.1f), new(0.39f, 0.12f)], arc: 260).TwoSided().Turn(0, 180)
            .Lathe(Steel, [new(0.3f, -0.31f), new(0.39f, -0.25f), new(0.4f, -0.17f), new(0.3f, -0.17f)])
            .Group(visor => visor
                .Lathe(Steel.Lighter(0.4f),
                    [new(0.38f, 0), new(0.45f, 0), new(0.42f, 0.17f), new(0.3f, 0.17f)], arc: 180)
                .Block(Charcoal, 0.03f, 0.1f, 0.02f).Turn(-10).At(0, 0.085f, 0.432f).Around(7, step: 15).Turn(0, -45))
            .Turn(-20)
            .Disc(Charcoal, 0.35f).At(0, -0.18f, 0)
            .Sphere(Gold, 0.06f).At(0.41f, 0.06f, -0.01f).Mirror()
            .Cylinder(Gold, 0.06f, 0.08f).At(0, 0.46f, 0)
            .Tube(Red, 0.1f, 0.04f, Curve.Through([
                new(0, 0.55f, 0.02f), new(0, 0.66f, -0.14f), new(0, 0.58f, -0.36f), new(0, 0.34f, -0.48f)]));

    /// <summary>
    /// The crown's top is at 0.06 + 0.36 = 0.42, where the button sits; the cord starts just above
    /// it and hangs over the edge to the tassel.
    /// </summary>
    private static void Fez(MeshBuilder hat) =>
        hat.Cone(Red.Darker(0.12f), 0.3f, 0.22f, 0.36f, bevel: 0.02f).On(0, 0.06f, 0)
            .Band(Gold, 0.06f, 0.1f, 0.305f)
            .Dome(Charcoal, 0.04f, 0.03f).At(0, 0.42f, 0)
            .Tube(Gold, 0.014f, [new(0, 0.44f, 0), new(-0.21f, 0.44f, 0.05f), new(-0.29f, 0.34f, 0.07f)])
            .Sphere(Gold, 0.035f).At(-0.295f, 0.33f, 0.07f)
            .Cone(Gold, 0.055f, 0.02f, 0.16f).Turn(0, 0, -10).At(-0.315f, 0.24f, 0.075f)
            .All().Worn();

    private static void RainbowBeret(MeshBuilder hat)
    {
        Color[] rings = [Red, Color.Hex(0xFF9A26), Palette.Sun, Leaf, Palette.Sea, Palette.AdViolet];
        // The arc is squashed to make a low, puffy top, and the extra first point draws the
        // underside in to a radius of 0.33.
        Vector2[] profile = [new(0.33f, 0), .. Outline.Arc(default, 0.46f, -15, 90, 7).Select(Flattened)];
        // The faces are coloured before the beret is tilted, while their heights still match the
        // profile. The band is added after the tilt and so stays level.
        hat.Group(beret => beret
                .Lathe(Red, profile).PaintFaces(point => rings[RingAt(point.Y)])
                .Capsule(Palette.AdViolet, 0.025f, 0.12f).At(0, 0.3f, 0))
            .Turn(0, 0, -9).At(0.02f, 0.01f, 0)
            .Band(Red, -0.02f, 0.05f)
            .All().Worn();

        static Vector2 Flattened(Vector2 point) => new(point.X, 0.1f + 0.37f * point.Y);

        // Counts the profile points below a face to find its ring. Three or fewer give Red, and
        // five give 5 - 3 = 2, Palette.Sun. The clamp keeps the index inside rings.
        int RingAt(float height) => Math.Clamp(profile.Count(point => point.Y < height) - 3, 0, rings.Length - 1);
    }

    /// <summary>
    /// Each plate is lifted to the crown and then turned about the head's centre, so the angles 8,
    /// -16, -40, -64 and -88 run from the top down the back. The teeth are cones with a bottom
    /// radius of 0, which makes them point downward.
    /// </summary>
    private static void DinosaurHood(MeshBuilder hat) =>
        hat.Dome(Leaf, 0.37f, 0.36f).At(0, -0.02f, 0)
            .Box(Leaf.Lighter(0.1f), 0.46f, 0.21f, 0.4f, bevel: 0.09f).At(0, 0.11f, 0.37f)
            .Cone(Color.White, 0, 0.036f, 0.08f, sides: 6).At(-0.105f, 0, 0.52f).Repeat(3, 0.105f, 0, 0)
            .Cone(Color.White, 0, 0.036f, 0.08f, sides: 6).At(0.19f, 0, 0.36f).Repeat(2, 0, 0, 0.095f).Mirror()
            .Sphere(Leaf.Darker(0.5f), 0.028f).At(0.08f, 0.2f, 0.5f).Mirror()
            .Eye(0.085f).At(0.15f, 0.29f, 0.2f).Mirror()
            .Each(5, (plates, i) => plates.Cone(Palette.Coral, 0.1f, 0.01f, 0.19f).Scale(0.5f, 1, 1)
                .At(0, 0.42f, 0).Turn(8 - 24 * i))
            .Tube(Leaf, 0.12f, 0.025f, Curve.Through([
                new(0, 0.03f, -0.3f), new(0, -0.1f, -0.46f), new(0, -0.1f, -0.66f)]))
            .All().Worn();
}
