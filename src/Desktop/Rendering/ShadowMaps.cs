using Raylib_cs;

namespace Desktop;

/// <summary>
/// Two pictures of the floor around the camera as the sun sees it; common.glsl tells what they hold. The scenery's is
/// blurred and kept until the scenery changes or the camera leaves; that of moving things is drawn every frame.
/// </summary>
internal sealed class ShadowMaps(MeshCache meshes) : IDisposable
{
    private const int Resolution = 1024;
    private const int GlMax = 0x8008;

    /// <summary>Metres; anything larger is too unlike its outline.</summary>
    private const float LargestOutline = 3;

    private readonly GpuProgram _caster = new("caster");
    private readonly GpuProgram _blur = new("blur");
    private readonly SoftOutlines _outlines = new();
    private readonly Target _still = new();
    private readonly Target _moving = new();
    private readonly GpuBuffer _wholeMap = new([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]);
    private Vector2 _centre;
    private float _size;
    private int _sceneryVersion = -1;

    /// <summary>The floor that the maps cover: x and z of its corner, and one over its size.</summary>
    public Vector3 Area => new(_centre - new Vector2(_size / 2), 1 / _size);

    /// <summary>Leaves another framebuffer bound.</summary>
    public void Draw(Frustum frustum, Scenery scenery, List<Piece> moving)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, GlMax);
        Rlgl.SetBlendMode(BlendMode.Custom);
        if (Follow(frustum.FloorInView()) || _sceneryVersion != scenery.ShadowVersion)
            DrawScenery(scenery);

        BeginCasting(_moving);
        foreach (var piece in moving)
        {
            if (HasOutline(piece) && ShowsShadow(piece, frustum))
                _outlines.Add(meshes[piece.Mesh].Extremes, piece.World);
        }
        _outlines.Flush();
        foreach (var piece in moving)
        {
            if (!HasOutline(piece))
                CastExactly(piece, frustum);
        }
        foreach (var piece in scenery.Loose)
            CastExactly(piece, frustum);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Puts the scenery's map in texture slot 1 and the other in slot 2.</summary>
    public void Bind()
    {
        _still.Bind(1);
        _moving.Bind(2);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_caster, _blur, _outlines, _still, _moving, _wholeMap])
            part.Dispose();
    }

    private static GpuVertex Corner(float x, float y) => new(new Vector3(x, y, 0), default, default, 0);

    private static bool HasOutline(in Piece piece) => piece.Bounds.Extent.Length() < LargestOutline;

    private static bool ShowsShadow(in Piece piece, Frustum frustum) =>
        piece.CastsShadow && frustum.Sees(Sun.WithShadow(piece.Bounds));

    /// <summary>Moves the maps if they no longer suit the view, and says whether it did.</summary>
    private bool Follow(Box view)
    {
        var reach = Math.Max(view.Extent.X, view.Extent.Z);
        var wanted = MathF.Ceiling(reach * 3 / 4) * 4;
        var farthest = Vector2.Abs(view.Centre.XZ() - _centre) + view.Extent.XZ();
        var suits = _size > wanted * 0.85f && _size < wanted * 1.3f;
        if (suits && Math.Max(farthest.X, farthest.Y) < _size / 2)
            return false;

        // By whole texels, so that the shadows do not stir.
        _size = suits ? _size : wanted;
        _centre = Vector2.Round(view.Centre.XZ() * Resolution / _size) * _size / Resolution;
        return true;
    }

    private void DrawScenery(Scenery scenery)
    {
        _sceneryVersion = scenery.ShadowVersion;
        BeginCasting(_still);
        foreach (var chunk in scenery.Chunks)
        {
            var bounds = Sun.WithShadow(chunk.Bounds);
            var gap = Vector2.Abs(bounds.Centre.XZ() - _centre) - bounds.Extent.XZ();
            if (chunk.Surface == Surface.Solid && Math.Max(gap.X, gap.Y) < _size / 2)
                chunk.Triangles!.Draw();
        }
        Rlgl.DisableColorBlend();
        Blur(_still, _moving, Vector2.UnitX);
        Blur(_moving, _still, Vector2.UnitY);
        Rlgl.EnableColorBlend();
    }

    private void BeginCasting(Target target)
    {
        target.Enter();
        Raylib.ClearBackground(default);
        _caster.Use();
        _caster.Set("sunSlant", Sun.Slant);
        _caster.Set("shadowArea", Area);
        _caster.Set("world", Matrix4x4.Identity);
    }

    private void CastExactly(in Piece piece, Frustum frustum)
    {
        if (!ShowsShadow(piece, frustum))
            return;
        _caster.Set("world", piece.World);
        meshes[piece.Mesh].Triangles.Draw();
    }

    private void Blur(Target from, Target to, Vector2 direction)
    {
        to.Enter();
        from.Bind(1);
        _blur.Use();
        _blur.Set("source", 1);
        _blur.Set("texel", direction / Resolution);
        _wholeMap.Draw();
    }

    private sealed unsafe class Target : IDisposable
    {
        private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
        private readonly uint _texture = Rlgl.LoadTexture(
            null,
            Resolution,
            Resolution,
            PixelFormat.UncompressedR8G8B8A8,
            1
        );

        public Target()
        {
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
        }

        public void Enter() => Rlgl.EnableFramebuffer(_framebuffer);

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
}
