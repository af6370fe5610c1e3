/*
 * Builds the meshes of boats and a buoy. The boats start from Hull, which shapes one shared deck
 * outline to their size and returns an open MeshBuilder; they then add cabins, masts or roofs to
 * it and call Build. Nothing is cached, so each call or property read builds a new mesh.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>What floats, with the waterline at y = 0 and the bow toward +x.</summary>
internal static class Boats
{
    /// <summary>
    /// A boat of length 1 and beam 1, listed in order around the edge from the pointed bow at x 0.5
    /// to the flat stern at -0.5. Hull multiplies it by the real size, so it has to stay within
    /// half a unit of the middle.
    /// </summary>
    private static readonly Vector2[] Deck =
    [
        new(0.5f, 0), new(0.38f, 0.3f), new(0.15f, 0.48f), new(-0.25f, 0.5f), new(-0.5f, 0.38f),
        new(-0.5f, -0.38f), new(-0.25f, -0.5f), new(0.15f, -0.48f), new(0.38f, -0.3f),
    ];

    /// <summary>
    /// The white band is picked by height, and its limits 0.3 and 0.65 are points of the profile;
    /// change both together. The float starts at -0.1 so that its lower edge is under water.
    /// </summary>
    public static Mesh Buoy => new MeshBuilder()
        .Lathe(Snow, [new(0.42f, -0.1f), new(0.42f, 0.2f), new(0.22f, 0.3f), new(0.16f, 0.65f), new(0.1f, 1)], sides: 8)
        .PaintFaces(p => p.Y is > 0.3f and < 0.65f ? Snow : Palette.Coral)
        .Sphere(Palette.Sun, 0.16f, 6).At(0, 1.08f, 0)
        .Build();

    /// <summary>
    /// The window blocks run right through the cabin and are 0.04 larger than it (1.34 against 1.3,
    /// 1.64 against 1.6), so they show 0.02 on either side.
    /// </summary>
    public static Mesh Trawler(Color color) => Hull(color, 5.6f, 2.2f, 0.85f)
        .Box(Snow, 1.6f, 1.2f, 1.3f).On(0.5f, 0.8f, 0)
        .Block(Navy, 0.45f, 0.4f, 1.34f).At(0.85f, 1.55f, 0).Repeat(2, -0.62f, 0, 0)
        .Block(Navy, 1.64f, 0.4f, 0.9f).At(0.5f, 1.55f, 0)
        .Box(color, 1.9f, 0.14f, 1.6f).On(0.5f, 2, 0)
        .Cylinder(Palette.Sun, 0.2f, 0.6f, sides: 8).On(0.2f, 2.1f, 0)
        .Rod(Oak, 0.06f, new(-0.6f, 0.8f, 0), new(-0.6f, 3, 0), 6)
        .Rod(Oak, 0.05f, new(-0.6f, 1.5f, 0), new(-2.3f, 2.4f, 0), 6)
        .Extrude(Palette.Coral, [new(0, 0), new(-0.7f, 0.2f), new(0, 0.4f)], 0.03f).At(-0.6f, 2.6f, 0)
        .Add(HarbourProps.FishCrate).On(-1.7f, 0.85f, 0)
        .Lifebuoy().At(-0.5f, 0.45f, -1.12f)
        .Build();

    public static Mesh Dinghy(Color color) => Hull(color, 2.8f, 1.25f, 0.4f)
        .Block(Snow, 0.28f, 0.06f, 1).On(-0.7f, 0.42f, 0).Repeat(2, 0.9f, 0, 0)
        .Rod(Oak, 0.04f, new(0.6f, 0.55f, 0.2f), new(-1.2f, 0.5f, -0.45f), 4)
        .Build();

    /// <summary>
    /// The sails' edges at x 0.2 and 0.45 leave room for the mast at 0.3.
    /// </summary>
    public static Mesh Sailboat(Color color) => Hull(Snow, 4, 1.5f, 0.5f)
        .Rod(Oak, 0.06f, new(0.3f, 0.4f, 0), new(0.3f, 4, 0), 6)
        .Extrude(color, [new(0.2f, 1), new(0.2f, 3.9f), new(-1.7f, 1)], 0.04f)
        .Extrude(Palette.Cream, [new(0.45f, 0.9f), new(1.8f, 0.8f), new(0.45f, 3.4f)], 0.04f)
        .Build();

    /// <summary>A canal boat with a reed roof and a lantern at the bow.</summary>
    public static Mesh Sampan(Color lantern) => Hull(Timber, 5, 1.6f, 0.55f)
        .Each(5, (roof, i) => roof
            .Extrude(i % 2 == 0 ? Straw : Pine, Outline.Arc(default, 0.72f, 0, 180, 6), 0.4f).Turn(0, 90)
            .At(i * 0.4f - 1.3f, 0.6f, 0))
        .Tube(Oak, 0.04f, [new(1.5f, 0.5f, 0), new(1.6f, 1.7f, 0), new(2.1f, 1.85f, 0)], 4)
        .Lantern(lantern).At(2.1f, 1.85f, 0)
        .Build();

    /// <summary>
    /// The height is measured from the waterline to the top of the hull and has to be above zero,
    /// since the warp divides by it.
    /// </summary>
    private static MeshBuilder Hull(Color color, float length, float beam, float height)
    {
        var deck = Array.ConvertAll(Deck, point => point * new Vector2(length, beam));
        // The slab reaches 0.2 below the water. The warp keeps full size at the top and narrows
        // downward: at y = 0 the length is 0.86 and the beam 0.8 of the deck's. The rim and deck
        // are added afterwards, so they aren't warped, and a hull in Timber gets a red rim instead
        // of a white one.
        return new MeshBuilder()
            .Slab(color, deck, height + 0.2f).On(0, -0.2f, 0)
            .Warp(p => p * new Vector3(0.86f + 0.14f * p.Y / height, 1, 0.8f + 0.2f * p.Y / height))
            .Slab(color == Timber ? Vermilion : Snow, deck, 0.1f).Scale(1.03f, 1, 1.05f).At(0, height - 0.04f, 0)
            .Polygon(Pine, deck).Scale(0.92f, 1, 0.82f).At(0, height + 0.025f, 0);
    }
}
