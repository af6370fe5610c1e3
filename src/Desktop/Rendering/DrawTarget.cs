/*
 * Wraps an OpenGL framebuffer with a colour texture and, on request, a depth buffer of the same
 * size. Enter directs drawing into it, CopyFrom fills it from another target, and Bind lets a
 * shader read its texture. The framebuffer is made by a field initialiser, so constructing one
 * already needs a current OpenGL context.
 */
using Raylib_cs;

namespace Desktop;

/// <summary>A texture to draw into.</summary>
internal sealed unsafe class DrawTarget : IDisposable
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _texture;

    public DrawTarget(PixelSize size, bool withDepth)
    {
        Size = size;
        _texture = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        // The two calls below need only the id and the mipmap count; with a single level, bilinear
        // filtering looks for no smaller ones.
        var texture = new Texture2D { Id = _texture, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(
            _framebuffer,
            _texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!withDepth)
            return;
        // True asks for a renderbuffer, so the attachment type below has to say the same. A shader
        // cannot sample this depth.
        var depth = Rlgl.LoadTextureDepth(size.Width, size.Height, true);
        Rlgl.FramebufferAttach(
            _framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }

    public PixelSize Size { get; }

    public void Enter()
    {
        // Binding a framebuffer leaves the viewport as it was, so it is set to this target's size
        // next.
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
    }

    public void CopyFrom(DrawTarget other) => CopyFrom(other, default, new Vector2(Size.Width, Size.Height));

    /// <summary>Copies the pixels between two corners, in whole pixels, as far as they lie within this texture.</summary>
    public void CopyFrom(DrawTarget other, Vector2 min, Vector2 max)
    {
        var size = new Vector2(Size.Width, Size.Height);
        // In a 100 by 100 target, (-10, 5) to (50, 40) becomes (0, 5) to (50, 40). An area that
        // ends up empty is skipped, and then this framebuffer is not bound either, as Gl.Copy
        // would leave it.
        var (from, to) = (Vector2.Clamp(min, default, size), Vector2.Clamp(max, default, size));
        if (from.X < to.X && from.Y < to.Y)
            Gl.Copy(other._framebuffer, _framebuffer, ((int)from.X, (int)from.Y), ((int)to.X, (int)to.Y));
    }

    /// <summary>Hands the texture to a shader's sampler.</summary>
    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_texture);
        // Slot 0 becomes active again, so that later texture calls that name no slot leave this
        // one alone.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        // This also deletes the attached depth buffer, so its id needs no field; the colour
        // texture has to be unloaded separately.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_texture);
    }
}
