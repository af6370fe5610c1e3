namespace Desktop;

/// <summary>Any number of triangles on the graphics card.</summary>
internal sealed class GpuMesh(GpuBuffer[] buffers, int triangleCount) : IDisposable
{
    public int TriangleCount => triangleCount;

    /// <summary>See <see cref="GpuBuffer.RequiredTriangleCount"/>.</summary>
    public int RequiredTriangleCount { get; } = buffers.Sum(buffer => buffer.RequiredTriangleCount);

    public void Draw()
    {
        foreach (var buffer in buffers)
            buffer.Draw();
    }

    /// <summary>Leaves out the triangles that may be, as <see cref="MeshPacker.AddSorted"/> sorts them.</summary>
    public void DrawRequired()
    {
        foreach (var buffer in buffers)
            buffer.DrawRequired();
    }

    public void Dispose()
    {
        foreach (var buffer in buffers)
            buffer.Dispose();
    }
}
