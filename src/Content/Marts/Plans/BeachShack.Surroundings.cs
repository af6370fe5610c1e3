/*
 * Lays out what surrounds the second mart: road, boardwalk, sand and lagoon, the barriers that
 * bound the pavement, and the scenery of street and beach. Plan calls Surround once the rooms are
 * filled, and Surround hands the outside layer on to Street and Beach. Scenery placed with Dress,
 * Row or Float adds no obstacle, so out here it is Block and Put with a prop that limit where
 * people walk. The coordinates are the world's and have to agree with the rooms in Plan.
 */
using static Content.Marts.BeachProps;
using static Content.Marts.Grounds;
using static Content.Marts.Paints;
using static Content.Marts.Plants;

namespace Content.Marts.Plans;

internal static partial class BeachShack
{
    private static readonly Color Lagoon = Color.Hex(0x2FC0DE);

    private static void Surround(FloorPlan plan)
    {
        // Planks 40 m long and 0.4 m deep: the strip from x 9.8 to 12.2 lies inside the cell from
        // 0 to 40, so one plank reaches right across it.
        var boardwalk = Paving.Mottled(40, 0.4f, Color.Hex(0xE9BE8B), Color.Hex(0xD8A572), stagger: 0);
        // The walk crosses the border between two rooms at z 18 and is split there. As 18 / 0.4 is
        // 45 whole planks, counted from the world's origin, the seam cuts none in half.
        plan.First.Inlays.Add((boardwalk, new(9.8f, 0, 12.2f, 18)));
        plan.Second.Inlays.Add((boardwalk, new(9.8f, 18, 12.2f, 24.4f)));
        // The sand's first rectangle also covers the road and the boards, which is why those are
        // listed before it. Turned makes the planks 0.4 m wide in x, so they lie across a walk
        // that runs along the street.
        plan.Grounds
            .Pave(Paving.Plain(Color.Hex(0x9A93A0)), new(-Far, -10.6f, Far, -3.8f), new(-15, -3.8f, -11.8f, 9))
            .Pave(boardwalk.Turned(), new(-Far, -3.8f, Far, -1), new(-11.8f, -1, -9, 6), new(9.5f, -1, 12.5f, 0))
            .Pave(Paving.Plain(Sand), new(-Far, -Far, Far, 2), new(-Far, 2, 26, 31))
            .Water(Lagoon, new(26, 2, Far, 31), new(-Far, 31, Far, Far));

        var outside = plan.Outside;
        // Four strips, 1 m thick, fence the pavement from the west wall at x -9 round to the
        // street front at z 0, taking in the van's area. They overlap at the corners (z -4 against
        // -3.7), which leaves no gap to slip through.
        outside.Block(new(-12.8f, -4.7f, 24.7f, -3.7f), new(-12.8f, -4, -11.8f, 7), new(-12, 6, -9, 7), new(23.7f, -4, 24.7f, 0));
        Street(outside);
        Beach(outside);

        // The second set of surfboards stands inside the barrier between z 6 and 7, so it goes in
        // with Dress and needs no obstacle of its own.
        outside.Put(Surfboards, 14, -0.5f).Put(Torch, 8.6f, -0.6f).Put(Palm, 0.4f, -0.7f, 160)
            .Put(HarbourProps.Bench(Teal), 5.5f, -0.65f).Dress(Surfboards, (-10.4f, 6.3f, 0))
            .Dress(Grass, (3, -0.6f, 0), (-4, -0.6f, 40), (17, -0.6f, 90), (19.5f, -0.6f, 10), (-7, -0.6f, 0));
        // Props inside a room go to its Opened layer, so that they are not there before the room
        // is.
        plan.First.Opened.Put(HarbourProps.Barrels, 1.3f, 0.8f).Put(Planter(Teal, Palette.Sun), 4, 0.7f);
        plan.Third.Opened.Put(HarbourProps.Crates, -1.6f, 0.7f);
    }

    /// <summary>
    /// The kerb is broken from x -15 to -11.8, where the side road joins, and the dashes stop 2.4 m
    /// either side of the crossing at x 11, in line with the door. Palms and bushes both stand 10 m
    /// apart (70 / 7), the bushes shifted by 5 m to fill the gaps.
    /// </summary>
    private static void Street(Layer outside) => outside
        .Kerb(Palette.Cream, new(-Far, -3.8f), new(-15, -3.8f)).Kerb(Palette.Cream, new(-11.8f, -3.8f), new(Far, -3.8f))
        .Kerb(Palette.Cream, new(-Far, -10.6f), new(Far, -10.6f))
        .Dashes(new(-Far, -7.2f), new(8.6f, -7.2f)).Dashes(new(13.4f, -7.2f), new(Far, -7.2f))
        .Crossing(new(11, -10.3f), new(11, -4.1f))
        .Arrows(new(38, -5.4f), new(14, -5.4f))
        .Row(Palm, 8, new(-28, -14), new(42, -14), 30).Row(Bush, 8, new(-23, -12.2f), new(47, -12.2f))
        .Row(Grass, 15, new(-26, -11.5f), new(44, -11.7f));

    /// <summary>
    /// The shoreline repeats the edges of the water patches in Surround, x 26 and z 31, and has to
    /// move with them. Its points run so that the water stays on the right.
    /// </summary>
    private static void Beach(Layer outside) => outside
        .Beach(Lagoon, new(Far, 2), new(26, 2), new(26, 31), new(-Far, 31))
        .Dress(Palm, (24.4f, 17.4f, 200), (24.6f, 3, 20), (24.5f, 29.8f, -40), (-1.4f, 24, 150), (-1.2f, 29.6f, 250),
            (-10.4f, 12, 180), (-10.6f, 21, 120), (-17, 5, 0), (-19, 16, 70), (30, 0, 300), (38, 0.3f, 200))
        .Dress(Sunbathing(Palette.Coral), (25.2f, 11, -80), (-5.2f, 27.5f, 170))
        .Dress(Sunbathing(Teal), (25.2f, 23.5f, -95), (-15, 27, 190), (-14, 15, 20))
        .Dress(Hut(Teal), (-19, 22, 0)).Dress(Hut(Palette.Sun), (-22, 22, 0)).Dress(Hut(Palette.Coral), (-16, 22, 0))
        .Dress(Lookout, (-9.5f, 28.5f, 0))
        .Dress(Sandcastle, (25, 6.8f, 20), (-3, 25.4f, 0))
        .Dress(Starfish, (25, 14.6f, 0), (25.2f, 20, 100), (-7, 24.4f, 50), (-12, 18, 200), (12, 30.5f, 0), (25, 27, 30))
        .Dress(Grass, (24.2f, 8.6f, 0), (24.2f, 19, 70), (-9.9f, 9, 0), (-9.9f, 16, 50), (-4, 22.9f, 0), (-13, 10.5f, 0))
        .Dress(Rocks, (27.4f, 16.5f, 70), (6, 32.3f, 0), (19, 32.4f, 160), (-12, 32, 20))
        .Float(Boats.Dinghy(Palette.Coral), 30.4f, 13, 60).Float(Boats.Sailboat(Palette.Sun), 33, 22, 20)
        .Float(Boats.Sailboat(Palette.Coral), 11, 37, 175).Float(Boats.Dinghy(Palette.Sun), 1, 35, -20)
        .Float(Boats.Buoy, 31, 7.5f).Float(Boats.Buoy, 22, 36);
}
