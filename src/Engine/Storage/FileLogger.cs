using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Velmora.Engine;

/// <summary>
/// A log in a file of bounded size. Warnings and errors are repeated on <paramref name="console"/>, if there is one.
/// </summary>
public sealed class FileLogger(string path, TextWriter? console = null) : ILogger
{
    readonly BoundedFile file = new(path)
    {
        Failed = exception => console?.WriteLine($"Warning: The log cannot be written: {exception.Message}"),
    };

    public bool IsEnabled(LogLevel level) => level is >= LogLevel.Information and < LogLevel.None;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? cause, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;

        string entry = $"{level}: {format(state, cause)}\n{cause}".TrimEnd();
        file.Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}"));
        if (level >= LogLevel.Warning)
            console?.WriteLine(entry);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
