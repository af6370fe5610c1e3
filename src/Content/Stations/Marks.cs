/*
 * Lays out the painted areas the player steps on and the level-up text, and wires each to the view
 * that runs it. Area, PayIn and LevelUp share one pattern: add a node under the parent, show
 * meshes or a canvas on it, then attach a view that is handed those pieces. The meshes come from
 * private builders and are kept in static caches, so equal marks share one mesh. Coats of paint
 * are stacked a few millimetres apart, since flat faces at one height would flicker.
 */
using System.Collections.Concurrent;
using Content.Models;
using Content.UI;
using Engine.UI;
using Game.Areas;
using Game.Purchases;
using Game.Workers;
using static Content.UI.Kit;

namespace Content.Stations;

/// <summary>
/// Decides a mark's colours, sign and arrow direction, and is part of the mesh cache keys. A new
/// kind falls through to ink on cream in ColorsOf, to the coin in Sign and to pointing inward in
/// SignYaw, so check all three when adding one.
/// </summary>
public enum MarkKind
{
    Input,
    Output,
    Counter,
    Money,
    Plain,
}

/// <summary>
/// What is painted on the floor where the player does something. Every mark fills its area to the edge: a rounded
/// frame in a colour of its own, with a sign in the middle; a pay-in area's frame is dashed, round a picture of what
/// it buys and the price.
/// </summary>
public static class Marks
{
    /// <summary>
    /// Width of the frame. The pad is drawn smaller by one band in total, so its edge ends under
    /// the middle of the frame and no floor shows between them.
    /// </summary>
    private const float Band = 0.09f;
    /// <summary>
    /// Used for both the painted square and its trigger, which keeps the two the same size.
    /// </summary>
    private const float PayInSide = 2;

    /// <summary>
    /// Keyed by exact size as well as kind, because the band and corners aren't stretched to fit:
    /// each new size adds a mesh that stays here. GetOrAdd may run the builder twice if threads
    /// race, but keeps one result.
    /// </summary>
    private static readonly ConcurrentDictionary<(MarkKind, Vector2), Mesh> Frames = new();
    private static readonly ConcurrentDictionary<MarkKind, Mesh> Signs = new();

    /// <summary>
    /// The position, relative to the parent, does double duty: it places the mark and also tells
    /// SignYaw which way the parent lies.
    /// </summary>
    public static InteractionAreaView Area(Node parent, MarkKind kind, Vector3 position, Vector2 size)
    {
        var node = parent.Add($"{kind} area", position);
        var frame = node.Add("Frame", new(0, 0.02f, 0))
            .Show(Frames.GetOrAdd((kind, size), _ => Frame(kind, size)), Surface.Ground);
        // A plain mark has no sign, so no node is added. The sign hangs under the frame and so
        // grows and shrinks with it when the view scales the frame.
        if (Sign(kind) is { } sign)
            frame.Add("Sign", new(0, 0.004f, 0), yaw: SignYaw(kind, position)).Show(sign, Surface.Ground);
        return node.Attach(
            new InteractionAreaView
            {
                trigger = node.Attach(new TriggerArea(new Footprint(size))),
                scalableObjectTransforms = [frame],
            }
        );
    }

    public static PurchaseAreaView PayIn(Node parent, Sprite icon)
    {
        var node = parent.Add("Pay-in area");
        var border = node.Add("Frame", new(0, 0.02f, 0)).Show(PayInFrame, Surface.Ground);
        // The canvas floats 0.02 above the frame so that the picture and price aren't hidden by
        // it. Building it also assigns price through the out argument, so it must come before the
        // view that receives price.
        node.Add(
            new FloorCanvas { LocalPosition = new(0, 0.04f, 0) }.With(
                Column(-8, Icon(icon, 106), Value(out var price, Styles.Number.Sized(60)))
            )
        );
        return node.Attach(
            new PurchaseAreaView
            {
                trigger = node.Attach(new TriggerArea(Footprint.Box(PayInSide, PayInSide))),
                border = border,
                dollarsText = price,
                dollarTargetPosition = node,
            }
        );
    }

    public static LevelUpView LevelUp(Node parent, Vector3 position)
    {
        var node = parent.Add("Level up", position);
        // Assigns text while the canvas is built, hence before the view below that takes both the
        // canvas and the text.
        var word = node.Add(new WorldCanvas().With(Value(out var text, Styles.Number)));
        return node.Attach(
            new LevelUpView
            {
                levelUpTextTransform = word,
                levelUpText = text,
                levelUpParticleSystem = node.Emit(Effects.LevelUp),
            }
        );
    }

    /// <summary>A cream pad in a frame of cash-green dashes, each with an ink rim.</summary>
    private static Mesh PayInFrame =>
        field ??= new MeshBuilder()
            .Plate(Palette.Cream, PayInSide - 0.22f, PayInSide - 0.22f, 0.3f)
            .Dashes(Palette.Ink, PayInSide - 0.12f, 0.42f, 0.16f, 16)
            .Dashes(Palette.Cash, PayInSide - 0.12f, 0.42f, 0.1f, 16)
            .At(0, 0.003f, 0)
            .Build();

    /// <summary>
    /// Pads are cream with 14 to 20 percent of the rim colour mixed in. The arrows in Sign reuse
    /// the rim colour, so frame and arrow match.
    /// </summary>
    private static (Color Rim, Color Pad) ColorsOf(MarkKind kind) =>
        kind switch
        {
            MarkKind.Input => (Palette.Sea, Color.Lerp(Palette.Cream, Palette.Sea, 0.16f)),
            MarkKind.Output => (Palette.Coral, Color.Lerp(Palette.Cream, Palette.Coral, 0.14f)),
            MarkKind.Counter => (Palette.Sun.Darker(0.08f), Color.Lerp(Palette.Cream, Palette.Sun, 0.2f)),
            MarkKind.Money => (Palette.Cash, Color.Lerp(Palette.Cream, Palette.Cash, 0.16f)),
            _ => (Palette.Ink, Palette.Cream),
        };

    private static Mesh Frame(MarkKind kind, Vector2 size)
    {
        var (rim, pad) = ColorsOf(kind);
        // A quarter of the shorter side, at most 0.3: a 1 by 2 mark gets 0.25. The inner edge of
        // the ring uses this less Band, so it keeps rounded corners while the shorter side is over
        // 0.36.
        var corner = MathF.Min(0.3f, MathF.Min(size.X, size.Y) / 4);
        return new MeshBuilder()
            .Plate(pad, size.X - Band, size.Y - Band, corner - Band / 2)
            .RoundedRing(rim, size, corner, Band)
            .At(0, 0.003f, 0)
            .Build();
    }

    /// <summary>What a kind of mark shows in its middle, pointing along +z; a plain mark shows nothing.</summary>
    private static Mesh? Sign(MarkKind kind) =>
        kind == MarkKind.Plain
            ? null
            : Signs.GetOrAdd(
                kind,
                _ =>
                    kind switch
                    {
                        MarkKind.Input or MarkKind.Output => new MeshBuilder()
                            .Polygon(Palette.Ink, Arrow(1.6f))
                            .Polygon(ColorsOf(kind).Rim, Arrow(1.35f))
                            .At(0, 0.002f, 0)
                            .Build(),
                        // Two bare footprints, toes to the counter: stand here.
                        MarkKind.Counter => new MeshBuilder()
                            .Group(foot =>
                                foot.Polygon(Palette.Ink, Outline.Ellipse(0.12f, 0.19f, 14))
                                    .Polygon(Palette.Ink, Outline.Ellipse(0.095f, 0.08f, 12))
                                    .At(0.01f, 0, -0.27f)
                                    .Each(
                                        4,
                                        (toe, i) =>
                                            toe.Disc(Palette.Ink, 0.042f - i * 0.006f, sides: 10)
                                                .At(i * 0.05f - 0.075f, 0, 0.245f - i * i * 0.011f)
                                    )
                            )
                            .At(0.17f, 0, 0.02f)
                            .Mirror()
                            .Build(),
                        _ => new MeshBuilder()
                            .Disc(Palette.Ink, 0.3f, sides: 20)
                            .Disc(Palette.Sun, 0.265f, sides: 20)
                            .At(0, 0.002f, 0)
                            .Ring(Palette.Sun.Darker(0.2f), 0.18f, 0.205f, sides: 20)
                            .At(0, 0.004f, 0)
                            .Polygon(Palette.Sun.Lighter(0.45f), Outline.Star(0.12f, 0.055f))
                            .At(0, 0.004f, 0)
                            .Build(),
                    }
            );

    /// <summary>
    /// An output's arrow points straight away from what the mark stands beside; an input's arrow, and the feet at a
    /// counter, point at it.
    /// </summary>
    private static float SignYaw(MarkKind kind, Vector3 position)
    {
        var away = position.XZ();
        // Within a millimetre of the parent's origin there is no direction to take, so the sign
        // keeps yaw 0 whatever its kind.
        if (away.LengthSquared() < 1e-6f)
            return 0;
        // Yaw is measured from +z toward +x, hence X first in Atan2, and snapped to a quarter turn
        // to keep the sign square with its frame. At x = 1.5, z = 0.4 the angle is about 75
        // degrees, which rounds to 90; an output uses 90 and the other kinds 270.
        var yaw = 90 * MathF.Round(float.RadiansToDegrees(MathF.Atan2(away.X, away.Y)) / 90);
        return kind == MarkKind.Output ? yaw : yaw + 180;
    }

    /// <summary>A fat arrow pointing along +z, about 0.5 m long at scale 1.</summary>
    private static Vector2[] Arrow(float scale) =>
        [
            .. (
                (Vector2[])
                    [
                        new(0, 0.27f),
                        new(0.22f, 0.04f),
                        new(0.09f, 0.04f),
                        new(0.09f, -0.22f),
                        new(-0.09f, -0.22f),
                        new(-0.09f, 0.04f),
                        new(-0.22f, 0.04f),
                    ]
            ).Select(point => point * scale),
        ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A flat band round the inside edge of a rounded rectangle, facing up.</summary>
        private MeshBuilder RoundedRing(Color color, Vector2 size, float corner, float width)
        {
            var outer = Outline.Rectangle(size.X, size.Y, corner, cornerSteps: 5);
            // Needs the same cornerSteps as the outer outline: the loop joins points by index, so
            // both must have equally many.
            var inner = Outline.Rectangle(size.X - 2 * width, size.Y - 2 * width, corner - width, cornerSteps: 5);
            return mesh.Group(ring =>
            {
                for (var i = 0; i < outer.Length; i++)
                {
                    var next = (i + 1) % outer.Length;
                    ring.Strip(color, outer[i], outer[next], inner[next], inner[i]);
                }
            });
        }

        /// <summary>Dashes round a rounded square, evenly spaced along its edge, one on each corner.</summary>
        private MeshBuilder Dashes(Color color, float side, float corner, float width, int count)
        {
            var path = Outline.Rectangle(side, side, corner, cornerSteps: 8);
            // Running distance along the outline at each point, starting at 0. The extra last
            // entry is the full way round, including the closing side back to the first point.
            var lengths = new float[path.Length + 1];
            for (var i = 0; i < path.Length; i++)
                lengths[i + 1] = lengths[i] + Vector2.Distance(path[i], path[(i + 1) % path.Length]);
            var step = lengths[^1] / count;
            // corner * π / 4 is half the length of a corner's arc, and 0.3 of a step is half a
            // dash, so the first dash is centred on the first corner. The others land on corners
            // too when count is a multiple of 4, as with the 16 used here.
            var start = corner * MathF.PI / 4 - step * 0.3f;
            return mesh.Each(
                count,
                (dashes, i) =>
                {
                    // A dash covers 0.6 of its step and the gap the other 0.4.
                    var (from, to) = (start + step * i, start + step * (i + 0.6f));
                    // Keeps the outline's points that fall within the dash, so that it bends round
                    // a corner instead of cutting across.
                    List<Vector2> line = [PointAt(from), .. Corners(from, to), PointAt(to)];
                    for (var j = 0; j < line.Count - 1; j++)
                    {
                        var along = Vector2.Normalize(line[j + 1] - line[j]);
                        var across = new Vector2(-along.Y, along.X) * width / 2;
                        dashes.Strip(
                            color,
                            line[j] + across,
                            line[j + 1] + across,
                            line[j + 1] - across,
                            line[j] - across
                        );
                    }
                }
            );

            Vector2 PointAt(float distance)
            {
                // Finds the side that holds the distance. The clamp is needed because the last
                // entry of lengths has no side after it. A distance beyond the full way round runs
                // on straight along the last side, as Lerp doesn't limit its share.
                var i = Math.Clamp(Array.FindLastIndex(lengths, length => length <= distance), 0, path.Length - 1);
                var share = (distance - lengths[i]) / (lengths[i + 1] - lengths[i]);
                return Vector2.Lerp(path[i], path[(i + 1) % path.Length], share);
            }

            // Both comparisons are strict: a point exactly at an end would repeat the one from
            // PointAt, and normalising the zero-length piece between them would give NaN.
            IEnumerable<Vector2> Corners(float from, float to) =>
                Enumerable.Range(0, path.Length).Where(i => lengths[i] > from && lengths[i] < to).Select(i => path[i]);
        }

        /// <summary>A flat four-cornered piece of floor paint, facing up whichever way its corners run.</summary>
        private MeshBuilder Strip(Color color, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            // The cross product of the diagonals shows which way the corners run. If its Y isn't
            // positive the order is reversed, so callers needn't care about winding. Corners must
            // still follow each other round the edge, as the diagonals are taken from first to
            // third and second to fourth.
            var (first, second, third, fourth) = (a.OnFloor(), b.OnFloor(), c.OnFloor(), d.OnFloor());
            return Vector3.Cross(third - first, fourth - second).Y > 0
                ? mesh.Quad(color, first, second, third, fourth)
                : mesh.Quad(color, fourth, third, second, first);
        }
    }
}
