/*
 * Measures how long the stage files take to load, and how much faster than real time stages can be
 * played without a window. Loading has no target and is only reported, while Playtest has to reach
 * a least speed. Both read the same folder of shipped stages.
 */
using System.Diagnostics;
using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Bench;

/// <summary>The shipped stages: reading them and playing them.</summary>
internal static class StageBench
{
    private const int Tries = 100;

    private static string Folder => Assets.Shipped.Content.PathOf(GameTables.StageFolder);

    public static IEnumerable<Figure> Loading()
    {
        var watch = Stopwatch.StartNew();
        var library = StageLibrary.Load(Folder);
        double milliseconds = watch.Elapsed.TotalMilliseconds;
        yield return new Figure($"Reading and validating {library.Files.Count} stage files", milliseconds, "ms")
        {
            Detail = "part of the launch",
        };
    }

    /// <summary>Plays stages from all over the map on one thread, warming up included.</summary>
    public static IEnumerable<Figure> Playtest()
    {
        // Stages that are not playable give null and are dropped by OfType. All this comes before
        // the clocks start, so reading the files is not part of the figure.
        StageMapData[] maps =
            [.. StageLibrary.Shared(Folder).Files.Values.Select(file => file.PlayableOrNull).OfType<StageMapData>()];
        var processorAtStart = Environment.CpuUsage.TotalTime;
        var watch = Stopwatch.StartNew();
        double played = 0;
        for (int i = 0; i < Tries; i++)
        {
            // Spreads the tries evenly over the stages: with 650 maps, try 1 takes index 6 and try
            // 99 index 643.
            var map = maps[i * maps.Length / Tries];
            // The seed follows from the try's number, so every run of the bench plays the same
            // games.
            var result = new StageTry(map.stageNum, map, seed: i + 1).Play();
            // Adds up game time in seconds. A fault ends the bench, since a broken try would
            // distort the speed.
            played += result.IsFault ? throw new InvalidOperationException(result.ToJson()) : result.Frames * Time.DeltaTime;
        }

        var processor = Environment.CpuUsage.TotalTime - processorAtStart;
        // Game seconds per second by the clock: 6000 seconds played in 10 give 600.
        yield return new Figure("Play-test on one core, times real time", Math.Round(played / watch.Elapsed.TotalSeconds), "x")
        {
            AtLeast = 500,
            Detail = $"{Tries} tries, {played / 60:0} minutes of play; {played / processor.TotalSeconds:0} by processor time",
        };
    }
}
