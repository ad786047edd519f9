/*
 * Builds the command-line options that commands share, with their defaults and range checks. Bad
 * input is reported as a parse error on the option's result and not thrown. StageFolder turns the
 * parsed maps option into a path, falling back to the shipped stages.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Orbvale.Tools;

/// <summary>The kinds of option that several commands have.</summary>
internal static class Options
{
    private const int MaxStage = 9999;

    public static Option<int> Positive(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            // Text that is no number passes here and is left to the parser's own conversion error.
            // A default has no token, so it is not checked.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                result.AddError($"{name} must be 1 or more.");
        });
        return option;
    }

    public static Option<int> Seed(string description) =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };

    public static Option<int> Jobs() => Positive("--jobs", "How many games run side by side.", Environment.ProcessorCount);

    public static Option<DirectoryInfo> Folder(string name, string description, bool required = false) =>
        new(name) { Description = description, HelpName = "DIR", Required = required };

    /// <summary>Names a folder of stage files; read it with <see cref="StageFolder"/>.</summary>
    public static Option<DirectoryInfo> Maps() =>
        Folder("--maps", "A folder of stage files, in place of the shipped ones.").AcceptExistingOnly();

    public static string StageFolder(this ParseResult arguments, Option<DirectoryInfo> maps) =>
        arguments.GetValue(maps)?.FullName ?? Assets.Shipped.Content.PathOf(GameTables.StageFolder);

    public static Option<(int First, int Last)> StageRange() => new("--stages")
    {
        Description = "One stage, or the first and the last.",
        HelpName = "A-B",
        Required = true,
        CustomParser = ParseStages,
    };

    private static (int First, int Last) ParseStages(ArgumentResult result)
    {
        // Without a dash there is one part, so both ends read it: 7 gives (7, 7), and 1-50 gives
        // (1, 50). In 1-2-3 the second part is 2-3, which is no number, and 50-1 fails the order
        // check.
        string[] ends = result.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last)
            && first >= 1 && first <= last && last <= MaxStage)
        {
            return (first, last);
        }

        result.AddError($"--stages takes a number from 1 to {MaxStage}, or a range such as 1-50.");
        return default;
    }
}
