/*
 * Opens a real window, brings the game to a busy moment and reports how long its frames took. Each
 * bench prepares its scene first and then hands the action to Measure, which collects the frames
 * that the window shows during that action.
 */
namespace Orbvale.Tools.Bench;

/// <summary>The busiest moments, each the first of its kind in the process, so that every first use counts.</summary>
internal static class FrameBench
{
    private const double BudgetMilliseconds = 16.7;
    private const int Flings = 4;

    public static IEnumerable<Figure> DoubleColorBomb()
    {
        using var window = new WindowedGame(level: 0);
        var board = TextBoard.Full(window.Game, ". . . @ @");
        // Runs before Measure listens, so the frames of setting up the board are not counted.
        window.Game.Run(2);
        return [Measure("Double colour bomb", window, () => board.Play(3, 4, EDirection.RIGHT))];
    }

    public static IEnumerable<Figure> MapFling()
    {
        using var window = new WindowedGame(level: 600);
        return [Measure("Fling of the map", window, () =>
        {
            for (int i = 0; i < Flings; i++)
                window.Game.Drag(new Vector2(0, 4), new Vector2(0, -4)).Run(1);
        })];
    }

    private static Figure Measure(string name, WindowedGame window, Action play)
    {
        List<FrameTime> frames = [];
        window.Shown += frames.Add;
        play();

        // The two lists are sorted apart, so the same position in both need not be the same frame.
        double[] elapsed = [.. frames.Select(frame => frame.Elapsed.TotalMilliseconds).Order()];
        double[] processor = [.. frames.Select(frame => frame.Processor.TotalMilliseconds).Order()];
        return new Figure($"{name}, 95th-percentile frame", Percentile(elapsed, 95), "ms")
        {
            AtMost = BudgetMilliseconds,
            Detail = $"{frames.Count} frames, median {Percentile(elapsed, 50):0.0}, worst {elapsed[^1]:0.0}; "
                + $"processor time: median {Percentile(processor, 50):0.0}, 95th {Percentile(processor, 95):0.0}",
        };
    }

    /// <summary>
    /// Takes the nearest rank: of 50 frames, the 95th percentile is number 48 (47.5 rounded up), at
    /// index 47. The array must be in ascending order and not empty, as zero frames would give
    /// index -1.
    /// </summary>
    private static double Percentile(double[] sorted, int percent) =>
        sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
}
