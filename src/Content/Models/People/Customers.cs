/*
 * Describes each kind of shopper as a Look: a name, a skin colour, an Outfit and a function that
 * adds hair and headwear. Dyed supplies the outfit that they all start from, and each look changes
 * it using a with expression. The Extras function adds clothing when Figure builds the torso.
 * Tintable marks the shape or group just added as one that takes the shopper's colour, so its
 * place in a chain matters.
 */
using static Content.Models.Complexion;

namespace Content.Models;

/// <summary>The shoppers. Whatever is white and dyed takes the colour that each is given on arrival.</summary>
internal static class Customers
{
    private static readonly Color Denim = Color.Hex(0x4A6BA8);
    private static readonly Color Khaki = Color.Hex(0xCDB283);
    private static readonly Color Leather = Color.Hex(0x7B5236);
    /// <summary>
    /// White alone is not enough to be dyed: the shape must also be marked, by Tintable or through
    /// IsDyed. Curly's stripes are plain white and stay so.
    /// </summary>
    private static readonly Color Dye = Color.White;

    /// <summary>
    /// Builds new looks on every call, so a caller that needs the same instances again should keep
    /// the array.
    /// </summary>
    public static Look[] All() => [Girl(), Curly(), Granny(), Student(), Tourist(), OldSalt(), Jogger()];

    /// <summary>
    /// Only the top is in the dye colour; trousers and shoes keep the colours given here.
    /// </summary>
    private static Outfit Dyed(Color trousers, Color shoes) => new(Dye, trousers, shoes) { IsDyed = true };

    /// <summary>
    /// Tintable follows the skirt and comes before the Wrap, so the skirt is dyed and the collar
    /// stays white.
    /// </summary>
    private static Look Girl() =>
        new("Girl", Fair,
            Dyed(Color.White, Palette.Coral) with
            {
                HasBareLegs = true,
                Extras = mesh => mesh.Skirt(Dye, hem: 0.27f, flare: 0.37f).Tintable()
                    .Wrap(Color.White, 0.83f, Figure.Collar),
            },
            head => head.Hair(Ginger, front: 66)
                .Ellipsoid(Ginger, 0.125f, 0.19f, 0.125f, sides: 6).Turn(0, 0, 28).At(0.45f, 0, -0.08f).Mirror()
                .Sphere(Dye, 0.07f, sides: 6).Tintable().At(0.35f, 0.15f, -0.06f).Mirror())
        { Size = 0.92f };

    /// <summary>
    /// Curl 0 sits on the crown, 1 to 6 ring it at 43 degrees down, and 7 to 10 hang at 82 degrees,
    /// at yaws of 90, 150, 210 and 270. That lower ring skips 30 and 330 to leave the face clear.
    /// </summary>
    private static Look Curly() =>
        new("Curly", Deep, Dyed(Denim, Color.White) with { Stripes = Color.White },
            head => head.Brows(Raven)
                .Hair(Raven, front: 54, thickness: 0.02f)
                .Each(11, (curls, i) => curls.Dome(Raven.Lighter(0.05f + 0.04f * (i % 3)), 0.2f, 0.17f, sides: 5)
                    .At(0, 0.29f, 0).Turn(i == 0 ? 0 : i < 7 ? 43 : 82, i < 7 ? 60 * i : 60 * i + 30).Turn(-22)));

    /// <summary>
    /// The dyed band is turned by -16 degrees because the bun, 0.42 up and 0.12 back, lies at that
    /// angle from the upright.
    /// </summary>
    private static Look Granny() =>
        new("Granny", Fair,
            Dyed(Color.Hex(0x8D7BB0), Leather) with
            {
                HasLongSleeves = true,
                Extras = mesh => mesh.Skirt(Color.Hex(0x8D7BB0), hem: 0.18f, flare: 0.34f).Buttons(Color.White)
                    .Neckerchief(Palette.Cream),
            },
            head => head.Hair(Silver, front: 52, sides: 98, thickness: 0.015f)
                .Sphere(Silver, 0.165f, sides: 6).At(0, 0.42f, -0.12f)
                .Lathe(Dye, [new(0.18f, 0), new(0.15f, 0.07f)]).Tintable().At(0, 0.32f, 0).Turn(-16)
                .Spectacles(Color.Hex(0xB5446E)))
        { Size = 0.94f };

    /// <summary>
    /// The spikes stand in rows of three, two and two from front to back. The front row rolls by
    /// -26, 0 and 26 degrees, the others by 18 and -18.
    /// </summary>
    private static Look Student() =>
        new("Student", Peach,
            Dyed(Color.Hex(0x3C4560), Palette.Coral) with
            {
                HasLongSleeves = true,
                Extras = mesh => mesh.Box(Palette.Sun, 0.36f, 0.38f, 0.22f, bevel: 0.06f).At(0, 0.68f, -0.29f)
                    .Block(Palette.Coral, 0.24f, 0.14f, 0.05f).At(0, 0.62f, -0.41f)
                    .Wrap(Palette.Sun, 0.56f, 0.93f, arc: 16, lift: 0.025f).Turn(0, 36).Mirror(),
            },
            head => head.Brows(Chestnut).Hair(Chestnut, front: 55, sides: 86, back: 112)
                .Each(7, (spikes, i) => spikes.Lathe(Chestnut.Lighter(0.12f),
                    [new(0.13f, 0), new(0.085f, 0.11f), new(0, 0.21f)], sides: 5)
                    .Turn(-18).At(0, 0.3f, 0).Turn(i < 3 ? 36 : i < 5 ? 2 : -32, 0, 0)
                    .Turn(0, 0, i < 3 ? 26 * (i - 1) : 36 * (i % 2) - 18)));

    /// <summary>
    /// The hat is a group, so Worn moves it and leaves the hair alone; All() here would shift the
    /// rest of the head too. Only the band inside it is tintable.
    /// </summary>
    private static Look Tourist() =>
        new("Tourist", Tan,
            Dyed(Khaki, Leather) with
            {
                HasBareLegs = true,
                Extras = mesh => mesh.Group(camera => camera.Block(Palette.Ink, 0.2f, 0.13f, 0.08f)
                    .Cylinder(Silver, 0.048f, 0.06f).Turn(90).At(0, 0, 0.06f)).OnTorso(0.67f),
            },
            head => head.HairUnderHat(Blond, sides: 106, back: 130)
                .Group(hat => hat.Crown(Palette.Cream, 0.29f).Brim(Palette.Cream.Darker(0.04f), 0.53f, -0.02f)
                    .Band(Dye, 0.02f, 0.11f, 0.372f).Tintable()).Worn()
                .Plate(Palette.Ink, 0.2f, 0.15f, cornerRadius: 0.055f).Turn(90).Turn(0, -4)
                .OnHead(18, Head.EyeHeight, 0.036f).Mirror());

    /// <summary>
    /// Tintable follows the group, so the cap and its peak are both dyed. Their differently
    /// darkened whites keep them apart in any colour.
    /// </summary>
    private static Look OldSalt() =>
        new("Old salt", Peach,
            Dyed(Color.Hex(0x5D6675), Leather) with
            {
                HasLongSleeves = true,
                Extras = mesh => mesh.Belt(Leather),
            },
            head => head.HairUnderHat(Silver)
                .Ellipsoid(Silver, 0.27f, 0.17f, 0.19f).At(0, -0.25f, 0.16f)
                .Moustache(Color.White)
                .Group(cap => cap.Ellipsoid(Dye.Darker(0.25f), 0.39f, 0.16f, 0.41f).At(0, 0.1f, 0.02f)
                    .Peak(Dye.Darker(0.35f), reach: 0.14f)).Tintable().Worn())
        { Size = 1.03f };

    /// <summary>
    /// Turn(32) lifts the ponytail, and Worn then seats the headband alone.
    /// </summary>
    private static Look Jogger() =>
        new("Jogger", Tan,
            Dyed(Palette.Ink, Color.White) with
            {
                HasBareLegs = true,
                Extras = mesh => mesh.Wrap(Color.White, 0.66f, 0.73f),
            },
            head => head.Brows(Raven).Hair(Raven, sweep: 8).Ponytail(Raven).Turn(32)
                .Band(Dye, 0.03f, 0.11f, 0.345f).Tintable().Worn());
}
