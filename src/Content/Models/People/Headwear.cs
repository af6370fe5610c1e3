namespace Content.Models;

/// <summary>
/// Hats that the staff, the customers and the player's wardrobe share. Each stands on y = 0, ready to be worn.
/// </summary>
internal static class Headwear
{
    /// <summary>The radius at which a hat just clears the hair.</summary>
    public const float Fit = 0.352f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Crown(Color color, float height = 0.27f) => mesh.Dome(color, Fit, height);

        public MeshBuilder Band(Color color, float bottom, float top, float radius = Fit + 0.012f) =>
            mesh.Lathe(color, [new(radius, bottom), new(radius - 0.004f, top), new(radius - 0.11f, top + 0.004f)]);

        /// <summary>The shade at the front of a cap.</summary>
        public MeshBuilder Peak(Color color, float reach = 0.19f) =>
            mesh.Slab(color, [.. Outline.Arc(default, 1, 0, 180, 8)
                .Select(point => point * new Vector2(0.28f, Fit + reach - 0.2f))], 0.03f)
                .At(0, 0.015f, 0.2f);

        public MeshBuilder Cap(Color color, Color peak) =>
            mesh.Group(cap => cap.Crown(color).Peak(peak, reach: 0.24f).Dome(peak, 0.04f, 0.035f).At(0, 0.262f, 0));

        /// <summary>The store's fish, on the front of a <see cref="Crown"/>.</summary>
        public MeshBuilder CapBadge(Color color) => mesh.FishBadge(color, 0.21f).Turn(-40).At(0, 0.15f, 0.305f);

        /// <summary>A brim all round, whose edge is so much higher than its root.</summary>
        public MeshBuilder Brim(Color color, float radius, float rise) =>
            mesh.Lathe(color,
                [new(Fit - 0.05f, -0.01f), new(radius, rise - 0.015f), new(radius, rise + 0.015f),
                    new(Fit - 0.05f, 0.03f)]);

        public MeshBuilder SunHat(Color color, Color ribbon, float radius) =>
            mesh.Group(hat => hat.Crown(color, 0.29f).Brim(color.Darker(0.04f), radius, -0.02f)
                .Band(ribbon, 0.02f, 0.1f));

        public MeshBuilder Beanie(Color color, Color cuff) =>
            mesh.Group(hat => hat.Crown(color, 0.32f).Band(cuff, -0.02f, 0.1f, Fit + 0.026f));

        /// <summary>
        /// A chef's hat: a tube that billows out in so many puffs. Each puff is made small and grown, for fewer
        /// sides: they crowd together and hide each other's.
        /// </summary>
        public MeshBuilder Toque(Color band, float height, int puffs = 6) =>
            mesh.Group(hat => hat
                .Lathe(Color.White, [new(Fit - 0.008f, 0), new(0.31f, height), new(0, height + 0.16f)])
                .Band(band, -0.01f, 0.07f)
                .Ellipsoid(Color.White, 0.09f, 0.07f, 0.09f).Scale(2).At(0, height + 0.05f, 0.21f)
                .Without(point => point.Z < 0.13f && point.Y < height + 0.1f)
                .Around(puffs));

        /// <summary>The two ends of a cloth tied at the back of the head.</summary>
        public MeshBuilder Knot(Color color) =>
            mesh.Ellipsoid(color, 0.055f, 0.12f, 0.035f, sides: 6).At(0, -0.09f, 0).Turn(35, 0, 40).Mirror()
                .At(0, 0.05f, -Fit - 0.01f);
    }
}
