/*
 * Builds the shots command and carries it out. Names are checked against the whole list before
 * anything is drawn; the chosen shots are then drawn in parallel, each in a new headless game that
 * starts with the chosen language. A shot that fails is reported while the others go on, and the
 * exit code tells whether all were drawn.
 */
using System.CommandLine;

namespace Orbvale.Tools.Shots;

/// <summary>Draws the game's screens to PNG files, with no display.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var output = Options.Folder("--out", "The folder for the pictures.", required: true);
        var language = new Option<int>("--language")
        {
            Description = "The language, 1 to 16.",
            DefaultValueFactory = _ => Languages.English,
        };
        // The check compares text, so the accepted values are the strings from "1" up to the
        // number of language names.
        language.AcceptOnlyFromAmong([.. Enumerable.Range(1, Languages.Names.Count).Select(number => number.ToString())]);
        var names = new Argument<string[]>("NAME")
        {
            Description = "The screens to draw; all by default. A final * matches any ending.",
        };

        var command = new Command("shots", "Draws each scene and popup, as the game shows it, to NAME.png.")
        {
            output, language, names,
        };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(output).FullName, arguments.GetValue(language), arguments.GetValue(names) ?? []));
        return command;
    }

    private static int Run(string folder, int language, string[] names)
    {
        List<Shot> all = [.. Shot.All];
        // One name that fits nothing ends the run with code 1, before any picture is written.
        if (names.FirstOrDefault(name => !all.Any(shot => Matches(shot, name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no screen '{unknown}'. There are: {string.Join(", ", all.Select(shot => shot.Name))}.");
            return 1;
        }

        // Filters the shots and not the names, so a shot that fits two patterns is drawn once.
        var chosen = all.FindAll(shot => names.Length == 0 || names.Any(name => Matches(shot, name)));
        int drawn = chosen.AsParallel().Count(shot => TryDraw(shot, folder, language));
        Console.WriteLine($"Drew {drawn} of {chosen.Count} screens to {folder}.");
        return drawn == chosen.Count ? 0 : 1;
    }

    /// <summary>
    /// Popup_Roulette* fits Popup_Roulette itself, Popup_Roulette_Prize and Popup_Roulette_Again;
    /// without the star the whole name must be equal, case included.
    /// </summary>
    private static bool Matches(Shot shot, string name) =>
        name.EndsWith('*') ? shot.Name.StartsWith(name[..^1], StringComparison.Ordinal) : shot.Name == name;

    private static bool TryDraw(Shot shot, string folder, int language)
    {
        try
        {
            var game = new HeadlessGame(preferences: SavedWithLanguage(language), configure: shot.Configure);
            shot.Arrange(game);
            game.Step().SaveScreenshot(Path.Combine(folder, shot.Name + ".png"));
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Lets a first game write the language in its own way; the game that is drawn gets the same
    /// preferences and starts with it.
    /// </summary>
    private static MemoryPreferences SavedWithLanguage(int language)
    {
        var preferences = new MemoryPreferences();
        new HeadlessGame(preferences: preferences).Player.NumLanguage = language;
        return preferences;
    }
}
