/*
 * Create declares the options and binds them to Run, which makes the boards one by one and writes
 * each to the folder. Boards are numbered from 1, and each is made from the seed and its number
 * alone, so the same pair is asked for again whatever the count.
 */
using System.CommandLine;

namespace Orbvale.Tools.RandomBoards;

/// <summary>The <c>boards</c> command: writes a folder of random mixed stages for the play-test to shake faults out of.</summary>
internal static class BoardsCommand
{
    public static Command Create()
    {
        var output = Options.Folder("--out", "The folder to write to.", required: true);
        var count = new Option<int>("--count") { Description = "How many boards.", DefaultValueFactory = _ => 1200 };
        var seed = Options.Seed("Decides the boards.");
        var command = new Command("boards", "Writes random mixed boards for playtest --maps.") { output, count, seed };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(output).FullName, arguments.GetValue(count), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(string folder, int count, int seed)
    {
        Directory.CreateDirectory(folder);
        for (int number = 1; number <= count; number++)
        {
            // The first board that cannot be written ends the run with exit code 1; those written
            // before it stay in the folder.
            if (StageFile.Write(RandomBoard.Make(seed, number), folder) is { Error: { } error })
            {
                Console.Error.WriteLine(error);
                return 1;
            }
        }

        Console.WriteLine($"{count} boards are in {folder}.");
        return 0;
    }
}
