using static Content.Models.Headwear;

namespace Content.Models;

public static partial class Hats
{
    private static void PartyHat(MeshBuilder hat) =>
        hat.Each(6, (cone, i) => cone.Lathe(i % 2 == 0 ? Pink.Darker(0.05f) : Palette.Sun,
            [new(0.04f * (6 - i), 0.09f * i), new(0.04f * (5 - i), 0.09f * (i + 1))], sides: 18))
            .Sphere(Color.White, 0.05f, sides: 8).At(0, 0, 0.235f).Around(16)
            .Sphere(Palette.Sea, 0.08f).At(0, 0.55f, 0)
            .All().At(0, 0.28f, 0).Turn(-4, 0, -14);

    private static void PropellerCap(MeshBuilder hat)
    {
        Color[] panels = [Red, Palette.Sun, Palette.Sea];
        hat.Dome(Red, Fit, 0.27f, sides: 24).PaintFaces(point => panels[Wedge(point, 6) % 3])
            .Peak(Leaf, reach: 0.22f)
            .Cylinder(Steel, 0.02f, 0.16f).On(0, 0.26f, 0).Sphere(Palette.Sun, 0.045f).At(0, 0.43f, 0)
            .Each(2, (blades, i) => blades.Ellipsoid(panels[2 * i], 0.16f, 0.018f, 0.065f).Turn(22).At(0.17f, 0.42f, 0)
                .Turn(0, 180 * i - 10))
            .All().Worn();
    }

    private static void Sombrero(MeshBuilder hat) =>
        hat.Lathe(Straw,
            [new(0.3f, -0.02f), new(0.55f, -0.01f), new(0.68f, 0.09f), new(0.66f, 0.11f), new(0.54f, 0.025f),
                new(0.3f, 0.02f)])
            .Lathe(Straw, Curve.Profile([
                new(Fit, 0), new(0.27f, 0.2f), new(0.18f, 0.44f), new(0.1f, 0.53f), new(0, 0.55f)]))
            .Torus(Red, 0.67f, 0.028f).At(0, 0.1f, 0)
            .Torus(Leaf, 0.335f, 0.034f).At(0, 0.055f, 0).Torus(Red, 0.305f, 0.028f).At(0, 0.115f, 0)
            .Polygon(Leaf, Outline.Star(0.54f, 0.43f, points: 14)).At(0, 0.028f, 0).Disc(Straw, 0.41f).At(0, 0.033f, 0)
            .Sphere(Palette.Sun, 0.036f, sides: 6).At(0, 0.03f, 0.685f).Around(14)
            .All().Turn(-5).Worn();

    private static void WizardHat(MeshBuilder hat)
    {
        var violet = Color.Hex(0x6548D6);
        hat.Brim(violet, 0.56f, -0.02f)
            .Group(cone => cone.Lathe(violet,
                [.. Enumerable.Range(0, 9).Select(i => new Vector2(Fit * (1 - i / 8f), 0.1f * i))])
                .Each(8, (stars, i) =>
                {
                    var height = 0.2f + i % 2 * 0.17f;
                    stars.Extrude(Gold, Outline.Star(0.07f, 0.032f), 0.02f).Scale(1.25f - height).Turn(-24)
                        .At(0, height, Fit * (1 - height / 0.8f)).Turn(0, 45 * i - 80);
                }))
            .Warp(point => point + MathF.Pow(MathF.Max(0, point.Y - 0.35f), 2) * new Vector3(1.2f, -0.5f, 0))
            .Sphere(Gold, 0.05f).At(0.24f, 0.7f, 0)
            .Lathe(Gold, [new(Fit + 0.006f, 0.02f), new(Fit - 0.03f, 0.1f), new(0.3f, 0.1f)])
            .All().Worn();
    }

    private static void FlowerWreath(MeshBuilder hat)
    {
        Color[] petals = [Pink, Color.White, Palette.Coral, Color.Hex(0xB99BFF), Color.Hex(0x7FD4FF)];
        hat.Torus(Leaf.Darker(0.15f), 0.335f, 0.04f).At(0, 0.03f, 0)
            .Ellipsoid(Leaf, 0.04f, 0.1f, 0.018f, sides: 6).Turn(20, 0, 25).At(0, 0.09f, 0.37f).Turn(0, 18).Around(10)
            .Each(10, (ring, i) => ring.Flower(petals[i % 5], 0.11f).TwoSided().Turn(-35, 0, 25 * i)
                .At(0, 0.06f, 0.372f).Turn(0, 36 * i))
            .All().Worn();
    }

    private static void RoyalCrown(MeshBuilder hat) =>
        hat.Dome(Color.Hex(0xC22B4E), 0.32f, 0.31f)
            .Lathe(Gold, [new(0.335f, 0), new(0.365f, 0.14f), new(0.33f, 0.14f), new(0.31f, 0)])
            .Group(spike => spike.Extrude(Gold, [new(-0.14f, 0), new(0.14f, 0), new(0, 0.21f)], 0.035f)
                .Sphere(Gold.Lighter(0.3f), 0.042f, sides: 8).At(0, 0.22f, 0))
            .Turn(14).At(0, 0.125f, 0.33f).Around(8)
            .Each(8, (gems, i) => gems.Ellipsoid(i % 2 == 0 ? Red : Palette.Sea, 0.04f, 0.052f, 0.03f, sides: 6)
                .At(0, 0.135f, 0.365f).Turn(0, 45 * i))
            .Torus(Color.White, 0.345f, 0.052f).At(0, 0.01f, 0)
            .Dot(Palette.Ink, 0.014f).At(0, 0.02f, 0.399f).Around(12)
            .Sphere(Gold, 0.06f).At(0, 0.35f, 0)
            .All().Worn();
}
