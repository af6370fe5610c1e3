/*
 * Collects pieces by renderer and merges them into one mesh on request. Add and Remove throw the
 * merged mesh away, so Triangles is null until Merge runs again. Bounds and SortedFor go on
 * describing the last merge until then.
 */
namespace Desktop;

/// <summary>Neighbouring scenery of one kind of surface, merged into one mesh.</summary>
internal sealed class Chunk(Surface surface) : IDisposable
{
    private readonly Dictionary<MeshRenderer, Piece> _members = [];

    public Surface Surface => surface;
    public Box Bounds { get; private set; }
    public GpuMesh? Triangles { get; private set; }

    /// <summary>The pictures that may leave out the triangles that go last; see <see cref="MeshPacker.AddSorted"/>.</summary>
    public ViewCone? SortedFor { get; private set; }
    public bool IsEmpty => _members.Count == 0;

    public void Add(MeshRenderer renderer, Piece piece)
    {
        _members[renderer] = piece;
        Dispose();
    }

    /// <summary>
    /// For a renderer that is not a member this returns a default Piece, and the merged mesh is
    /// dropped all the same.
    /// </summary>
    public Piece Remove(MeshRenderer renderer)
    {
        _members.Remove(renderer, out var piece);
        Dispose();
        return piece;
    }

    public void Merge(MeshPacker packer, ViewCone? cone)
    {
        Box? bounds = null;
        foreach (var piece in _members.Values)
        {
            if (cone is { } sortFor)
                packer.AddSorted(piece, sortFor);
            else
                packer.Add(piece);
            // The first piece sets the bounds, as a null on the left gives null, and later ones
            // widen them.
            bounds = bounds?.With(piece.Bounds) ?? piece.Bounds;
        }
        Bounds = bounds ?? default;
        Triangles = packer.Finish();
        SortedFor = cone;
    }

    /// <summary>
    /// Clearing the reference lets this run repeatedly, as Add and Remove need, and the chunk can
    /// still be merged afterwards.
    /// </summary>
    public void Dispose()
    {
        Triangles?.Dispose();
        Triangles = null;
    }
}
