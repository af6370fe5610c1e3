/*
 * Models the shack's products by chaining shapes onto the MeshBuilder that each method is given;
 * nothing is returned, so the result is what the builder holds afterwards. A placing call such as
 * Turn, At or On acts on the shape, Each or Group just before it, so the order of a chain matters.
 * Whole shrimps and mussels come from Pantry's extensions, while Mussel and FrozenShrimp also lean
 * on private helpers here. Flat details sit half a millimetre or so above the face they decorate,
 * so that the two don't flicker. Labels and emblems on upright sides face -z.
 */
using static Content.Models.Pantry;

namespace Content.Models;

// The beach shack under the palms: shrimp and mussels, frozen, grilled, boiled, bottled and tossed in a salad.
public static partial class Products
{
    private static readonly Color Wicker = Color.Hex(0xE9B872);
    private static readonly Color ShackTeal = Color.Hex(0x2FC4B2);
    /// <summary>
    /// Also gives the paler bands of the shrimps in the basket, through Lighter(0.3f).
    /// </summary>
    private static readonly Color RawShrimp = Color.Hex(0xF59BA0);
    /// <summary>
    /// Colours the grilled shrimps only; the salad's cooked shrimps carry paler colours of their
    /// own.
    /// </summary>
    private static readonly Color CookedShrimp = Color.Hex(0xFF5A2E);
    private static readonly Color Frost = Color.Hex(0xBFEBFF);
    private static readonly Color BananaLeaf = Color.Hex(0x3DAF4F);
    private static readonly Color Coconut = Color.Hex(0x7A4A2A);
    private static readonly Color JarGlass = Color.Hex(0xCDEFEA);
    /// <summary>
    /// Fills the jar up to y = 0.15, above which JarGlass takes over.
    /// </summary>
    private static readonly Color Brine = Color.Hex(0xF3A34F);

    // csharpier-ignore-start
    private static void Shrimp(MeshBuilder product) =>
        product.Lathe(Wicker, [new(0.17f, 0), new(0.235f, 0.075f), new(0.215f, 0.085f), new(0.19f, 0.04f), new(0, 0.04f)],
                sides: 12)
                .PaintFaces(point => point.Y > 0.077f || (int)((Angles.YawOf(point) + 180) / 15) % 2 == 0 ? Wicker : Wicker.Darker(0.14f))
                .Scale(1, 1, 0.66f)
            .Disc(Ice, 0.19f, sides: 8).Scale(1, 1, 0.62f).At(0, 0.042f, 0)
            .Shrimp(RawShrimp, RawShrimp.Lighter(0.3f), 0.23f).Turn(0, 200).At(-0.09f, 0.04f, 0.01f)
            .Shrimp(RawShrimp, RawShrimp.Lighter(0.3f), 0.23f).Turn(0, 10).At(0.09f, 0.04f, -0.01f);

    /// <summary>
    /// The pillow's top is at y = 0.09, and the print is stacked on it by height: label and
    /// snowflake at 0.0905, shrimp at 0.091, frost specks at 0.0912. The specks cross the picture,
    /// so they have to stay the highest. The snowflake can share the label's height because it
    /// starts at about x = 0.065, clear of the label's edge at 0.04. Each sealed end runs 0.01 into
    /// the pillow, which leaves no gap at the seam.
    /// </summary>
    private static void FrozenShrimp(MeshBuilder product) =>
        product.Box(Frost, 0.44f, 0.09f, 0.3f, bevel: 0.04f).Gradient(Color.White).On(0, 0, 0)
            .Box(Frost.Darker(0.08f), 0.04f, 0.03f, 0.3f, bevel: 0.01f).On(0.23f, 0.025f, 0).Mirror()
            .Plate(Color.Hex(0x3F9FD8), 0.2f, 0.17f, 0.04f).At(-0.06f, 0.0905f, 0.01f)
            .Polygon(Palette.Coral, CurledShrimp(0.07f)).At(-0.07f, 0.091f, 0.01f)
            .Polygon(Color.Hex(0x3F9FD8), Outline.Star(0.055f, 0.014f, 6)).At(0.12f, 0.0905f, -0.04f)
            .Each(5, (frost, i) => frost.Disc(Color.White, 0.007f + 0.002f * (i % 2), sides: 4)
                .At(-0.13f + 0.06f * i, 0.0912f, 0.05f - 0.027f * (i % 3)));

    /// <summary>
    /// Stacked upward from a leaf 0.01 thick: its pale vein at 0.0105, then the shrimps at 0.011.
    /// Halfway round its curl a shrimp's back peaks at about 0.055, so the stick at y = 0.05 runs
    /// through all three instead of floating over them. Moving or resizing the shrimps means
    /// setting that height again. They are headless, which also drops the eyes and feelers.
    /// </summary>
    private static void GrilledShrimp(MeshBuilder product) =>
        product.Slab(BananaLeaf, Outline.Rounded([new(-0.26f, 0), new(-0.1f, 0.13f), new(0.15f, 0.14f), new(0.26f, 0),
                new(0.15f, -0.14f), new(-0.1f, -0.13f)]), 0.01f)
                .On(0, 0, 0)
            .Quad(BananaLeaf.Lighter(0.3f), new(-0.25f, 0, -0.004f), new(-0.25f, 0, 0.004f), new(0.25f, 0, 0.004f),
                new(0.25f, 0, -0.004f)).At(0, 0.0105f, 0)
            .Rod(Color.Hex(0xD8B07A), 0.006f, new(-0.25f, 0.05f, 0.005f), new(0.25f, 0.05f, 0.005f), sides: 4)
            .Each(3, (shrimps, i) => shrimps
                .Shrimp(CookedShrimp, Color.Hex(0xC23A1C), 0.19f, joints: 5, head: false)
                .At(-0.14f + 0.14f * i, 0.011f, 0))
            .LemonWedge(0.04f).Turn(0, 30).At(0.21f, 0.01f, -0.09f);

    /// <summary>A bucket heaped with mussels to above its rim.</summary>
    private static void Mussel(MeshBuilder product) =>
        product.Group(MusselBucket).Group(MusselHeap).At(0, 0.1f, 0);

    /// <summary>A coral beach bucket with a starfish on it and its handle up, tipped out.</summary>
    private static void MusselBucket(MeshBuilder bucket) =>
        bucket.Lathe(Palette.Coral, [new(0.115f, 0), new(0.15f, 0.14f), new(0.162f, 0.148f), new(0.142f, 0.148f),
                new(0.11f, 0.02f), new(0, 0.02f)], sides: 10)
                .PaintFaces(point => point.Y < 0.145f && point.XZ().Length() < 0.138f - 0.1f * (0.14f - point.Y) ? Palette.Coral.Darker(0.25f) : Palette.Coral)
            .Polygon(Palette.Sun, Outline.Star(0.04f, 0.018f)).Turn(-76).At(0, 0.07f, -0.136f)
            .Tube(Palette.Cream, 0.008f, Curve.Through([new(-0.152f, 0, 0), new(0, 0.14f, 0), new(0.152f, 0, 0)], 2), sides: 3)
                .Turn(62).At(0, 0.13f, 0);

    /// <summary>A heap of shut mussels, standing on its origin.</summary>
    private static void MusselHeap(MeshBuilder heap) =>
        heap.Dome(Pantry.Shell, 0.125f, 0.03f, sides: 8)
            .Mussel(0.13f).Turn(-8, 20).At(-0.07f, 0.02f, -0.05f)
            .Mussel(0.13f).Turn(10, -60).At(0.065f, 0.025f, -0.04f)
            .Mussel(0.13f).Turn(-5, 100).At(0.01f, 0.025f, 0.06f)
            .Mussel(0.12f).Turn(-12, 160).At(-0.07f, 0.025f, 0.04f)
            .Mussel(0.13f).Turn(20, 120).At(0.08f, 0.025f, 0.04f)
            .Mussel(0.12f).Turn(15, -20).At(0, 0.05f, 0);

    /// <summary>A teal pot of mussels steamed open in a golden broth, heaped above its rim.</summary>
    private static void BoiledMussel(MeshBuilder product) =>
        product.Lathe(ShackTeal, [new(0.13f, 0), new(0.165f, 0.05f), new(0.172f, 0.095f), new(0, 0.075f)], sides: 10)
                .PaintFaces(point => point.Y > 0.07f ? ShackTeal.Lighter(0.2f) : ShackTeal)
            .Block(ShackTeal.Darker(0.15f), 0.05f, 0.018f, 0.06f).At(0.175f, 0.08f, 0).Mirror()
            .Disc(Color.Hex(0xF2B45A), 0.155f, sides: 10).At(0, 0.09f, 0)
            .Each(3, (open, i) => open.OpenMussel(0.15f).Turn(0, 90).At(0, 0.092f + 0.012f * (i % 2), 0.075f).Turn(0, 120 * i + 20));

    /// <summary>
    /// The profile has a point at y = 0.15 just so that an edge falls on the brine's surface; both
    /// paint steps test the same height, so all three must move together. The second paint adds a
    /// shine toward -x: it starts near x = -0.058 and reaches its limit of one half at x = -0.1,
    /// where 1.2 - 0.7 = 0.5. The mussels bulge from 0.088 to about 0.117 off the axis, out past
    /// the wall at 0.1, and so show from the front. The emblem is centred on the label, halfway
    /// between 0.115 and 0.15.
    /// </summary>
    private static void MusselJar(MeshBuilder product) =>
        product.Lathe(JarGlass, [new(0.09f, 0), new(0.1f, 0.02f), new(0.1f, 0.15f), new(0.1f, 0.165f), new(0.08f, 0.19f),
                new(0.076f, 0.2f)], sides: 10)
                .PaintFaces(point => point.Y < 0.15f ? Brine : JarGlass)
                .Paint(point => Color.Lerp(point.Y < 0.15f ? Brine : JarGlass, Color.White, Math.Clamp(-point.X * 12 - 0.7f, 0, 0.5f)))
            .Each(3, (mussels, i) => mussels.Mussel(0.085f).Turn(-90).Turn(0, 0, 60 - 60 * i).At(0, 0, -0.088f)
                .Turn(0, 36 * i - 36).At(0, 0.07f + 0.012f * (i % 2), 0))
            .Lathe(Palette.Cream, [new(0.102f, 0.115f), new(0.102f, 0.15f)], sides: 10, arc: 110).Turn(0, 180)
            .Polygon(ShackTeal, Outline.Symmetric(new(0, 0.016f), new(0.014f, 0.01f), new(0.012f, -0.012f), new(0, -0.016f)))
                .Turn(-90).At(0, 0.1325f, -0.104f)
            .Lathe(Palette.Coral, [new(0.084f, 0.19f), new(0.088f, 0.23f), new(0.075f, 0.24f), new(0, 0.24f)], sides: 10)
            .Ring(Palette.Cream, 0.045f, 0.06f, sides: 10).At(0, 0.2405f, 0);

    /// <summary>
    /// The leaves' edge, 0.135 out at y = 0.07, lies beneath the sloping inside of the bowl, which
    /// is at about 0.085 there, so their open underside stays hidden. They peak at 0.115, and the
    /// toppings start at 0.1 to 0.105 to look bedded in. The leaves change shade every 45 degrees,
    /// one step for each of the dome's 8 sides.
    /// </summary>
    private static void SeaSalad(MeshBuilder product) =>
        product.Lathe(Coconut, [new(0.11f, 0), new(0.165f, 0.04f), new(0.18f, 0.1f), new(0.172f, 0.108f),
                new(0.12f, 0.075f), new(0, 0.065f)], sides: 10)
                .PaintFaces(point => point.Y > 0.102f || new Vector2(point.X, point.Z).Length() < 0.16f ? Palette.Cream : Coconut)
            .Dome(Herb, 0.135f, 0.045f, sides: 8).PaintFaces(point => (int)((Angles.YawOf(point) + 180) / 45) % 2 == 0
                ? Herb : Herb.Lighter(0.25f)).At(0, 0.07f, 0)
            .Shrimp(Color.Hex(0xFF8A6B), Color.Hex(0xFFC0A8), 0.13f, sides: 4, joints: 5, head: false)
                .Turn(0, 200).At(-0.05f, 0.1f, 0.02f)
            .Shrimp(Color.Hex(0xFF8A6B), Color.Hex(0xFFC0A8), 0.13f, sides: 4, joints: 5, head: false)
                .Turn(0, 20).At(0.06f, 0.1f, 0.01f)
            .OpenMussel(0.1f).Turn(0, -60).At(0.01f, 0.105f, -0.07f)
            .Dome(Color.Hex(0xF23B3B), 0.025f, 0.022f, sides: 6).At(-0.07f, 0.105f, -0.05f);

    /// <summary>The outline of a shrimp curled into a C, for pictures on packs.</summary>
    private static Vector2[] CurledShrimp(float size) =>
        [
            .. Outline.Arc(default, size, 110, -150, 6),
            new Vector2(-1.05f, -0.85f) * size,
            new Vector2(-0.5f, -0.7f) * size,
            .. Outline.Arc(default, size * 0.4f, -150, 110, 5),
        ];
    // csharpier-ignore-end
}
