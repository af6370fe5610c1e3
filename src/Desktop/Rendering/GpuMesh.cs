namespace Desktop;

/// <summary>Any number of triangles on the graphics card.</summary>
internal sealed class GpuMesh(GpuBuffer[] buffers, int triangleCount) : IDisposable
{
    public int TriangleCount => triangleCount;

    public void Draw()
    {
        foreach (var buffer in buffers)
            buffer.Draw();
    }

    public void Dispose()
    {
        foreach (var buffer in buffers)
            buffer.Dispose();
    }
}
