using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws the running application's meshes and particles.</summary>
public sealed class WorldRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Sky = new(0xBF, 0xE9, 0xF7, 0xFF);

    /// <summary>Moving pieces smaller than this are drawn together; see <see cref="DrawMoving"/>.</summary>
    private const int BatchedTriangles = 200;

    private readonly Frustum _frustum = new();
    private readonly SmoothPicture _picture;
    private readonly MeshCache _meshes;
    private readonly Scenery _scenery;
    private readonly ShadowMaps _shadows;
    private readonly SurfacePainter _painter;
    private readonly List<Piece> _moving = [];
    private readonly List<Piece> _particles = [];
    private readonly List<Piece> _translucent = [];
    private readonly List<(float Depth, int Index)> _order = [];
    private readonly Batch _solidBatch = new(Surface.Solid);
    private readonly Batch _groundBatch = new(Surface.Ground);

    /// <param name="supersample">The finest edges, at four times the pixels.</param>
    public WorldRenderer(bool supersample)
    {
        _picture = new SmoothPicture(supersample);
        var packer = new MeshPacker();
        _meshes = new MeshCache(packer);
        _scenery = new Scenery(packer);
        _shadows = new ShadowMaps(_meshes);
        _painter = new SurfacePainter(_meshes);
    }

    /// <summary>How many the latest picture took.</summary>
    public int Triangles => _painter.Triangles;

    /// <summary>Takes in the state of the world. Once a frame, before any picture of it.</summary>
    /// <param name="view">Where the frame's picture will be seen from, if anywhere.</param>
    public void Gather(Viewpoint? view, PixelSize window)
    {
        if (view is not null)
        {
            _frustum.Aim(view.Value, window.AsVector);
            _scenery.Face(_frustum.Cone);
        }
        Animator.PoseAll();
        ParticleEmitter.AdvanceAll();
        _meshes.EndFrame();
        _moving.Clear();
        _particles.Clear();
        _scenery.BeginFrame();
        foreach (var renderer in MeshRenderer.Visible)
        {
            if (renderer.IsStatic)
                _scenery.See(renderer);
            else if (renderer.Alpha > 0)
                _moving.Add(Piece.Of(renderer));
        }
        _scenery.EndFrame();
        foreach (var emitter in ParticleEmitter.Visible)
        {
            foreach (var particle in emitter.Particles)
                _particles.Add(Piece.Of(particle, emitter.Effect));
        }
    }

    /// <summary>For a picture that does not follow on from the last one: all scenery counts as at rest.</summary>
    public void Forget() => _scenery.Clear();

    /// <summary>
    /// Draws a picture for the window, or only sky without a viewpoint. More can be drawn into it, against its depths,
    /// until <see cref="Show"/>.
    /// </summary>
    public void Draw(Viewpoint? view, PixelSize window)
    {
        Rlgl.DrawRenderBatchActive();
        if (view is not null)
        {
            _frustum.Aim(view.Value, window.AsVector);
            _shadows.Draw(_frustum, _scenery, _moving);
        }
        _picture.Enter(window);
        Raylib.ClearBackground(Sky);
        if (view is not null)
            DrawSurfaces(_shadows.Area.ForShaders);
    }

    /// <summary>Puts the picture in the window.</summary>
    public void Show() => _picture.Show();

    /// <summary>
    /// Fills a texture with premultiplied colours on a clear background, without cast shadows. Its edges are not
    /// smoothed, so make it twice the size that it is shown at. Leaves the blend mode at plain alpha.
    /// </summary>
    public void DrawInto(RenderTexture2D target, Viewpoint view)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(default);
        _frustum.Aim(view, new Vector2(target.Texture.Width, target.Texture.Height));
        DrawSurfaces(null);
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        _picture.Dispose();
        _painter.Dispose();
        _shadows.Dispose();
        _scenery.Dispose();
        _meshes.Dispose();
        _solidBatch.Dispose();
        _groundBatch.Dispose();
    }

    private void DrawSurfaces(Vector3? shadowArea)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        _shadows.Bind();
        _painter.Begin(_frustum, shadowArea);

        // Most pixels and fewest triangles first, so that the filling of pixels has an early start.
        DrawChunks(Surface.Ground);
        DrawChunks(Surface.Water);
        Gl.Flush();
        DrawChunks(Surface.Solid);
        DrawChunks(Surface.Unlit);
        _translucent.Clear();
        DrawOpaque(_scenery.Loose);
        DrawMoving();
        DrawOpaque(_particles);
        Rlgl.EnableColorBlend();
        DrawTranslucent();

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void DrawOpaque(List<Piece> pieces)
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (!_frustum.Sees(piece.Bounds))
                continue;
            if (piece.IsTranslucent)
                _translucent.Add(piece);
            else
                _painter.Draw(piece);
        }
    }

    /// <summary>
    /// The moving pieces. The small ones, many and light (eyes, hands, hats, ripples, dollars), are merged afresh into
    /// one mesh for each surface each frame: drawn one by one, each would cost software OpenGL more in setting up than
    /// in triangles.
    /// </summary>
    private void DrawMoving()
    {
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_moving))
        {
            if (!_frustum.Sees(piece.Bounds))
                continue;
            if (piece.IsTranslucent)
                _translucent.Add(piece);
            else if (piece.Mesh.TriangleCount < BatchedTriangles && BatchFor(piece.Surface) is { } batch)
                batch.Add(piece, _frustum.Eye);
            else
                _painter.Draw(piece);
        }
        _solidBatch.DrawWith(_painter);
        _groundBatch.DrawWith(_painter);
    }

    private Batch? BatchFor(Surface surface) =>
        surface switch
        {
            Surface.Solid => _solidBatch,
            Surface.Ground => _groundBatch,
            _ => null,
        };

    /// <summary>Small moving pieces of one surface, gathered over a frame.</summary>
    private sealed class Batch(Surface surface) : IDisposable
    {
        private readonly MeshPacker _packer = new();
        private readonly StreamingMesh _mesh = new();

        /// <summary>Without the triangles that turn their backs to the eye, which would not be drawn.</summary>
        public void Add(in Piece piece, Vector3 eye) => _packer.AddFacing(piece, eye);

        public void DrawWith(SurfacePainter painter)
        {
            if (_packer.IsEmpty)
                return;
            _packer.FinishInto(_mesh);
            painter.DrawMoving(_mesh, surface);
        }

        public void Dispose() => _mesh.Dispose();
    }

    /// <summary>From the top down, so that few pixels are shaded only to be covered.</summary>
    private void DrawChunks(Surface surface)
    {
        _order.Clear();
        for (var i = 0; i < _scenery.Chunks.Count; i++)
        {
            var chunk = _scenery.Chunks[i];
            if (chunk.Surface == surface && _frustum.Sees(chunk.Bounds))
                _order.Add((-chunk.Bounds.Max.Y, i));
        }
        _order.Sort();
        foreach (var (_, index) in _order)
            _painter.Draw(_scenery.Chunks[index]);
    }

    /// <summary>What lies flat goes first, from the bottom up; then the rest, from back to front.</summary>
    private void DrawTranslucent()
    {
        const float before = -1000;
        _order.Clear();
        for (var i = 0; i < _translucent.Count; i++)
        {
            var (surface, bounds) = (_translucent[i].Surface, _translucent[i].Bounds);
            var liesFlat = surface is Surface.Ground or Surface.Water || bounds.Extent.Y < 0.02f;
            _order.Add((liesFlat ? before + bounds.Max.Y : -Vector3.Distance(bounds.Centre, _frustum.Eye), i));
        }
        _order.Sort();
        foreach (var (_, index) in _order)
            _painter.Draw(_translucent[index]);
    }
}
