namespace Content.Models;

/// <summary>
/// Containers and morsels that several products share. Each is built round the origin and stands on y = 0, unless
/// it says otherwise. Round ones take few sides, and bottoms that nobody sees are left open: a stall holds a dozen
/// products, and a mart a dozen stalls.
/// </summary>
internal static class Pantry
{
    public static readonly Color Ice = Color.Hex(0xE4F6FF);
    public static readonly Color RiceGrain = Color.Hex(0xFFFCF2);
    public static readonly Color Nori = Color.Hex(0x26402F);
    public static readonly Color Lemon = Color.Hex(0xFFD93B);
    public static readonly Color Herb = Color.Hex(0x3FB44E);
    public static readonly Color Seared = Color.Hex(0x6B3320);
    public static readonly Color Steel = Color.Hex(0xC9D4E0);
    public static readonly Color Shell = Color.Hex(0x262A52);
    public static readonly Color MusselMeat = Color.Hex(0xFF9A45);

    // csharpier-ignore-start
    extension(MeshBuilder mesh)
    {
        /// <summary>An open box with soft corners and walls that lean out a little, and no underside.</summary>
        public MeshBuilder Tray(Color color, float width, float depth, float height, float wall = 0.02f)
        {
            const float Corner = 0.7071f;
            var inner = Corner * (1 - 2.4f * wall / MathF.Min(width, depth));
            return mesh.Lathe(color,
                    [new(Corner, 0), new(Corner * 1.05f, height), new(inner * 1.05f, height),
                        new(inner, wall), new(0, wall)], sides: 4)
                .Turn(0, 45).Scale(width, 1, depth);
        }

        /// <summary>
        /// A leg or an arm through points, tapering from its radius to the next and on to a point at its end. It is a
        /// few open pieces, each running on a little into the next to close the joint: cheaper than a tube, whose
        /// rounded ends nobody sees on a thing so thin.
        /// </summary>
        /// <param name="openStart">Leaves its first end open, for a limb that grows out of the inside of a body.</param>
        public MeshBuilder Limb(Color color, float radius, float endRadius, Vector3[] path, int sides = 3,
            bool openStart = true) =>
            mesh.Group(limb =>
            {
                var last = path.Length - 1;
                for (var i = 0; i < last; i++)
                {
                    var (near, far) = (float.Lerp(radius, endRadius, i / (float)last),
                        float.Lerp(radius, endRadius, (i + 1f) / last));
                    var length = Vector3.Distance(path[i], path[i + 1]);
                    List<Vector2> profile = i > 0 || openStart ? [new(near, 0)] : [new(0, -0.6f * near), new(near, 0)];
                    profile.Add(i + 1 < last ? new(far, length + far) : new(0, length + 0.6f * endRadius));
                    limb.Lathe(color, [.. profile], sides).Toward(path[i + 1] - path[i]).At(path[i]);
                }
            });

        /// <summary>A round plate with a raised rim, 0.03 m high.</summary>
        public MeshBuilder Dish(Color color, float radius, int sides = 10) =>
            mesh.Lathe(color,
                [new(radius * 0.68f, 0), new(radius, 0.026f), new(radius * 0.93f, 0.03f), new(radius * 0.68f, 0.013f),
                    new(0, 0.013f)], sides);

        /// <summary>A slatted crate, open on top.</summary>
        public MeshBuilder Crate(Color wood, float width, float depth, float height) =>
            mesh.Group(crate => crate
                .Block(wood.Darker(0.25f), width - 0.02f, 0.02f, depth - 0.02f).On(0, 0, 0)
                .Block(wood, width - 0.03f, height * 0.7f, 0.022f).On(0, height * 0.3f, depth / 2 - 0.011f).MirrorZ()
                .Block(wood.Darker(0.1f), 0.03f, height, depth + 0.012f).On(width / 2 - 0.015f, 0, 0).Mirror());

        /// <summary>A bed of crushed ice at this height, with a few chunks on it.</summary>
        public MeshBuilder IceBed(float width, float depth, float height) =>
            mesh.Group(ice => ice
                .Plate(Ice, width, depth, 0.03f).At(0, height, 0)
                .Block(Ice.Darker(0.05f), 0.05f, 0.035f, 0.045f).Turn(25, 30, 10).At(width * 0.4f, height, depth * 0.3f)
                .Block(Ice, 0.045f, 0.035f, 0.05f).Turn(-20, 70, 15).At(-width * 0.3f, height, -depth * 0.32f));

        /// <summary>A slice of lemon lying flat.</summary>
        public MeshBuilder LemonSlice(float radius) =>
            mesh.Group(slice => slice
                .Lathe(Lemon, [new(radius, 0), new(radius, 0.016f), new(0, 0.016f)], sides: 8)
                .Disc(Color.Hex(0xFFF1A0), radius * 0.8f, sides: 8).At(0, 0.0165f, 0));

        /// <summary>A wedge of lemon along x, its peel arching up.</summary>
        public MeshBuilder LemonWedge(float radius) =>
            mesh.Extrude(Lemon, Outline.Arc(default, radius, 0, 180, 5), radius * 0.9f)
                .PaintFaces(point => MathF.Abs(point.Z) > radius * 0.4f ? Color.Hex(0xFFF2A8) : Lemon)
                .Turn(0, 90).On(0, 0, 0);

        /// <summary>Leaves of parsley round a point, each this long.</summary>
        public MeshBuilder Sprig(float size, int leaves = 3) =>
            mesh.Each(leaves, (sprig, i) => sprig
                .Ellipsoid(Herb.Lighter(0.1f * i), size / 2, size * 0.12f, size * 0.28f, sides: 4)
                .At(size * 0.42f, size * 0.12f, 0).Turn(0, 360f / leaves * i + 30));

        /// <summary>
        /// A whole fish lying on its side, head toward +x and back toward +z, its middle at y = 0; stand it with
        /// <see cref="MeshBuilder.On"/>. The tail is an outline in lengths and depths; the fins are added in the
        /// same frame.
        /// </summary>
        public MeshBuilder Fish(Color back, Color side, Color belly, float length, float depth, float thickness,
            Vector2[] tail, Action<MeshBuilder> fins)
        {
            var (centre, reach, half) = (length * 0.1f, length * 0.4f, depth / 2);
            var eye = new Vector3(centre + reach * 0.7f, thickness * 0.36f, half * 0.08f);
            return mesh.Group(fish => fish
                .Ellipsoid(belly, reach, thickness / 2, half, sides: 10)
                .Warp(point =>
                {
                    // Slim toward the tail, blunt at the head.
                    var fromTail = Math.Clamp((point.X + reach) / (2 * reach), 0, 1);
                    var girth = 1 - 0.5f * (1 - fromTail) * (1 - fromTail);
                    return new(point.X + centre, point.Y * girth, point.Z * girth);
                })
                .Paint(point => point.Z > 0
                    ? Color.Lerp(side, back, MathF.Min(1, 1.6f * point.Z / half))
                    : Color.Lerp(side, belly, MathF.Min(1, -1.6f * point.Z / half)))
                .Slab(back.Lighter(0.1f), [.. tail.Select(point => point * new Vector2(length, depth))],
                    thickness * 0.16f)
                .Group(fins)
                .Group(eyes => eyes
                    .Disc(Color.White, depth * 0.13f, sides: 8)
                    .Disc(Palette.Ink, depth * 0.075f, sides: 6).At(depth * 0.02f, 0.001f, -depth * 0.01f))
                    .Turn(0, 0, -20).At(eye)
                .Tube(back.Darker(0.2f), thickness * 0.05f,
                    [new(centre + reach * 0.5f, thickness * 0.36f, half * 0.55f),
                        new(centre + reach * 0.43f, thickness * 0.47f, 0),
                        new(centre + reach * 0.5f, thickness * 0.36f, -half * 0.55f)], sides: 3));
        }

        /// <summary>
        /// A shrimp lying on its side, curled into a C round the origin: its head at +z, its back toward +x and its
        /// fanned tail curling round toward -z. Its shell has bands of two colours; it is this across. A cooked one
        /// has lost its head.
        /// </summary>
        public MeshBuilder Shrimp(Color shell, Color band, float size, int sides = 5, int joints = 6, bool head = true)
        {
            const float Start = 105, Sweep = 225;
            var path = new Vector3[joints];
            var radii = new float[joints];
            for (var i = 0; i < joints; i++)
            {
                var t = i / (joints - 1f);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Start - Sweep * t));
                radii[i] = size * (0.17f - 0.11f * t);
                path[i] = new Vector3(cos, 0, sin) * size * (0.36f - 0.12f * t) + Vector3.UnitY * radii[i];
            }
            var (tip, toward) = (path[^1], Vector3.Normalize(path[^1] - path[^2]));
            var across = new Vector3(-toward.Z, 0, toward.X) * size;
            toward *= size;
            var (nose, ahead) = (path[0], Vector3.Normalize(path[0] - path[1]));
            var outward = Vector3.Normalize(nose with { Y = 0 });
            return mesh.Group(shrimp =>
            {
                shrimp.Tube(shell, radii[0], radii[^1], path, sides)
                    .PaintFaces(point =>
                    {
                        var swept = Start - float.RadiansToDegrees(MathF.Atan2(point.Z, point.X));
                        return (int)MathF.Floor(swept / Sweep * (joints - 1) + 0.5f) % 2 == 0 ? shell : band;
                    })
                    .Polygon(shell.Darker(0.12f),
                        [(tip - across * 0.05f).XZ(), (tip + toward * 0.28f - across * 0.24f).XZ(),
                            (tip + toward * 0.2f).XZ(), (tip + toward * 0.28f + across * 0.24f).XZ(),
                            (tip + across * 0.05f).XZ()])
                        .At(0, tip.Y, 0);
                if (head)
                    shrimp.Dome(Palette.Ink, size * 0.045f, size * 0.04f, sides: 6)
                        .At(nose + ahead * radii[0] * 0.4f + outward * radii[0] * 0.3f + Vector3.UnitY * radii[0] * 0.75f)
                        .Tube(shell.Darker(0.2f), size * 0.014f,
                            [nose + ahead * radii[0], nose + (ahead * 0.3f + outward * 0.12f) * size,
                                nose + (ahead * 0.22f + outward * 0.3f - Vector3.UnitY * 0.05f) * size], sides: 3);
            });
        }

        /// <summary>A shut mussel lying flat, its hinge toward -x.</summary>
        public MeshBuilder Mussel(float length) =>
            mesh.Ellipsoid(Shell, length / 2, length * 0.17f, length * 0.26f, sides: 6)
                .Warp(point => point with { Z = point.Z * (0.7f + 0.55f * point.X / length) })
                .Paint(point => Color.Lerp(Shell, Color.Hex(0x545A8C), Math.Clamp(point.Y / (length * 0.17f), 0, 1)))
                .On(0, 0, 0);

        /// <summary>
        /// A mussel steamed open and lying flat like a butterfly: two blue-black halves joined along x, pearly inside,
        /// with the orange meat in the one toward +z. It is this long.
        /// </summary>
        public MeshBuilder OpenMussel(float length) =>
            mesh.Group(open => open
                .Lathe(Shell, [new(0, 0), new(1, 0.75f), new(0.82f, 0.64f), new(0, 0.4f)], sides: 6)
                    .PaintFaces(point => point.Y > 0.7f ? Color.Hex(0x8C93CF) : Shell)
                    .Scale(length / 2, length * 0.2f, length * 0.22f).At(0, 0, length * 0.2f)
                .Ellipsoid(MusselMeat, length * 0.34f, length * 0.08f, length * 0.14f, sides: 5)
                    .Gradient(MusselMeat.Lighter(0.3f)).At(0, length * 0.1f, length * 0.2f)
                .Lathe(Shell, [new(0, 0), new(1, 0.75f), new(0.82f, 0.64f), new(0, 0.4f)], sides: 6)
                    .PaintFaces(point => point.Y > 0.7f ? Color.Hex(0x8C93CF) : Shell)
                    .Scale(length / 2, length * 0.2f, length * 0.22f).At(0, 0, -length * 0.2f));
    }
    // csharpier-ignore-end
}
