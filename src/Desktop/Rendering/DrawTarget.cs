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
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
    }

    public void CopyFrom(DrawTarget other) => Gl.Copy(other._framebuffer, _framebuffer, Size);

    /// <summary>Hands the texture to a shader's sampler.</summary>
    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(_texture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(_texture);
    }
}
