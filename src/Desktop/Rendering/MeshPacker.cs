using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Gathers meshes and sends them to the graphics card as one.</summary>
internal sealed class MeshPacker
{
    private readonly List<GpuVertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    /// <summary>The triangles of the open part that go after the others; see <see cref="AddSorted"/>.</summary>
    private readonly List<ushort> _last = [];

    /// <summary>
    /// Where each part that 16-bit indices can reach ends, in the vertices and indices, and where the triangles that
    /// go last begin.
    /// </summary>
    private readonly List<(int Vertices, int Indices, int Last)> _ends = [];

    private int[] _packedAt = [];
    private Vector3[] _placed = [];

    public bool IsEmpty => _indices.Count == 0 && _last.Count == 0;

    /// <summary>Adds a mesh as it is, to be placed and dyed when it is drawn.</summary>
    public void Add(Mesh mesh) => Add(new Piece(mesh, Matrix4x4.Identity, default, Color.White, Color.White));

    /// <summary>Adds a mesh with its placement and colours worked in.</summary>
    public void Add(in Piece piece) => Add(piece, eye: null, cone: null);

    /// <summary>Adds a mesh with its placement and colours worked in, but not the triangles that turn their backs to the eye.</summary>
    public void AddFacing(in Piece piece, Vector3 eye) => Add(piece, eye, cone: null);

    /// <summary>
    /// Adds a mesh with its placement and colours worked in, putting the triangles that never face a picture looking
    /// within the cone after the others of their part, so that such a picture can leave them out.
    /// </summary>
    public void AddSorted(in Piece piece, ViewCone cone) => Add(piece, eye: null, cone);

    private void Add(in Piece piece, Vector3? eye, ViewCone? cone)
    {
        var (vertices, indices) = (piece.Mesh.Vertices, piece.Mesh.Indices);
        Matrix4x4.Invert(piece.World, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        if (_packedAt.Length < vertices.Length)
            (_packedAt, _placed) = (new int[vertices.Length * 2], new Vector3[vertices.Length * 2]);
        Array.Fill(_packedAt, -1, 0, vertices.Length);
        var judges = eye is not null || cone is not null;
        if (judges)
        {
            for (var index = 0; index < vertices.Length; index++)
                _placed[index] = Vector3.Transform(vertices[index].Position, piece.World);
        }

        // The world is left-handed and OpenGL is not, so the corners go round the other way.
        var mirrored = piece.IsMirrored;
        ReadOnlySpan<int> corners = mirrored ? [0, 1, 2] : [0, 2, 1];
        var partStart = LastEnd.Vertices;
        for (var first = 0; first < indices.Length; first += 3)
        {
            var goesLast = false;
            if (judges)
            {
                var corner = _placed[indices[first]];
                var facing = Vector3.Cross(_placed[indices[first + 1]] - corner, _placed[indices[first + 2]] - corner);
                facing = mirrored ? -facing : facing;
                if (eye is { } from && Vector3.Dot(facing, from - corner) <= 0)
                    continue;
                goesLast = cone is { } looking && looking.NeverFaces(facing);
            }
            if (_vertices.Count - partStart + 3 > GpuBuffer.MostVertices)
            {
                ClosePart();
                partStart = _vertices.Count;
                Array.Fill(_packedAt, -1, 0, vertices.Length);
            }
            var into = goesLast ? _last : _indices;
            foreach (var corner in corners)
            {
                var index = indices[first + corner];
                if (_packedAt[index] < 0)
                {
                    _packedAt[index] = _vertices.Count - partStart;
                    var position = judges ? _placed[index] : Vector3.Transform(vertices[index].Position, piece.World);
                    _vertices.Add(Place(vertices[index], position, piece, turnNormals));
                }
                into.Add((ushort)_packedAt[index]);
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
            var optionalFrom = Part(part, out var vertices, out var indices);
            buffers[part] = new GpuBuffer(vertices, indices, optionalFrom);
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

    private (int Vertices, int Indices, int Last) LastEnd => _ends.Count > 0 ? _ends[^1] : (0, 0, 0);

    /// <summary>Gives a part's vertices and indices, and returns where, in those indices, the triangles that go last begin.</summary>
    private int Part(int part, out ReadOnlySpan<GpuVertex> vertices, out ReadOnlySpan<ushort> indices)
    {
        var (vertexStart, indexStart, _) = part == 0 ? (0, 0, 0) : _ends[part - 1];
        var (vertexEnd, indexEnd, last) = _ends[part];
        vertices = CollectionsMarshal.AsSpan(_vertices)[vertexStart..vertexEnd];
        indices = CollectionsMarshal.AsSpan(_indices)[indexStart..indexEnd];
        return last - indexStart;
    }

    private static GpuVertex Place(in Vertex vertex, Vector3 position, in Piece piece, in Matrix4x4 turnNormals) =>
        new(
            position,
            Vector3.TransformNormal(vertex.Normal, turnNormals),
            vertex.Color * Color.Lerp(Color.White, piece.BodyColor, vertex.Tintable) * piece.Tint,
            vertex.Tintable
        );

    private void ClosePart()
    {
        var last = _indices.Count;
        _indices.AddRange(_last);
        _last.Clear();
        if (_indices.Count > LastEnd.Indices)
            _ends.Add((_vertices.Count, _indices.Count, last));
    }

    private void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _ends.Clear();
    }
}
