namespace Content.Models;

/// <summary>Faces and hair, round a ball on the origin that looks along +z.</summary>
internal static class Head
{
    public const float Radius = 0.33f;
    public const float HairRadius = 0.355f;

    /// <summary>Applied to the finished head, hat and all, so that everything can be fitted to a true sphere.</summary>
    public static readonly Vector3 Squash = new(1.07f, 0.97f, 1);
    public static readonly Vector3 AboveNeck = new(0, 0.28f, 0);

    // Degrees from the middle of the face.
    public const float EyeYaw = 22;
    public const float EyeHeight = 4;

    private static readonly Color Lips = Color.Hex(0x8A2F3C);

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// All but the eyes, which blink. The ball is made large and shrunk, to give it more sides, and has no skin
        /// where every look's <see cref="Hair"/> covers it.
        /// </summary>
        public MeshBuilder Face(Color skin)
        {
            var flush = Color.Lerp(skin, Color.Hex(0xFF5A5A), 0.38f);
            return mesh.Sphere(skin, 0.6f).Scale(Radius / 0.6f).Without(IsUnderHair)
                .Dome(skin, 0.062f, 0.06f).Turn(90).OnHead(88, -8, -0.012f).Mirror()
                .Dome(Color.Lerp(skin, flush, 0.5f), 0.04f, 0.045f).Turn(90).OnHead(0, -5, -0.012f)
                .Dot(flush, 0.05f).Scale(1, 0.7f, 1).OnHead(38, -12, 0.002f).Mirror()
                .Polygon(Lips, Outline.Arc(default, 0.072f, 0, 180, 6)).Turn(90).Scale(1, 0.85f, 1)
                .Warp(point => point with { Y = point.Y + 2.5f * point.X * point.X }).Turn(4).OnHead(0, -16, 0.002f);
        }

        public MeshBuilder Eyes() =>
            mesh.Each(2, (eyes, i) =>
                eyes.Group(eye => eye
                        .Dome(Palette.Ink, 0.06f, 0.024f).Turn(90).Scale(0.74f, 1.05f, 1)
                        .Dot(Color.White, 0.017f).At(0.012f, 0.024f, 0.025f))
                    .OnHead(i == 0 ? EyeYaw : -EyeYaw, EyeHeight, 0));

        public MeshBuilder CrossedEyes() =>
            mesh.Each(2, (cross, i) => cross.Block(Palette.Ink, 0.125f, 0.03f, 0.01f).Turn(0, 0, 45 + 90 * i))
                .OnHead(EyeYaw, EyeHeight, 0.018f)
                .Mirror();

        public MeshBuilder Brows(Color color) =>
            mesh.Ring(color, 0.052f, 0.07f, arc: 80, sides: 3).At(0, 0, -0.06f).Turn(90, 0, 172)
                .OnHead(EyeYaw + 1, 21, 0.003f).Mirror();

        /// <summary>
        /// Puts a shape that faces +z on the skin, so many degrees round and up from the middle of the face.
        /// </summary>
        public MeshBuilder OnHead(float yaw, float up, float lift = 0) => mesh.At(0, 0, Radius + lift).Turn(-up, yaw);

        /// <summary>
        /// Puts a shape that stands on y = 0 where a hat sits: on the brow, pushed back to show the face from above.
        /// </summary>
        public MeshBuilder Worn() => mesh.At(0, 0.13f, 0).Turn(-15);

        /// <summary>
        /// A shell of hair that reaches so many degrees down from the crown at the front, the sides and the back.
        /// </summary>
        /// <param name="sweep">Degrees by which the fringe hangs lower on one side.</param>
        public MeshBuilder Hair(Color color, float front = 58, float sides = 92, float back = 122, float sweep = 0,
            float thickness = 0)
        {
            var radius = HairRadius + thickness;
            return mesh.Lathe(color,
                [new(Radius - 0.02f, -0.02f), .. Outline.Arc(default, radius, 0, 90, 5)])
                .Warp(point =>
                {
                    var yaw = Angles.YawOf(point);
                    var round = MathF.Abs(yaw);
                    var reach = round < 90
                        ? float.Lerp(front + sweep * Math.Clamp(yaw / 25, -1, 1), sides, Ramp(round, 35, 80))
                        : float.Lerp(sides, back, Ramp(round, 90, 140));
                    var down = MathF.Atan2(point.XZ().Length(), point.Y) * reach / 90;
                    var (sin, cos) = MathF.SinCos(down);
                    return Vector3.Transform(new Vector3(0, cos, sin) * point.Length(), Angles.Yaw(yaw));
                })
                .Gradient(color.Lighter(0.12f));
        }

        /// <summary>The hair that shows below a hat.</summary>
        public MeshBuilder HairUnderHat(Color color, float sides = 92, float back = 122, float sweep = 0) =>
            mesh.Hair(color, front: 63, sides, back, sweep).Without(point => point.Y - 0.27f * point.Z > 0.22f);

        /// <summary>
        /// Locks that fall over the forehead, below the line of a hat. Each is made small and grown, for fewer sides.
        /// </summary>
        public MeshBuilder Fringe(Color color) =>
            mesh.Each(4, (locks, i) => locks.Dome(color.Lighter(0.05f), 0.05f, 0.04f).Turn(90).Scale(2.25f, 1.2f, 1)
                .Turn(0, 0, i == 0 ? 40 : -28).OnHead(22 * i - 38, i == 0 ? 27 : 36 - 3 * i, -0.004f));

        public MeshBuilder Ponytail(Color color) =>
            mesh.Tube(color, 0.115f, 0.04f,
                [new(0, 0.02f, -0.38f), new(0, -0.05f, -0.49f), new(0, -0.2f, -0.52f), new(0, -0.36f, -0.46f)],
                    sides: 6);

        public MeshBuilder Moustache(Color color) =>
            mesh.Tube(color, 0.04f, 0.015f,
                [new(0.03f, -0.075f, 0.325f), new(0.1f, -0.095f, 0.31f), new(0.17f, -0.065f, 0.29f)], sides: 5)
                    .Mirror();

        public MeshBuilder Spectacles(Color color) =>
            mesh.Ring(color, 0.082f, 0.106f, sides: 10).Turn(90).Turn(0, -8).OnHead(EyeYaw - 2, EyeHeight, 0.03f)
                .Mirror();
    }

    /// <summary>
    /// Whether a triangle of the skin, by its centre, lies wholly under the shortest hair that any look wears: some
    /// degrees inside its line, and inside it for a good turn either way.
    /// </summary>
    private static bool IsUnderHair(Vector3 centre)
    {
        var yaw = Angles.YawOf(centre);
        var down = float.RadiansToDegrees(MathF.Atan2(centre.XZ().Length(), centre.Y));
        var hairline = 180f;
        for (var turn = -30; turn <= 30; turn += 5)
            hairline = MathF.Min(hairline, ShortestHairAt(yaw + turn));
        return down < hairline - 22;
    }

    /// <summary>Degrees from the crown down to the line of the shortest hair, at a yaw from the front.</summary>
    private static float ShortestHairAt(float yaw)
    {
        var round = MathF.Abs(yaw);
        return round < 90 ? float.Lerp(48, 86, Ramp(round, 35, 80)) : float.Lerp(86, 112, Ramp(round, 90, 140));
    }

    private static float Ramp(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
