using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Stages;

/// <summary>Finds for each stage a design and a move limit that give the clear rate that the syllabus asks for.</summary>
/// <param name="seed">Of the designs.</param>
/// <param name="tries">The tries behind the limit of an average stage.</param>
/// <param name="onFault">Told of each try that hangs or breaks.</param>
internal sealed class Tuner(int seed, int tries, Action<StageMapData, TryResult> onFault)
{
    private const int Variants = 60;
    private const int TurnsOfTheDial = 6;
    private const int LastLightStage = 60;

    /// <summary>A hard stage is measured twice as long, since an error could make it hopeless.</summary>
    private const double HardRate = 0.48;

    /// <summary>A few tries weed out what is far off. A stage that looks close to the highest limit tends to drag.</summary>
    private static readonly (int Tries, int Fewest, int Most)[] Probes = [(2, 11, Trial.MostMoves), (6, 18, 39)];

    private static readonly Pressure[] Openings = [new(5, 1), new(5, 2), new(6, 0), new(5, 2), new(4, 4), new(5, 1), new(5, 3)];

    private readonly Dictionary<int, Brief> briefs = Planner.Plan(seed);

    /// <param name="number">The stage.</param>
    /// <param name="isFresh">Whether a design is unlike the stages that are settled.</param>
    public StageMapData Make(int number, Func<StageMapData, bool> isFresh)
    {
        if (HandMade.Stages.TryGetValue(number, out var drawn))
            return Limit(drawn.Copy());

        for (int variant = 0; variant < Variants; variant++)
        {
            if (TuneOrNull(briefs[number], variant, isFresh) is { } map)
                return map;
        }

        throw new InvalidOperationException($"Stage {number}: no design of {briefs[number].Goal} fits the move limits.");
    }

    /// <summary>A hand-made stage stays as it is drawn, and gets a few moves to spare.</summary>
    private StageMapData Limit(StageMapData map)
    {
        const int spare = 2;
        int limit = new Trial(map, onFault).LimitFor(Syllabus.ClearRate(map.stageNum), tries);
        map.moveCount = Math.Clamp(limit + spare, Trial.FewestMoves, Trial.MostMoves);
        return map;
    }

    private StageMapData? TuneOrNull(Brief brief, int variant, Func<StageMapData, bool> isFresh)
    {
        HashSet<Pressure> tried = [];
        Pressure? next = StartingPressure(brief.Number, variant);
        while (next is { } pressure && tried.Add(pressure) && tried.Count <= TurnsOfTheDial)
        {
            var map = StageDesigner.Design(seed, brief, variant, pressure);
            if (!isFresh(map))
                return null;

            int excess = Measure(map);
            if (excess == 0)
                return map;
            next = excess > 0 ? pressure.Easier : pressure.Harder;
        }

        return null;
    }

    /// <summary>Early stages start light. Later ones take turns, so that thick obstacles and six colours occur.</summary>
    private static Pressure StartingPressure(int number, int variant) =>
        Openings[number <= LastLightStage ? 0 : (number + variant) % Openings.Length];

    /// <summary>Sets the limit and answers 0, or answers by how many moves the stage is too long or too short.</summary>
    private int Measure(StageMapData map)
    {
        double rate = Syllabus.ClearRate(map.stageNum);
        var trial = new Trial(map, onFault);
        int allTries = rate < HardRate ? 2 * tries : tries;
        foreach (var (count, fewest, most) in Probes.Append((allTries, Trial.FewestMoves, Trial.MostMoves)))
        {
            int limit = map.moveCount = trial.LimitFor(rate, count);
            if (limit < fewest || limit > most)
                return limit - Math.Clamp(limit, fewest, most);
        }

        return 0;
    }
}
