/*
 * Formats each log entry at once, queues the text, passes it to listeners, and keeps the first
 * error apart.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Orbvale.Tools;

/// <summary>Keeps what a game logs.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> messages = [];

    public event Action<string>? Written;

    public IReadOnlyCollection<string> Messages => messages;

    public string? FirstError { get; private set; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The exception survives only as far as the formatter puts it into the text.
        string message = formatter(state, exception);
        messages.Enqueue(message);
        // Listeners run on the logging thread, with the message already in Messages but FirstError
        // not yet updated for it.
        Written?.Invoke(message);
        if (logLevel >= LogLevel.Error)
            FirstError ??= message;
    }
}
