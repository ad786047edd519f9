using System.CommandLine;
using System.Diagnostics;

namespace Orbvale.Tools.Playtest;

/// <summary>The <c>playtest</c> command: plays stages without a window, and writes one JSON line for each try.</summary>
internal static class PlaytestCommand
{
    private const int MaxJobs = 512;

    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var stages = Options.StageRange();
        var tries = Options.Positive("--tries", "The tries on each stage.", 1);
        var seed = Options.Seed("The seed of a stage's first try.");
        var maps = Options.Maps();
        var player = new Option<PlayerKind>("--player") { Description = "The game's own hints, or any swap and booster." };
        var jobs = Options.Jobs();
        var pictures = Options.Folder("--pictures", "A folder for pictures of the faults.");

        var command = new Command("playtest", "Plays stages without a window, to find boards that hang, break or cannot be won.")
        {
            stages, tries, seed, maps, player, jobs, pictures,
        };
        command.SetAction(arguments =>
        {
            var (first, last) = arguments.GetValue(stages);
            string folder = arguments.StageFolder(maps);
            arguments.GetValue(pictures)?.Create();

            // A try that hangs cannot be stopped: the watchdog writes its line and ends the run.
            using var watchdog = Watchdog.Started();
            return Report(new PlaytestRun(StageLibrary.Shared(folder), first, last)
            {
                Tries = arguments.GetValue(tries),
                Seed = arguments.GetValue(seed),
                Player = arguments.GetValue(player),
                Jobs = Math.Min(arguments.GetValue(jobs), MaxJobs),
                PictureFolder = arguments.GetValue(pictures)?.FullName,
                Watchdog = watchdog,
            });
        });
        return command;
    }

    private static int Report(PlaytestRun run)
    {
        var clock = Stopwatch.StartNew();
        var nextProgress = ProgressInterval;
        long done = 0, clears = 0, faults = 0, frames = 0;
        foreach (var result in run.Play())
        {
            Console.WriteLine(result.ToJson());
            done++;
            clears += result.Result == Outcome.Clear ? 1 : 0;
            faults += result.IsFault ? 1 : 0;
            frames += result.Frames;
            if (clock.Elapsed < nextProgress && done < run.Count)
                continue;

            nextProgress = clock.Elapsed + ProgressInterval;
            double speed = frames * Time.DeltaTime / clock.Elapsed.TotalSeconds;

            // On a terminal the progress overwrites itself, unless results are written between.
            bool overwrites = done < run.Count && Console.IsOutputRedirected && !Console.IsErrorRedirected;
            Console.Error.Write($"{done}/{run.Count} tries, {clears} cleared, {faults} faults, {speed:F0} times real time   ");
            Console.Error.Write(overwrites ? '\r' : '\n');
        }

        return faults == 0 ? 0 : 1;
    }
}
