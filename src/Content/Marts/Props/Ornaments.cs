using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>Things that are hung on walls and posts. Flat ones face -z.</summary>
internal static class Ornaments
{
    private static readonly Vector2[] FishOutline =
    [
        new(-0.5f, 0), new(-0.4f, 0.15f), new(-0.2f, 0.25f), new(0.02f, 0.23f), new(0.28f, 0.07f), new(0.5f, 0.25f),
        new(0.44f, 0), new(0.5f, -0.25f), new(0.28f, -0.07f), new(0.02f, -0.23f), new(-0.2f, -0.25f),
        new(-0.4f, -0.15f),
    ];

    /// <summary>The shop's sign: a fish, one metre long.</summary>
    public static MeshBuilder Fish(this MeshBuilder mesh, Color color) => mesh.Group(fish => fish
        .Extrude(color, FishOutline, 0.08f)
        .Disc(Palette.Ink, 0.04f).Turn(-90).At(-0.3f, 0.05f, -0.05f));

    /// <summary>The fish on a round board, one metre across.</summary>
    public static MeshBuilder Emblem(this MeshBuilder mesh, Color rim, Color fish) => mesh.Group(board => board
        .Cylinder(rim, 0.5f, 0.1f, sides: 18).Turn(90)
        .Disc(Palette.Cream, 0.42f, 18).Turn(-90).At(0, 0, -0.06f)
        .Fish(fish).Scale(0.68f).At(0, 0, -0.08f));

    public static MeshBuilder Lifebuoy(this MeshBuilder mesh) => mesh
        .Torus(Snow, 0.27f, 0.09f, sides: 8).PaintFaces(p => p.X * p.Z > 0 ? Palette.Coral : Snow).Turn(90);

    /// <summary>A paper lantern that hangs from the origin.</summary>
    public static MeshBuilder Lantern(this MeshBuilder mesh, Color color) => mesh.Group(lantern => lantern
        .Lathe(color, [new(0.1f, -0.5f), new(0.22f, -0.38f), new(0.22f, -0.2f), new(0.1f, -0.08f)], sides: 6)
        .Gradient(Color.Lerp(color, Glow, 0.35f))
        .Block(Timber, 0.17f, 0.08f, 0.17f).WithoutBottom().At(0, -0.06f, 0)
        .Block(Palette.Sun, 0.06f, 0.16f, 0.06f).Without(p => p.Y > 0.079f).At(0, -0.56f, 0));

    /// <summary>Little flags on a line that sags between x = -length / 2 and length / 2.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, float length, params Color[] colors)
    {
        var count = (int)(length / 0.4f);
        Vector3 On(float step) => new(length * (step / count - 0.5f), -1.2f * step / count * (1 - step / count), 0);
        return mesh.Each(count, (line, i) => line
            .Triangle(colors[i % colors.Length], On(i), On(i + 1), On(i + 0.5f) - new Vector3(0, 0.36f, 0.1f))
            .TwoSided());
    }

    /// <summary>A striped canopy that slopes down from the origin toward -z.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, float width, float depth, Color first, Color second)
    {
        var count = 2 * (int)(width / 0.7f) + 1;
        var (half, drop) = (width / count / 2, depth * 0.5f);
        var scallop = Outline.Arc(default, half, 180, 360, 4);
        return mesh.Each(count, (awning, i) => awning.Group(stripe => stripe
                .Quad(i % 2 == 0 ? first : second,
                    new(-half, 0, 0), new(half, 0, 0), new(half, -drop, -depth), new(-half, -drop, -depth)).TwoSided()
                .Polygon(i % 2 == 0 ? first : second, scallop).Turn(-90).At(0, -drop, -depth))
            .At((2 * i + 1) * half - width / 2, 0, 0));
    }

    /// <summary>A pitched roof along x, with its eaves at y = 0.</summary>
    public static MeshBuilder Roof(this MeshBuilder mesh, Color color, float length, float depth, float height) => mesh
        .Extrude(color, Outline.Symmetric(new(0, 0), new(depth / 2, 0), new(depth / 2, 0.08f), new(0, height)), length)
        .WithoutBottom()
        .Turn(0, 90);

    /// <summary>A pitched roof along x, with ribs of tiles on the side that is seen.</summary>
    public static MeshBuilder TiledRoof(this MeshBuilder mesh, Color color, float length, float depth, float height)
    {
        var ribs = (int)(length / 0.45f);
        var (slope, angle) = (new Vector2(depth / 2, height).Length(), MathF.Atan2(height - 0.08f, depth / 2));
        return mesh.Group(roof => roof
            .Roof(color, length, depth, height)
            .Block(color.Lighter(0.14f), 0.14f, 0.1f, slope)
            // Each rib lies on the roof with its top end under the ridge.
            .Without(p => p.Y < -0.049f || p.Z > slope / 2 - 1e-3f)
            .Turn(-float.RadiansToDegrees(angle))
            .At(length / ribs / 2 - length / 2, height / 2 + 0.05f, -depth / 4).Repeat(ribs, length / ribs, 0, 0)
            .Block(color.Lighter(0.25f), length + 0.04f, 0.16f, 0.2f).At(0, height + 0.03f, 0));
    }
}
