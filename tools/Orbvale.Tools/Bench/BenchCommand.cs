/*
 * Runs the named benches, prints their figures and turns missed targets into the exit code. By
 * default each bench gets a child process, which is this same command with one name and
 * --in-process; there RunHere does the measuring, and the child's exit code brings the verdict
 * back to RunApart. A bench that cannot start counts as a miss.
 */
using System.CommandLine;
using System.Diagnostics;
using Orbvale.Desktop;

namespace Orbvale.Tools.Bench;

/// <summary>Measures the game against its targets for speed, memory and loudness.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// The keys are the names accepted on the command line, and RunApart passes them on to the
    /// child unchanged. Nothing is measured until a value is called and its figures are enumerated.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benches = new()
    {
        ["bomb"] = FrameBench.DoubleColorBomb,
        ["map"] = FrameBench.MapFling,
        ["launch"] = LaunchBench.Measure,
        ["memory"] = MemoryBench.SceneChanges,
        ["rest"] = MemoryBench.BoardAtRest,
        ["playtest"] = StageBench.Playtest,
        ["stages"] = StageBench.Loading,
        ["mix"] = MixBench.Measure,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("bench") { Description = "Which to run; all by default." };
        names.AcceptOnlyFromAmong([.. Benches.Keys]);
        var here = new Option<bool>("--in-process") { Description = "Measure in this very process, as a profiler needs." };

        var command = new Command("bench", "Measures speed, memory and the mix. Exits with 1 if a figure misses its target.")
        {
            names, here,
        };
        command.SetAction(arguments =>
        {
            // No names at all means every bench.
            string[] chosen = arguments.GetValue(names) is [_, ..] some ? some : [.. Benches.Keys];
            Func<string, bool> run = arguments.GetValue(here) ? RunHere : RunApart;
            // Counting the failures runs every chosen bench, where a test that stops at the first
            // miss would skip the rest.
            return chosen.Count(name => !run(name)) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool RunHere(string name)
    {
        try
        {
            // Some benches are iterators that do their work only when enumerated. Filling the list
            // here keeps that work inside the try, so their StartupException is caught as well.
            List<Figure> figures = [.. Benches[name]()];
            figures.ForEach(Console.WriteLine);
            return !figures.Exists(figure => figure.Misses);
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine($"{name}: {exception.Message} Try: xvfb-run -a -s '-screen 0 1280x1440x24' <this command>");
            return false;
        }
    }

    /// <summary>
    /// In a new process, so that no bench finds the code and the caches warmed by another. All but the play-test run with
    /// the game's own settings for the runtime.
    /// </summary>
    private static bool RunApart(string name)
    {
        string tools = typeof(BenchCommand).Assembly.Location;
        string program = name == "playtest" ? tools : typeof(DesktopApp).Assembly.Location;
        string settings = Path.ChangeExtension(program, "runtimeconfig.json");
        // The tools assembly is what runs in either case; only the settings file differs. Without
        // --in-process the child would start a child of its own, and so on without end.
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, tools, "bench", name, "--in-process"]);

        // Sound is mixed as ever, but goes nowhere.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        // With 0 or 1 the child has already printed its own result. Any other code means that it
        // broke off, which needs a word here and counts as a miss.
        if (process.ExitCode is not (0 or 1))
            Console.Error.WriteLine($"{name}: ended with code {process.ExitCode}.");
        return process.ExitCode == 0;
    }
}
