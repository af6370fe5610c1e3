/*
 * Stores each log message as a line and sets error-level ones aside unless an allowed text occurs
 * in them. An error does not throw where it is logged but when ThrowOnErrors is next called, and a
 * test has to announce an expected one through Allow before it is logged.
 */
using Microsoft.Extensions.Logging;

namespace Playtesting;

/// <summary>Keeps the log, and turns any error that was not announced into a test failure.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly List<string> _allowed = [];
    private readonly List<string> _unexpected = [];

    /// <summary>Lines such as "INFO Loaded BootScene".</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Lets errors pass that contain a text.</summary>
    public void Allow(string errorText) => _allowed.Add(errorText);

    public void ThrowOnErrors()
    {
        if (_unexpected.Count == 0)
            return;
        var errors = string.Join("\n", _unexpected);
        // Cleared before the throw, so a later call reports only errors logged since.
        _unexpected.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var message = formatter(state, exception);
        var level = logLevel switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARN",
            _ => "INFO",
        };
        Lines.Add($"{level} {message}");
        // The match is case-sensitive and looks at the formatted message, not at the exception,
        // whose full text is kept when there is one.
        if (logLevel == LogLevel.Error && !_allowed.Any(message.Contains))
            _unexpected.Add(exception?.ToString() ?? message);
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
