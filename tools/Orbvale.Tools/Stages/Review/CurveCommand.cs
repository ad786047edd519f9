/*
 * Reads one JSON object per line, turns the tries into a clear rate for each stage, and hands the
 * rates to CurvePlot for the picture. It then prints totals, stars, stages below the floor and the
 * mean of each band. The exit code sums up the same findings, so a script can rely on it alone.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Orbvale.Tools.Stages;

/// <summary>The <c>curve</c> command: judges the output of a play-test against the difficulty bands, and plots it.</summary>
internal static class CurveCommand
{
    public static Command Create()
    {
        var results = new Argument<FileInfo>("RESULTS") { Description = "What playtest wrote." };
        var plot = new Option<FileInfo>("--out") { Description = "The SVG file to write.", Required = true };
        var command = new Command("curve", "Plots the clear rates of a play-test; exits with 1 if they miss their bands.")
        {
            results.AcceptExistingOnly(), plot,
        };
        command.SetAction(arguments =>
            Run(arguments.GetRequiredValue(results).FullName, arguments.GetRequiredValue(plot).FullName));
        return command;
    }

    private static int Run(string results, string plot)
    {
        var tries = File.ReadLines(results).Select(line => JsonNode.Parse(line)!)
            .Select(line => (Stage: (int)line["stage"]!, Result: (string)line["result"]!, Stars: (int)line["stars"]!)).ToList();
        // A clear counts 1 and anything else 0, so three clears in four tries give 0.75. The
        // sorting makes the list of misses below come out in stage order.
        SortedDictionary<int, double> rates = new(tries.GroupBy(one => one.Stage)
            .ToDictionary(stage => stage.Key, stage => stage.Average(one => one.Result == "clear" ? 1.0 : 0)));
        File.WriteAllText(plot, CurvePlot.Draw(rates));

        Console.WriteLine(string.Join(", ", tries.CountBy(one => one.Result).Select(result => $"{result.Value} {result.Key}")));
        foreach (var (stars, count) in tries.Where(one => one.Stars > 0).CountBy(one => one.Stars).OrderBy(row => row.Key))
            Console.WriteLine($"{stars} stars: {count} clears");

        var misses = rates.Where(stage => stage.Value < Band.Floor).ToList();
        misses.ForEach(stage => Console.WriteLine($"Stage {stage.Key} is too hard: {stage.Value:P0}"));
        // Report prints as well as judges, and Count calls it for every band, so one miss does not
        // hide the later ones.
        int bandsMissed = Band.All.Count(band =>
            !Report(band, [.. rates.Where(stage => band.Holds(stage.Key)).Select(stage => stage.Value)]));
        // A result other than clear or fail gives 1 even when all rates are within their bands.
        return misses.Count + bandsMissed == 0 && tries.TrueForAll(one => one.Result is "clear" or "fail") ? 0 : 1;
    }

    private static bool Report(Band band, double[] rates)
    {
        // A play-test may cover only part of the stages; a band without any counts as met, and
        // Average would throw on an empty array.
        if (rates.Length == 0)
            return true;

        double mean = rates.Average();
        bool isMet = mean >= band.Least && mean <= band.Most;
        Console.WriteLine(
            $"Stages {band.First}-{band.Last}: {mean:P1}, lowest {rates.Min():P1}; {(isMet ? "in" : "OUTSIDE")} the band");
        return isMet;
    }
}
