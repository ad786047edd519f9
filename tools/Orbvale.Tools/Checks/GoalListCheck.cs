namespace Orbvale.Tools.Checks;

/// <summary>The goals fit the HUD, and no two are for the same thing, since only the first would ever count down.</summary>
public sealed class GoalListCheck : StageCheck
{
    /// <summary>The HUD shrinks its goals to fit; beyond this many they cannot be read.</summary>
    private const int Slots = 4;

    public override IEnumerable<string> Faults(StageMapData map)
    {
        var goals = map.Goals().ToList();
        if (goals.Count > Slots)
            yield return $"there are {goals.Count} goals, but the HUD has room for {Slots}";

        // Only a goal of plain blocks minds its colour.
        foreach (var (thing, count) in goals.CountBy(goal => goal.ID == EID.NORMAL ? $"{goal.Color}" : $"{goal.ID}"))
        {
            if (count > 1)
                yield return $"{count} goals ask for {thing}";
        }
    }
}
