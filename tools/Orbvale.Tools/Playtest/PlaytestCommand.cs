/*
 * Defines the options of the play-test and the action that runs it. The action turns the parsed
 * values into a run, plays the tries in parallel and feeds each result to the report, which puts
 * them back in order. The exit code is 1 if any written try was a fault, otherwise 0.
 */
using System.CommandLine;

namespace Orbvale.Tools.Playtest;

/// <summary>The <c>playtest</c> command: plays stages without a window, and writes one JSON line for each try.</summary>
internal static class PlaytestCommand
{
    /// <summary>
    /// PLINQ's WithDegreeOfParallelism, which receives the job count, throws above 512.
    /// </summary>
    private const int MaxJobs = 512;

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

            // Built without its watchdog, because the report needs the run's count and the
            // watchdog's callback needs the report; the copy made for the loop adds it.
            var run = new PlaytestRun(StageLibrary.Shared(folder), first, last)
            {
                Tries = arguments.GetValue(tries),
                Seed = arguments.GetValue(seed),
                Player = arguments.GetValue(player),
                Jobs = Math.Min(arguments.GetValue(jobs), MaxJobs),
                PictureFolder = arguments.GetValue(pictures)?.FullName,
            };
            var report = new PlaytestReport(
                Console.Out, Console.Error, run.Count, overwritesProgress: Console.IsOutputRedirected && !Console.IsErrorRedirected);

            // A try that hangs cannot be stopped: the watchdog writes the tries that have ended, then the hang's line, and
            // ends the run.
            using var watchdog = Watchdog.Started(hang =>
            {
                // The report comes before the exit, or the finished tries still waiting for the
                // hung one would be lost.
                report.Hang(hang);
                Watchdog.Exit();
            });
            foreach (var (place, result) in (run with { Watchdog = watchdog }).PlayAsFinished())
                report.Add(place, result);
            return report.ExitCode;
        });
        return command;
    }
}
