using Engine.UI;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws the world into a texture, and that into a widget.</summary>
internal sealed class WorldViewPainter(WorldRenderer world) : IDisposable
{
    private const int Supersampling = 2;

    private RenderTexture2D _target;

    /// <summary>Disturbs the drawing state, which the caller must set up again before <see cref="Draw"/>.</summary>
    public void Render(WorldView view, Node eye, float pixelsPerUnit)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(view.Frame.Size * pixelsPerUnit)) * Supersampling;
        if (size != new Vector2(_target.Texture.Width, _target.Texture.Height))
        {
            Dispose();
            _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
        }
        world.DrawInto(_target, new Viewpoint(eye.Position, eye.Rotation, view.FieldOfView));
    }

    public void Draw(in Pen pen, Rect rect)
    {
        pen.Begin(_target.Texture.Id, Engine.Color.White);
        pen.Quad(new Rect(pen.Snap(rect.Min), pen.Snap(rect.Max)), Vector2.Zero, Vector2.One);
        pen.End();
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
    }
}
