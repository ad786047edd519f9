using Microsoft.Extensions.Logging;

namespace Orbvale.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    /// <summary>Something outside the program went wrong: a file, a service, a device.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A mistake in the program or its content. The player plays on; a test or a play-test fails.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => World.Current.Logger.Log(level, "{Message}", message);
}
