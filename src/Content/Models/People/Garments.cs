/*
 * Adds garments to a builder as chained calls, shaped for the torso that Figure describes. Cloth
 * comes mostly from Wrap and Skirt, which follow the body, while knots, buttons and buckles are
 * made flat and pinned on by OnTorso. Layers that overlap take different lifts, so that the outer
 * one shows.
 */
namespace Content.Models;

/// <summary>Clothes that go over a <see cref="Figure"/>.</summary>
internal static class Garments
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Neckerchief(Color color) =>
            mesh.Group(scarf => scarf
                .Lathe(color, [new(0.2f, 0.85f), new(0.205f, 0.9f), new(0.13f, 0.96f)]).Scale(1, 1, 0.92f)
                .Extrude(color, [new(-0.1f, 0.05f), new(0, -0.1f), new(0.1f, 0.05f)], 0.03f).OnTorso(0.81f));

        // Half a bow, mirrored before it is pinned. It starts at x = -0.01 so that the halves
        // overlap in the middle.
        public MeshBuilder BowTie(Color color) =>
            mesh.Extrude(color, [new(-0.01f, 0), new(0.1f, -0.055f), new(0.1f, 0.055f)], 0.04f).Mirror().OnTorso(0.83f);

        // Two buttons, at heights of 0.6 and 0.71; yaw moves the row round from the front.
        public MeshBuilder Buttons(Color color, float yaw = 0) =>
            mesh.Each(2, (row, i) => row.Dot(color, 0.024f).OnTorso(0.6f + 0.11f * i, yaw));

        // The buckle's height, 0.51, is the middle of the belt.
        public MeshBuilder Belt(Color color) => mesh.Wrap(color, 0.48f, 0.54f).Dot(Palette.Sun, 0.04f).OnTorso(0.51f);

        /// <summary>Tied in a bow at the back.</summary>
        public MeshBuilder Apron(Color color, Color trim) =>
            mesh.Skirt(color, hem: 0.3f, flare: 0.3f, arc: 150)
                .Wrap(color, Figure.Waist, 0.8f, arc: 84)
                .Wrap(trim, Figure.Waist + 0.02f, Figure.Waist + 0.07f, lift: 0.028f)
                .Extrude(trim, [new(-0.01f, 0), new(0.11f, -0.06f), new(0.11f, 0.05f)], 0.04f).Mirror()
                .OnTorso(0.56f, 180);

        // One strap at 30 degrees is mirrored sideways and then front to back, which makes four.
        // The bib and straps have rising lifts, 0.018 and 0.02, so the straps lie over the bib.
        // The buckles sit at 28 degrees, on the front straps.
        public MeshBuilder Dungarees(Color color, Color buckles) =>
            mesh.Wrap(color, 0.45f, 0.6f)
                .Wrap(color, 0.6f, 0.76f, arc: 76, lift: 0.018f)
                .Wrap(color, 0.6f, 0.93f, arc: 17, lift: 0.02f).Turn(0, 30).Mirror().MirrorZ()
                .Dot(buckles, 0.028f).OnTorso(0.73f, 28).Mirror();

        /// <summary>Open down the front.</summary>
        public MeshBuilder Waistcoat(Color color) => mesh.Wrap(color, 0.47f, 0.89f, arc: 312).Turn(0, 180);

        /// <summary>The store's emblem, facing +z.</summary>
        public MeshBuilder FishBadge(Color color, float length) =>
            mesh.Polygon(color,
                Outline.Symmetric(new(0, 0.5f), new(0.2f, 0.32f), new(0.25f, 0.08f), new(0.07f, -0.22f),
                    new(0.24f, -0.5f), new(0, -0.42f)))
                .Scale(length)
                .Turn(0, 90)
                .Turn(90);
    }
}
