/*
 * Arranges every shot in a game of its own, measures its labels in each language, and reports
 * those that fall below the wanted percentage. Measure runs in parallel, one shot at a time per
 * game; Run gathers the results, prints them and sets the exit code.
 */
using System.CommandLine;

namespace Orbvale.Tools.Shots;

/// <summary>Finds the texts that have to shrink too far to fit, on every screen of <see cref="ShotsCommand"/>.</summary>
internal static class FitCommand
{
    public static Command Create()
    {
        var least = new Option<int>("--least")
        {
            Description = "The percentage of its size that a text must keep.",
            DefaultValueFactory = _ => 55,
        };
        var command = new Command("fit", "Lists the texts that shrink too far in any language; exits with 1 on one.") { least };
        command.SetAction(arguments => Run(arguments.GetValue(least)));
        return command;
    }

    private static int Run(int leastPercent)
    {
        List<Fit> fits = [.. Shot.All.AsParallel().SelectMany(Measure)];
        // Sorted before the duplicates go, so each term and language keeps its tightest screen: at
        // 40% on one and 50% on another, only the 40% is listed. A text at exactly the limit
        // passes.
        List<Fit> tight =
        [
            .. fits.Where(fit => fit.Percent < leastPercent)
                .OrderBy(fit => fit.Percent).ThenBy(fit => fit.Screen)
                .DistinctBy(fit => (fit.Term, fit.Language)),
        ];
        tight.ForEach(fit => Console.WriteLine($"{fit.Percent}% {fit.Screen}: {fit.Term} in {fit.Language}"));

        // Terms of the fallback language that no shot showed are only reported; they do not change
        // the exit code.
        var unseen = Assets.Shipped.Texts.TableOf(TextCatalog.FallbackLanguage).Keys.Except(fits.Select(fit => fit.Term));
        Console.WriteLine($"On no screen, and so not measured: {string.Join(", ", unseen.DefaultIfEmpty("none"))}.");
        Console.WriteLine($"{tight.Count} texts keep less than {leastPercent}% of their size.");
        return tight.Count == 0 ? 0 : 1;
    }

    private static List<Fit> Measure(Shot shot)
    {
        var game = new HeadlessGame(configure: shot.Configure);
        shot.Arrange(game);
        game.Step();

        List<Fit> fits = [];
        // Labels without a term are left out, as they have no catalogue entry to report. The list
        // is gathered once and measured again under each language.
        var labels = Node.FindAll<Label>().FindAll(label => label.Term != null);
        foreach (string language in Languages.Names)
        {
            game.World.Language = language;
            // The cast cuts off the fraction, so 54.9% counts as 54 and fails a limit of 55.
            fits.AddRange(labels.Select(label => new Fit(shot.Name, label.Term!, language, (int)(100 * label.MeasureShrink()))));
        }

        return fits;
    }

    private sealed record Fit(string Screen, string Term, string Language, int Percent);
}
