using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>What the engine takes from the outside world. The window and the tests each supply one.</summary>
public interface IHost
{
    ILogger Logger { get; }
    IDataFolder DataFolder { get; }
    Random Random { get; }
    DateTimeOffset UtcNow { get; }
}
