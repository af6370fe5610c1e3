/*
 * Models whole fish, cuts and prepared dishes by adding shapes to the MeshBuilder that each method
 * receives. Tuna and Salmon fill a container with Pantry's ice and hand Pantry's Fish a tail
 * outline and a callback for the fins; the other methods shape their food from slabs, domes and
 * lathes. Thin details are stacked by small steps in height, so thickening a piece means raising
 * whatever lies on it. Painting reads points as they stand at that moment in the chain, so moving
 * a paint call past On or At changes what its thresholds mean.
 */
using static Content.Models.Pantry;

namespace Content.Models;

// The fish hall on the quay: tuna and salmon, and what the cannery, the grill and the chefs make of them.
public static partial class Products
{
    /// <summary>
    /// Shared by the tuna's tray, the can's band, the fillet's label and the caviar tin, so a
    /// change here recolours all four.
    /// </summary>
    private static readonly Color HallBlue = Color.Hex(0x2F8FD8);
    /// <summary>
    /// Fish also derives the tail (lighter) and the gill line (darker) from it, and Tuna the side
    /// fin.
    /// </summary>
    private static readonly Color TunaBack = Color.Hex(0x23447F);
    private static readonly Color TunaBelly = Color.Hex(0xE2EAF3);
    private static readonly Color TunaRed = Color.Hex(0xD42F48);
    /// <summary>
    /// Blends into SalmonPink down the flank. With a depth of 0.14 the back is pure from z = 0.07 /
    /// 1.6, about 0.044, upward.
    /// </summary>
    private static readonly Color SalmonBack = Color.Hex(0x56788E);
    /// <summary>
    /// The skin along the fish's middle line, not the meat, which is SalmonFlesh.
    /// </summary>
    private static readonly Color SalmonPink = Color.Hex(0xF7B9AC);
    private static readonly Color SalmonFlesh = Color.Hex(0xFF8648);
    /// <summary>
    /// The base for every egg: the mound, its beads and the few left in the tin are all lightened
    /// from it by different amounts.
    /// </summary>
    private static readonly Color Roe = Color.Hex(0xFF6A1F);

    // csharpier-ignore-start
    private static void Tuna(MeshBuilder product) =>
        product.Tray(HallBlue, 0.5f, 0.3f, 0.075f)
            .IceBed(0.44f, 0.24f, 0.05f)
            .Fish(TunaBack, Color.Hex(0x8FA8CC), TunaBelly, 0.54f, 0.17f, 0.09f,
                [new(-0.3f, 0.05f), new(-0.53f, 0.55f), new(-0.45f, 0), new(-0.53f, -0.55f), new(-0.3f, -0.05f)],
                fins => fins
                    .Each(3, (finlets, i) => finlets
                        .Triangle(Palette.Sun, new(-0.05f * i - 0.07f, 0, 0.045f - 0.008f * i),
                            new(-0.05f * i - 0.11f, 0, 0.07f - 0.008f * i), new(-0.05f * i - 0.11f, 0, 0.042f - 0.008f * i))
                        .TwoSided())
                    .MirrorZ()
                    .Slab(Palette.Sun, [new(0.02f, 0.06f), new(-0.02f, 0.12f), new(-0.05f, 0.06f)], 0.012f)
                    .Slab(Palette.Sun, [new(0.02f, -0.06f), new(-0.02f, -0.12f), new(-0.05f, -0.06f)], 0.012f)
                    .Slab(TunaBack.Darker(0.2f), [new(0.16f, 0.01f), new(-0.04f, 0.045f), new(0.14f, -0.015f)], 0.008f)
                        .At(0, 0.042f, 0))
            .On(0, 0.048f, 0);

    /// <summary>
    /// The band's profile has points at y = 0.1 and 0.114 so that the faces between them form the
    /// white stripe. The fish emblem is drawn flat, enlarged, then bent round a cylinder of radius
    /// 0.136. Scaling has to come first, since the bend must see the final x: the middle moves to z
    /// = -0.136 and the tail tips, at x = -0.081, only to about -0.109. The square root needs x to
    /// stay within 0.136 either way. At the eye, x = 0.04, the emblem's front is near z = -0.133,
    /// so the eye at -0.134 just clears it.
    /// </summary>
    private static void CannedTuna(MeshBuilder product) =>
        product.Lathe(Steel, [new(0.13f, 0), new(0.13f, 0.15f), new(0, 0.15f)], sides: 12)
            .Lathe(HallBlue, [new(0.133f, 0.022f), new(0.133f, 0.1f), new(0.133f, 0.114f), new(0.133f, 0.128f)], sides: 12)
                .PaintFaces(point => point.Y is > 0.1f and < 0.114f ? Color.White : HallBlue)
            .Ring(Steel.Darker(0.15f), 0.108f, 0.118f, sides: 12).At(0, 0.1505f, 0)
            .Ring(Steel.Lighter(0.4f), 0.022f, 0.04f, sides: 8).At(0.035f, 0.151f, 0)
            .Block(Steel.Lighter(0.4f), 0.05f, 0.004f, 0.028f).At(-0.01f, 0.151f, 0)
            .Extrude(Palette.Sun, [new(0.055f, 0), new(0.03f, 0.024f), new(-0.01f, 0.027f), new(-0.04f, 0.012f),
                    new(-0.065f, 0.03f), new(-0.055f, 0), new(-0.065f, -0.03f), new(-0.04f, -0.012f),
                    new(-0.01f, -0.027f), new(0.03f, -0.024f)], 0.006f)
                .Scale(1.25f, 1.25f, 1)
                .Warp(point => point with { Z = point.Z - MathF.Sqrt(0.136f * 0.136f - point.X * point.X) })
                .At(0, 0.06f, 0)
            .Disc(Palette.Ink, 0.008f, sides: 4).Turn(-90).At(0.04f, 0.067f, -0.134f);

    /// <summary>
    /// The slab is painted before it is placed, so y still runs from -0.025 to 0.025 about its
    /// middle and only the lowest 0.01 turns silver as skin. It then stands at 0.012, a little
    /// below the tray's floor at 0.02, which leaves no gap, and its top comes to 0.062. The stripes
    /// lie just over that at 0.0625. Each is a chevron of two quads that share an edge at z = 0, so
    /// both need the same x there.
    /// </summary>
    private static void Fillet(MeshBuilder product) =>
        product.Tray(Color.White, 0.46f, 0.3f, 0.035f)
            .Slab(TunaRed, Outline.Rounded([new(-0.18f, -0.07f), new(0.15f, -0.09f), new(0.2f, 0), new(0.08f, 0.09f),
                    new(-0.18f, 0.05f)]), 0.05f, bevel: 0.016f)
                .Paint(point => point.Y < -0.015f ? Color.Hex(0xB7C3D1) : TunaRed)
                .On(-0.02f, 0.012f, 0)
            .Each(4, (stripes, i) => stripes
                .Quad(Color.Hex(0xF7899A), new(-0.13f + 0.075f * i, 0, 0.05f), new(-0.115f + 0.075f * i, 0, 0.05f),
                    new(-0.085f + 0.075f * i, 0, 0), new(-0.1f + 0.075f * i, 0, 0))
                .Quad(Color.Hex(0xF7899A), new(-0.1f + 0.075f * i, 0, 0), new(-0.085f + 0.075f * i, 0, 0),
                    new(-0.115f + 0.075f * i, 0, -0.06f), new(-0.13f + 0.075f * i, 0, -0.06f))
                .At(0, 0.0625f, 0))
            .LemonSlice(0.045f).Turn(0, 0, 12).At(0.165f, 0.028f, 0.085f)
            .Sprig(0.05f).At(-0.17f, 0.06f, 0.08f)
            .Group(label => label
                .Plate(HallBlue, 0.1f, 0.06f, 0.012f)
                .Polygon(Color.White, [new(0.03f, 0), new(0.01f, 0.016f), new(-0.02f, 0.01f), new(-0.038f, 0.02f),
                    new(-0.032f, 0), new(-0.038f, -0.02f), new(-0.02f, -0.01f), new(0.01f, -0.016f)]).At(0, 0.001f, 0))
                .At(0.13f, 0.066f, -0.085f);

    /// <summary>
    /// The tail outline is in multiples of length and depth, but the fins and spots are in metres
    /// and don't follow if the fish is resized. The tail's root at -0.3 meets the body's end
    /// exactly: -0.3 * 0.52 = -0.156, and Fish ends its body at 0.052 - 0.208. The spots drop 0.004
    /// at each step toward the tail to follow the slimming body. The fish rests at 0.045, the
    /// height given to the ice.
    /// </summary>
    private static void Salmon(MeshBuilder product) =>
        product.Crate(Color.Hex(0xD9A05F), 0.5f, 0.3f, 0.08f)
            .IceBed(0.46f, 0.26f, 0.045f)
            .Fish(SalmonBack, SalmonPink, Color.White, 0.52f, 0.14f, 0.075f,
                [new(-0.3f, 0.06f), new(-0.51f, 0.48f), new(-0.47f, 0), new(-0.51f, -0.48f), new(-0.3f, -0.06f)],
                fins => fins
                    .Slab(SalmonBack.Darker(0.1f), [new(0.06f, 0.06f), new(-0.02f, 0.11f), new(-0.06f, 0.055f)], 0.01f)
                    .Slab(SalmonPink.Darker(0.1f), [new(-0.08f, -0.05f), new(-0.12f, -0.085f), new(-0.15f, -0.045f)], 0.01f)
                    .Each(5, (spots, i) => spots.Disc(Palette.Ink, 0.007f, sides: 5)
                        .At(0.12f - 0.05f * i, 0.037f - 0.004f * i, 0.03f + 0.007f * (i % 2))))
            .On(0, 0.045f, 0);

    /// <summary>
    /// A salmon steak cut across the fish: a horseshoe of orange flesh round the backbone, ringed with silver skin and
    /// streaked with the pale lines of fat that make it salmon, seared on the grill and served with lemon.
    /// </summary>
    private static void Steak(MeshBuilder product)
    {
        // One half of the outline, mirrored across x = 0, so it starts and ends on that line to
        // close. The last three points climb back up to the origin and cut the notch between the
        // belly flaps.
        var cut = Outline.Symmetric(new(0, 0.125f), new(0.09f, 0.1f), new(0.13f, 0.01f), new(0.11f, -0.085f),
            new(0.06f, -0.12f), new(0.028f, -0.06f), new(0, 0.0f));
        // The centre for the skin, the fat rings and the bone itself; its Y becomes z on the
        // plate. The skin is the cut grown by 7% about this point, so it is widest far from the
        // bone: the top edge moves from 0.125 to about 0.132.
        var bone = new Vector2(0, 0.03f);
        // Heights within the steak: skin to 0.034, flesh to 0.046, fat at 0.047, bone to 0.048 and
        // grill marks over them all at 0.0495. The flesh is painted after On, so 0.03 is measured
        // from the steak's base and parts the bright top from the darker sides. The fat rings span
        // 290, 280 and 270 degrees, so their gap widens outward. The whole group is then turned
        // and set on the dish's floor at 0.013.
        product.Dish(Color.White, 0.17f)
            .Group(steak => steak
                .Slab(Color.Hex(0xB7C3D1), [.. cut.Select(point => bone + (point - bone) * 1.07f)], 0.034f).On(0, 0, 0)
                .Slab(SalmonFlesh, cut, 0.044f, bevel: 0.012f).On(0, 0.002f, 0)
                    .PaintFaces(point => point.Y > 0.03f ? SalmonFlesh : SalmonFlesh.Darker(0.12f))
                .Each(3, (fat, i) => fat.Ring(Color.Hex(0xFFE3CF), 0.043f + 0.027f * i, 0.049f + 0.027f * i, arc: 290 - 10 * i, sides: 7)
                    .Turn(0, 125 - 5 * i).At(bone.X, 0.047f, bone.Y))
                .Each(3, (marks, i) => marks
                    .Quad(Seared, new(-0.1f + 0.065f * i, 0, 0.075f), new(-0.084f + 0.065f * i, 0, 0.08f),
                        new(-0.02f + 0.065f * i, 0, -0.09f), new(-0.036f + 0.065f * i, 0, -0.095f))
                    .At(0, 0.0495f, 0))
                .Cylinder(Palette.Cream, 0.014f, 0.048f, sides: 6).On(bone.X, 0, bone.Y))
                .Turn(0, 200).At(-0.025f, 0.013f, 0.01f)
            .LemonWedge(0.045f).Turn(0, 60).At(0.115f, 0.012f, -0.075f);
    }

    /// <summary>The roe in its tin, which it fills to a little above the rim.</summary>
    private static void Caviar(MeshBuilder product) =>
        product.Group(CaviarTin).Group(CaviarRoe).At(0, 0.03f, 0);

    /// <summary>A tin opened and scooped out, with its lid leaning at the back and a few eggs left inside.</summary>
    private static void CaviarTin(MeshBuilder tin) =>
        tin.Lathe(HallBlue, [new(0.125f, 0), new(0.125f, 0.055f), new(0.111f, 0.055f), new(0.111f, 0.012f), new(0, 0.012f)],
                sides: 10)
                .PaintFaces(point => point.Y > 0.054f ? Palette.Sun : point.XZ().Length() < 0.118f ? Steel.Darker(0.08f) : HallBlue)
            .Each(2, (left, i) => left.Dome(Roe.Lighter(0.2f * i), 0.015f, 0.013f, sides: 4).At(0.06f, 0.012f, 0).Turn(0, 130 * i + 20))
            .Group(lid => lid
                .Cylinder(HallBlue.Darker(0.1f), 0.125f, 0.016f, sides: 10)
                .Ring(Palette.Sun, 0.095f, 0.11f, sides: 10).At(0, 0.0085f, 0)
                .Polygon(Palette.Sun, [new(0.05f, 0), new(0.02f, 0.025f), new(-0.02f, 0.02f), new(-0.04f, 0.005f),
                    new(-0.06f, 0.025f), new(-0.055f, 0), new(-0.06f, -0.025f), new(-0.04f, -0.005f),
                    new(-0.02f, -0.02f), new(0.02f, -0.025f)]).At(0, 0.0085f, 0))
                .Turn(-38).At(0.02f, 0.086f, 0.1f);

    /// <summary>A glossy mound of roe with a bone spoon in it, standing on its origin.</summary>
    private static void CaviarRoe(MeshBuilder roe) =>
        roe.Dome(Roe, 0.108f, 0.045f, sides: 8).Gradient(Roe.Lighter(0.25f))
            .Each(5, (beads, i) => beads.Dome(i % 2 == 0 ? Roe.Lighter(0.35f) : Roe.Lighter(0.15f), 0.02f, 0.015f, sides: 5)
                .At(0.04f + 0.03f * (i % 2), 0.037f - 0.01f * (i % 2), 0).Turn(0, 72 * i + 15))
            .Group(spoon => spoon
                .Ellipsoid(Color.Hex(0xF4EBDD), 0.03f, 0.01f, 0.02f, sides: 4)
                .Rod(Color.Hex(0xF4EBDD), 0.006f, new(0.025f, 0.004f, 0), new(0.12f, 0.012f, 0), sides: 4))
                .Turn(0, -30).At(0.05f, 0.042f, -0.06f);

    /// <summary>
    /// Everything stands on the board's top at y = 0.04. The rice disc is 0.006 narrower than the
    /// roll, which leaves a rim of seaweed. The fish on a nigiri spans 0.034 to 0.066 and so sinks
    /// over the rice, whose top is at 0.06. The salmon's pale stripes come from a sine in radians:
    /// x * 90 repeats every 0.07 m or so, a little over twice along the 0.17 m piece. The middle
    /// roll is salmon, but of the nigiri it is the second.
    /// </summary>
    private static void Sushi(MeshBuilder product) =>
        product.Box(Color.Hex(0xE0A869), 0.5f, 0.04f, 0.3f, bevel: 0.012f).On(0, 0, 0)
            .Each(3, (rolls, i) => rolls.Group(roll => roll
                    .Lathe(Nori, [new(0.048f, 0), new(0.048f, 0.06f), new(0, 0.06f)], sides: 8)
                    .Disc(RiceGrain, 0.042f, sides: 8).At(0, 0.0605f, 0)
                    .Disc(i == 1 ? SalmonFlesh : TunaRed, 0.018f, sides: 6).At(0, 0.061f, 0))
                .At(-0.17f + 0.1f * i, 0.04f, 0.07f))
            .Each(2, (nigiri, i) => nigiri.Group(piece => piece
                    .Ellipsoid(RiceGrain, 0.07f, 0.03f, 0.035f, sides: 6).On(0, 0, 0)
                    .Ellipsoid(i == 0 ? TunaRed : SalmonFlesh, 0.085f, 0.016f, 0.045f, sides: 6)
                        .PaintFaces(point => i == 1 && MathF.Sin(point.X * 90) > 0.6f ? Color.Hex(0xFFD2B8) : i == 0 ? TunaRed : SalmonFlesh)
                        .At(0, 0.05f, 0))
                .Turn(0, -8).At(-0.12f + 0.18f * i, 0.04f, -0.065f))
            .Dome(Color.Hex(0xFF9CB0), 0.035f, 0.018f, sides: 6).Scale(1, 1, 0.7f).At(0.19f, 0.04f, -0.06f);
    // csharpier-ignore-end
}
