/*
 * Runs a shader over the whole viewport, reading one target and writing to whichever framebuffer
 * is bound, with blending off so that the result replaces what was there.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

/// <summary>A shader that makes one picture from another.</summary>
internal sealed class Filter(string file, string variant = "PLAIN") : IDisposable
{
    private const int Slot = 3;

    private readonly GpuProgram _program = new(file, variant);
    /// <summary>
    /// One oversized triangle covers the clip square from -1 to 1: its long edge just passes
    /// through the corner (1, 1).
    /// </summary>
    private readonly GpuBuffer _cover = new([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]);

    /// <summary>Replaces all of the current viewport.</summary>
    public void Apply(DrawTarget source)
    {
        source.Bind(Slot);
        _program.Use();
        _program.Set("source", Slot);
        // The step from one pixel to the next in texture coordinates: (1/800, 1/600) for a source
        // of 800 by 600.
        _program.Set("texel", Vector2.One / source.Size.AsVector);
        Rlgl.DisableColorBlend();
        _cover.Draw();
        Rlgl.EnableColorBlend();
        // GpuBuffer.Draw leaves its vertex array bound, so it is released here.
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        _program.Dispose();
        _cover.Dispose();
    }

    private static GpuVertex Corner(float x, float y) => new(new Vector3(x, y, 0), default, default, 0);
}
