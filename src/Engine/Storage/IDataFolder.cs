namespace Engine;

/// <summary>The files that a game keeps between runs. Failures are <see cref="IOException"/>s.</summary>
public interface IDataFolder
{
    /// <summary>Where a file lies, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces a file in one step: a kill leaves either the old content or the new.</summary>
    void Replace(string name, ReadOnlySpan<byte> content, bool ownerOnly = false);

    /// <summary>Makes a file's content survive a power cut.</summary>
    void Flush(string name);

    /// <summary>Renames a file to a name that is not taken.</summary>
    void Move(string name, string newName);
}
