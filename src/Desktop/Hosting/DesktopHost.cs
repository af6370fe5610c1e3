using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>The real world: a folder on disk with the log in it, the wall clock and an unseeded random source.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly DiskFolder _folder;
    private readonly GameLog _log;

    public DesktopHost(string dataFolder)
    {
        _folder = new DiskFolder(dataFolder);
        _log = new GameLog(_folder);
    }

    public ILogger Logger => _log;
    public IDataFolder DataFolder => _folder;
    public Random Random { get; } = new();
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }
}
