/*
 * Models the hats shaped like animals, each method adding its parts to the builder it is given,
 * with the animal facing +z. Limbs and teeth are made once, then turned about the centre or
 * mirrored to give the rest. Paint rules read a part's own coordinates and so must come before the
 * turns that move it. The shark is a hood and doesn't call Worn; the others finish with All and
 * Worn, so new parts belong before those.
 */
namespace Content.Models;

public static partial class Hats
{
    private static void Crab(MeshBuilder hat)
    {
        var shell = Color.Hex(0xF4553F);
        // The legs are turned by -10, 16 and 42 degrees on one side and then mirrored as a set.
        // Each arm ends at (0.44, 0.42, 0.2), close to the claw's own position, so move the two
        // together.
        hat.Ellipsoid(shell.Lighter(0.25f), 0.33f, 0.17f, 0.27f).Gradient(shell).At(0, 0.23f, 0.02f)
            .Each(3, (legs, i) => legs.Tube(shell, 0.042f, 0.022f,
                [new(0.26f, 0.2f, 0), new(0.41f, 0.19f, 0), new(0.44f, 0.08f, 0), new(0.38f, -0.04f, 0)], sides: 6)
                    .Turn(0, 26 * i - 10)).Mirror()
            .Tube(shell, 0.042f, [new(0.24f, 0.26f, 0.12f), new(0.4f, 0.3f, 0.18f), new(0.44f, 0.42f, 0.2f)], sides: 6)
            .Mirror()
            .Extrude(shell,
                Outline.Rounded([
                    new(0, -0.14f), new(0.16f, -0.04f), new(0.09f, 0.2f), new(0.015f, 0.14f), new(0, -0.04f),
                    new(-0.04f, 0.11f), new(-0.1f, 0.15f), new(-0.14f, -0.04f)]), 0.1f, bevel: 0.02f)
            .Turn(0, 0, -12).At(0.46f, 0.5f, 0.2f).Mirror()
            .Group(eye => eye.Cylinder(shell, 0.024f, 0.14f).At(0, -0.09f, 0).Eye(0.068f)).At(0.1f, 0.48f, 0.16f)
            .Mirror()
            .Torus(Palette.Ink, 0.06f, 0.012f, arc: 140, sides: 6).Turn(75).At(0, 0.3f, 0.275f)
            .All().Worn();
    }

    private static void SeagullNest(MeshBuilder hat)
    {
        var (twig, beak) = (Color.Hex(0xB98548), Color.Hex(0xFFA62B));
        // The remainders scatter the twigs in a fixed pattern. Each leans between 72 and 107
        // degrees, is pushed out from the centre, and is then swung round by 49 degrees more than
        // the last. i % 4 picks one of four levels, and higher ones sit further in: 0.35 at the
        // bottom, 0.284 at the top.
        hat.Torus(twig.Darker(0.15f), 0.26f, 0.09f).At(0, 0.15f, 0).Disc(twig.Darker(0.3f), 0.26f).At(0, 0.228f, 0)
            .Each(22, (twigs, i) => twigs.Capsule(i % 3 == 0 ? Straw : twig, 0.018f, 0.34f, sides: 4)
                .Turn(0, 0, 72 + i * 17 % 36).At(0, 0.12f + i % 4 * 0.038f, 0.35f - i % 4 * 0.022f).Turn(0, 49 * i))
            .Ellipsoid(Color.White, 0.19f, 0.16f, 0.25f).At(0, 0.33f, -0.01f)
            .Capsule(Color.White, 0.115f, 0.34f).Turn(10).At(0, 0.5f, 0.13f)
            .Ellipsoid(Steel, 0.05f, 0.1f, 0.23f).Paint(point => point.Z < -0.15f ? Charcoal : Steel).Turn(14, 12)
            .At(0.165f, 0.38f, -0.08f).Mirror()
            .Cone(Color.White, 0.1f, 0.03f, 0.2f).Scale(1.2f, 1, 0.5f).Turn(-60).At(0, 0.42f, -0.29f)
            .Cone(beak, 0.05f, 0.008f, 0.17f).Turn(98).At(0, 0.55f, 0.32f)
            .Sphere(Palette.Ink, 0.022f).At(0.07f, 0.6f, 0.22f).Mirror()
            .All().Worn();
    }

    /// <summary>A hood: the wearer looks out between the jaws.</summary>
    private static void SharkHead(MeshBuilder hat)
    {
        var hide = Color.Hex(0x5E93C4);
        // The outline is drawn flat in x and y. Turning it by -90 degrees stands it along the
        // body, and the side fins reuse it at 0.7 of the size.
        Vector2[] fin = Outline.Rounded([
            new(-0.2f, -0.06f), new(0.2f, -0.06f), new(0.08f, 0.2f), new(-0.2f, 0.36f), new(-0.11f, 0.12f)]);
        // The head is built upright with its mouth toward +y, and the turn of 92 degrees then
        // points it forward. That turn also carries +z to the underside, which is why the white
        // belly is painted where Z is above 0.2. The lining's arc runs the opposite way to the
        // hide's so that its faces look inward. The gum ring sits on the rim: 0.41 at 40 degrees
        // gives a height of about 0.264.
        hat.Group(hood => hood
                .Lathe(hide, Outline.Arc(default, 0.41f, -90, 40, 9))
                .Paint(point => point.Z > 0.2f ? Color.White : hide)
                .Lathe(Color.Hex(0xA8344A), Outline.Arc(default, 0.39f, 40, -90, 4))
                .Torus(Color.Hex(0xF2808E), 0.305f, 0.028f).At(0, 0.262f, 0)
                .Cone(Color.White, 0.042f, 0, 0.1f, sides: 6).Turn(-62).At(0, 0.29f, 0.265f).Around(14))
            .Turn(92)
            .Ellipsoid(hide, 0.29f, 0.15f, 0.36f).Turn(-20).At(0, 0.335f, 0.13f)
            .Eye(0.062f).Turn(0, 40).At(0.215f, 0.43f, 0.24f).Mirror()
            .Extrude(hide.Darker(0.12f), fin, 0.07f, bevel: 0.02f).Turn(0, -90).At(0, 0.41f, -0.1f)
            .Extrude(hide.Darker(0.12f), fin, 0.07f, bevel: 0.02f).Scale(0.7f).Turn(0, -90).Turn(0, 0, -112)
            .At(0.38f, -0.08f, -0.02f).Mirror()
            .Extrude(hide.Darker(0.12f),
                Outline.Rounded([new(0.1f, 0), new(-0.24f, 0.28f), new(-0.13f, 0), new(-0.22f, -0.2f)]), 0.08f,
                    bevel: 0.02f).Turn(0, -90).At(0, 0, -0.42f);
    }

    private static void Octopus(MeshBuilder hat)
    {
        var skin = Color.Hex(0xB565E8);
        // Arms 0 and 7 end up 22.5 degrees either side of the front, so they are the pair that
        // gets the higher drop. The spots are set on top of a head centred on the origin, turned,
        // and then moved to the head's real centre; moving them first would swing them off its
        // surface.
        hat.Ellipsoid(skin, 0.29f, 0.29f, 0.28f).Gradient(skin.Lighter(0.25f)).At(0, 0.39f, -0.02f)
            .Dome(skin, 0.32f, 0.22f).At(0, 0.08f, 0)
            .Each(8, (arms, i) =>
            {
                // The front pair stays above the brows.
                var drop = i is 0 or 7 ? 0.1f : -0.05f - 0.08f * (i % 2);
                // The pink starts at z = 0.38 and would be complete at 0.58, so the tip at 0.56 is
                // 90 per cent pink. Z measures the distance along the arm just until the turn that
                // follows.
                arms.Tube(skin, 0.085f, 0.028f,
                    Curve.Through([
                        new(0, 0.2f, 0.18f), new(0, 0.12f, 0.33f), new(0, drop, 0.42f), new(0, drop - 0.02f, 0.52f),
                        new(0, drop + 0.09f, 0.56f)], 2), sides: 8)
                    .Paint(point => Color.Lerp(skin, Pink, Math.Clamp((point.Z - 0.38f) * 5, 0, 1)))
                    .Turn(0, 45 * i + 22.5f);
            })
            .Eye(0.08f).At(0.11f, 0.38f, 0.21f).Mirror()
            .Torus(Pink, 0.032f, 0.018f).Turn(90).At(0, 0.28f, 0.255f)
            .Each(3, (spots, i) => spots.Dome(Pink, 0.045f - 0.008f * i, 0.012f).At(0, 0.28f, 0)
                .Turn(28 + 12 * i, 95 * i - 60).At(0, 0.39f, -0.02f))
            .All().Worn();
    }
}
