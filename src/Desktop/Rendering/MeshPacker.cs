using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Gathers meshes and sends them to the graphics card as one.</summary>
internal sealed class MeshPacker
{
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    /// <summary>Where each part that 16-bit indices can reach ends, in the vertices and indices.</summary>
    private readonly List<(int Vertices, int Indices)> _ends = [];

    private int[] _packedAt = [];

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Adds a mesh as it is, to be placed and dyed when it is drawn.</summary>
    public void Add(Mesh mesh) => Add(new Piece(mesh, Matrix4x4.Identity, default, Color.White, Color.White));

    /// <summary>Adds a mesh with its placement and colours worked in.</summary>
    public void Add(in Piece piece)
    {
        var (vertices, indices) = (piece.Mesh.Vertices, piece.Mesh.Indices);
        Matrix4x4.Invert(piece.World, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        if (_packedAt.Length < vertices.Length)
            _packedAt = new int[vertices.Length * 2];
        Array.Fill(_packedAt, -1, 0, vertices.Length);

        // The world is left-handed and OpenGL is not, so the corners go round the other way.
        ReadOnlySpan<int> corners = piece.IsMirrored ? [0, 1, 2] : [0, 2, 1];
        var partStart = LastEnd.Vertices;
        for (var first = 0; first < indices.Length; first += 3)
        {
            if (_vertices.Count - partStart + 3 > GpuBuffer.MostVertices)
            {
                ClosePart();
                partStart = _vertices.Count;
                Array.Fill(_packedAt, -1, 0, vertices.Length);
            }
            foreach (var corner in corners)
            {
                var index = indices[first + corner];
                if (_packedAt[index] < 0)
                {
                    _packedAt[index] = _vertices.Count - partStart;
                    _vertices.Add(Place(vertices[index], piece, turnNormals));
                }
                _indices.Add((ushort)_packedAt[index]);
            }
        }
    }

    /// <summary>Uploads what was added, and starts afresh.</summary>
    public GpuMesh Finish()
    {
        ClosePart();
        var buffers = new GpuBuffer[_ends.Count];
        var triangles = 0;
        for (var part = 0; part < buffers.Length; part++)
        {
            Part(part, out var vertices, out var indices);
            buffers[part] = new GpuBuffer(vertices, indices);
            triangles += buffers[part].TriangleCount;
        }
        Clear();
        return new GpuMesh(buffers, triangles);
    }

    /// <summary>Puts what was added into buffers that are used again each frame, and starts afresh.</summary>
    public void FinishInto(StreamingMesh mesh)
    {
        ClosePart();
        mesh.Begin();
        for (var part = 0; part < _ends.Count; part++)
        {
            Part(part, out var vertices, out var indices);
            mesh.Add(vertices, indices);
        }
        Clear();
    }

    private (int Vertices, int Indices) LastEnd => _ends.Count > 0 ? _ends[^1] : (0, 0);

    private void Part(int part, out ReadOnlySpan<GpuVertex> vertices, out ReadOnlySpan<ushort> indices)
    {
        var (vertexStart, indexStart) = part == 0 ? (0, 0) : _ends[part - 1];
        var (vertexEnd, indexEnd) = _ends[part];
        vertices = CollectionsMarshal.AsSpan(_vertices)[vertexStart..vertexEnd];
        indices = CollectionsMarshal.AsSpan(_indices)[indexStart..indexEnd];
    }

    private static GpuVertex Place(in Vertex vertex, in Piece piece, in Matrix4x4 turnNormals) =>
        new(
            Vector3.Transform(vertex.Position, piece.World),
            Vector3.TransformNormal(vertex.Normal, turnNormals),
            vertex.Color * Color.Lerp(Color.White, piece.BodyColor, vertex.Tintable) * piece.Tint,
            vertex.Tintable
        );

    private void ClosePart()
    {
        if (_indices.Count > LastEnd.Indices)
            _ends.Add((_vertices.Count, _indices.Count));
    }

    private void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _ends.Clear();
    }
}
