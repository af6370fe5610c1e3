/*
 * Shapes the lantern market's products out of a few coloured primitives each. The methods are
 * entries in Designs, looked up by product type; Model runs one inside a group on a fresh
 * MeshBuilder and caches the built mesh. Within a chain, the turns, moves and paints that follow a
 * shape or group work on it in the order written, so painting by point before a move uses the
 * shape's own coordinates. Lengths are in metres, with the ground at y = 0 and the front toward
 * -z.
 */
using static Content.Models.Pantry;

namespace Content.Models;

// The lantern market: crab, rice and squid, and the sticks, nigiri, skewers and paella made of them.
public static partial class Products
{
    /// <summary>
    /// Designs holds methods and not meshes, so these colours are read when a model is built, not
    /// while the static fields are being set. This red is shared by the crab sticks' tray, the
    /// sack's stamp, the nigiri board and the paella's strips.
    /// </summary>
    private static readonly Color LanternRed = Color.Hex(0xD23C36);
    private static readonly Color Timber = Color.Hex(0x6B4430);
    private static readonly Color Bamboo = Color.Hex(0xE9C983);
    private static readonly Color CrabBlue = Color.Hex(0x3B78C2);
    /// <summary>
    /// Besides the raw crab's claws, this colours the sticks, the nigiri topping and the paella's
    /// claw, so a change here shows in all four.
    /// </summary>
    private static readonly Color CrabRed = Color.Hex(0xF0492E);
    private static readonly Color Burlap = Color.Hex(0xD8B17A);
    private static readonly Color SquidSkin = Color.Hex(0xF6D9DE);
    private static readonly Color SquidSpots = Color.Hex(0xC45378);
    private static readonly Color Glaze = Color.Hex(0xC9702E);
    private static readonly Color Saffron = Color.Hex(0xFFC23A);
    private static readonly Color PanBlack = Color.Hex(0x3A3C4A);

    // csharpier-ignore-start
    private static void Crab(MeshBuilder product) =>
        product.Polygon(Bamboo, Outline.Rectangle(0.44f, 0.28f, 0.04f, cornerSteps: 2)).At(0, 0.002f, 0)
            .Dome(CrabBlue, 0.13f, 0.07f, sides: 8).Gradient(CrabBlue.Lighter(0.35f)).Scale(1, 1, 0.72f).At(0, 0.025f, 0.02f)
            .Each(3, (legs, i) => legs.Limb(CrabBlue.Darker(0.12f), 0.016f, 0.007f,
                    [new(0.1f, 0.045f, 0), new(0.19f, 0.065f, 0.02f), new(0.235f, 0.01f, 0.03f)])
                .Turn(0, -20 + 26 * i).At(0, 0, 0.02f)).Mirror()
            .Group(claw => claw
                .Tube(CrabBlue, 0.018f, [new(0.07f, 0.05f, -0.05f), new(0.12f, 0.055f, -0.11f)], sides: 3)
                .Ellipsoid(CrabBlue, 0.05f, 0.03f, 0.034f, sides: 5).Paint(point => point.X < -0.02f ? CrabRed : CrabBlue.Lighter(0.15f))
                    .Turn(0, 50).At(0.1f, 0.055f, -0.14f)
                .Limb(CrabRed, 0.013f, 0.005f, [new(0.085f, 0.06f, -0.165f), new(0.045f, 0.06f, -0.16f)]))
                .Mirror()
            .Dome(Palette.Ink, 0.017f, 0.03f, sides: 3).At(0.035f, 0.07f, -0.075f).Mirror();

    /// <summary>
    /// The sticks lie at z = -0.087, -0.029, 0.029 and 0.087, centred on the tray, and their 0.058
    /// spacing just clears a width of 0.056. Each is painted while still upright, because the
    /// quarter turn about z then carries its +x side to the top; painted after the turn, the red
    /// would land on one end. The band's top is at 0.005 + 0.085 = 0.09, so its badges sit slightly
    /// higher to avoid sharing a surface with it.
    /// </summary>
    private static void CrabStick(MeshBuilder product) =>
        product.Tray(LanternRed, 0.46f, 0.3f, 0.04f)
            // Each stick of six sides has an upright face in front, to show its white below the red.
            .Each(4, (sticks, i) => sticks.Cylinder(Color.White, 0.028f, 0.38f, sides: 6).Turn(0, 30)
                .PaintFaces(point => point.X > 0.008f ? CrabRed : Color.White)
                .Turn(0, 0, 90).At(0, 0.046f, -0.087f + 0.058f * i))
            .Box(Palette.Cream, 0.1f, 0.085f, 0.31f, bevel: 0.02f).On(0.1f, 0.005f, 0)
            .Disc(LanternRed, 0.03f, sides: 8).At(0.1f, 0.0905f, -0.05f)
            .Plate(LanternRed, 0.06f, 0.012f).At(0.1f, 0.0915f, 0.06f);

    /// <summary>
    /// The twine, cuff and grain are made round and then given the same 1.22 by 0.8 scale, so they
    /// stay nested on the oblong sack; change one scale and the others must follow. The grain
    /// starts at 0.212 and rises 0.03, ending 1 cm above the cuff's top at 0.232. The stamp is
    /// drawn lying flat, its white shapes 1 mm above the red, and the whole group is then stood up
    /// to face the front.
    /// </summary>
    private static void Rice(MeshBuilder product) =>
        product.Box(Burlap, 0.3f, 0.2f, 0.22f, bevel: 0.06f).On(0, 0, 0)
                .Warp(point =>
                {
                    // A sack sags: full at the bottom, drawn in toward its rolled mouth.
                    var height = Math.Clamp(point.Y / 0.2f, 0, 1);
                    // Squaring the height keeps the lower half nearly full: the factor is 1 at the
                    // ground, 0.945 halfway up and 0.78 at the top, where a half width of 0.15
                    // becomes 0.117.
                    var squeeze = 1 - 0.22f * height * height;
                    // Only x and z shrink, so the sack keeps its height and its flat bottom.
                    return new(point.X * squeeze, point.Y, point.Z * squeeze);
                })
            // Its mouth is rolled down into a thick cuff, tied below with twine, round a low heap of grain.
            .Lathe(Burlap.Darker(0.12f), [new(0.104f, 0.17f), new(0.107f, 0.182f)], sides: 8).Scale(1.22f, 1, 0.8f)
            .Lathe(Burlap.Lighter(0.1f), [new(0.1f, 0.18f), new(0.124f, 0.196f), new(0.126f, 0.22f), new(0.106f, 0.232f),
                    new(0.092f, 0.222f)], sides: 8)
                .PaintFaces(point => point.Y > 0.226f ? Burlap.Lighter(0.22f) : Burlap.Lighter(0.1f))
                .Scale(1.22f, 1, 0.8f)
            .Dome(RiceGrain, 0.094f, 0.03f, sides: 8).Paint(point => point.Y < 0.012f ? Color.Hex(0xEFE6D2) : RiceGrain)
                .Scale(1.22f, 1, 0.8f).At(0, 0.212f, 0)
            .Group(stamp => stamp
                .Disc(LanternRed, 0.045f, sides: 8)
                .Polygon(Color.White, Outline.Ellipse(0.012f, 0.026f, 6)).Turn(0, 35).At(-0.013f, 0.001f, 0)
                .Polygon(Color.White, Outline.Ellipse(0.012f, 0.026f, 6)).Turn(0, -35).At(0.013f, 0.001f, 0))
                .Turn(-90).At(0, 0.095f, -0.1065f);

    /// <summary>
    /// The two pieces stand at x = -0.11 and 0.08, which leaves the right end of the board for the
    /// garnishes. Each piece is built on its own origin and turned before it is moved, so it turns
    /// about its own middle, and y = 0.03 is the top of the board. The nori is 0.09 high and 0.115
    /// deep against a topping that reaches 0.086 and is 0.11 deep, so it shows as a band all round.
    /// </summary>
    private static void Nigiri(MeshBuilder product) =>
        product.Box(LanternRed, 0.5f, 0.03f, 0.22f, bevel: 0.012f).On(0, 0, 0)
            .Each(2, (pieces, i) => pieces.Group(piece => piece
                    .Ellipsoid(RiceGrain, 0.085f, 0.04f, 0.05f, sides: 6).On(0, 0, 0)
                    .Ellipsoid(Color.White, 0.095f, 0.018f, 0.055f, sides: 6)
                        .PaintFaces(point => point.Y > 0.004f ? CrabRed : Color.White).At(0, 0.068f, 0)
                    .Block(Nori, 0.04f, 0.09f, 0.115f).On(0, 0.0f, 0))
                .Turn(0, 6).At(-0.11f + 0.19f * i, 0.03f, 0.005f))
            .Dome(Color.Hex(0x9BD14B), 0.022f, 0.02f, sides: 6).At(0.21f, 0.03f, -0.05f)
            .Dome(Color.Hex(0xFF9CB0), 0.03f, 0.015f, sides: 6).Scale(1, 1, 0.7f).At(0.2f, 0.03f, 0.055f);

    /// <summary>
    /// The warp narrows the body toward -x: depth is scaled by 0.55 at x = -0.14, about 0.87 in the
    /// middle and 1 at x = 0.14. It must come before the move, as 0.28 is the body's length about
    /// its own centre, and the clamp keeps a rounding error from giving Sqrt a negative number.
    /// Sines of the index bend each arm differently, yet the same way in every build. The arms fan
    /// from -24 to 24 degrees, the outermost set back 2 cm.
    /// </summary>
    private static void Squid(MeshBuilder product) =>
        product.Tray(Color.Hex(0x3A4A5C), 0.5f, 0.3f, 0.04f)
            .Plate(Ice, 0.44f, 0.24f, 0.03f).At(0, 0.035f, 0)
            .Group(squid => squid
                .Ellipsoid(SquidSkin, 0.14f, 0.035f, 0.06f, sides: 8)
                    .Warp(point => point with { Z = point.Z * (0.55f + 0.45f * MathF.Sqrt(Math.Clamp(0.5f + point.X / 0.28f, 0, 1))) })
                    .At(-0.04f, 0, 0)
                .Slab(SquidSkin.Darker(0.06f), [new(-0.19f, 0), new(-0.13f, 0.07f), new(-0.08f, 0), new(-0.13f, -0.07f)], 0.012f)
                .Each(4, (spots, i) => spots.Disc(SquidSpots, 0.011f, sides: 6)
                    .At(0.04f - 0.045f * i, 0.034f - 0.002f * i, 0.02f * (i % 3 - 1)))
                .Ellipsoid(SquidSkin, 0.035f, 0.028f, 0.04f, sides: 6).At(0.115f, 0, 0)
                .Sphere(Palette.Ink, 0.014f, sides: 4).At(0.12f, 0.018f, -0.028f)
                .Each(5, (arms, i) => arms.Limb(SquidSkin.Darker(0.04f), 0.012f, 0.004f,
                    [new(0.14f, 0, 0), new(0.2f, 0, 0.02f * MathF.Sin(i * 2.1f)), new(0.245f, 0, -0.015f * MathF.Cos(i * 1.7f))],
                    openStart: i is > 0 and < 4)
                    .Turn(0, -24 + 12 * i).At(-0.01f * MathF.Abs(i - 2), 0, 0)))
                .On(0, 0.036f, 0);

    /// <summary>
    /// The slab is centred on its own origin, so its top is at 0.016; the sear marks at 0.0165 and
    /// the onion at 0.0168 lie in thin layers above it, and would flicker or vanish if they shared
    /// a height. The group's 0.047 leaves the slab's underside 1 mm above the board, and the rod
    /// uses the same height to run through the middle of the squid and out at both ends.
    /// </summary>
    private static void GrilledSquid(MeshBuilder product) =>
        product.Box(Timber, 0.5f, 0.03f, 0.22f, bevel: 0.012f).On(0, 0, 0)
            .Group(squid => squid
                .Slab(Glaze, Outline.Rounded([new(-0.17f, 0), new(-0.1f, 0.08f), new(0.11f, 0.06f), new(0.13f, 0),
                    new(0.11f, -0.06f), new(-0.1f, -0.08f)]), 0.032f, bevel: 0.012f)
                    .Paint(point => Color.Lerp(Glaze.Darker(0.2f), Glaze.Lighter(0.15f), point.Y * 30 + 0.5f))
                .Each(3, (scores, i) => scores
                    .Quad(Seared, new(-0.09f + 0.06f * i, 0, 0.045f), new(-0.08f + 0.06f * i, 0, 0.045f),
                        new(-0.03f + 0.06f * i, 0, -0.045f), new(-0.04f + 0.06f * i, 0, -0.045f))
                    .Quad(Seared, new(-0.03f + 0.06f * i, 0, 0.045f), new(-0.02f + 0.06f * i, 0, 0.045f),
                        new(-0.07f + 0.06f * i, 0, -0.045f), new(-0.08f + 0.06f * i, 0, -0.045f))
                    .At(0, 0.0165f, 0))
                .Each(3, (arms, i) => arms.Limb(Glaze.Darker(0.1f), 0.013f, 0.006f,
                    Curve.Through([new(0.12f, 0, 0), new(0.18f, 0, 0.015f), new(0.2f, 0, -0.02f), new(0.17f, 0, -0.035f)], 1),
                    openStart: false)
                    .Turn(0, -30 + 30 * i))
                .Each(3, (onion, i) => onion.Disc(Herb, 0.01f, sides: 5).At(0.03f - 0.06f * i, 0.0168f, 0.025f * (i - 1))))
                .At(0, 0.047f, 0)
            .Rod(Color.Hex(0xE8C58F), 0.007f, new(-0.26f, 0.047f, 0), new(0.24f, 0.047f, 0), sides: 4)
            .LemonWedge(0.035f).At(-0.19f, 0.03f, -0.07f);

    /// <summary>
    /// The rice's colour goes by distance from the centre: times 7, it runs from 0 in the middle to
    /// about 1.04 at the rim of 0.148. The white rings and the peas are moved out first and turned
    /// afterwards, so the angle carries them round the pan instead of spinning them in place: the
    /// peas land at 40, 130, 220 and 310 degrees, by turns 0.1 and 0.06 from the centre.
    /// </summary>
    private static void Paella(MeshBuilder product) =>
        product.Lathe(PanBlack, [new(0.14f, 0), new(0.168f, 0.046f), new(0.152f, 0.048f), new(0.145f, 0.03f)], sides: 10)
            .Ring(PanBlack, 0.018f, 0.034f, sides: 6).At(0.19f, 0.04f, 0).Mirror()
            .Disc(Saffron, 0.148f, sides: 10)
                .Paint(point => Color.Lerp(Saffron.Lighter(0.2f), Saffron.Darker(0.05f), new Vector2(point.X, point.Z).Length() * 7))
                .At(0, 0.034f, 0)
            .Group(claw => claw
                .Ellipsoid(CrabRed, 0.05f, 0.02f, 0.028f, sides: 6).Gradient(Palette.Cream)
                .Limb(CrabRed, 0.012f, 0.006f, [new(-0.04f, 0.01f, 0.01f), new(-0.075f, 0.012f, 0.025f)]))
                .Turn(0, 30).At(-0.05f, 0.045f, 0.06f)
            .Each(3, (rings, i) => rings.Ring(Color.White, 0.012f, 0.026f, sides: 6).At(0.07f, 0.036f, 0).Turn(0, 100 * i + 200))
            .Each(4, (peas, i) => peas.Dome(Color.Hex(0x5CC83D), 0.012f, 0.01f, sides: 3).At(0.1f - 0.04f * (i % 2), 0.035f, 0)
                .Turn(0, 90 * i + 40))
            .Block(LanternRed, 0.08f, 0.006f, 0.014f).Turn(0, 20).At(0.02f, 0.038f, -0.04f)
            .Block(LanternRed, 0.07f, 0.006f, 0.014f).Turn(0, -50).At(-0.06f, 0.038f, -0.06f)
            .LemonWedge(0.04f).Turn(0, -20).At(0.06f, 0.034f, -0.09f);
    // csharpier-ignore-end
}
