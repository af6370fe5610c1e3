using Content.Models;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>The platform where sacks of rice are dropped off: a plank deck with the stock piled at its back.</summary>
internal static class DropOff
{
    private static readonly Color Burlap = Color.Hex(0xE8D3A8);
    private static readonly Color Grain = Color.Hex(0xFFFDF5);

    // csharpier-ignore-start
    private static readonly Color Stamp = Color.Hex(0xD23C36);

    /// <summary>
    /// A full sack lying on its side like a pillow, tied at both ends, with the rice mark printed on top. Its soft
    /// edges take one facet each, which is as round as they look at the back of the deck.
    /// </summary>
    private static readonly Mesh Sack = new MeshBuilder()
        .SoftBox(Burlap, 0.66f, 0.26f, 0.42f, bevel: 0.12f).On(0, 0, 0)
            .Warp(point => point with { Z = point.Z * (1 - 0.5f * MathF.Pow(MathF.Abs(point.X) / 0.33f, 4)) })
            .Gradient(Burlap.Lighter(0.15f))
        // The ties and the ears have their ends buried in the sack and in each other.
        .Cylinder(Color.Hex(0xB9814E), 0.05f, 0.03f, sides: 6).Without(p => MathF.Abs(p.Y) > 0.014f).Turn(0, 0, 90).At(0.33f, 0.13f, 0).Mirror()
        .Cone(Burlap.Darker(0.06f), 0.035f, 0.09f, 0.08f, sides: 6).WithoutBottom().Turn(0, 0, -90).At(0.35f, 0.13f, 0)
        .Cone(Burlap.Darker(0.06f), 0.035f, 0.09f, 0.08f, sides: 6).WithoutBottom().Turn(0, 0, 90).At(-0.35f, 0.13f, 0)
        .Group(mark => mark
            .Disc(Stamp, 0.09f, sides: 12)
            .Polygon(Color.White, Outline.Ellipse(0.022f, 0.05f, 6)).Turn(0, 35).At(-0.026f, 0.001f, 0)
            .Polygon(Color.White, Outline.Ellipse(0.022f, 0.05f, 6)).Turn(0, -35).At(0.026f, 0.001f, 0))
            .At(0, 0.262f, 0)
        .Build();

    /// <summary>An open sack heaped with rice, as the stalls sell it, with a scoop in it.</summary>
    private static readonly Mesh OpenSack = new MeshBuilder()
        .Add(Products.Model(ProductType.Rice)).Scale(2.1f)
        .Group(scoop => scoop
            .Lathe(Stamp.Lighter(0.1f), [new(0, 0), new(0.06f, 0.005f), new(0.07f, 0.06f), new(0.065f, 0.06f), new(0.055f, 0.01f), new(0, 0.01f)], 8)
            .Rod(Color.Hex(0xB9814E), 0.014f, new(0.06f, 0.04f, 0), new(0.22f, 0.09f, 0), 4))
            .Turn(0, -30, 20).At(-0.02f, 0.47f, 0)
        .Build();

    private static readonly Mesh Pennant = new MeshBuilder()
        .Triangle(Palette.Sun, new(0, 0, 0), new(-0.4f, -0.12f, 0), new(0, -0.24f, 0)).TwoSided()
        .Build();
    // csharpier-ignore-end

    public static void Build(Rig rig, Vector2 size)
    {
        rig.Still(rig.Once("Drop-off", paint => Platform(paint, size)));
        var flag = rig.Part("Pennant", new(size.X / 2 - 0.35f, 1.95f, size.Y / 2 - 0.2f), Pennant);
        rig.Hop = rig.Building.Emit(
            Effects.Puff with
            {
                Burst = 8,
                Size = (0.15f, 0.25f),
                Radius = 0.15f,
                Speed = (1, 2),
            },
            new(0, 0.65f, 0)
        );
        rig.Motion(animator => flag.LocalRotation = Angles.Euler(0, 25 * MathF.Sin(animator.Age * 2.2f) + 10, 0));
    }

    // csharpier-ignore-start
    private static MeshBuilder Platform(Livery paint, Vector2 size)
    {
        var (width, depth) = (size.X - 0.06f, size.Y - 0.06f);
        var planks = (int)(width / 0.24f);
        return paint.Cabinet(new MeshBuilder(), width, 0.52f, depth)
            .Each(planks, (deck, i) => deck
                .Block(Color.Lerp(Pine, Oak, (i * 7 % 5) / 8f), width / planks - 0.02f, 0.08f, depth)
                .On((i + 0.5f) * width / planks - width / 2, 0.52f, 0))
            .Add(Sack).Turn(0, 4).On(-width / 2 + 0.4f, 0.6f, depth / 2 - 0.3f)
            .Add(Sack).Turn(0, -5).On(-width / 2 + 1.08f, 0.6f, depth / 2 - 0.3f)
            .Add(Sack).Turn(0, 8).On(-width / 2 + 0.74f, 0.86f, depth / 2 - 0.32f)
            .Add(OpenSack).Turn(0, 15).On(width / 2 - 0.72f, 0.6f, depth / 2 - 0.36f)
            .Cylinder(paint.Trim, 0.04f, 1.4f, sides: 8).On(width / 2 - 0.32f, 0.6f, depth / 2 - 0.17f)
            .Group(sign => sign
                .Cylinder(paint.Trim, 0.28f, 0.06f, sides: 16).Turn(90)
                .Disc(Palette.Cream, 0.23f, 16).Turn(-90).At(0, 0, -0.035f)
                // Printed flat: the rice, the bowl over it, and the chopsticks on top.
                .Polygon(Grain, Outline.Ellipse(0.14f, 0.07f, 10)).Turn(-90).At(0, 0, -0.05f)
                .Polygon(Palette.Coral, Outline.Arc(default, 0.15f, 180, 360, 6)).Turn(-90).At(0, 0, -0.06f)
                .Group(stick => Chopstick(stick, new(0.02f, 0.06f), new(0.14f, 0.2f), 0.008f, -0.065f)).Repeat(2, 0.04f, 0, 0))
            .Turn(15).At(width / 2 - 0.32f, 1.55f, depth / 2 - 0.24f);
    }

    /// <summary>A flat stroke facing -z, as wide as twice the given half width.</summary>
    private static void Chopstick(MeshBuilder stick, Vector2 from, Vector2 to, float half, float z)
    {
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * half;
        stick.Quad(Palette.Ink, new(from - side, z), new(to - side, z), new(to + side, z), new(from + side, z));
    }
    // csharpier-ignore-end
}
