/*
 * Builds the command line for the sound recipes and runs the chosen ones. Create binds the options
 * to Run, which checks the names and passes each selected recipe to Make; Make renders it, encodes
 * it and prints its measurements. The exit code is 0 on success and 1 for an unknown name or a
 * file failure.
 */
using System.CommandLine;

namespace Orbvale.Tools.Sounds;

/// <summary>The <c>sounds</c> command: synthesises effects and music and writes them as Ogg files.</summary>
internal static class SoundsCommand
{
    private static IRecipe[] Recipes =>
    [
        .. InterfaceEffects.All, .. RewardEffects.All, .. StageEffects.All, .. BlockEffects.All, .. ObstacleEffects.All,
        LobbyTheme.Song, StageTheme.Song, BonusTheme.Song,
    ];

    public static Command Create()
    {
        var output = Options.Folder("--out", "The folder to write to, in place of content/Audio.");
        var names = new Argument<string[]>("name")
        {
            Description = "The effects and songs to make; all of them if none is named.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command("sounds", "Synthesises the sound effects and the music.") { output, names };
        // The content folder is looked up only when no output folder is given.
        command.SetAction(arguments => Run(
            arguments.GetValue(output)?.FullName ?? ContentFolder.Locate().PathOf("Audio"),
            arguments.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, string[] names)
    {
        var recipes = Recipes;
        // Checked before anything is rendered, so a mistyped name writes no files. Case matters:
        // "bonus" does not match "Bonus".
        string[] unknown = [.. names.Except(recipes.Select(recipe => recipe.Name))];
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"There is no sound named {string.Join(", ", unknown)}.");
            return 1;
        }

        try
        {
            // Filtering the recipes, not the names, keeps their listed order and makes a sound
            // once even if it is named twice.
            foreach (var recipe in recipes.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)))
                Make(recipe, folder);
            return 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Make(IRecipe recipe, string folder)
    {
        var channels = recipe.Render();
        var destination = Directory.CreateDirectory(Path.Combine(folder, recipe.Folder));
        OggEncoder.Write(channels, Path.Combine(destination.FullName, recipe.Name + ".ogg"));

        double peak = Loudness.ToDecibels(channels.Max(channel => channel.Peak));
        // The louder channel stands for the whole sound.
        double loudness = channels.Max(Loudness.OfLoudestMoment);
        Console.WriteLine($"{recipe.Name,-24} {channels[0].Seconds,6:F2} s   peak {peak,5:F1} dB   loudness {loudness,5:F1} dB");
    }
}
