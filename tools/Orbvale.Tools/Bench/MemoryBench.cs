using System.Diagnostics;

namespace Orbvale.Tools.Bench;

/// <summary>What the game holds and what it throws away, with the window open. No collection is forced.</summary>
internal static class MemoryBench
{
    private const int Changes = 100;
    private const int Quarter = Changes / 4;
    private const double Megabyte = 1e6;
    private const float RestSeconds = 10;

    /// <summary>Goes from the lobby into a stage and back, through the whole range of stages and so of pictures.</summary>
    public static IEnumerable<Figure> SceneChanges()
    {
        using var window = new WindowedGame(level: 0) { StepsPerPicture = 2 };
        var game = window.Game;
        List<double> resident = [];
        while (resident.Count < Changes)
        {
            game.Player.PresentLevel = resident.Count * StageManager.TotalStage / Changes;
            game.Host.PlayStage(game.Player.PresentLevel + 1);
            Arrive(SceneNames.Game);
            game.Host.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.BlackCurtain);
            Arrive(SceneNames.Main);
        }

        // The caches fill during the first quarter.
        double[] quarters = [.. resident.Chunk(Quarter).Select(quarter => quarter.Average())];
        using var process = Process.GetCurrentProcess();
        return
        [
            new($"Resident memory, peak of {Changes} scene changes", process.PeakWorkingSet64 / Megabyte, "MB") { AtMost = 400 },
            new("Growth from their second quarter to the last", quarters[^1] - quarters[1], "MB")
            {
                AtMost = 10,
                Detail = "means by quarter: " + string.Join(", ", quarters.Select(mean => $"{mean:0}")),
            },
        ];

        void Arrive(string scene)
        {
            game.RunUntilScene(scene).Run(0.5f);
            resident.Add(Environment.WorkingSet / Megabyte);
        }
    }

    /// <summary>Long enough for the hint to come and play.</summary>
    public static IEnumerable<Figure> BoardAtRest()
    {
        using var window = new WindowedGame(level: 0);
        TextBoard.Full(window.Game, ". r- . @ . BOX2 . y* r+JAIL").Game.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        window.Game.Run(RestSeconds);
        double perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Time.ToFrames(RestSeconds);
        return [new("Allocated per frame by a board at rest", perFrame, "bytes") { AtMost = 256, Detail = "stepped and drawn" }];
    }
}
