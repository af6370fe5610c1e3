/*
 * Walks the canvases from back to front and draws their widgets with Rlgl, in separate passes for
 * floor, standing and screen canvases. A pass starts with Begin, sets a projection, draws, and
 * finishes with End, which must come last because it flushes the queued quads. Draw goes down the
 * widget tree, handing on matrix, alpha and clip, and DrawLooks passes a widget to the painter for
 * its kind. The current canvas, its plane and the rest scale are kept in fields, which must be set
 * before the tree is walked.
 */
using Engine.UI;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

/// <summary>Draws the running application's canvases over a picture of the world.</summary>
public sealed class CanvasPainter : IDisposable
{
    /// <summary>Units by which outlines, tails and badges may reach past the widget that is tested for being in sight.</summary>
    private const float Overhang = 80;

    /// <summary>
    /// Applied in the widget's own units, with y up: a point at (100, 50) goes to (96, 41.5), so
    /// the button shrinks towards its origin and moves down by 5.
    /// </summary>
    private static readonly Matrix3x2 Sunk = Matrix3x2.CreateScale(0.96f, 0.93f) * Matrix3x2.CreateTranslation(0, -5);

    private readonly Frustum _frustum = new();
    private readonly Lettering _lettering = new();
    private readonly SpritePictures _pictures;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private readonly WorldViewPainter _worldViews;
    private Rect _screen;
    private Canvas _canvas = null!;
    private Matrix4x4 _plane;
    /// <summary>
    /// Pixels per unit before any tween. IsInSight sets it for one world canvas at a time, so that
    /// canvas must be drawn before the next is tested.
    /// </summary>
    private float _restScale;

    /// <param name="drawsModelsAside">See <see cref="SpritePictures"/>.</param>
    public CanvasPainter(WorldRenderer world, bool drawsModelsAside)
    {
        _pictures = new SpritePictures(drawsModelsAside);
        _images = new ImagePainter(_pictures);
        _labels = new LabelPainter(_lettering, _images);
        _worldViews = new WorldViewPainter(world);
    }

    /// <summary>The canvases that lie on the floor. They need the depths of the world's picture.</summary>
    public void DrawOnFloor(Viewpoint view, Vector2 size)
    {
        var canvases = Begin(size);
        var focalLength = Aim(view, size);
        Project(_frustum.ToClip);
        Rlgl.EnableDepthTest();
        // Nearer parts of the world still hide the floor canvases, but these leave no depth
        // behind, so where they overlap the drawing order decides.
        Rlgl.DisableDepthMask();
        foreach (var canvas in canvases)
        {
            if (canvas is FloorCanvas floor && IsInSight(floor, view, focalLength))
                DrawCanvas(floor, Matrix3x2.Identity, floor.ToFloor);
        }
        // This flushes the queued quads, so it must run while the depth settings above still hold.
        End();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    /// <summary>The canvases that stand in the world.</summary>
    public void DrawStanding(Viewpoint view, Vector2 size)
    {
        var canvases = Begin(size);
        var focalLength = Aim(view, size);
        ProjectPixels();
        foreach (var canvas in canvases)
        {
            if (canvas is not WorldCanvas standing || canvas is FloorCanvas || !IsInSight(standing, view, focalLength))
                continue;
            // The standard units cancel out, leaving pixels per metre times metres per unit. With
            // a focal length of 800 pixels, a depth of 4 metres and 0.01 metres per unit, the
            // scale is 2.
            var matrix = Matrix3x2.CreateScale(_restScale * standing.MetresPerUnit * WorldCanvas.UnitsPerMetre);
            matrix.Translation = (_frustum.Project(standing.Position) + Vector2.One) / 2 * size;
            DrawCanvas(standing, matrix, Matrix4x4.Identity);
        }
        End();
    }

    public void DrawScreens(Vector2 size)
    {
        var canvases = Begin(size);
        ProjectPixels();
        _restScale = ScreenCanvas.PixelsPerUnit;
        foreach (var canvas in canvases)
        {
            if (canvas is ScreenCanvas)
                DrawCanvas(canvas, canvas.ToScreen, Matrix4x4.Identity);
        }
        End();
    }

    public void Dispose()
    {
        _worldViews.Dispose();
        _pictures.Dispose();
        _lettering.Dispose();
    }

    private static void Project(in Matrix4x4 projection)
    {
        // Quads already queued belong to the old matrices and must be drawn before these change.
        Rlgl.DrawRenderBatchActive();
        // System.Numerics multiplies row vectors and Raylib column vectors, hence the transpose.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // Pen.Begin has already multiplied the colour by its alpha.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Returns the pixels that one metre covers at a depth of one metre.</summary>
    private float Aim(Viewpoint view, Vector2 size)
    {
        _frustum.Aim(view, size);
        // The field of view spans the shorter side: 90 degrees on 1920 by 1080 gives 540.
        return Math.Min(size.X, size.Y) / 2 / MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
    }

    private void ProjectPixels() =>
        Project(Matrix4x4.CreateOrthographicOffCenter(0, _screen.Width, 0, _screen.Height, -1, 1));

    private List<Canvas> Begin(Vector2 size)
    {
        Typeface.Measure = _lettering;
        _screen = new Rect(Vector2.Zero, size);
        return CanvasStack.Current.BackToFront();
    }

    /// <summary>Leaves things as Raylib's own 2D drawing expects them.</summary>
    private void End()
    {
        // Bottom and top are swapped compared with ProjectPixels, so y points down again.
        Project(Matrix4x4.CreateOrthographicOffCenter(0, _screen.Width, _screen.Height, 0, 0, 1));
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Also notes how large a unit is at the canvas's distance.</summary>
    private bool IsInSight(WorldCanvas canvas, Viewpoint view, float focalLength)
    {
        canvas.Refresh();
        // The distance to the frame's farthest corner, so it holds however the canvas is turned. A
        // frame from (-100, -50) to (300, 50) gives about 304 units, or 384 with the overhang.
        var reach = (Vector2.Max(-canvas.Frame.Min, canvas.Frame.Max).Length() + Overhang) * canvas.MetresPerUnit;
        var depth = Vector3.Transform(canvas.Position - view.Position, Quaternion.Conjugate(view.Rotation)).Z;
        // Zero or negative depth gives a useless scale here, but the test below then returns false
        // and the canvas is not drawn.
        _restScale = focalLength / depth / WorldCanvas.UnitsPerMetre;
        return depth > 0.5f && reach > 0 && _frustum.Sees(new Box(canvas.Position, new Vector3(reach)));
    }

    private void DrawCanvas(Canvas canvas, in Matrix3x2 matrix, in Matrix4x4 plane)
    {
        (_canvas, _plane) = (canvas, plane);
        Draw(canvas, matrix, 1, _screen);
    }

    private void Draw(Widget widget, Matrix3x2 matrix, float alpha, Rect clip)
    {
        alpha *= widget.Alpha;
        // Children inherit both alpha and matrix, so an invisible or flattened widget takes its
        // whole subtree with it.
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;
        if (widget is Button { IsPressed: true, Sinks: true })
            matrix = Sunk * matrix;
        // A floor canvas is placed by its plane, so its matrix does not yield pixels to compare
        // with the clip or cut by it.
        var onFloor = _canvas is FloorCanvas;
        if (onFloor || widget.Frame.Inset(-Overhang).Transform(matrix).Overlaps(clip))
            DrawLooks(widget, new Pen(matrix, _plane, _restScale, _canvas is ScreenCanvas, alpha), clip);

        var innerClip = widget.Clips && !onFloor ? clip.Intersect(widget.Frame.Transform(matrix)) : clip;
        // A change of clip flushes the batch, so it is made only where the clip differs, and
        // undone below for the siblings that follow.
        if (innerClip != clip)
            ClipTo(innerClip);
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is Widget { ActiveSelf: true } child)
                Draw(child, child.ToParent * matrix, alpha, innerClip);
        }
        if (innerClip != clip)
            ClipTo(clip);
    }

    private void DrawLooks(Widget widget, in Pen pen, Rect clip)
    {
        switch (widget)
        {
            case Image { Sprite: { } sprite } image:
                _images.Draw(pen, sprite, image.Frame, image.Tint, image.Fill, image.FillMode);
                break;
            case Label label:
                _labels.Draw(pen, label);
                break;
            case WorldView { Eye: { } eye } view when _canvas is ScreenCanvas:
                // Flushes what lies beneath and lifts the scissor, so that the clip does not cut
                // the view's own rendering. Viewport, projection and clip are then set afresh
                // before its picture is drawn as a quad.
                ClipTo(_screen);
                _worldViews.Render(view, eye, _restScale);
                Rlgl.Viewport(0, 0, (int)_screen.Width, (int)_screen.Height);
                ProjectPixels();
                ClipTo(clip);
                _worldViews.Draw(pen, view.Frame);
                break;
        }
    }

    private void ClipTo(Rect clip)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip == _screen)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var min = Vector2.Round(clip.Min);
        // Corners are rounded, not the size, so clips that share an edge meet on the same pixel:
        // 10.4 to 20.6 becomes 10 to 21. A clip turned inside out becomes empty. No flip is
        // needed, as both clip and scissor count y from the bottom.
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(clip.Max) - min);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
