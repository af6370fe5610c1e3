/*
 * Stands models on a floor in a headless scene, lets them animate and draws them with a caption in
 * front of each. The constructor works in a fixed order: it builds the stage, arranges the stands,
 * runs the frames, measures again and then widens the view until everything fits. Draw only reads
 * the view, frustum and captions left by that.
 */
using Desktop;
using Playtesting;
using Raylib = Raylib_cs.Raylib;

namespace Gallery;

/// <summary>Stands models in rows that run across the picture, and finds the view that holds them all.</summary>
internal sealed class ContactSheet
{
    private const float SpanInPlay = 14;
    private const int CaptionSize = 10;

    private readonly List<(string Text, Vector3 At)> _captions = [];
    private readonly Frustum _frustum = new();
    private readonly Vector2 _size;
    private readonly Viewpoint _view;

    public ContactSheet(HeadlessHost host, IEnumerable<Node> models, SheetStyle style)
    {
        _size = host.App.ScreenSize;
        var stage = new Node();
        stage.Add("Floor", new Vector3(0, -0.002f, 0)).ShowStatic(Floor(style.Floor), Surface.Ground);
        // Made into a list at once because the stands are walked several times, and a lazy query
        // would add the models anew on each pass.
        var stands = models.Select(model => stage.Add(model.Name, yaw: style.Turn).Add(model).Parent!).ToList();
        host.App.Scenes.Load("Sheet", () => stage);
        host.Step();

        Arrange(stands, style);
        // The bound is inclusive, so one frame runs even when Seconds is 0.
        for (var frame = 0; frame <= style.Seconds / host.FrameLength; frame++)
        {
            host.Step();
            Animator.PoseAll();
            ParticleEmitter.AdvanceAll();
        }
        // Measured again because the stands have moved and their poses have changed since Arrange.
        var bounds = stands.Select(BoundsOf).ToList();
        var all = bounds.Aggregate((a, b) => a.With(b));
        List<Vector3> points = [.. bounds.SelectMany(CornersOf), .. _captions.Select(caption => caption.At)];
        // A zoom fixes the span, so 2 gives 7 and the loop runs once. Without one, the span starts
        // at 0.3 and grows by 2% a round until all points fit or it reaches 300.
        var span = SpanInPlay / style.Zoom ?? 0.3f;
        do
        {
            _view = Viewpoint.LookingAt(all.Centre with { Y = all.Centre.Y * 0.7f }, span, style.Pitch, Studio.GameYaw);
            _frustum.Aim(_view, _size);
            span *= 1.02f;
        } while (style.Zoom is null && span < 300 && !points.All(IsInPicture));
    }

    public void Draw(FramePainter painter)
    {
        painter.DrawWorld(_view);
        var ink = new Raylib_cs.Color(0x22, 0x31, 0x4F, 0xFF);
        foreach (var (text, at) in _captions)
        {
            // Maps -1 to 1 with Y up onto pixels with Y down: (-1, 1) becomes (0, 0), and (0, 0)
            // the middle.
            var pixel = (_frustum.Project(at) * new Vector2(1, -1) + Vector2.One) / 2 * _size;
            Raylib.DrawText(
                text,
                (int)pixel.X - Raylib.MeasureText(text, CaptionSize) / 2,
                (int)pixel.Y,
                CaptionSize,
                ink
            );
        }
    }

    private void Arrange(List<Node> stands, SheetStyle style)
    {
        var bounds = stands.Select(BoundsOf).ToList();
        // Aggregate has no seed, so a sheet without models throws here.
        var largest = bounds.Select(box => box.Extent * 2).Aggregate(Vector3.Max);
        var gap = 0.2f * Math.Max(largest.X, Math.Max(largest.Y, largest.Z));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Pitch));
        // The lower the pitch, the more a tall model hides the row behind it, so rows move apart
        // with cos / sin; the pitch must not be 0.
        var cell = new Vector2(largest.X + largest.Z * 0.2f + gap, largest.Z + largest.Y * cos / sin * 0.8f + gap);
        // Picks the columns whose grid, foreshortened by the pitch, has the picture's proportions.
        // Eight square cells of 2 in a picture twice as wide as high, with sin 0.5, give the root
        // of 8, rounded up to 3.
        var columns =
            style.Columns ?? (int)MathF.Ceiling(MathF.Sqrt(stands.Count * _size.X / _size.Y * cell.Y * sin / cell.X));
        var alongPicture = Angles.Yaw(Studio.GameYaw);
        for (var i = 0; i < stands.Count; i++)
        {
            var place = Vector3.Transform(new Vector3(i % columns * cell.X, 0, -(i / columns) * cell.Y), alongPicture);
            // Centres the box on its place but keeps its height. This relies on the stand still
            // being at the origin when it was measured.
            stands[i].LocalPosition = place - bounds[i].Centre with { Y = 0 };
            var toFront = new Vector3(0, 0, -bounds[i].Extent.Z - gap * 0.3f);
            _captions.Add((stands[i].Name, place + Vector3.Transform(toFront, alongPicture)));
        }
    }

    private bool IsInPicture(Vector3 point) =>
        _frustum.Sees(new Box(point, default)) && Vector2.Abs(_frustum.Project(point)) is { X: < 0.97f, Y: < 0.95f };

    /// <summary>
    /// Takes in enabled meshes only, in world space; a node without any counts as a cube of side 1
    /// around its position.
    /// </summary>
    private static Box BoundsOf(Node node) =>
        node.FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsEnabled)
            .Select(renderer => Box.Around(renderer.Mesh, renderer.Node.WorldMatrix))
            .DefaultIfEmpty(new Box(node.Position, new Vector3(0.5f)))
            .Aggregate((a, b) => a.With(b));

    /// <summary>
    /// The three bits of i choose the minimum or maximum on X, Y and Z, so 5 is maximum X, minimum
    /// Y, maximum Z.
    /// </summary>
    private static IEnumerable<Vector3> CornersOf(Box box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Extent * 2 * new Vector3(i & 1, i >> 1 & 1, i >> 2));

    private static Mesh Floor(Color color)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        return new Mesh(
            [.. corners.Select(corner => new Vertex((corner * 150).OnFloor(), Vector3.UnitY, color))],
            [0, 1, 2, 0, 2, 3]
        );
    }
}
