/*
 * Lays out the quay round the first mart: two crossing roads, flagstones, grass and sea, the
 * barriers that bound the pavement, and the scenery of street and harbour. Plan calls Surround
 * after filling the rooms, and Surround passes the outside layer to Street and then Harbour. Those
 * two use Dress, Row and Float for their props, which add no obstacles, so the barriers have to
 * keep people away from them. Kerbs, quay walls and paving repeat the same coordinates and must be
 * changed together.
 */
using static Content.Marts.Grounds;
using static Content.Marts.HarbourProps;
using static Content.Marts.Paints;

namespace Content.Marts.Plans;

internal static partial class FishHall
{
    private static void Surround(FloorPlan plan)
    {
        var asphalt = Paving.Plain(Color.Hex(0x7D8AA3));
        var flags = Paving.Mottled(1.5f, 1, Color.Hex(0xEDE6D8), Color.Hex(0xDDD3C2));
        // Patches overlap and the earlier ones are meant to show: the flagstones from z -15 to -3
        // are left as pavements on both sides of the road from -13 to -6.2. The water reaches 0.3
        // to 0.5 m under the edge of the flagstones (x 39 against 39.5), so no gap opens along the
        // quay.
        plan.Grounds
            .Pave(asphalt, new(-Far, -13, Far, -6.2f), new(-5.7f, -Far, -2.3f, Far))
            .Pave(flags, new(-Far, -15, Far, -3), new(-7, -3, 39.5f, 19), new(20, 19, 39.5f, 23), new(-6.3f, 19, -1.7f, Far))
            .Pave(Paving.Plain(Color.Hex(0x94D873)), new Patch(-Far, -Far, Far, -15))
            .Water(Palette.Sea, new(-Far, -3, -6, Far), new(-2, 19, Far, Far), new(39, -3, Far, 19));

        var outside = plan.Outside;
        // The strips run from the hall's west wall at x 0 round the loading area and the pavement
        // to the third room's front at z -3. They overlap where they meet, so the fence has no
        // holes.
        outside.Block(new(-3.3f, -7.1f, 38.2f, -6.1f), new(-3.3f, -7, -2.3f, 17), new(-3, 16, 0, 17), new(37.2f, -7, 38.2f, -3));
        Street(outside);
        Harbour(outside);

        var planter = Plants.Planter(Navy, Palette.Coral);
        // The planters stand 2.5 m either side of the door at x 12.4, clear of its 2.8 m width.
        // The crates lie within the barrier from z 16 to 17 and so go in without a footprint.
        outside.Put(planter, 9.9f, -0.7f).Put(planter, 14.9f, -0.7f).Put(Bench(Azure), 3.8f, -0.8f)
            .Put(Plants.Tree, 1.2f, -1.6f).Put(Lamp, 6, -5.7f).Put(Lamp, 18.5f, -5.7f).Put(Lamp, 28, -5.7f)
            .Dress(Crates, (-1.2f, 16.3f, 0));
        plan.First.Opened.Put(Barrels, 19.8f, 0.8f).Put(Crates, 17.6f, 0.8f);
        plan.Third.Opened.Put(planter, 36.3f, 2, 90);
    }

    /// <summary>
    /// The kerbs leave x -5.7 to -2.3 open for the side road, and the dashes leave 2.4 m either
    /// side of the crossing, which faces the door at x 12.4. The trees keep 7 m between them in
    /// both rows (56 / 8 and 14 / 2); they are two rows so that none stands on the side road.
    /// </summary>
    private static void Street(Layer outside) => outside
        .Kerb(Snow, new(-Far, -6.2f), new(-5.7f, -6.2f)).Kerb(Snow, new(-2.3f, -6.2f), new(Far, -6.2f))
        .Kerb(Snow, new(-Far, -13), new(-5.7f, -13)).Kerb(Snow, new(-2.3f, -13), new(Far, -13))
        .Kerb(Snow, new(-5.7f, -6.2f), new(-5.7f, 19)).Kerb(Palette.Sun, new(-2.3f, -6.2f), new(-2.3f, 10.6f))
        .Dashes(new(-Far, -9.6f), new(10, -9.6f)).Dashes(new(14.8f, -9.6f), new(Far, -9.6f))
        .Crossing(new(12.4f, -12.7f), new(12.4f, -6.5f))
        .Arrows(new(-4, -7), new(-4, 25))
        .Row(Plants.Tree, 9, new(0, -16.5f), new(56, -16.5f)).Row(Plants.Tree, 3, new(-23, -16.5f), new(-9, -16.5f))
        .Row(Plants.Bush, 8, new(3.2f, -15.9f), new(52.2f, -15.9f))
        .Row(Lamp, 2, new(-19, -5.7f), new(-8, -5.7f)).Row(Lamp, 2, new(40, -5.7f), new(51, -5.7f))
        .Dress(Bench(Azure), (-12, -4, 0), (44, -4, 0));

    private static void Harbour(Layer outside)
    {
        // The quay is two lines, as the side road runs out to sea between x -6.3 and -1.7. Both
        // trace the outline of the flagstones with the water on their left, a direction to keep
        // when points are added.
        Vector2[] west = [new(-Far, -3), new(-7, -3), new(-7, 19), new(-6.3f, 19), new(-6.3f, Far)];
        Vector2[] east = [new(-1.7f, Far), new(-1.7f, 19), new(20, 19), new(20, 23), new(39.5f, 23), new(39.5f, -3), new(Far, -3)];
        // The bollards come out 6 m apart on the west side (18 / 3) and 7 m on the east (21 / 3).
        outside.Quay(Stone, west).Quay(Stone, east)
            .Row(Bollard, 4, new(-6.8f, -1), new(-6.8f, 17)).Row(Bollard, 4, new(39.3f, 0), new(39.3f, 21))
            .Dress(Gull, (4.5f, 19, 20), (16.5f, 19, 160), (-6.8f, 8, -30), (27.4f, 23, 200), (39.3f, 10, 170))
            .Dress(Lamp, (-6.5f, 14, 0), (-6.5f, 2, 0), (-1.8f, 24, 0), (-1.8f, 34, 0), (38.3f, 22.4f, 0))
            .Dress(LifebuoyPost, (-0.9f, 18.4f, 0), (38.5f, 4, 0))
            .Dress(Barrels, (38.1f, 17, 90)).Dress(Crates, (38.1f, 12, 90))
            .Dress(Jetty, (11.6f, 19.2f, 0), (39.7f, 7, 90))
            .Dress(Lighthouse, (16.5f, 27.5f, 0))
            .Float(Boats.Trawler(Palette.Coral), 6.5f, 22.6f, 184).Float(Boats.Dinghy(Palette.Sun), 14.4f, 22, 25)
            .Float(Boats.Trawler(Navy), 29, 26.6f, -5).Float(Boats.Sailboat(Palette.Coral), 2, 29, 10)
            .Float(Boats.Dinghy(Teal), -8.8f, 11, 80).Float(Boats.Sailboat(Palette.Sun), -12, 4, -20)
            .Float(Boats.Dinghy(Palette.Coral), 42.5f, 9.2f, 8).Float(Boats.Trawler(Teal), 44, 16, 30)
            .Float(Boats.Buoy, 0.6f, 23).Float(Boats.Buoy, 23, 26).Float(Boats.Buoy, -11, 17);
    }
}
