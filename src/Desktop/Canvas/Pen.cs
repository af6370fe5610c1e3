using Engine.UI;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop;

/// <summary>Draws textured quads in one widget's units.</summary>
internal readonly struct Pen
{
    /// <summary>Pictures that do not land on whole pixels are made this much finer, to stay sharp.</summary>
    private const float Oversampling = 1.25f;

    private readonly Matrix4x4 _placement;
    private readonly Vector2 _origin;
    private readonly bool _snaps;

    /// <param name="plane">Where the canvas lies: the identity for the screen.</param>
    /// <param name="restScale">Pixels per unit with no tween at work, so that a tween needs no new pictures.</param>
    public Pen(in Matrix3x2 matrix, in Matrix4x4 plane, float restScale, bool onScreenCanvas, float alpha)
    {
        _placement = new Matrix4x4(matrix) * plane;
        _origin = matrix.Translation;
        var upright = matrix.M12 == 0 && matrix.M21 == 0;
        _snaps = onScreenCanvas && upright && matrix.M11 == restScale && matrix.M22 == restScale;
        Detail = onScreenCanvas && upright ? restScale : StepUp(restScale * Oversampling);
        if (onScreenCanvas && new Vector2(matrix.M11, matrix.M12).Length() > Detail * 1.5f)
            Detail *= 2;
        Alpha = alpha;
    }

    /// <summary>The texels per unit that pictures should have.</summary>
    public float Detail { get; }

    public float Alpha { get; }

    /// <summary>Texels of clear gutter to draw around a picture, so that edges between pixels fade out smoothly.</summary>
    public float Fringe => _snaps ? 0 : 0.5f;

    /// <summary>The next of a series of sizes that doubles in two steps.</summary>
    public static float StepUp(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2) / 2);

    /// <summary>The nearest corner between pixels, when texels can lie exactly on pixels.</summary>
    public Vector2 Snap(Vector2 point) => _snaps ? (Vector2.Round(point * Detail + _origin) - _origin) / Detail : point;

    public void Begin(uint texture, Color tint)
    {
        var alpha = Math.Clamp(tint.A * Alpha, 0, 1);
        Rlgl.CheckRenderBatchLimit(64);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
    }

    /// <param name="from">The texture coordinates of the rectangle's bottom left; <paramref name="to"/> of its top right.</param>
    public void Quad(Rect rect, Vector2 from, Vector2 to)
    {
        Corner(rect.Min, from);
        Corner(new Vector2(rect.Max.X, rect.Min.Y), new Vector2(to.X, from.Y));
        Corner(rect.Max, to);
        Corner(new Vector2(rect.Min.X, rect.Max.Y), new Vector2(from.X, to.Y));
    }

    public void Corner(Vector2 point, Vector2 texture)
    {
        var placed = Vector3.Transform(new Vector3(point, 0), _placement);
        Rlgl.TexCoord2f(texture.X, texture.Y);
        Rlgl.Vertex3f(placed.X, placed.Y, placed.Z);
    }

    public void End() => Rlgl.End();
}
