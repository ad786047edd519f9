/*
 * Writes the bonus maps, then makes the stages of the chosen range and saves them as JSON. Run
 * loads the stages already in the folder, and gives those it won't remake to StageRun, which keeps
 * new designs unlike them. Tuner does the design and measuring behind that, and calls back with
 * each faulty try. Such faults do not stop the writing, but turn the exit code to 1.
 */
using System.CommandLine;
using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Stages;

/// <summary>The <c>stages</c> command: compiles the hand-made stages, designs the others, and sets the move limits.</summary>
internal static class StagesCommand
{
    /// <summary>A bonus stage ends by the clock.</summary>
    private const int BonusMoves = 999;

    public static Command Create()
    {
        var content = Options.Folder("--out", "The content folder to write to.", required: true);
        var stages = Options.StageRange();
        var seed = Options.Seed("One seed, one set of stages.");
        var tries = Options.Positive("--tries", "The tries behind each move limit.", 48);

        var command = new Command("stages", "Makes the stage files and the bonus maps.") { content, stages, seed, tries };
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(content).FullName, arguments.GetValue(stages),
            arguments.GetValue(seed), arguments.GetValue(tries)));
        return command;
    }

    private static int Run(string content, (int First, int Last) range, int seed, int tries)
    {
        // The bonus maps are written on every run, whatever the range.
        WriteBonusMaps(Path.Combine(content, "BonusMapData"));

        string folder = Directory.CreateDirectory(Path.Combine(content, GameTables.StageFolder)).FullName;
        // Numbers below FirstDrawn are not made even if asked for, and those beyond TotalStage are
        // dropped.
        List<int> numbers = [.. Enumerable.Range(1, StageManager.TotalStage)
            .Where(number => number >= Math.Max(range.First, Syllabus.FirstDrawn) && number <= range.Last)];
        var library = StageLibrary.Load(folder);
        // Files about to be replaced are left out, or a stage could be turned down for being like
        // its own earlier file. OfType drops the nulls.
        var kept = library.Files.Keys.Except(numbers).Select(library.GetOrNull).OfType<StageMapData>();

        int faults = 0;
        var run = new StageRun(new Tuner(seed, tries, ReportFault), kept);
        // Make yields lazily, so each stage is saved as soon as it is settled. The callback runs
        // earlier, on the tuning threads: lines may come out of order, and a stage that clashes is
        // described again in a later round.
        foreach (var map in run.Make(numbers, map => Console.WriteLine(Describe(map))))
            AtomicFile.WriteAllText(Path.Combine(folder, StageFile.NameOf(map.stageNum)), map.ToJson());
        Console.WriteLine($"{numbers.Count} stages are in {folder}; {faults} tries hung or broke.");
        return faults == 0 ? 0 : 1;

        // The design may never be shipped, so the report holds all that is needed to play it again.
        void ReportFault(StageMapData map, TryResult result)
        {
            // Tries run on several threads, so a plain increment could lose counts.
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine($"{result.ToJson()}\n{map.ToJson()}");
        }
    }

    private static void WriteBonusMaps(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var map in HandMade.BonusMaps)
        {
            // The limit is set on the shared map itself, before it is turned into JSON.
            map.moveCount = BonusMoves;
            AtomicFile.WriteAllText(Path.Combine(folder, $"B{map.stageNum}{StageFile.Extension}"), map.ToJson());
        }
    }

    private static string Describe(StageMapData map) =>
        $"{map.stageNum}: {map.moveCount} moves, {map.Spawns().Count(spawn => spawn.ID == EID.NORMAL)} colours, "
        + string.Join(", ", map.Goals().Select(goal => $"{goal.Count} {goal.ID}"));
}
