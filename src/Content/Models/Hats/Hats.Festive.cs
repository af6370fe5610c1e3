/*
 * Builds the hats for parties and pageantry, as methods that the Designs table lists and Model
 * runs. Rows of trimming come from Around where the copies are alike, and from Each where colour
 * or size depends on the index.
 */
using static Content.Models.Headwear;

namespace Content.Models;

public static partial class Hats
{
    /// <summary>
    /// Six slices make the cone, each starting at the radius and height where the last one ended:
    /// slice 0 goes from 0.24 to 0.2, slice 5 from 0.04 to the tip at 0.54. It takes its own offset
    /// and tilt in place of Worn, to perch higher and askew.
    /// </summary>
    private static void PartyHat(MeshBuilder hat) =>
        hat.Each(6, (cone, i) => cone.Lathe(i % 2 == 0 ? Pink.Darker(0.05f) : Palette.Sun,
            [new(0.04f * (6 - i), 0.09f * i), new(0.04f * (5 - i), 0.09f * (i + 1))], sides: 18))
            .Sphere(Color.White, 0.05f, sides: 8).At(0, 0, 0.235f).Around(16)
            .Sphere(Palette.Sea, 0.08f).At(0, 0.55f, 0)
            .All().At(0, 0.28f, 0).Turn(-4, 0, -14);

    /// <summary>
    /// The straw disc lies 0.005 above the leaf star and hides its middle, which leaves a zigzag
    /// from 0.41 out to 0.54.
    /// </summary>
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

    /// <summary>
    /// Gems use Each because their colours alternate; their 45 degree steps match the eight spikes,
    /// so the two counts must change together.
    /// </summary>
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
