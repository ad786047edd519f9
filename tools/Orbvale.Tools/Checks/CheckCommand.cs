/*
 * Runs every content check on the shipped assets, or on the folder given with --content, and
 * prints the findings and a count. The exit code is 0 only without findings, so a script can rely
 * on it.
 */
using System.CommandLine;

namespace Orbvale.Tools.Checks;

/// <summary>Lints the content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var content = Options.Folder("--content", "Another content folder than the game's.");
        var command = new Command("check", "Lints the content; exits with 1 on a finding.") { content };
        command.SetAction(arguments =>
            Run(arguments.GetValue(content) is { } folder ? new Assets(new ContentFolder(folder.FullName)) : Assets.Shipped));
        return command;
    }

    private static int Run(Assets assets)
    {
        // The checks come from a search for implementations of the interface, so there is no list
        // to extend here.
        List<IContentCheck> checks = [.. Implementations.Of<IContentCheck>()];
        // All checks finish before the first finding is printed, and a finding in one does not
        // keep the others from running.
        List<Finding> findings = [.. checks.SelectMany(check => check.Run(assets))];
        findings.ForEach(Console.WriteLine);
        Console.WriteLine($"{checks.Count} checks, {findings.Count} findings.");
        return findings.Count == 0 ? 0 : 1;
    }
}
