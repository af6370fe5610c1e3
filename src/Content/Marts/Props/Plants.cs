/*
 * Models trees, bushes and potted plants, mostly as shared fields that are built once. Two helpers
 * carry the repeated work: Broadleaf makes a whole tree from three colours, and Frond adds one
 * arching leaf to a builder, for Palm and Bamboo to scale, tilt and set in a ring. Leaves are
 * painted with a base colour and a gradient to a lighter one.
 */
using static Content.Marts.Paints;

namespace Content.Marts;

internal static class Plants
{
    public static readonly Prop Tree = Broadleaf(Leaf, YoungLeaf, Oak);
    public static readonly Prop Cherry = Broadleaf(Blossom.Darker(0.08f), Blossom.Lighter(0.6f), Timber);
    public static readonly Prop Maple = Broadleaf(Vermilion, Color.Hex(0xFFA53C), Timber);

    public static readonly Prop Bush = new(new MeshBuilder()
        .Dome(Leaf, 0.7f, 0.85f, 8).Gradient(YoungLeaf)
        .Dome(Leaf, 0.5f, 0.55f, 6).At(0.7f, 0, -0.15f).Gradient(YoungLeaf)
        .Build());

    /// <summary>
    /// The trunk is six flared pieces, set 0.54 apart but 0.62 high, so that they overlap. It bends
    /// because x grows with the square of i: 0, 0.02, 0.08 and so on up to 0.5. The last piece ends
    /// near y 3.3, where the crown is placed, so a change to the count or the step has to move the
    /// crown too.
    /// </summary>
    public static readonly Prop Palm = new(new MeshBuilder()
        .Each(6, (trunk, i) => trunk
            .Cone(i % 2 == 0 ? Oak : Pine.Darker(0.1f), 0.17f - i * 0.008f, 0.24f - i * 0.012f, 0.62f, sides: 6)
            .Turn(0, 0, -i * 3.5f).On(0.02f * i * i, i * 0.54f - 0.02f, 0))
        .Group(crown => crown
            .Group(Frond).Around(6)
            .Group(Frond).Scale(0.75f).Turn(-24, 30).Around(4)
            .Sphere(Timber, 0.16f, 6).At(0.2f, -0.15f, 0).Around(3)).At(0.6f, 3.3f, 0)
        .Build(), Footprint.Box(0.5f, 0.5f));

    /// <summary>
    /// Blades are single triangles, so they need TwoSided to be seen from behind. Seven in a ring,
    /// repeated twice, make 14.
    /// </summary>
    public static readonly Prop Grass = new(new MeshBuilder()
        .Triangle(Leaf, new(-0.07f, 0, 0.03f), new(0, 0.6f, 0.32f), new(0.07f, 0, 0.03f)).Gradient(YoungLeaf)
        .TwoSided().Around(7).Repeat(2, 0.4f, -0.12f, 0.2f)
        .Build());

    /// <summary>
    /// Noise of the index varies the canes' height, and the remainder of i / 2 sets them in turn at
    /// z -0.1 and 0.1. The scale comes after the group, so leaves and cane stretch together.
    /// </summary>
    public static readonly Prop Bamboo = new(new MeshBuilder()
        .Block(Timber, 1.3f, 0.4f, 0.6f).On(0, 0, 0)
        .Plate(Leaf.Darker(0.3f), 1.14f, 0.46f).At(0, 0.41f, 0)
        .Each(4, (clump, i) => clump.Group(cane => cane
                .Cylinder(Leaf, 0.05f, 1.5f, sides: 4).On(0, 0, 0).Gradient(YoungLeaf)
                .Group(Frond).Scale(0.25f).Turn(-15, i * 40).Around(3).At(0, 1.45f, 0))
            .Scale(1, 0.8f + 0.4f * Paving.Noise(i, 1), 1).At(i * 0.28f - 0.42f, 0.3f, i % 2 * 0.2f - 0.1f))
        .Build(), Footprint.Box(1.3f, 0.6f));

    /// <summary>
    /// Flowers 0, 3 and 6 are white and the other four take the given colour.
    /// </summary>
    public static Prop Planter(Color box, Color flowers) => new(new MeshBuilder()
        .Box(box, 1.6f, 0.45f, 0.6f).On(0, 0, 0)
        .Dome(Leaf, 0.33f, 0.36f, 6).At(-0.46f, 0.42f, 0).Gradient(YoungLeaf).Repeat(3, 0.46f, 0, 0)
        .Each(7, (bed, i) => bed
            .Disc(i % 3 == 0 ? Snow : flowers, 0.09f, 6).Turn(-25).At(i * 0.2f - 0.6f, 0.8f, i % 2 * 0.2f - 0.14f))
        .Build(), Footprint.Box(1.6f, 0.6f));

    /// <summary>
    /// The gradient follows the crown's group, so it colours the crown as one shape and leaves the
    /// bark alone.
    /// </summary>
    private static Prop Broadleaf(Color shade, Color light, Color bark) => new(new MeshBuilder()
        .Cone(bark, 0.22f, 0.13f, 1.7f, sides: 6).On(0, 0, 0)
        .Group(crown => crown
            .Ellipsoid(shade, 1.05f, 0.9f, 1.05f, 10).At(0, 2.45f, 0)
            .Sphere(shade, 0.68f, 8).At(0.75f, 1.95f, -0.3f).Around(3)).Gradient(light)
        .Build(), Footprint.Box(0.5f, 0.5f));

    /// <summary>A folded leaf that arches away along z.</summary>
    private static void Frond(MeshBuilder mesh)
    {
        (float Z, float Y, float Half)[] spine = [(0, 0, 0.05f), (0.6f, 0.3f, 0.34f), (1.3f, 0.2f, 0.36f), (2, -0.35f, 0)];
        // Four spine points give three quads. Only the +x half is built, and Mirror adds the
        // other.
        mesh.Each(spine.Length - 1, (leaf, i) =>
            {
                var (near, far) = (spine[i], spine[i + 1]);
                // The outer edge hangs below the spine by 0.45 of the half width, which makes the
                // fold: at the second point it lies at 0.3 - 0.34 * 0.45 = 0.147. At the tip the
                // half width is 0, so the last quad narrows to a point.
                leaf.Quad(Leaf, new(0, near.Y, near.Z), new(0, far.Y, far.Z),
                    new(far.Half, far.Y - far.Half * 0.45f, far.Z), new(near.Half, near.Y - near.Half * 0.45f, near.Z));
            })
            .Gradient(YoungLeaf).Mirror().TwoSided();
    }
}
