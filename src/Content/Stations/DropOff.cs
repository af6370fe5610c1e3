using Content.Models;
using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>The platform where sacks of rice are dropped off: a plank deck with the stock piled at its back.</summary>
internal static class DropOff
{
    private static readonly Color Burlap = Color.Hex(0xE8D3A8);
    private static readonly Color Grain = Color.Hex(0xFFFDF5);

    // csharpier-ignore-start
    private static readonly Mesh Sack = new MeshBuilder()
        .Lathe(Burlap, [new(0, 0), new(0.2f, 0), new(0.26f, 0.12f), new(0.25f, 0.3f), new(0.14f, 0.42f), new(0.06f, 0.46f), new(0, 0.47f)], 12)
        .Gradient(Burlap.Lighter(0.2f))
        .Cylinder(Color.Hex(0xB9814E), 0.065f, 0.04f, sides: 8).At(0, 0.44f, 0)
        .Cone(Burlap, 0.05f, 0.1f, 0.08f, sides: 8).On(0, 0.46f, 0)
        .Ellipsoid(Grain, 0.1f, 0.07f, 0.02f, 10).At(0, 0.2f, -0.245f)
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
            .Add(Sack).Turn(0, 20).On(-width / 2 + 0.3f, 0.6f, depth / 2 - 0.3f)
            .Add(Sack).Turn(0, -15).On(-width / 2 + 0.78f, 0.6f, depth / 2 - 0.28f)
            .Add(Sack).Turn(70, 80).On(-width / 2 + 0.5f, 1.07f, depth / 2 - 0.3f)
            .Add(Sack).Turn(0, 40).On(width / 2 - 0.85f, 0.6f, depth / 2 - 0.25f)
            .Cylinder(paint.Trim, 0.04f, 1.4f, sides: 8).On(width / 2 - 0.32f, 0.6f, depth / 2 - 0.17f)
            .Group(sign => sign
                .Cylinder(paint.Trim, 0.28f, 0.06f, sides: 16).Turn(90)
                .Disc(Palette.Cream, 0.23f, 16).Turn(-90).At(0, 0, -0.035f)
                .Extrude(Palette.Coral, Outline.Arc(default, 0.15f, 180, 360, 8), 0.02f).At(0, 0, -0.05f)
                .Extrude(Grain, Outline.Ellipse(0.14f, 0.07f, 12), 0.02f).At(0, 0, -0.04f)
                .Rod(Palette.Ink, 0.008f, new(0.02f, 0.06f, -0.07f), new(0.14f, 0.2f, -0.07f), 4).Repeat(2, 0.04f, 0, 0))
            .Turn(15).At(width / 2 - 0.32f, 1.55f, depth / 2 - 0.24f);
    }
    // csharpier-ignore-end
}
