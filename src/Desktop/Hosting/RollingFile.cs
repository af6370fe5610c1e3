using System.Text;

namespace Desktop;

/// <summary>A file of lines that stays small: when it is full it becomes NAME.old, in place of the one before.</summary>
public sealed class RollingFile(string path, int mostBytes = 1 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _file;

    /// <summary>A line that cannot be written is dropped; the next one tries again.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                _file ??= Open();
                if (_file.Position + bytes.Length > mostBytes)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    _file = Open();
                }
                _file.Write(bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
