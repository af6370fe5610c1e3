using Raylib_cs;

namespace Desktop;

/// <summary>
/// Two pictures of the floor around the camera as the sun sees it; common.glsl tells what they hold. The scenery's is
/// blurred and redrawn only where the scenery changes; every frame, moving things are
/// added to a copy of it.
/// </summary>
internal sealed class ShadowMaps(MeshCache meshes) : IDisposable
{
    public const int ScenerySlot = 1;
    public const int AllSlot = 2;

    private const int GlMax = 0x8008;

    /// <summary>Texels; as far as filter.glsl looks.</summary>
    private const int BlurReach = 6;

    /// <summary>Metres; anything larger is too unlike its outline.</summary>
    private const float LargestOutline = 3;

    private const float LargestSmudge = 0.36f;

    /// <summary>Texels.</summary>
    private const float LookupMargin = 12;

    private readonly GpuProgram _caster = new("caster");
    private readonly Filter _blurAcross = new("filter", "BLUR_ACROSS");
    private readonly Filter _blurAlong = new("filter", "BLUR_ALONG");
    private readonly SoftOutlines _outlines = new(corners: 8, hasCore: true);
    private readonly SoftOutlines _smudges = new(corners: 5, hasCore: false);
    private readonly DrawTarget _still = NewMap();
    private readonly DrawTarget _halfBlurred = NewMap();
    private readonly DrawTarget _all = NewMap();

    public ShadowArea Area { get; } = new();

    /// <summary>Leaves another framebuffer bound.</summary>
    public void Draw(Frustum frustum, Scenery scenery, List<Piece> moving)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, GlMax);
        Rlgl.SetBlendMode(BlendMode.Custom);
        var changes = scenery.TakeShadowChanges();
        if ((Area.Follow(frustum.FloorInView()) ? Area.Bounds : changes) is { } stale)
            DrawScenery(scenery, stale);

        CopyInView(frustum);
        BeginCasting(dimness: 0.6f);
        foreach (var piece in moving)
        {
            if (HasOutline(piece) && ShowsShadow(piece, frustum))
                (IsSmudge(piece.Bounds) ? _smudges : _outlines).Add(meshes[piece.Mesh].Extremes, piece.World);
        }
        _outlines.Flush();
        _smudges.Flush();
        foreach (var piece in moving)
        {
            if (!HasOutline(piece))
                CastExactly(piece, frustum);
        }
        foreach (var piece in scenery.Loose)
            CastExactly(piece, frustum);
        Rlgl.EnableBackfaceCulling();

        // Software OpenGL draws the whole picture a good deal slower while a map that it reads is still being drawn,
        // and the maps take a fraction of a millisecond. A graphics card would only be held up.
        if (Gl.IsSoftware())
            Gl.Finish();
    }

    public void Bind()
    {
        _still.Bind(ScenerySlot);
        _all.Bind(AllSlot);
    }

    public void Dispose()
    {
        foreach (
            var part in (IDisposable[])
                [_caster, _blurAcross, _blurAlong, _outlines, _smudges, _still, _halfBlurred, _all]
        )
            part.Dispose();
    }

    private static DrawTarget NewMap() =>
        new(new PixelSize(ShadowArea.Resolution, ShadowArea.Resolution), withDepth: false);

    /// <summary>
    /// Copies the scenery's shadows to the map of all, where the picture can look them up: where the sunbeams through
    /// everything in view meet the floor, from the lowest height that the maps hold to the highest. Above that,
    /// nothing is in shadow. The floor in view is a quarter of the area, or less.
    /// </summary>
    private void CopyInView(Frustum frustum)
    {
        // LOWEST and LOWEST + HEIGHTS in common.glsl.
        const float lowest = -1;
        const float highest = 4;
        var (low, high) = (frustum.InViewAt(lowest, out var isWhole), frustum.InViewAt(highest, out var isAlsoWhole));
        if (!isWhole || !isAlsoWhole)
        {
            _all.CopyFrom(_still);
            return;
        }
        var (min, max) = (
            Vector2.Min(Footprint(low.Min), Footprint(high.Min)),
            Vector2.Max(Footprint(low.Max), Footprint(high.Max))
        );
        // What the picture looks up lies a little off the surfaces, and is blended with its neighbours.
        var margin = new Vector2(LookupMargin);
        _all.CopyFrom(_still, min - margin, max + margin);
    }

    private Vector2 Footprint(Vector3 point) => Area.TexelOf(Sun.ShadowOf(point).OnFloor());

    private static bool HasOutline(in Piece piece) => piece.Bounds.Extent.Length() < LargestOutline;

    /// <summary>Small and off the floor. What stands on the floor, like a foot, needs a firm shadow to hold it there.</summary>
    private static bool IsSmudge(Box box) => box.Extent.Length() < LargestSmudge && box.Min.Y > box.Extent.Y;

    private static bool ShowsShadow(in Piece piece, Frustum frustum) =>
        piece.CastsShadow && frustum.Sees(Sun.WithShadow(piece.Bounds));

    private static void Confine(Vector2 min, Vector2 max, int margin) =>
        Rlgl.Scissor(
            (int)min.X - margin,
            (int)min.Y - margin,
            (int)(max.X - min.X) + 2 * margin,
            (int)(max.Y - min.Y) + 2 * margin
        );

    private void DrawScenery(Scenery scenery, Box stale)
    {
        var (min, max) = (Area.TexelOf(stale.Min), Area.TexelOf(stale.Max));
        Rlgl.EnableScissorTest();
        Confine(min, max, 2 * BlurReach);
        BeginCasting(dimness: 1);
        Raylib.ClearBackground(default);
        foreach (var chunk in scenery.Chunks)
        {
            var shadow = Sun.WithShadow(chunk.Bounds);
            var gap = Vector2.Max(Area.TexelOf(shadow.Min) - max, min - Area.TexelOf(shadow.Max));
            if (chunk.Surface == Surface.Solid && Math.Max(gap.X, gap.Y) <= 2 * BlurReach)
                chunk.Triangles!.Draw();
        }
        _halfBlurred.Enter();
        _blurAcross.Apply(_all);
        Confine(min, max, BlurReach);
        _still.Enter();
        _blurAlong.Apply(_halfBlurred);
        Rlgl.DisableScissorTest();
    }

    private void BeginCasting(float dimness)
    {
        _all.Enter();
        _caster.Use();
        _caster.Set("sunSlant", Sun.Slant);
        _caster.Set("shadowArea", Area.ForShaders);
        _caster.Set("dimness", dimness);
        _caster.Set("world", Matrix4x4.Identity);
    }

    private void CastExactly(in Piece piece, Frustum frustum)
    {
        if (!ShowsShadow(piece, frustum))
            return;
        _caster.Set("world", piece.World);
        meshes[piece.Mesh].Triangles.Draw();
    }
}
