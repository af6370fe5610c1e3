using Microsoft.Extensions.Logging;

namespace Desktop;

/// <summary>Writes "time LEVEL message" to the console and to the data folder.</summary>
public sealed class GameLog(IDataFolder folder) : ILogger, IDisposable
{
    public const string FileName = "game.log";

    private readonly RollingFile _file = new(folder.PathOf(FileName));

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var level = logLevel switch
        {
            >= LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN",
            _ => "INFO",
        };
        var text = exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}";

        // Indented, so that a text from outside cannot pass for a line of its own.
        var line = $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {text.ReplaceLineEndings("\n    ")}";
        Console.WriteLine(line);
        _file.Append(line);
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() => _file.Dispose();
}
