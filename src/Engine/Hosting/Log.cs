/*
 * Sends messages to the logger of the current application's host, and runs callbacks so that one
 * that throws is logged instead of stopping its caller.
 */
using Microsoft.Extensions.Logging;

namespace Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warn(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception error) => Write(LogLevel.Error, error.Message, error);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <summary>
    /// The current application is kept per thread, and looking it up throws where there is none.
    /// The formatter returns the text alone; the exception reaches the logger as a separate
    /// argument.
    /// </summary>
    private static void Write(LogLevel level, string message, Exception? error) =>
        Application.Current.Host.Logger.Log(level, default, message, error, static (text, _) => text);
}
