using System.Collections.Concurrent;
using System.CommandLine;

namespace Orbvale.Tools.Monkey;

/// <summary>The <c>monkey</c> command: lets seeded random input loose on the whole game, and reports what broke.</summary>
internal static class MonkeyCommand
{
    private const int MaxJobs = 512;

    public static Command Create()
    {
        var seed = Options.Seed("The seed of the first run.");
        var runs = Options.Positive("--runs", "The runs, each with the next seed and a player of its own.", 8);
        var frames = Options.Positive("--frames", "The frames of each run.", 30_000);
        var jobs = Options.Jobs();
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            Description = "The folder for a picture of each fault.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(Path.GetTempPath(), "orbvale-monkey")),
        };

        var command = new Command("monkey", "Clicks, drags and types at random through the game and the editor.")
        {
            seed, runs, frames, jobs, pictures,
        };
        command.SetAction(arguments =>
        {
            // A run that hangs cannot be stopped: the watchdog writes its fault as the last line and ends them all. The other
            // runs' folders go as the process ends, and a run that stumbles over that meanwhile is no longer heard.
            var output = new Lock();
            bool isOver = false;
            using var watchdog = Watchdog.Started(hang =>
            {
                lock (output)
                {
                    isOver = true;
                    Console.WriteLine(hang);
                }

                Watchdog.Exit();
            });
            return Report(output, () => isOver, Partitioner.Create(
                    Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(runs)),
                    EnumerablePartitionerOptions.NoBuffering)
                .AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Min(arguments.GetValue(jobs), MaxJobs))
                .WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .Select(next => new MonkeyRun(next) { PictureFolder = arguments.GetValue(pictures)!.FullName, Watchdog = watchdog }
                    .Play(arguments.GetValue(frames))));
        });
        return command;
    }

    private static int Report(Lock output, Func<bool> isOver, IEnumerable<MonkeyResult> results)
    {
        var coverage = new Coverage();
        long runs = 0, frames = 0, faults = 0;
        foreach (var result in results)
        {
            runs++;
            frames += result.Frames;
            coverage.Add(result.Coverage);
            if (result.Fault == null)
                continue;

            faults++;
            Write(result.Report());
        }

        Write(coverage.Describe());
        Write($"{runs} runs, {frames} frames, {faults} faults.");
        return faults == 0 ? 0 : 1;

        void Write(string text)
        {
            lock (output)
            {
                if (!isOver())
                    Console.WriteLine(text);
            }
        }
    }
}
