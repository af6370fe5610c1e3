using Rlgl = Raylib_cs.Rlgl;

namespace Desktop;

/// <summary>Triangles on the graphics card: as many as 16-bit indices reach.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    public const int MostVertices = ushort.MaxValue;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;
    private readonly int _vertexRoom;
    private readonly int _optionalFrom;

    /// <param name="optionalFrom">Where the indices of the triangles that may be left out begin: by default, none may.</param>
    public GpuBuffer(
        ReadOnlySpan<GpuVertex> vertices,
        ReadOnlySpan<ushort> indices,
        int? optionalFrom = null,
        bool changes = false
    )
    {
        fixed (GpuVertex* vertexData = vertices)
        fixed (ushort* indexData = indices)
        {
            (_vertices, _indices) = Load(vertexData, vertices.Length, indexData, indices.Length, changes);
        }
        (_indexCount, _vertexRoom, _optionalFrom) = (indices.Length, vertices.Length, optionalFrom ?? indices.Length);
    }

    /// <summary>Room for as many vertices and indices, to be filled in later.</summary>
    private GpuBuffer(int vertices, int indices)
    {
        (_vertices, _indices) = Load(null, vertices, null, indices, changes: true);
        (_indexCount, _vertexRoom, _optionalFrom) = (indices, vertices, indices);
    }

    /// <summary>Room for as many vertices and indices, to be filled in later.</summary>
    public static GpuBuffer WithRoom(int vertices, int indices) => new(Math.Min(vertices, MostVertices), indices);

    /// <summary>The triangles that may not be left out.</summary>
    public int RequiredTriangleCount => _optionalFrom / 3;

    public void Overwrite(ReadOnlySpan<GpuVertex> vertices)
    {
        fixed (GpuVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(GpuVertex), 0);
    }

    /// <summary>Puts other triangles in, if there is room for them; draw them with their own index count.</summary>
    public bool TryOverwrite(ReadOnlySpan<GpuVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        if (vertices.Length > _vertexRoom || indices.Length > _indexCount)
            return false;
        Overwrite(vertices);
        // The indices belong to the vertex array, so it is bound while they change.
        Rlgl.EnableVertexArray(_array);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
        Rlgl.DisableVertexArray();
        return true;
    }

    public int TriangleCount => _indexCount / 3;

    public void Draw() => Draw(_indexCount);

    /// <summary>Leaves out the triangles that may be.</summary>
    public void DrawRequired() => Draw(_optionalFrom);

    public void Draw(int indexCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    /// <summary>Makes the buffers, filled from the data given or, without any, left to be filled.</summary>
    private (uint Vertices, uint Indices) Load(
        GpuVertex* vertices,
        int vertexCount,
        ushort* indices,
        int indexCount,
        bool changes
    )
    {
        Rlgl.EnableVertexArray(_array);
        var vertexBuffer = Rlgl.LoadVertexBuffer(vertices, vertexCount * sizeof(GpuVertex), changes);
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(1, 4, Rlgl.FLOAT, sizeof(Vector3));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vector3) + sizeof(Vector4));
        var indexBuffer = Rlgl.LoadVertexBufferElement(indices, indexCount * sizeof(ushort), changes);
        Rlgl.DisableVertexArray();
        return (vertexBuffer, indexBuffer);
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type != Rlgl.FLOAT, sizeof(GpuVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
