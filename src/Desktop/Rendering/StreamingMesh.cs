/*
 * Keeps a list of buffers from frame to frame. Begin rewinds to the first without freeing any,
 * each Add fills the next one, and Draw issues those filled since Begin, each with its own index
 * count.
 */
namespace Desktop;

/// <summary>Triangles that change every frame, in buffers that are filled afresh rather than made anew.</summary>
internal sealed class StreamingMesh : IDisposable
{
    private readonly List<GpuBuffer> _buffers = [];
    private readonly List<int> _indexCounts = [];
    private int _parts;

    public int TriangleCount { get; private set; }

    public void Begin()
    {
        _parts = 0;
        TriangleCount = 0;
    }

    public void Add(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        if (_parts == _buffers.Count)
        {
            _buffers.Add(GpuBuffer.WithRoom(vertices.Length, indices.Length));
            _indexCounts.Add(0);
        }
        if (!_buffers[_parts].TryOverwrite(vertices, indices))
        {
            _buffers[_parts].Dispose();
            // Half as much room again, 1500 vertices for 1000, so that slow growth does not
            // replace the buffer every frame.
            _buffers[_parts] = GpuBuffer.WithRoom(vertices.Length * 3 / 2, indices.Length * 3 / 2);
            _buffers[_parts].TryOverwrite(vertices, indices);
        }
        _indexCounts[_parts++] = indices.Length;
        TriangleCount += indices.Length / 3;
    }

    public void Draw()
    {
        // Buffers past _parts may still hold an earlier frame's triangles.
        for (var part = 0; part < _parts; part++)
            _buffers[part].Draw(_indexCounts[part]);
    }

    public void Dispose()
    {
        _buffers.ForEach(buffer => buffer.Dispose());
        _buffers.Clear();
        _indexCounts.Clear();
        _parts = 0;
    }
}
