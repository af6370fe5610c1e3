namespace Content.Stations;

internal static class Facets
{
    /// <summary>
    /// A box whose soft edges take one facet each, however wide they are. Shaded smooth, a station's edges look as
    /// round with one as with two from where the camera watches.
    /// </summary>
    public static MeshBuilder SoftBox(
        this MeshBuilder mesh,
        Color color,
        float width,
        float height,
        float depth,
        float bevel
    ) => mesh.Add(new MeshBuilder(detail: 0.25f).Box(color, width, height, depth, bevel).Build());
}
