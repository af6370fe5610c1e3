/*
 * Lays the ground around the lantern market and dresses everything outside its rooms. Plan calls
 * Surround once the rooms are filled; Surround paves, blocks strips of ground, and hands the
 * plan's Outside layer to Street, Canal and Gardens in turn. They share no state but that layer
 * and one set of coordinates, with x running along the street and z from the street towards the
 * canal. A road or gate that moves has to be moved here and in Plan alike.
 */
using static Content.Marts.Grounds;
using static Content.Marts.Paints;
using static Content.Marts.Plants;
using static Content.Marts.TownProps;

namespace Content.Marts.Plans;

internal static partial class LanternMarket
{
    private static void Surround(FloorPlan plan)
    {
        var setts = Paving.Mottled(1.4f, 1, Color.Hex(0xC9C6CC), Color.Hex(0xB2AFBA));
        // The patches overlap and run from narrow to broad: the road at z -13.8 to -7 lies within
        // the setts at -15.8 to -4, and both lie within the green that ends at 18.5. Keep a new
        // patch in that order.
        plan.Grounds
            .Pave(Paving.Plain(Color.Hex(0x666C85)),
                new(-Far, -13.8f, Far, -7), new(21.8f, -Far, 25.2f, Far), new(-Far, 18.5f, Far, 21.3f))
            .Pave(setts, new(-Far, -15.8f, Far, -4), new(-18.5f, -4, 26.6f, 18.5f), new(-Far, 21.3f, Far, 22),
                new(-Far, 28, Far, 30))
            .Pave(Paving.Plain(Color.Hex(0x86C56E)), new(-Far, -Far, Far, 18.5f), new(-Far, 30, Far, Far))
            .Water(Color.Hex(0x2BA3C4), new Patch(-Far, 22, Far, 28.5f));

        var outside = plan.Outside;
        // These strips follow the edges of the forecourt and the side road. The last one, x 0 to
        // 4, spans the north gate that Plan puts at x 1.8 with a width of 2.6, so from 0.5 to 3.1.
        outside.Block(new(-18.2f, -7.9f, 22.8f, -6.9f), new(21.8f, -7, 22.8f, 17), new(19.5f, 16, 22, 17),
            new(-18.2f, -7, -17.2f, -4), new(0, 18.1f, 4, 19));
        Street(outside);
        Canal(outside);
        Gardens(outside);

        outside.Put(Banner(Vermilion), 4.6f, -0.7f).Put(Banner(Navy), 3.4f, -0.7f).Put(StoneLantern, 10.6f, -1.4f)
            .Put(StoneLantern, 5.8f, -1.4f).Put(Cherry, 1.6f, -2.6f).Put(Bamboo, 18.7f, -0.6f)
            .Put(LanternPost, 3, -6.5f).Put(LanternPost, 14, -6.5f).Put(LanternPost, -8, -6.5f)
            .Dress(HarbourProps.Barrels, (20.7f, 16.4f, 0));
        // These two stand within the rooms' own rectangles, so they go on the rooms' Opened layers
        // and not on Outside.
        plan.First.Opened.Put(Bamboo, 0.8f, 1, 90);
        plan.Second.Opened.Put(HarbourProps.Barrels, -16.3f, 8, 90);
    }

    /// <summary>
    /// The kerbs break from x 21.8 to 25.2 for the side road, and the dashes from 5.8 to 10.6 for
    /// the crossing, which is centred on the shop door at x 8.2. The yellow kerb ends at z 10.6,
    /// short of the drive-through at 12.6.
    /// </summary>
    private static void Street(Layer outside) => outside
        .Kerb(Stone, new(-Far, -7), new(21.8f, -7)).Kerb(Stone, new(25.2f, -7), new(Far, -7))
        .Kerb(Stone, new(-Far, -13.8f), new(21.8f, -13.8f)).Kerb(Stone, new(25.2f, -13.8f), new(Far, -13.8f))
        .Kerb(Stone, new(25.2f, -7), new(25.2f, 18.5f)).Kerb(Palette.Sun, new(21.8f, -7), new(21.8f, 10.6f))
        .Dashes(new(-Far, -10.4f), new(5.8f, -10.4f)).Dashes(new(10.6f, -10.4f), new(Far, -10.4f))
        .Crossing(new(8.2f, -13.5f), new(8.2f, -7.3f))
        .Arrows(new(23.5f, 19), new(23.5f, -5))
        .Row(Cherry, 8, new(-37, -17.5f), new(19, -17.5f)).Row(Bush, 7, new(-33, -16.8f), new(15, -16.8f))
        .Row(LanternPost, 3, new(26, -2), new(26, 16));

    private static void Canal(Layer outside)
    {
        // Both banks stop at x 21.6 and resume at 25.4, which is 0.2 outside the side road, so
        // that the red quays can edge the road across the water.
        foreach (var bank in (float[])[22, 28])
            outside.Quay(Stone.Darker(0.1f), new(-Far, bank), new(21.6f, bank))
                .Quay(Stone.Darker(0.1f), new(25.4f, bank), new(Far, bank));
        // Both rows of houses and the cherries divide into steps of 17 (51 / 3, 34 / 2 and 34 /
        // 2), which keeps them interlocked. Change their ends or counts together.
        outside.Quay(Vermilion, new(21.6f, 22), new(21.6f, 28)).Quay(Vermilion, new(25.4f, 22), new(25.4f, 28))
            .Dress(Bridge, (6.5f, 25, 0), (-19, 25, 0))
            .Row(House(Slate, Vermilion), 4, new(-33, 32.4f), new(18, 32.4f))
            .Row(House(Color.Hex(0x9A4A3F), Navy), 3, new(-26.4f, 32.4f), new(7.6f, 32.4f))
            .Row(Cherry, 3, new(-21.2f, 29.6f), new(12.8f, 29.6f))
            .Float(Boats.Sampan(Vermilion), 13.5f, 24.6f, 183).Float(Boats.Sampan(Glow), -7, 25, 4);
        // The turn is derived from x, so the lanterns don't all face alike: x = 1.5 gives 60, x =
        // 3 gives 120.
        foreach (var (x, z) in ((float, float)[])[(1.5f, 24.2f), (3, 25.8f), (-1, 25.4f), (9.4f, 25.6f), (18, 24.4f), (-13, 24.6f)])
            outside.Float(FloatingLantern, x, z, x * 40);
    }

    /// <summary>
    /// Everything here stays clear of the setts, which span x -18.5 to 26.6: the west side starts
    /// at -19.3 and the east side at 27.6.
    /// </summary>
    private static void Gardens(Layer outside) => outside
        .Dress(House(Slate, Navy), (32.5f, 13, 0), (-25, 14, 0))
        .Dress(House(Color.Hex(0x9A4A3F), Vermilion), (33, 1, 0), (-26, 0.5f, 0))
        .Dress(Cherry, (28, 8, 0), (-20, 9, 40), (28, -1.5f, 80), (-20.4f, -2, 0))
        .Dress(Maple, (28, 16.4f, 0), (-19.8f, 16.5f, 60), (-21, 4, 20))
        .Dress(Bush, (27.6f, 11, 0), (27.8f, 3, 90), (-19.6f, 12.6f, 70), (-19.6f, 1, 0), (31, 6.5f, 0))
        .Dress(StoneLantern, (27.6f, 5.2f, 0), (-19.3f, 6.4f, 0));
}
