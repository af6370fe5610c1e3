/*
 * Builds the clutter of an unfinished room and scatters it there. The meshes are built once and
 * shared by each room that BuildingSite fills. That method places the sign, divides the inset
 * floor into a grid, and steps through Supplies to choose something for each cell that is far
 * enough from the sign. Supplies has to stay below the meshes it lists: static fields are set in
 * written order, so it would otherwise hold nulls.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>What builders leave lying about in a room that is not open yet.</summary>
internal static class SiteProps
{
    private static readonly Color Brick = Color.Hex(0xD9714E);
    private static readonly Color Orange = Color.Hex(0xFF8A34);

    /// <summary>
    /// The white band's limits are the heights of two profile points, 0.25 and 0.43, so move them
    /// together.
    /// </summary>
    private static readonly Mesh Cone = new MeshBuilder()
        .Block(Orange, 0.5f, 0.06f, 0.5f).On(0, 0, 0)
        .Lathe(Orange, [new(0.2f, 0), new(0.15f, 0.25f), new(0.11f, 0.43f), new(0.05f, 0.68f), new(0, 0.68f)], sides: 8)
        .PaintFaces(p => p.Y is > 0.25f and < 0.43f ? Snow : Orange)
        .All().Repeat(2, 0.9f, 0, 0.4f)
        .Build();

    /// <summary>
    /// Integer division stacks four planks to a layer, so nine make layers of 4, 4 and 1.
    /// </summary>
    private static readonly Mesh Planks = new MeshBuilder()
        .Block(Oak, 0.16f, 0.14f, 1.3f).On(0.9f, 0, 0).Mirror()
        .Each(9, (pile, i) => pile
            .Block(Color.Lerp(Pine, Oak, Paving.Noise(i, 0) * 0.5f), 2.8f, 0.13f, 0.26f)
            .On(Paving.Noise(i, 2) * 0.4f - 0.2f, 0.14f + i / 4 * 0.14f, i % 4 * 0.3f - 0.45f))
        .Build();

    /// <summary>
    /// Six bricks fill a layer: i % 2 picks the column, i / 2 % 3 the row and i / 6 the layer.
    /// Brick 13 lands in layer 2, row 0.
    /// </summary>
    private static readonly Mesh Bricks = new MeshBuilder()
        .Block(Pine, 1.5f, 0.14f, 1.2f).On(0, 0, 0)
        .Each(14, (pile, i) => pile
            .Block(Brick.Lighter(Paving.Noise(i, 3) * 0.2f), 0.6f, 0.23f, 0.31f)
            .On(i % 2 * 0.64f - 0.32f, 0.14f + i / 6 * 0.25f, 0.35f - i / 2 % 3 * 0.35f))
        .Build();

    private static readonly Mesh Heap = new MeshBuilder()
        .Lathe(Straw.Darker(0.08f), [new(1.3f, 0), new(0.8f, 0.4f), new(0.3f, 0.85f), new(0, 0.92f)], sides: 10)
        .Gradient(Sand)
        .Group(shovel => shovel
            .Block(Slate, 0.32f, 0.4f, 0.04f)
            .Block(Oak, 0.06f, 0.9f, 0.06f).On(0, 0.2f, 0)
            .Block(Vermilion, 0.26f, 0.07f, 0.07f).On(0, 1.1f, 0)).Turn(0, 0, -22).At(0.55f, 0.65f, -0.4f)
        .Build();

    /// <summary>
    /// The drum and its dark mouth are tilted together by All; the frame and wheels come later and
    /// so stay level.
    /// </summary>
    private static readonly Mesh Mixer = new MeshBuilder()
        .Lathe(Orange, [new(0, -0.5f), new(0.42f, -0.45f), new(0.55f, 0), new(0.32f, 0.55f), new(0.26f, 0.55f)], 10)
        .Disc(Palette.Ink, 0.28f, 10).At(0, 0.54f, 0).All().Turn(0, 0, -45).At(0, 1.05f, 0)
        .Block(Slate, 0.1f, 0.9f, 0.1f).On(0, 0.2f, 0.55f).MirrorZ()
        .Block(Slate, 1.3f, 0.1f, 1.1f).On(0, 0.2f, 0)
        .Cylinder(Palette.Ink, 0.24f, 0.14f, sides: 10).Turn(90).At(0.45f, 0.24f, 0.62f).MirrorZ().Mirror()
        .Build();

    private static readonly Mesh PadlockSign = new MeshBuilder()
        .Box(Palette.Ink, 1.5f, 1.3f, 0.1f)
        .Block(Palette.Sun, 1.34f, 1.14f, 0.12f)
        .Ring(Palette.Ink, 0.15f, 0.26f, sides: 12).Turn(-90).At(0, 0.17f, -0.07f)
        .Plate(Palette.Ink, 0.7f, 0.52f, 0.08f).Turn(-90).At(0, -0.15f, -0.08f)
        .Disc(Palette.Sun, 0.08f).Turn(-90).At(0, -0.14f, -0.09f)
        .All().Turn(25).At(0, 1.3f, 0)
        .Block(Oak, 0.12f, 1.2f, 0.12f).On(0.5f, 0, 0.1f).Mirror()
        .Build();

    /// <summary>
    /// A repeated entry turns up more often: the heap and the mixer are listed once, the others
    /// twice.
    /// </summary>
    private static readonly Mesh[] Supplies = [Planks, Heap, Bricks, Cone, Mixer, Planks, Cone, Bricks];

    /// <summary>Strews supplies loosely over a closed room, around the sign that says so.</summary>
    public static Room BuildingSite(this Room room, Vector2 sign)
    {
        room.Closed.Put(PadlockSign, sign);
        var site = room.Floor.Grown(-1);
        // A site 11 by 7 gets 3 columns and 2 rows. If either count is zero the loop never runs,
        // so i % columns can't divide by zero.
        var (columns, rows) = ((int)(site.Size.X / 3.4f), (int)(site.Size.Y / 3.4f));
        for (var i = 0; i < columns * rows; i++)
        {
            var cell = new Vector2(i % columns + 0.3f, i / columns + 0.3f);
            var jitter = 0.4f * new Vector2(Paving.Noise(i, 5), Paving.Noise(i, 6));
            // Scales grid units to the real cell size, so the cells fill the site exactly even
            // when it is no multiple of 3.4.
            var place = new Vector2(site.West, site.South) + (cell + jitter) * site.Size / new Vector2(columns, rows);
            if (Vector2.Distance(place, sign) > 2.4f)
                room.Closed.Put(Supplies[(i + i / columns) % Supplies.Length], place, 70 * Paving.Noise(i, 7) - 35);
        }
        return room;
    }
}
