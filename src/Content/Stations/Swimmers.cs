/*
 * Models small sea creatures as ready-made meshes, held in static fields that are filled together
 * when the class is initialised, so whoever shows a creature shares one mesh. Each chain adds a
 * shape, then turns and places it, and Mirror gives a part made on the +x side its twin at -x.
 * Tuna, Salmon, Shrimp and Squid take their eyes from Eyes, which returns a step for Group to run;
 * Crab makes its own. The order of calls in a chain matters, as turning before moving differs from
 * moving before turning.
 */
using Content.Models;

namespace Content.Stations;

/// <summary>What lives in the ponds and farms. Each is centred on its origin and faces +z.</summary>
internal static class Swimmers
{
    /// <summary>
    /// Read by Eyes and Crab while the mesh fields below are being filled. Static initialisers run
    /// from top to bottom, so this must stay above the meshes, or their pupils would be built with
    /// the default colour.
    /// </summary>
    private static readonly Color Ink = Palette.Ink;
    /// <summary>
    /// Must also stay above its users, Tuna and Minnow, for the same reason.
    /// </summary>
    private static readonly Color Silver = Color.Hex(0xE4ECF2);

    // csharpier-ignore-start
    public static readonly Mesh Tuna = new MeshBuilder()
        .Ellipsoid(Silver, 0.1f, 0.11f, 0.3f, 12).Gradient(Color.Hex(0x2F62B8))
        .Extrude(Color.Hex(0x1F3F7A), [new(0, 0), new(0.2f, 0.16f), new(0.13f, 0), new(0.2f, -0.16f)], 0.03f)
        .Turn(0, 90).At(0, 0, -0.26f)
        .Extrude(Palette.Sun, [new(-0.06f, 0), new(0.08f, 0), new(-0.02f, 0.09f)], 0.025f).Turn(0, 90).At(0, 0.09f, -0.02f)
        .Extrude(Palette.Sun, [new(0, 0), new(0.1f, 0.02f), new(0.02f, -0.05f)], 0.02f).Turn(0, -60).At(0.08f, -0.03f, 0.06f)
        .Mirror()
        .Group(Eyes(0.065f, 0.025f, 0.2f, 0.028f)).Mirror()
        .Build();

    /// <summary>
    /// The five spots zigzag along the back: x is 0.05 for even i and -0.05 for odd, while z climbs
    /// from -0.15 to 0.09. The eye size of 0.026 gives a pupil of 0.0143, moved outwards to x
    /// 0.0667 and forwards to z 0.2178 so that it shows through the white.
    /// </summary>
    public static readonly Mesh Salmon = new MeshBuilder()
        .Ellipsoid(Color.Hex(0xFFE1D2), 0.08f, 0.1f, 0.31f, 12).Gradient(Color.Hex(0xFF7B63))
        .Each(5, (spots, i) => spots.Sphere(Color.Hex(0xC9515A), 0.014f, 3)
            .At(0.05f * (i % 2 == 0 ? 1 : -1), 0.07f, -0.15f + i * 0.06f))
        .Extrude(Color.Hex(0xF0655A), [new(0, 0), new(0.17f, 0.13f), new(0.15f, 0), new(0.17f, -0.13f)], 0.03f)
        .Turn(0, 90).At(0, 0, -0.27f)
        .Extrude(Color.Hex(0xF0655A), [new(-0.05f, 0), new(0.07f, 0), new(0, 0.07f)], 0.025f).Turn(0, 90).At(0, 0.085f, 0)
        .Group(Eyes(0.055f, 0.025f, 0.21f, 0.026f)).Mirror()
        .Build();

    /// <summary>
    /// The tail is outlined in x and y, and the quarter turn about y swings its +x end to -z. From
    /// its root at z -0.11, inside the body, it reaches back to -0.18.
    /// </summary>
    public static readonly Mesh Minnow = new MeshBuilder()
        .Ellipsoid(Silver, 0.04f, 0.05f, 0.13f, 8).Gradient(Color.Hex(0x6FA4C9))
        .Extrude(Color.Hex(0x6FA4C9), [new(0, 0), new(0.07f, 0.06f), new(0.07f, -0.06f)], 0.02f)
        .Turn(0, 90).At(0, 0, -0.11f)
        .Build();

    /// <summary>Curled, with its tail fan at -z.</summary>
    public static readonly Mesh Shrimp = new MeshBuilder()
        .Tube(Color.Hex(0xFF7F57), 0.055f, 0.022f, Curve.Through(
            [new(0, 0, 0.1f), new(0, 0.01f, -0.03f), new(0, -0.03f, -0.12f), new(0, -0.09f, -0.14f)]), 8)
        .Gradient(Color.Hex(0xFFB48F))
        .Extrude(Color.Hex(0xFF6E4A), [new(0, 0), new(0.05f, 0.05f), new(0.06f, -0.05f)], 0.02f)
        .Turn(0, 90).Turn(-70).At(0, -0.12f, -0.16f)
        .Tube(Color.Hex(0xE5593C), 0.006f, [new(0.02f, 0.02f, 0.14f), new(0.08f, 0.06f, 0.26f), new(0.12f, 0.04f, 0.34f)], 3)
        .Mirror()
        .Group(Eyes(0.03f, 0.035f, 0.12f, 0.018f)).Mirror()
        .Build();

    /// <summary>
    /// The body, fins and spots are modelled upright along y, then All().Turn(90) lays them down
    /// together: the tip at y 0.2 comes to z 0.2, and the spots at z -0.082 end up on top. Arms and
    /// eyes are added after that turn, in final coordinates; moved before it, they would be turned
    /// too. The arms stand one radian apart, and each tip is a further radian round, at radius 0.03
    /// instead of 0.04, which gives the bunch a twist.
    /// </summary>
    public static readonly Mesh Squid = new MeshBuilder()
        .Lathe(Color.Hex(0xF6A8C6), [new(0, -0.18f), new(0.07f, -0.14f), new(0.085f, 0.02f), new(0.05f, 0.16f), new(0, 0.2f)], 8)
        .Gradient(Color.Hex(0xFFD9E6))
        .Extrude(Color.Hex(0xEE8DB5), Outline.Symmetric(new(0, -0.04f), new(0.13f, 0.02f), new(0, 0.1f)), 0.02f).At(0, 0.1f, 0)
        .Each(3, (spots, i) => spots.Sphere(Color.Hex(0xC9608E), 0.016f, 4).At((i - 1) * 0.04f, 0.05f - i % 2 * 0.06f, -0.082f))
        .All().Turn(90)
        .Each(6, (arms, i) => arms.Limb(Color.Hex(0xF6A8C6), 0.018f, 0.008f,
            [new(0, 0, -0.17f), new(0.04f * MathF.Cos(i), 0.04f * MathF.Sin(i), -0.28f), new(0.03f * MathF.Cos(i + 1), 0.03f * MathF.Sin(i + 1), -0.38f)]))
        .Group(Eyes(0.06f, 0.02f, -0.12f, 0.024f)).Mirror()
        .Build();

    /// <summary>Walks sideways, along x.</summary>
    public static readonly Mesh Crab = new MeshBuilder()
        .Ellipsoid(Color.Hex(0xF2553C), 0.15f, 0.065f, 0.11f, 8).Gradient(Color.Hex(0xFF8A5E))
        .Group(claw => claw
            .Lathe(Color.Hex(0xE2472F), [new(0.022f, 0), new(0.022f, 0.12f)], 4).Toward(new(0.07f, 0.03f, 0.09f)).At(0.1f, 0, 0.05f)
            .Ellipsoid(Color.Hex(0xF2553C), 0.05f, 0.04f, 0.07f, 4).At(0.18f, 0.04f, 0.18f)
            .Lathe(Color.Hex(0xF2553C), [new(0.025f, -0.04f), new(0, 0.04f)], 4).Turn(70).At(0.16f, 0.05f, 0.26f))
        .Mirror()
        .Each(3, (legs, i) => legs.Limb(Color.Hex(0xE2472F), 0.014f, 0.014f,
            [new(0.1f, 0, 0.02f - i * 0.05f), new(0.22f, 0.03f, 0.02f - i * 0.06f), new(0.27f, -0.06f, 0.01f - i * 0.07f)]))
        .Mirror()
        .Lathe(Color.Hex(0xE2472F), [new(0.01f, 0), new(0.01f, 0.061f)], 3).Toward(new(0.005f, 0.06f, 0.01f)).At(0.04f, 0.04f, 0.07f)
        .Mirror()
        .Group(eyes => eyes.Sphere(Color.White, 0.025f, 4).At(0.045f, 0.11f, 0.09f)
            .Sphere(Ink, 0.013f, 3).At(0.047f, 0.115f, 0.11f)).Mirror()
        .Build();

    /// <summary>A bunch of shells on a rope, about 0.12 m long, along y.</summary>
    public static readonly Mesh Mussels = new MeshBuilder()
        .Each(7, (shells, i) => shells.Ellipsoid(Color.Hex(0x2C3357), 0.03f, 0.055f, 0.018f, 6)
            .Gradient(Color.Hex(0x5A6795)).Turn(0, i * 103, 15 + i % 3 * 10).At(0, i * 0.02f - 0.06f, 0)
            .At(0.028f * MathF.Sin(i * 1.8f), 0, 0.028f * MathF.Cos(i * 1.8f)))
        .Build();
    // csharpier-ignore-end

    private static Action<MeshBuilder> Eyes(float x, float y, float z, float size) =>
        eyes =>
            eyes.Sphere(Color.White, size, 4)
                .At(x, y, z)
                .Sphere(Ink, size * 0.55f, 3)
                .At(x + size * 0.45f, y + size * 0.1f, z + size * 0.3f);
}
