using System.Collections.Concurrent;

namespace Orbvale.Tools.Stages;

/// <summary>Makes a range of stages side by side, so that none repeats another or has its neighbour's shape.</summary>
/// <param name="tuner">Makes one stage.</param>
/// <param name="kept">The stages outside the range.</param>
internal sealed class StageRun(Tuner tuner, IEnumerable<StageMapData> kept)
{
    private readonly Dictionary<int, StageMapData> settled = kept.ToDictionary(map => map.stageNum);

    /// <summary>
    /// Works in rounds. Each sees only what earlier rounds have settled, so the result does not depend on which thread is
    /// quicker; the few stages that clash within a round go into the next.
    /// </summary>
    public IEnumerable<StageMapData> Make(IEnumerable<int> numbers, Action<StageMapData> onTuned)
    {
        HashSet<string> layouts = [.. settled.Values.Select(Likeness.Layout)];
        for (List<int> open = [.. numbers]; open.Count > 0; open.RemoveAll(settled.ContainsKey))
        {
            var round = Partitioner.Create(open, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(Tune).ToList();
            foreach (var map in round.OrderBy(map => (!IsDrawn(map), map.stageNum)).Where(map => IsDrawn(map) || IsFresh(map)))
            {
                settled[map.stageNum] = map;
                layouts.Add(Likeness.Layout(map));
                yield return map;
            }
        }

        StageMapData Tune(int number)
        {
            var map = tuner.Make(number, IsFresh);
            onTuned(map);
            return map;
        }

        bool IsFresh(StageMapData map) => !layouts.Contains(Likeness.Layout(map)) && !HasShapeOf(map, -1) && !HasShapeOf(map, 1);
    }

    private static bool IsDrawn(StageMapData map) => HandMade.Stages.ContainsKey(map.stageNum);

    private bool HasShapeOf(StageMapData map, int offset) =>
        settled.TryGetValue(map.stageNum + offset, out var neighbour) && Likeness.HaveOneShape(map, neighbour);
}
