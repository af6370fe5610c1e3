/*
 * Keeps the game's named files in one folder, which the constructor creates, locks and tests for
 * writing. Each name goes through PathOf to a path under Root, and reads, flushes and moves run
 * inside Attempt, so that a refused access reaches callers as an IOException. Replace writes a
 * draft beside the file and renames it over the old one, leaving it to Flush to force the content
 * to disk. The lock lasts until Dispose.
 */
namespace Desktop;

/// <summary>The data folder on disk, held against a second copy of the game until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    private const string LockName = "lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly FileStreamOptions PlainFile = NewFile(null);
    private static readonly FileStreamOptions PrivateFile = NewFile(OwnerOnly);

    private readonly Dictionary<string, (string Path, string Draft)> _paths = [];
    private readonly FileStream _lock;

    /// <exception cref="CannotStartException">The folder cannot be written, or another copy holds it.</exception>
    public DiskFolder(string path)
    {
        // Set first, so that the message below can name the folder even if creating it fails.
        Root = path;
        try
        {
            Root = OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path).FullName
                : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute).FullName;
            // The open handle is the lock, not the file's existence, so a file left behind by a
            // crash blocks nobody.
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // A lock file left from earlier opens even where no new file can be made.
            File.Create(PathOf("probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Still null if the folder could not be created; after a failed probe the lock must be
            // released here, as no caller gets an object to dispose.
            _lock?.Dispose();
            throw new CannotStartException(
                IsSharingViolation(error)
                    ? $"Another copy of the game is using the data folder {Root}."
                    : $"The data folder {Root} cannot be written: {error.Message}"
            );
        }
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "brine-and-dime"
        );

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        if (Exists(name))
            Attempt(() => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    public void Replace(string name, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        if (!_paths.TryGetValue(name, out var paths))
            _paths[name] = paths = (PathOf(name), PathOf(name + ".tmp"));
        // A lambda cannot capture a span, so this repeats the catch of Attempt.
        try
        {
            // The draft must be closed before the move, as Windows refuses to rename a file that
            // is open without delete sharing.
            using (var draft = new FileStream(paths.Draft, ownerOnly ? PrivateFile : PlainFile))
                draft.Write(content);
            File.Move(paths.Draft, paths.Path, overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Flush(string name) =>
        Attempt(() =>
        {
            // Flushing needs write access on Windows. A missing file throws, as the default mode
            // only opens.
            using var file = File.OpenHandle(PathOf(name), access: FileAccess.ReadWrite);
            RandomAccess.FlushToDisk(file);
        });

    /// <summary>
    /// Throws if the new name is taken, unlike Replace.
    /// </summary>
    public void Move(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName)));

    public void Dispose() => _lock.Dispose();

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>EWOULDBLOCK on Linux and on macOS, and ERROR_SHARING_VIOLATION on Windows.</summary>
    private static bool IsSharingViolation(Exception error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static FileStreamOptions NewFile(UnixFileMode? mode)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        // The setter throws on Windows; a null mode leaves the permissions to the system's
        // default.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = mode;
        return options;
    }
}
