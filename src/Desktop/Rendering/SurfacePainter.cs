using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

/// <summary>Draws meshes with the shader that suits each.</summary>
internal sealed class SurfacePainter(MeshCache meshes) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Software OpenGL fills pixels on the other cores while this one goes on, but only what was flushed.</summary>
    private const int TrianglesPerFlush = 20_000;

    private readonly GpuProgram _solid = new("surface", "SOLID");
    private readonly GpuProgram _moving = new("surface", "MOVING");
    private readonly GpuProgram _ground = new("surface", "GROUND");
    private readonly GpuProgram _water = new("surface", "WATER");
    private readonly GpuProgram _unlit = new("surface", "UNLIT");
    private readonly Dictionary<GpuProgram, (Matrix4x4 World, Color BodyColor, Color Tint)> _placed = [];
    private GpuProgram? _current;
    private ViewCone _cone;

    public int Triangles { get; private set; }

    /// <param name="shadowArea">See <see cref="ShadowArea.ForShaders"/>; null for a picture without shadows.</param>
    public void Begin(Frustum frustum, Vector3? shadowArea)
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[_solid, _moving, _ground, _water, _unlit])
        {
            program.Use();
            program.Set("toClip", frustum.ToClip);
            program.Set("eye", frustum.Eye);
            program.Set("toSun", Sun.Toward);
            program.Set("sunSlant", Sun.Slant);
            program.Set("shadowArea", shadowArea ?? default);
            program.Set("shadows", program == _moving ? ShadowMaps.ScenerySlot : ShadowMaps.AllSlot);
        }
        _water.Use();
        // Every wave repeats within 100 seconds.
        _water.Set("time", (float)(Time.Now % 100));
        _current = null;
        _cone = frustum.Cone;
        _placed.Clear();
        Triangles = 0;
    }

    /// <summary>Leaves out what the chunk has put last for this picture, which turns its back to every part of it.</summary>
    public void Draw(Chunk chunk)
    {
        Use(ProgramFor(chunk.Surface, _solid), Matrix4x4.Identity, Color.White, Color.White);
        var triangles = chunk.Triangles!;
        if (chunk.SortedFor is { } sorted && sorted.Covers(_cone))
        {
            triangles.DrawRequired();
            Count(triangles.RequiredTriangleCount);
        }
        else
        {
            triangles.Draw();
            Count(triangles.TriangleCount);
        }
    }

    /// <summary>Moving pieces merged for one frame, placed and dyed already.</summary>
    public void DrawMoving(StreamingMesh batch, Surface surface)
    {
        Use(ProgramFor(surface, _moving), Matrix4x4.Identity, Color.White, Color.White);
        batch.Draw();
        Count(batch.TriangleCount);
    }

    public void Draw(in Piece piece)
    {
        var mirrored = piece.IsMirrored;
        if (mirrored)
            Rlgl.SetCullFace(CullFront);
        Draw(
            meshes[piece.Mesh].Triangles,
            ProgramFor(piece.Surface, _moving),
            piece.World,
            piece.BodyColor,
            piece.Tint
        );
        if (mirrored)
            Rlgl.SetCullFace(CullBack);
    }

    public void Dispose()
    {
        foreach (var program in (ReadOnlySpan<GpuProgram>)[_solid, _moving, _ground, _water, _unlit])
            program.Dispose();
    }

    private GpuProgram ProgramFor(Surface surface, GpuProgram solid) =>
        surface switch
        {
            Surface.Ground => _ground,
            Surface.Water => _water,
            Surface.Unlit => _unlit,
            _ => solid,
        };

    private void Draw(GpuMesh mesh, GpuProgram program, in Matrix4x4 world, Color bodyColor, Color tint)
    {
        Use(program, world, bodyColor, tint);
        mesh.Draw();
        Count(mesh.TriangleCount);
    }

    /// <summary>
    /// Sets only what differs from the last draw with the program: software OpenGL copies all of a program's settings
    /// afresh after any change, and most scenery shares them.
    /// </summary>
    private void Use(GpuProgram program, in Matrix4x4 world, Color bodyColor, Color tint)
    {
        if (program != _current)
            (_current = program).Use();
        ref var set = ref CollectionsMarshal.GetValueRefOrAddDefault(_placed, program, out var wasSet);
        if (wasSet && set.World == world && set.BodyColor == bodyColor && set.Tint == tint)
            return;
        set = (world, bodyColor, tint);
        program.Set("world", world);
        program.Set("bodyColor", bodyColor);
        program.Set("tint", tint);
    }

    private void Count(int triangles)
    {
        if ((Triangles + triangles) / TrianglesPerFlush > Triangles / TrianglesPerFlush)
            Gl.Flush();
        Triangles += triangles;
    }
}
