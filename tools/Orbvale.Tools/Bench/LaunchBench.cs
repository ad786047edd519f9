/*
 * Times whole launches of the desktop program, each in a process and data folder of its own, and
 * reports the median. The end of a launch is read from the program's standard error, so the wait
 * depends on the exact wording of that log line.
 */
using System.Diagnostics;
using Orbvale.Desktop;

namespace Orbvale.Tools.Bench;

/// <summary>Starts the real program on an empty data folder, and waits for its log to say that the title is on screen.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static IEnumerable<Figure> Measure()
    {
        // Sorted, so that the middle of the five, index 2, is the median and the two ends are the
        // range.
        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => Launch().TotalSeconds).Order()];
        yield return new Figure("Launch to title", seconds[Launches / 2], "s")
        {
            AtMost = 2,
            Detail = $"median of {Launches}, from {seconds[0]:0.00} to {seconds[^1]:0.00}",
        };
    }

    private static TimeSpan Launch()
    {
        var data = Directory.CreateTempSubdirectory();
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopApp).Assembly.Location, "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
        };
        // Taken before the process starts, so that loading the runtime counts too.
        long began = Stopwatch.GetTimestamp();
        using var game = Process.Start(start)!;
        try
        {
            string last = "";
            // ReadLine blocks until the next line and gives null once the stream has ended. The
            // last line read then goes into the error, as the likeliest hint at the cause.
            while (!last.EndsWith($"Showing {SceneNames.Main}.", StringComparison.Ordinal))
                last = game.StandardError.ReadLine() ?? throw new StartupException($"The game ended before its title: {last}");
            return Stopwatch.GetElapsedTime(began);
        }
        finally
        {
            // Runs after success and failure alike. The folder is deleted only once the process is
            // gone, since it may hold files there until then.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
