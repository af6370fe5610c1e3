using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Gathers meshes and sends them to the graphics card as one.</summary>
internal sealed class MeshPacker
{
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<GpuBuffer> _buffers = [];
    private int[] _packedAt = [];
    private int _triangles;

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
        for (var first = 0; first < indices.Length; first += 3)
        {
            if (_vertices.Count + 3 > GpuBuffer.MostVertices)
            {
                CloseBuffer();
                Array.Fill(_packedAt, -1, 0, vertices.Length);
            }
            foreach (var corner in corners)
            {
                var index = indices[first + corner];
                if (_packedAt[index] < 0)
                {
                    _packedAt[index] = _vertices.Count;
                    _vertices.Add(Place(vertices[index], piece, turnNormals));
                }
                _indices.Add((ushort)_packedAt[index]);
            }
        }
    }

    /// <summary>Uploads what was added, and starts afresh.</summary>
    public GpuMesh Finish()
    {
        CloseBuffer();
        var mesh = new GpuMesh([.. _buffers], _triangles);
        _buffers.Clear();
        _triangles = 0;
        return mesh;
    }

    private static GpuVertex Place(in Vertex vertex, in Piece piece, in Matrix4x4 turnNormals) =>
        new(
            Vector3.Transform(vertex.Position, piece.World),
            Vector3.TransformNormal(vertex.Normal, turnNormals),
            vertex.Color * Color.Lerp(Color.White, piece.BodyColor, vertex.Tintable) * piece.Tint,
            vertex.Tintable
        );

    private void CloseBuffer()
    {
        if (_indices.Count > 0)
            _buffers.Add(new GpuBuffer(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices)));
        _triangles += _indices.Count / 3;
        _vertices.Clear();
        _indices.Clear();
    }
}
