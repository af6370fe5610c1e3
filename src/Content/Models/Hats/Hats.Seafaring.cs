/*
 * Builds the hats of the sea, from caps to headgear that encloses the face. Caps are modelled
 * standing on y = 0 and end with All().Worn(), while the mask and the helmet are placed straight
 * round the centre of the head. Several brims and crowns start as plain turned shapes and are bent
 * by a Warp, which must directly follow the shape or group it bends.
 */
using static Content.Models.Headwear;

namespace Content.Models;

public static partial class Hats
{
    private static void SailorCap(MeshBuilder hat) =>
        hat.Lathe(Color.White, Curve.Profile([new(0.33f, 0.08f), new(0.41f, 0.15f), new(0.37f, 0.22f), new(0, 0.265f)]))
            .Band(Navy, -0.01f, 0.1f)
            .Sphere(Red, 0.085f, sides: 12).At(0, 0.31f, 0)
            .FishBadge(Gold, 0.14f).At(0, 0.045f, 0.37f)
            .Knot(Navy)
            .All().Worn();

    private static void SouWester(MeshBuilder hat) =>
        hat.Dome(Palette.Sun, Fit, 0.35f, sides: 24)
            .PaintFaces(point => Palette.Sun.Darker(Wedge(point, 6) % 2 * 0.05f))
            .Brim(Palette.Sun, 0.53f, -0.11f)
            .Warp(point =>
            {
                // Turned up at the front, and long at the back to shed the rain.
                var (beyond, behind) = (MathF.Max(0, point.XZ().Length() - 0.33f), -point.Z / 0.5f);
                // Nothing within 0.33 of the axis moves, so the brim stays joined to the dome. Min
                // picks the steep slope in front, where behind is negative, and the gentle one at
                // the back. With beyond at 0.2, the brim rises by 0.19 at z = 0.53 and drops by
                // 0.06 at z = -0.53; both ends also shift back by 0.08.
                return point + beyond * new Vector3(0, -0.9f * MathF.Min(behind, 0.3f * behind),
                    -0.35f * behind * behind);
            })
            .Torus(Navy, Fit, 0.02f).At(0, 0.035f, 0)
            .All().Worn();

    /// <summary>
    /// The warp tilts the top up at the front and down at the back, in proportion to the height
    /// above 0.1. The lower edge is at exactly 0.1, so it stays level inside the band.
    /// </summary>
    private static void CaptainsCap(MeshBuilder hat) =>
        hat.Lathe(Color.White, Curve.Profile([new(0.34f, 0.1f), new(0.44f, 0.2f), new(0.41f, 0.26f), new(0, 0.29f)]))
            .Warp(point => point with { Y = point.Y + 0.9f * (point.Y - 0.1f) * point.Z })
            .Band(Palette.Ink, -0.01f, 0.12f).Peak(Palette.Ink, reach: 0.18f)
            .Torus(Gold, 0.368f, 0.018f, arc: 150).At(0, 0.05f, 0)
            .Sphere(Gold, 0.032f).At(0.355f, 0.05f, 0.1f).Mirror()
            .Group(badge => badge.Cylinder(Navy, 0.115f, 0.03f).Turn(90).Anchor(Gold).At(0, 0, 0.02f))
            .At(0, 0.2f, 0.44f)
            .All().Worn();

    /// <summary>
    /// Wrapped in a group so that the caller's next At moves the whole anchor. The arc is turned by
    /// 90 to hang below the shaft.
    /// </summary>
    private static MeshBuilder Anchor(this MeshBuilder mesh, Color color) =>
        mesh.Group(anchor => anchor.Block(color, 0.022f, 0.14f, 0.02f)
            .Block(color, 0.08f, 0.02f, 0.02f).At(0, 0.035f, 0)
            .Sphere(color, 0.022f).At(0, 0.075f, 0)
            .Torus(color, 0.068f, 0.014f, arc: 160, sides: 6).Turn(90).At(0, -0.005f, 0));

    /// <summary>
    /// The gold trim shares a group with the brim, so that one Warp folds both, and has the same 36
    /// sides, so that they bend at the same places.
    /// </summary>
    private static void Tricorn(MeshBuilder hat) =>
        hat.Crown(Charcoal, 0.3f)
            .Group(brim => brim.Lathe(Charcoal,
                [new(0.33f, -0.01f), new(0.45f, -0.01f), new(0.6f, -0.01f), new(0.6f, 0.02f), new(0.45f, 0.02f),
                    new(0.33f, 0.02f)], sides: 36)
                .Torus(Gold, 0.6f, 0.022f, sides: 36))
            .Warp(point =>
            {
                // Folded up on three sides, one of which faces the front.
                var radius = point.XZ().Length();
                // The cosine peaks three times in a full turn: the fold is 82 degrees at the front
                // and at 120 to either side, and 22 degrees at the corners between.
                var fold = float.DegreesToRadians(52 + 30 * MathF.Cos(3 * MathF.Atan2(point.X, point.Z)));
                var (beyond, (sin, cos)) = (radius - 0.33f, MathF.SinCos(fold));
                // Turns each point's distance past 0.33 and its height by the fold, about a hinge
                // set at 0.36. The edge, 0.27 beyond, ends up 0.40 out and 0.27 high at the front,
                // but 0.61 out and 0.10 high at a corner. Dividing by the radius needs a brim that
                // stays clear of the axis.
                return (point.XZ() / radius * (0.36f + beyond * cos - point.Y * sin))
                    .OnFloor(beyond * sin + point.Y * cos);
            })
            .Group(skull => skull.Capsule(Color.White, 0.014f, 0.24f, sides: 6).Turn(0, 0, 58).Mirror()
                .At(0, -0.015f, 0)
                .Ellipsoid(Color.White, 0.066f, 0.06f, 0.03f).At(0, 0.015f, 0.005f)
                .Box(Color.White, 0.07f, 0.05f, 0.04f).At(0, -0.045f, 0.005f)
                .Dot(Charcoal, 0.018f).At(0.026f, 0.01f, 0.037f).Mirror())
            .Turn(8).At(0, 0.125f, 0.4f)
            .Each(3, (plume, i) => plume.Ellipsoid(i == 1 ? Color.White : Red, 0.065f, 0.19f, 0.03f).At(0, 0.16f, 0)
                .Turn(-15, 0, 8 + 26 * i))
            .At(-0.2f, 0.2f, 0.08f)
            .All().Worn();

    private static void SnorkelMask(MeshBuilder hat)
    {
        Vector2[] lens =
            Outline.Rounded(Outline.Symmetric(new(0, 0.11f), new(0.26f, 0.12f), new(0.26f, -0.1f), new(0.07f, -0.1f),
                new(0, 0.01f)), 2);
        // The first lens point is added again at the end to close the frame. The window spans 72
        // degrees and the strap 286, turned to the back, so a gap of one degree is left on either
        // side.
        hat.Tube(Palette.Coral, 0.028f, [.. lens.Append(lens[0]).Select(Curved)], sides: 6)
            .Lathe(Glass, [new(0.375f, -0.07f), new(0.375f, 0.11f)], arc: 72, sides: 6)
            .Lathe(Palette.Sea,
                [new(0.35f, -0.02f), new(0.37f, -0.02f), new(0.365f, 0.07f), new(0.34f, 0.07f), new(0.35f, -0.02f)],
                    arc: 286).Turn(0, 180)
            .Tube(Palette.Sun, 0.04f,
                Curve.Through([
                    new(0.03f, -0.15f, 0.32f), new(0.22f, -0.21f, 0.3f), new(0.38f, -0.08f, 0.16f),
                    new(0.41f, 0.2f, 0.08f), new(0.41f, 0.48f, 0.03f)]))
            .Cylinder(Palette.Coral, 0.055f, 0.11f, bevel: 0.015f).At(0.41f, 0.5f, 0.03f);

        // Wraps the flat outline round a cylinder, taking x as a distance along the curve, so the
        // lens keeps its width. At x = 0.26 the angle is about 41 degrees, which gives x = 0.24
        // and z = 0.28.
        static Vector3 Curved(Vector2 point) =>
            new(0.365f * MathF.Sin(point.X / 0.365f), point.Y + 0.01f, 0.365f * MathF.Cos(point.X / 0.365f));
    }

    /// <summary>
    /// The shell's arc stops at 50 degrees, where its radius is 0.28 and its height 0.34, and the
    /// window's ring sits on that opening. The lining runs its arc in reverse to face inwards. What
    /// is added after the Turn, such as the side ports and the collar, is placed with the head
    /// upright.
    /// </summary>
    private static void DivingHelmet(MeshBuilder hat)
    {
        var (brass, copper) = (Color.Hex(0xF0B440), Color.Hex(0xD9803D));

        // Built with the window on top, then tipped forward.
        hat.Group(shell => shell
                .Lathe(copper, Outline.Arc(default, 0.44f, -90, 50, 10))
                .Lathe(Color.Hex(0x35506B), Outline.Arc(default, 0.4f, 50, -90, 4))
                .Torus(brass, 0.28f, 0.045f).At(0, 0.335f, 0)
                .Sphere(copper.Darker(0.25f), 0.02f, sides: 6).At(0, 0.375f, 0.285f).Around(10)
                .Dome(Glass, 0.27f, 0.07f).At(0, 0.34f, 0))
            .Turn(90)
            .Group(port => port.Torus(brass, 0.12f, 0.032f).Dome(Palette.Sea.Lighter(0.4f), 0.115f, 0.04f))
            .At(0, 0.425f, 0).Turn(0, 0, 82).Mirror()
            .Cylinder(brass, 0.08f, 0.09f, bevel: 0.02f).At(0, 0.45f, 0)
            .Torus(brass, 0.06f, 0.02f).Turn(90).At(0, 0.54f, 0)
            .Torus(brass, 0.33f, 0.05f).At(0, -0.33f, 0);
    }
}
