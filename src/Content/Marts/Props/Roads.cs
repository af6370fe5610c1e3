/*
 * Draws road edges and markings by repeating short pieces along lines. Kerb, Dashes, Arrows,
 * Crossing and Quay describe one piece each and pass it to Along, which picks the number of
 * pieces, stretches them to fit and places them on the layer. Pieces are modelled along z with
 * their middle at zero. The methods return the layer so that calls can be chained.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

/// <summary>Kerbs, quays and the paint on the roads.</summary>
internal static class Roads
{
    /// <summary>
    /// Keeps paint just above the surface under it; at equal height the two would flicker.
    /// </summary>
    private const float PaintHeight = 0.015f;

    private static readonly Vector2[] ArrowOutline =
        Outline.Symmetric(new(0, 1), new(0.55f, 0.2f), new(0.18f, 0.2f), new(0.18f, -1), new(0, -1));

    /// <summary>
    /// One piece holds six stones with gaps of 0.04. At length 12 they are 1.96 long, with their
    /// middles at z -5, -3 and so on up to 5.
    /// </summary>
    public static Layer Kerb(this Layer layer, Color color, Vector2 from, Vector2 to) =>
        layer.Along(from, to, 12, Surface.Ground, length => new MeshBuilder()
            .Block(color, 0.3f, 0.07f, length / 6 - 0.04f).On(0, 0, -length * 5 / 12).Repeat(6, 0, 0, length / 6));

    /// <summary>
    /// At length 12 the four dashes lie at z -4.5, -1.5, 1.5 and 4.5, with gaps as long as the
    /// dashes.
    /// </summary>
    public static Layer Dashes(this Layer layer, Vector2 from, Vector2 to) =>
        layer.Along(from, to, 12, Surface.Ground, length => new MeshBuilder()
            .Plate(Snow, 0.16f, 1.5f).At(0, PaintHeight, -length * 3 / 8).Repeat(4, 0, 0, length / 4));

    public static Layer Arrows(this Layer layer, Vector2 from, Vector2 to) =>
        layer.Along(from, to, 8, Surface.Ground, _ => new MeshBuilder()
            .Polygon(Palette.Sun, ArrowOutline).At(0, PaintHeight, 0));

    public static Layer Crossing(this Layer layer, Vector2 from, Vector2 to) =>
        layer.Along(from, to, 1, Surface.Ground, _ => new MeshBuilder().Plate(Snow, 2.6f, 0.5f).At(0, PaintHeight, 0));

    /// <summary>The stone edge where the ground drops to the water, and the foam at its foot.</summary>
    public static Layer Quay(this Layer layer, Color color, params Vector2[] line)
    {
        // Pairs each point with the next, so a line of one point draws nothing. The wall and the
        // foam are longer than the piece, which closes the joints and corners.
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            layer.Along(from, to, 6, Surface.Solid, length => new MeshBuilder()
                .Block(color.Darker(0.3f), 0.4f, 1, length + 0.4f).At(0, -0.55f, 0).Gradient(color)
                .Plate(Pane, 0.9f, length + 0.9f).At(0, Grounds.SeaLevel + PaintHeight, 0)
                .Each(4, (coping, i) => coping
                    .Block(color.Lighter(0.2f + i % 2 * 0.15f), 0.62f, 0.2f, length / 4 - 0.03f)
                    .At(0, 0.01f, (i - 1.5f) * length / 4)));
        return layer;
    }

    /// <summary>Repeats a piece, modelled along z for the length it is given, from one place to another.</summary>
    public static Layer Along(
        this Layer layer, Vector2 from, Vector2 to, float step, Surface surface, Func<float, MeshBuilder> piece)
    {
        // Rounds to the nearest whole number of pieces, at least one, and shares the distance
        // among them: 25.5 at a step of 12 gives two pieces of 12.75. The step is thus a wish, not
        // the exact length.
        var count = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / step));
        // Built once and shared by all the nodes on this line.
        var mesh = piece(Vector2.Distance(from, to) / count).Build();
        for (var i = 0; i < count; i++)
        {
            // The half puts a piece's middle in the middle of its share: two pieces sit at 0.25
            // and 0.75 of the way.
            var place = Vector2.Lerp(from, to, (i + 0.5f) / count).OnFloor();
            layer.At("Scenery", place, Angles.YawOf((to - from).OnFloor()), node => node.ShowStatic(mesh, surface));
        }
        return layer;
    }
}
