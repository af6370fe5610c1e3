/*
 * Keeps each file as a stream under its name, beside a set of the names marked owner-only, which
 * Replace and Move keep in step. The two Fail switches make calls throw IOException, so that a run
 * can meet disk errors.
 */
namespace Playtesting;

/// <summary>A data folder in memory. Hand the same one to a second run to restart the game.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, MemoryStream> _files = [];
    private readonly HashSet<string> _ownerOnly = [];

    public bool FailReads { get; set; }
    public bool FailWrites { get; set; }
    public int Writes { get; private set; }
    public int Flushes { get; private set; }
    public IEnumerable<string> Names => _files.Keys;

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.ContainsKey(name);

    /// <summary>Whether the file was last written for its owner's eyes only.</summary>
    public bool IsOwnerOnly(string name) => _ownerOnly.Contains(name);

    /// <summary>
    /// A missing name gives null even while reads fail. ToArray copies, so callers cannot change
    /// the stored bytes.
    /// </summary>
    public byte[]? Read(string name) =>
        FailReads && Exists(name)
            ? throw new IOException("Permission denied")
            : _files.GetValueOrDefault(name)?.ToArray();

    public void Replace(string name, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        // Comes first, so a refused write changes neither content nor count.
        CheckWritable();
        if (!_files.TryGetValue(name, out var file))
            _files[name] = file = new MemoryStream();
        // Also moves the position back to 0, so shorter content leaves no old tail.
        file.SetLength(0);
        file.Write(content);
        Writes++;
        if (ownerOnly)
            _ownerOnly.Add(name);
        else
            _ownerOnly.Remove(name);
    }

    public void Flush(string name)
    {
        CheckWritable();
        Flushes++;
    }

    public void Move(string name, string newName)
    {
        CheckWritable();
        // Throws if the source is missing or the target exists, leaving both as they were.
        if (!_files.TryGetValue(name, out var file) || !_files.TryAdd(newName, file))
            throw new IOException($"Cannot move {name} to {newName}");
        _files.Remove(name);
        if (_ownerOnly.Remove(name))
            _ownerOnly.Add(newName);
    }

    private void CheckWritable()
    {
        if (FailWrites)
            throw new IOException("No space left on device");
    }
}
