using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

/// <summary>The running world's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>Runs a callback so that an exception ends only that callback, and is logged.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception.Message, exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? cause) =>
        World.Logger?.Log(level, default, message, cause, static (text, _) => text);
}
