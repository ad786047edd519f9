using System.Collections.Concurrent;

namespace Orbvale.Tools.Playtest;

/// <summary>Many tries on the stages of one folder, side by side.</summary>
public sealed record PlaytestRun(StageLibrary Library, int FirstStage, int LastStage)
{
    public int Tries { get; init; } = 1;

    /// <summary>The seed of each stage's first try; the others count up from it.</summary>
    public int Seed { get; init; } = 1;

    public PlayerKind Player { get; init; }

    public int Jobs { get; init; } = Environment.ProcessorCount;

    /// <summary>Where to save a picture of each try that is stuck or ends in an error.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Follows every try, to name one whose game stops in the middle of a frame.</summary>
    public Watchdog? Watchdog { get; init; }

    /// <summary>Runs after each frame of every try. The play-test's own tests plant faults with it.</summary>
    public Action<HeadlessGame>? Meddle { get; init; }

    public long Count => (LastStage - FirstStage + 1L) * Tries;

    /// <summary>The results by stage and seed, each as soon as it and all before it are known.</summary>
    public IEnumerable<TryResult> Play()
    {
        var order = new TryOrder();
        foreach (var (place, result) in PlayAsFinished())
        {
            foreach (var due in order.Due(place, result))
                yield return due;
        }
    }

    /// <summary>The results as the tries end, each with its place in the order by stage and seed.</summary>
    public ParallelQuery<(long Place, TryResult Result)> PlayAsFinished()
    {
        var tries =
            from stage in Enumerable.Range(FirstStage, LastStage - FirstStage + 1)
            from index in Enumerable.Range(0, Tries)
            select (Stage: stage, Seed: unchecked(Seed + index));
        return Partitioner.Create(tries.Select((next, place) => (Place: (long)place, next.Stage, next.Seed)),
                EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(Jobs).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(next => (next.Place, Play(next.Stage, next.Seed)));
    }

    private TryResult Play(int stage, int seed)
    {
        var file = Library.Files.GetValueOrDefault(stage);
        if (file?.PlayableOrNull is not { } map)
            return new TryResult(stage, seed, Player, Outcome.Invalid) { Reason = file?.Fault ?? "there is no such file" };

        string? picture = PictureFolder == null ? null : Path.Combine(PictureFolder, $"{stage:D4}-{seed}.png");
        return new StageTry(stage, map, seed, Player)
        {
            FaultPicture = picture,
            Source = file.Path,
            Watchdog = Watchdog,
            Meddle = Meddle,
        }.Play();
    }
}
