using static Content.Marts.Paints;

namespace Content.Stations;

/// <summary>
/// How a mart dresses its stations: white tiles and blue in the fish hall, painted planks on the beach, dark timber
/// and red lacquer in the lantern market. Bodies stand on y = 0 and are centred on x and z, with their front at -z.
/// </summary>
internal sealed record Livery(LevelType Mart, Color Body, Color Top, Color Trim, Color Accent, Color Deep)
{
    private static readonly Color Tile = Color.Hex(0x4FA6E8);
    private static readonly Color Lacquer = Color.Hex(0xC93A35);

    public static Livery Of(LevelType mart) =>
        mart switch
        {
            LevelType.Level1 => new(mart, Snow, Color.Hex(0xE2EBF3), Navy, Tile, Color.Hex(0x2E86C1)),
            LevelType.Level2 => new(mart, Palette.Coral, Pine, Teal, Palette.Sun, Color.Hex(0x2A9FA3)),
            _ => new(mart, Timber, Color.Hex(0x7A5240), Lacquer, Palette.Sun, Color.Hex(0x2B6572)),
        };

    public bool IsHall => Mart == LevelType.Level1;
    public bool IsShack => Mart == LevelType.Level2;

    /// <summary>Pond water: clear enough to see what swims below.</summary>
    public Color Water => IsHall ? Color.Hex(0x45C4EC).WithAlpha(0.42f) : Color.Hex(0x3CC0C8).WithAlpha(0.42f);

    /// <summary>The paint of a machine's housing.</summary>
    public Color Machine =>
        Mart switch
        {
            LevelType.Level1 => Azure,
            LevelType.Level2 => Teal,
            _ => Lacquer,
        };

    /// <summary>Metal: steel in the hall, brass in the market, painted on the beach.</summary>
    public Color Metal =>
        Mart switch
        {
            LevelType.Level1 => Color.Hex(0xC3CEDC),
            LevelType.Level2 => Color.Hex(0xBFD3D6),
            _ => Color.Hex(0xD9A441),
        };

    // csharpier-ignore-start
    /// <summary>A counter or a machine's housing, with its worktop at the given height.</summary>
    public MeshBuilder Cabinet(MeshBuilder mesh, float width, float height, float depth) => mesh.Group(cabinet =>
    {
        var body = height - 0.07f;
        switch (Mart)
        {
            case LevelType.Level1:
                cabinet.Box(Body, width, body, depth, 0.04f).On(0, 0, 0)
                    .Block(Trim, width - 0.06f, 0.09f, depth - 0.06f).On(0, 0, 0)
                    .Group(tiles => Tiles(tiles, width - 0.1f, depth, 0.14f, body - 0.22f));
                break;
            case LevelType.Level2:
                var planks = Math.Max(2, (int)MathF.Round(width / 0.34f));
                cabinet.Each(planks, (boards, i) => boards
                        .Block(i % 3 == 2 ? Palette.Cream : i % 3 == 1 ? Body.Lighter(0.22f) : Body,
                            width / planks - 0.025f, body - i % 2 * 0.03f, depth - 0.02f)
                        .On((i + 0.5f) * width / planks - width / 2, 0, 0))
                    .Block(Palette.Cream, width + 0.02f, 0.08f, depth + 0.02f).At(0, body * 0.6f, 0);
                break;
            default:
                cabinet.Block(Body, width, body, depth).WithoutBottom().On(0, 0, 0)
                    .Block(Body.Lighter(0.12f), width - 0.2f, body - 0.3f, 0.03f).At(0, body / 2 - 0.02f, -depth / 2)
                    .Block(Trim, width + 0.03f, 0.08f, depth + 0.03f).On(0, body - 0.12f, 0)
                    .Block(Accent, 0.07f, 0.07f, 0.07f).At(width / 2 - 0.02f, body - 0.08f, -depth / 2 - 0.01f).Mirror();
                break;
        }
        cabinet.Box(Top, width + 0.06f, 0.07f, depth + 0.06f, 0.025f).On(0, body, 0)
            .Block(Trim, width + 0.08f, 0.035f, 0.03f).At(0, height - 0.03f, -depth / 2 - 0.035f);
    });

    /// <summary>A machine's housing in its paint, with a plinth, a steel top and vents in its front.</summary>
    public MeshBuilder Housing(MeshBuilder mesh, float width, float height, float depth) => mesh.Group(housing => housing
        .Box(Machine, width, height - 0.05f, depth, 0.06f).On(0, 0, 0)
        .Box(Trim, width + 0.02f, 0.1f, depth + 0.02f, 0.03f).On(0, 0, 0)
        .Block(Machine.Darker(0.12f), width - 0.24f, height - 0.34f, 0.04f).On(0, 0.17f, -depth / 2)
        .Block(Palette.Ink, width * 0.4f, 0.03f, 0.02f).At(0, height - 0.24f, -depth / 2 - 0.02f).Repeat(3, 0, -0.06f, 0)
        .Sphere(Metal, 0.025f, 4).At(width / 2 - 0.07f, height - 0.12f, -depth / 2 - 0.01f).Mirror()
        .Box(Metal, width + 0.04f, 0.05f, depth + 0.04f, 0.02f).On(0, height - 0.05f, 0));

    /// <summary>A round board on a front, facing -z, with a flat picture of what is made there.</summary>
    public MeshBuilder Plaque(MeshBuilder mesh, Vector2[] picture, Color color) => mesh.Group(plaque => plaque
        .Cylinder(Trim, 0.17f, 0.04f, sides: 16).Turn(90)
        .Disc(Palette.Cream, 0.14f, 16).Turn(-90).At(0, 0, -0.021f)
        .Extrude(color, picture, 0.02f).At(0, 0, -0.03f));

    /// <summary>
    /// A pond's basin, open at the top, with its rim at the given height and its floor in deep colour. The hall tiles a
    /// box, the market builds one of timber, and the beach makes a round tub of staves as wide as it can.
    /// </summary>
    public MeshBuilder Basin(MeshBuilder mesh, float width, float depth, float height) => mesh.Group(basin =>
    {
        const float wall = 0.14f;
        if (IsShack)
        {
            var radius = width / 2 - 0.04f;
            basin.Lathe(Pine, [new(radius - 0.05f, 0), new(radius, 0.08f), new(radius, height - 0.05f),
                    new(radius - 0.02f, height), new(radius - 0.11f, height), new(radius - 0.11f, 0.1f), new(0, 0.1f)], 28)
                .PaintFaces(p => p.Y < 0.105f && p.XZ().Length() < radius - 0.1f ? Deep
                    : MathF.Abs(p.Y - height * 0.3f) < 0.04f || MathF.Abs(p.Y - height * 0.78f) < 0.04f ? Trim
                    : (int)((MathF.Atan2(p.X, p.Z) + MathF.PI) / MathF.Tau * 28) % 2 == 0 ? Pine : Oak)
                .Scale(1, 1, depth / width);
            return;
        }
        var (rim, side) = IsHall ? (Snow, Snow) : (Trim, Body);
        basin.Box(side, width, height - 0.06f, wall).On(0, 0, -depth / 2 + wall / 2).MirrorZ()
            .Box(side, wall, height - 0.06f, depth - 2 * wall).On(-width / 2 + wall / 2, 0, 0).Mirror()
            .Plate(Deep, width - 2 * wall + 0.02f, depth - 2 * wall + 0.02f).At(0, 0.1f, 0)
            .Box(rim, width + 0.04f, 0.07f, wall + 0.06f, 0.03f).On(0, height - 0.07f, -depth / 2 + wall / 2).MirrorZ()
            .Box(rim, wall + 0.06f, 0.07f, depth - 2 * wall, 0.03f).On(-width / 2 + wall / 2, height - 0.07f, 0).Mirror();
        if (IsHall)
            basin.Group(tiles => Tiles(tiles, width, depth, 0.08f, height - 0.22f))
                .Block(Trim, width + 0.01f, 0.07f, depth + 0.01f).On(0, 0, 0);
        else
            basin.Block(Accent, 0.1f, 0.09f, 0.1f).On(width / 2 - 0.05f, height - 0.09f, depth / 2 - 0.05f).Mirror().MirrorZ()
                .Block(Body.Darker(0.25f), 0.03f, height - 0.2f, 0.02f).On(-width / 2 + 0.3f, 0.05f, -depth / 2 - 0.005f)
                .Repeat((int)(width / 0.3f), 0.3f, 0, 0);
    });

    /// <summary>The water of a basin of the same size, at the given height.</summary>
    public MeshBuilder Surface(MeshBuilder mesh, float width, float depth, float level) =>
        IsShack
            ? mesh.Disc(Water, width / 2 - 0.14f, 28).Scale(1, 1, depth / width).At(0, level, 0)
            : mesh.Plate(Water, width - 0.27f, depth - 0.27f, 0.05f).At(0, level, 0);

    /// <summary>A bed of crushed ice, or of leaves, for products to lie on.</summary>
    public MeshBuilder Bed(MeshBuilder mesh, float width, float depth) => mesh.Group(bed =>
    {
        var color = IsShack ? Leaf.Lighter(0.15f) : IsHall ? Color.Hex(0xEAF7FD) : Color.Hex(0xF4E9D2);
        bed.Block(color, width, 0.04f, depth).On(0, -0.035f, 0);
        if (IsHall)
            bed.Each(10, (ice, i) => ice.Sphere(Color.Hex(0xD3EEFA), 0.035f, 4)
                .At((i % 5 - 2f) * width / 5.5f, 0, (i / 5 - 0.5f) * depth * 0.6f));
    });

    /// <summary>Two rows of tiles in a checker on the front and the sides of a box.</summary>
    private void Tiles(MeshBuilder mesh, float width, float depth, float bottom, float height)
    {
        var across = Math.Max(2, (int)MathF.Round(width / 0.2f));
        var along = Math.Max(2, (int)MathF.Round(depth / 0.2f));
        var size = new Vector2(width / across, height / 2);
        for (var row = 0; row < 2; row++)
        {
            var y = bottom + (row + 0.5f) * size.Y;
            for (var i = 0; i < across; i++)
                mesh.Plate((i + row) % 2 == 0 ? Accent : Accent.Lighter(0.45f), size.X - 0.012f, size.Y - 0.012f)
                    .Turn(-90).At((i + 0.5f) * size.X - width / 2, y, -depth / 2 - 0.004f);
            for (var i = 0; i < along; i++)
                mesh.Plate((i + row) % 2 == 0 ? Accent.Lighter(0.45f) : Accent, depth / along - 0.012f, size.Y - 0.012f)
                    .Turn(-90, -90).At(width / 2 + 0.004f, y, (i + 0.5f) * depth / along - depth / 2).Mirror();
        }
    }
    // csharpier-ignore-end
}
