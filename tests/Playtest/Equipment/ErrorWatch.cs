using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Velmora.Playtest;

/// <summary>Passes everything on to a log, and keeps the errors until they are taken.</summary>
sealed class ErrorWatch(ILogger log) : ILogger
{
    readonly ConcurrentQueue<string> errors = new();

    /// <summary>The errors since the last call, one a line; null when there were none.</summary>
    public string? Take()
    {
        string? all = null;
        while (errors.TryDequeue(out string? error))
            all = all is null ? error : $"{all}\n{error}";

        return all;
    }

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        log.Log(level, id, state, cause, format);
        if (level >= LogLevel.Error)
            errors.Enqueue($"{format(state, cause)}\n{cause}".TrimEnd());
    }

    public bool IsEnabled(LogLevel level) => log.IsEnabled(level);

    IDisposable? ILogger.BeginScope<TState>(TState state) => log.BeginScope(state);
}
