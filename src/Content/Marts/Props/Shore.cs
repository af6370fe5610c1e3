/*
 * Builds a beach as three strips of coloured mesh: sand, foam and shallow water. Beach has
 * Stations walk the line and note places with their direction out to sea, then Strip joins those
 * places across a table of bands. The three strips use the same stations, and so they bend and
 * sway together. Bands are listed from the land outward, and Strip relies on at least two of them
 * to make a surface.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>A beach that slopes from the edge of the ground into the sea.</summary>
internal static class Shore
{
    /// <summary>From the land outward: metres from the edge, height, colour.</summary>
    private static readonly (float Out, float Height, Color Color)[] Sands =
    [
        (-0.05f, 0, Sand),
        (0.9f, -0.3f, Sand),
        (1.9f, Grounds.SeaLevel, Color.Hex(0xE6C48C)),
    ];

    /// <summary>
    /// Starts at 1.8, inside the sand's end at 1.9, and lies higher than the shallows, so it covers
    /// the seam between the two.
    /// </summary>
    private static readonly (float Out, float Height, Color Color)[] Foam =
    [
        (1.8f, Grounds.SeaLevel + 0.05f, Snow),
        (2.15f, Grounds.SeaLevel + 0.05f, Snow),
    ];

    /// <summary>Lays the beach along a line that has the sea on its right.</summary>
    public static Layer Beach(this Layer layer, Color sea, params Vector2[] line)
    {
        (float, float, Color)[] shallows =
        [
            (2.1f, Grounds.SeaLevel + 0.035f, Color.Hex(0xB4F2E4)),
            (3.2f, Grounds.SeaLevel + 0.025f, Color.Hex(0x62DAD8)),
            (6.5f, Grounds.SeaLevel + 0.01f, sea),
        ];
        var stations = Stations(line);
        return layer
            .Show(Strip(stations, Sands), Surface.Ground)
            .Show(Strip(stations, Foam), Surface.Ground)
            .Show(Strip(stations, shallows), Surface.Water);
    }

    /// <summary>Places along the line with the way out to sea, fanned out around the corners.</summary>
    private static List<(Vector2 Place, Vector2 Out)> Stations(Vector2[] line)
    {
        List<(Vector2, Vector2)> stations = [];
        for (var i = 0; i < line.Length - 1; i++)
        {
            var along = Vector2.Normalize(line[i + 1] - line[i]);
            // Turns the direction a quarter to the right: a line along +z, (0, 1), gives (1, 0),
            // which is +x.
            var outward = new Vector2(along.Y, -along.X);
            if (stations.Count > 0)
            {
                var before = stations[^1].Item2;
                // At a corner, four extra stations on the same spot turn the direction in fifths
                // from the old to the new. The ends of the turn come from the segments themselves.
                // Without the fan, one wide quad would cut across the corner.
                for (var step = 1; step < 5; step++)
                    stations.Add((line[i], Vector2.Normalize(Vector2.Lerp(before, outward, step / 5f))));
            }
            // Rounds down, so stations are 0.9 or more apart: 10 metres give 11 steps of about
            // 0.91 and 12 stations. A segment has to be at least 0.9 long, as the count is a
            // divisor.
            var count = (int)(Vector2.Distance(line[i], line[i + 1]) / 0.9f);
            for (var step = 0; step <= count; step++)
                stations.Add((Vector2.Lerp(line[i], line[i + 1], step / (float)count), outward));
        }
        return stations;
    }

    private static Mesh Strip(List<(Vector2 Place, Vector2 Out)> stations, (float Out, float Height, Color Color)[] bands)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (number, (place, outward)) in stations.Index())
        {
            // Varies the width between 0.7 and 1.3 times. It depends on the station's number
            // alone, so the edges of sand, foam and shallows keep their order.
            var sway = 1 + 0.2f * MathF.Sin(number * 0.55f) + 0.1f * MathF.Sin(number * 0.23f);
            foreach (var (band, (distance, height, color)) in bands.Index())
            {
                // Vertices are stored station by station, so the same band at the previous station
                // lies one row of bands back.
                var (here, before) = (vertices.Count, vertices.Count - bands.Length);
                vertices.Add(new((place + outward * distance * sway).OnFloor(height), Vector3.UnitY, color));
                // Two triangles fill the cell behind this vertex; the first station and first band
                // have none. With three bands, station 1 and band 1 give here = 4 and before = 1,
                // so the triangles are 0, 3, 4 and 0, 4, 1.
                if (number > 0 && band > 0)
                    indices.AddRange([before - 1, here - 1, here, before - 1, here, before]);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
