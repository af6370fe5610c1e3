/*
 * Tries the data folder's file handling on a real disk. xUnit makes a new instance for each test,
 * so each one works in its own temporary folder, which Dispose deletes.
 */
namespace Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly DiskFolder _folder = new(Directory.CreateTempSubdirectory().FullName);

    [Fact]
    public void ReplacesAFileWholeAndKeepsSecretsFromOtherUsers()
    {
        Assert.Null(_folder.Read("prefs"));

        _folder.Replace("prefs", "a long first text"u8);
        // Shorter than the first text, so that anything left over from it would show in the read
        // below.
        _folder.Replace("prefs", "short"u8, ownerOnly: true);
        _folder.Flush("prefs");

        Assert.Equal("short"u8.ToArray(), _folder.Read("prefs"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_folder.PathOf("prefs")));
    }

    [Fact]
    public void EveryFailureIsAnIOExceptionAndSparesTheOldFile()
    {
        _folder.Replace("save", "old"u8);
        _folder.Replace("other", "other"u8);
        // A folder of this name gets in the way of replacing save, and gives Read something that
        // is not a file.
        Directory.CreateDirectory(_folder.PathOf("save.tmp"));

        Assert.ThrowsAny<IOException>(() => _folder.Replace("save", "new"u8));
        Assert.ThrowsAny<IOException>(() => _folder.Read("save.tmp"));
        Assert.ThrowsAny<IOException>(() => _folder.Move("other", "save"));
        Assert.Equal("old"u8.ToArray(), _folder.Read("save"));
    }

    [Fact]
    public void ARollingFileStaysSmallAcrossRunsAndKeepsTheLatestLines()
    {
        var path = _folder.PathOf("log");
        for (var line = 100; line < 200; line++)
        {
            using var file = new RollingFile(path, mostBytes: 40);
            file.Append($"{line}");
        }

        var kept = File.ReadAllLines(path + ".old").Concat(File.ReadAllLines(path));
        // Three digits and a line break take 4 bytes, so 40 bytes hold ten lines. The old file and
        // the current one together keep the last twenty, 180 to 199.
        Assert.Equal(Enumerable.Range(180, 20), kept.Select(int.Parse));
    }

    public void Dispose()
    {
        _folder.Dispose();
        Directory.Delete(_folder.Root, recursive: true);
    }
}
