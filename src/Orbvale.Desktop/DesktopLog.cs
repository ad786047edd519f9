using Microsoft.Extensions.Logging;

namespace Orbvale.Desktop;

/// <summary>
/// Writes to standard error and to a file in the data folder. A full file replaces the one earlier file that is kept.
/// </summary>
internal sealed class DesktopLog(string folder, TimeProvider clock) : ILogger
{
    private const long FullBytes = 512 * 1024;

    private readonly string path = Path.Combine(folder, "orbvale.log");
    private readonly Lock gate = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        string line = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {logLevel}: {formatter(state, exception)}";
        if (exception != null)
            line += Environment.NewLine + exception;
        lock (gate)
        {
            Console.Error.WriteLine(line);
            Append(line);
        }
    }

    private void Append(string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path) is { Exists: true, Length: >= FullBytes })
                File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk or a read-only folder must not stop the game, and standard error already has the line.
        }
    }
}
