/*
 * Builds the torso, arms and legs that people share, and the tools that fit cloth to them. Profile
 * is the one outline of the torso: Wrap follows it and OnTorso pins shapes to it, both through
 * RadiusAt, so a change there reshapes the clothes as well. Arms and legs are built with their
 * joint at the origin, to be placed at Shoulder and Hip. The torso is built at its final height.
 */
namespace Content.Models;

/// <summary>
/// The body that everybody shares, standing on the origin and facing +z. Limbs hang from their joint.
/// </summary>
internal static class Figure
{
    public const float Waist = 0.52f;
    public const float Chest = 0.66f;
    public const float Collar = 0.94f;

    public static readonly Vector3 Hip = new(0.115f, 0.42f, 0);
    public static readonly Vector3 Shoulder = new(0.235f, 0.83f, 0);
    public static readonly Vector3 Neck = new(0, 0.94f, 0);
    /// <summary>
    /// Measured from the shoulder, not from the floor.
    /// </summary>
    public static readonly Vector3 Hand = new(0, -0.34f, 0);

    /// <summary>
    /// Flattens the torso from front to back. Cloth must be scaled by about as much, or it would
    /// sink in or stand off.
    /// </summary>
    private const float Depth = 0.86f;
    /// <summary>
    /// Six stripes of this height fill the 0.42 from Waist to Collar exactly, so the loop in Torso
    /// depends on it.
    /// </summary>
    private const float StripeHeight = 0.07f;

    /// <summary>(radius, height) of the torso, from the seat to the neck.</summary>
    private static readonly Vector2[] Profile =
    [
        new(0, 0.33f),
        new(0.21f, 0.38f),
        new(0.255f, Waist),
        new(0.25f, Chest),
        new(0.225f, 0.8f),
        new(0.185f, 0.87f),
        new(0.1f, Collar),
    ];

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Torso(Outfit outfit) =>
            mesh.Group(torso =>
            {
                torso.Wrap(outfit.Trousers, 0.33f, Waist, lift: 0);
                if (outfit.Stripes is { } stripe)
                {
                    for (var i = 0; i < 6; i++)
                    {
                        var bottom = Waist + i * StripeHeight;
                        torso.Wrap(i % 2 == 0 ? outfit.Top : stripe, bottom, bottom + StripeHeight, lift: 0);
                        // Marks the band just added. Even bands are the top's colour and can be
                        // dyed; odd ones keep the stripe's.
                        torso.DyedIf(outfit.IsDyed && i % 2 == 0);
                    }
                }
                else
                {
                    torso.Wrap(outfit.Top, Waist, Collar, lift: 0).DyedIf(outfit.IsDyed);
                }
                // Added inside the torso's group, so that extras move with the body.
                torso.Group(outfit.Extras);
            });

        public MeshBuilder Arm(Outfit outfit, Color skin)
        {
            var cuff = outfit.HasLongSleeves ? -0.29f : -0.15f;
            // Sleeves with a colour of their own are not dyed; those that fall back to the top's
            // colour are.
            mesh.Lathe(outfit.Sleeves ?? outfit.Top,
                [new(0, cuff), new(0.08f, cuff), new(0.08f, 0), new(0.05f, 0.055f), new(0, 0.07f)])
                .DyedIf(outfit.IsDyed && outfit.Sleeves is null);
            if (!outfit.HasLongSleeves)
                mesh.Lathe(skin, [new(0.055f, Hand.Y), new(0.062f, cuff)]);
            return mesh.Sphere(skin, 0.082f).At(Hand);
        }

        public MeshBuilder Leg(Outfit outfit, Color skin)
        {
            var hem = outfit.HasBareLegs ? -0.15f : -0.33f;
            mesh.Lathe(outfit.Trousers, [new(0.09f, hem), new(0.108f, 0.04f)]);
            // The skin runs 0.04 up inside the trouser leg, so no gap shows at the hem.
            if (outfit.HasBareLegs)
                mesh.Lathe(skin, [new(0.066f, -0.34f), new(0.08f, hem + 0.04f)]);
            if (outfit.HasBoots)
                mesh.Lathe(outfit.Shoes, [new(0.096f, -0.38f), new(0.112f, -0.19f), new(0.08f, -0.19f)]);
            // The shoe is lengthened before it is moved. Lowering it by Hip.Y puts the sole on the
            // floor once the leg hangs from the hip.
            return mesh.Lathe(outfit.Shoes,
                [new(0, 0), new(0.1f, 0), new(0.1f, 0.06f), new(0.065f, 0.12f), new(0, 0.135f)])
                .Scale(1, 1, 1.45f)
                .At(0, -Hip.Y, 0.04f);
        }

        /// <summary>
        /// A layer of cloth between two heights: all the way round, or so many degrees across the front.
        /// </summary>
        public MeshBuilder Wrap(Color color, float bottom, float top, float arc = 360, float lift = 0.014f)
        {
            // Keeps the profile's heights that lie between the edges, so the cloth bends where the
            // body does. Those within 0.01 of an edge are dropped to avoid slivers: from 0.52 to
            // 0.94 the rings are at 0.52, 0.66, 0.8, 0.87 and 0.94.
            float[] heights =
                [bottom, .. Profile.Select(point => point.Y).Where(y => y > bottom + 0.01f && y < top - 0.01f), top];
            return mesh.Lathe(color, [.. heights.Select(y => new Vector2(RadiusAt(y) + lift, y))], arc: arc)
                .Scale(1, 1, Depth);
        }

        /// <summary>Cloth that flares from the waist to a hem.</summary>
        public MeshBuilder Skirt(Color color, float hem, float flare, float arc = 360) =>
            mesh.Lathe(color, [new(flare, hem), new(0.275f, Waist), new(0.262f, Waist + 0.05f)], arc: arc)
                .Scale(1, 1, Depth + 0.04f);

        /// <summary>Pins a shape that faces +z to the torso, so many degrees round from the front.</summary>
        public MeshBuilder OnTorso(float height, float yaw = 0)
        {
            // The slope of the torso, taken over 0.06 of height, so that the shape lies flat on
            // it. At 0.81 the radius shrinks from 0.229 to 0.202, which leans the shape back by
            // about 24 degrees.
            var lean = float.RadiansToDegrees(MathF.Atan2(RadiusAt(height + 0.03f) - RadiusAt(height - 0.03f), 0.06f));
            // The squash comes last, after the yaw, so that a shape pinned at the side follows the
            // same oval as the cloth.
            return mesh.Turn(lean).At(0, height, RadiusAt(height) + 0.022f).Turn(0, yaw).Scale(1, 1, Depth);
        }

        /// <summary>A flat spot facing +z: a button, a cheek, a glint.</summary>
        public MeshBuilder Dot(Color color, float radius) =>
            mesh.Polygon(color, Outline.Ellipse(radius, radius, radius < 0.03f ? 6 : 10)).Turn(90);

        private MeshBuilder DyedIf(bool isDyed) => isDyed ? mesh.Tintable() : mesh;
    }

    private static float RadiusAt(float height)
    {
        // Finds the first profile point at or above the height, which needs the heights in rising
        // order. The clamp keeps a point on both sides, so heights past either end continue the
        // slope of the end segment. At 0.59 the result is halfway between 0.255 and 0.25.
        var above = Math.Clamp(Profile.Count(point => point.Y < height), 1, Profile.Length - 1);
        var (low, high) = (Profile[above - 1], Profile[above]);
        return float.Lerp(low.X, high.X, (height - low.Y) / (high.Y - low.Y));
    }
}
