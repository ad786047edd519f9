using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Stages;

/// <summary>
/// The auto player's tries on one design. It plays the same whatever the limit is, so one try with the highest limit
/// tells for every lower one whether it would have cleared.
/// </summary>
internal sealed class Trial(StageMapData map, Action<StageMapData, TryResult> onFault)
{
    public const int FewestMoves = 15;
    public const int MostMoves = 45;

    /// <summary>Far from the seeds that <c>playtest</c> uses by default, which so remain a fair test.</summary>
    private const int FirstSeed = 1_000_000;

    /// <summary>What a lost try is taken to have needed.</summary>
    private const int Lost = MostMoves + 10;

    /// <summary>The estimate averages the tries within this share of the one it is after, which steadies it.</summary>
    private const double Blur = 0.12;

    private readonly List<int> needed = [];

    /// <summary>Plays until there are that many tries, and answers the limit at which that share of them clears.</summary>
    public int LimitFor(double clearRate, int tries)
    {
        map.moveCount = MostMoves;
        while (needed.Count < tries)
        {
            int seed = FirstSeed + map.stageNum * 1000 + needed.Count;
            var result = new StageTry(map.stageNum, map, seed) { StopsAtVictory = true }.Play();
            if (result.IsFault)
                onFault(map, result);
            needed.Add(result.Result == Outcome.Clear ? result.Moves : Lost);
        }

        needed.Sort();
        int rank = Math.Min((int)(clearRate * needed.Count), needed.Count - 1);
        int reach = Math.Min((int)(Blur * needed.Count), needed.Count - 1 - rank);
        return (int)Math.Round(needed[(rank - reach)..(rank + reach + 1)].Average());
    }
}
