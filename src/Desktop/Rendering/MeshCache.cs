/*
 * Uploads a mesh when it is first asked for, and stamps its entry with the current frame at each
 * access. EndFrame advances that count and now and then sweeps out entries with old stamps.
 */
namespace Desktop;

/// <summary>Keeps on the graphics card the meshes that were drawn lately.</summary>
internal sealed class MeshCache(MeshPacker packer) : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<Mesh, Entry> _entries = [];
    private int _frame;

    public Entry this[Mesh mesh]
    {
        get
        {
            if (!_entries.TryGetValue(mesh, out var entry))
            {
                // Finish uploads all that the packer holds, so it must be empty here, or earlier
                // pieces would end up in this mesh.
                packer.Add(mesh);
                _entries[mesh] = entry = new Entry(packer.Finish(), SoftOutlines.ExtremesOf(mesh));
            }
            entry.UsedAt = _frame;
            return entry;
        }
    }

    public void EndFrame()
    {
        // At frame 1200 this drops what was last used before frame 600, so an unused mesh stays
        // for 601 to 1200 frames.
        if (++_frame % FramesBetweenSweeps == 0)
            DropOlderThan(_frame - FramesBetweenSweeps);
    }

    public void Dispose() => DropOlderThan(int.MaxValue);

    private void DropOlderThan(int frame)
    {
        foreach (var (mesh, entry) in _entries)
        {
            if (entry.UsedAt >= frame)
                continue;
            entry.Triangles.Dispose();
            // Dictionary allows removal while it is being enumerated, though not adding.
            _entries.Remove(mesh);
        }
    }

    public sealed class Entry(GpuMesh triangles, Vector3[] extremes)
    {
        public GpuMesh Triangles => triangles;
        public Vector3[] Extremes => extremes;
        public int UsedAt { get; set; }
    }
}
