namespace Desktop;

/// <summary>
/// Merges the static renderers into chunks. One that changes, as when it pops in, is let loose and drawn by itself
/// until it has come to rest.
/// </summary>
internal sealed class Scenery(MeshPacker packer) : IDisposable
{
    private const float ChunkSize = 4;
    private const int FramesToRest = 12;
    private const float Horizon = 1000;

    /// <summary>Radians that the view may turn or widen by before the chunks are sorted for it again.</summary>
    private const float Leeway = 0.1f;

    private readonly Dictionary<MeshRenderer, Entry> _entries = [];
    private readonly Dictionary<ChunkKey, Chunk> _chunks = [];
    private Box? _shadowChanges;
    private ViewCone? _cone;
    private int _frame;
    private int _seen;

    public List<Chunk> Chunks { get; } = [];

    /// <summary>The static renderers that are in no chunk: those that are changing, and those to be seen through.</summary>
    public List<Piece> Loose { get; } = [];

    /// <summary>Where the chunks' shadows have changed since this was last asked, if anywhere.</summary>
    public Box? TakeShadowChanges()
    {
        var changes = _shadowChanges;
        _shadowChanges = null;
        return changes;
    }

    /// <summary>
    /// Where the pictures look, so that each chunk puts last the triangles that they never see, and they can leave
    /// those out. The camera hardly ever turns, so this hardly ever merges the chunks again.
    /// </summary>
    public void Face(ViewCone cone)
    {
        if (_cone is { } sorted && sorted.Covers(cone))
            return;
        _cone = cone.Widened(Leeway);
    }

    public void BeginFrame()
    {
        _frame++;
        _seen = 0;
        Loose.Clear();
    }

    public void See(MeshRenderer renderer)
    {
        var state = new State(renderer.Node.WorldVersion, renderer.Mesh, renderer.BodyColor, renderer.Alpha);
        if (!_entries.TryGetValue(renderer, out var entry))
        {
            // A scene that has just been loaded is at rest; what appears later is likely to pop in.
            _entries[renderer] = entry = new Entry { State = state, RestsAt = Chunks.Count == 0 ? 0 : RestFrame };
        }
        else if (entry.State != state)
        {
            (entry.State, entry.RestsAt) = (state, RestFrame);
            Release(renderer, entry);
        }
        entry.SeenAt = _frame;
        _seen++;
        if (entry.Chunk is not null)
            return;

        var piece = Piece.Of(renderer);
        if (_frame < entry.RestsAt || piece.IsTranslucent)
        {
            Loose.Add(piece);
            return;
        }
        entry.Chunk = ChunkFor(piece);
        entry.Chunk.Add(renderer, piece);
        NoteChange(piece);
    }

    public void EndFrame()
    {
        if (_seen < _entries.Count)
            DropHidden();
        Chunks.Clear();
        foreach (var (key, chunk) in _chunks)
        {
            if (chunk.IsEmpty)
            {
                _chunks.Remove(key);
                continue;
            }
            // Sorted for another view: merged again for this one.
            if (chunk.SortedFor != _cone)
                chunk.Dispose();
            if (chunk.Triangles is null)
                chunk.Merge(packer, _cone);
            Chunks.Add(chunk);
        }
    }

    /// <summary>Forgets everything, so that the next frame merges all there is.</summary>
    public void Clear()
    {
        Chunks.ForEach(chunk => chunk.Dispose());
        Chunks.Clear();
        _chunks.Clear();
        _entries.Clear();
        _shadowChanges = new Box(default, new Vector3(Horizon));
    }

    public void Dispose() => Clear();

    private int RestFrame => _frame + FramesToRest;

    private void DropHidden()
    {
        foreach (var (renderer, entry) in _entries)
        {
            if (entry.SeenAt == _frame)
                continue;
            Release(renderer, entry);
            _entries.Remove(renderer);
        }
    }

    private void Release(MeshRenderer renderer, Entry entry)
    {
        if (entry.Chunk is { } chunk)
            NoteChange(chunk.Remove(renderer));
        entry.Chunk = null;
    }

    private void NoteChange(in Piece piece)
    {
        var shadow = Sun.WithShadow(piece.Bounds);
        if (piece.CastsShadow)
            _shadowChanges = _shadowChanges?.With(shadow) ?? shadow;
    }

    private Chunk ChunkFor(in Piece piece)
    {
        // Large things go apart, or they would keep their small neighbours from being culled.
        var (cell, extent) = (piece.Bounds.Centre / ChunkSize, piece.Bounds.Extent);
        var isLarge = Math.Max(extent.X, extent.Z) > ChunkSize / 2;
        var key = new ChunkKey((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), piece.Surface, isLarge);
        if (!_chunks.TryGetValue(key, out var chunk))
            _chunks[key] = chunk = new Chunk(piece.Surface);
        return chunk;
    }

    private readonly record struct ChunkKey(int X, int Z, Surface Surface, bool IsLarge);

    private readonly record struct State(int WorldVersion, Mesh Mesh, Color BodyColor, float Alpha);

    private sealed class Entry
    {
        public State State { get; set; }
        public Chunk? Chunk { get; set; }
        public int RestsAt { get; set; }
        public int SeenAt { get; set; }
    }
}
