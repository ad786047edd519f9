using Orbvale.Tools.Stages;

namespace Orbvale.Tools.Checks;

/// <summary>A stage holds or drops all that its goals ask for.</summary>
public sealed class GoalSupplyCheck : StageCheck
{
    public override IEnumerable<string> Faults(StageMapData map) =>
        from goal in map.Goals()
        where !Supply.Covers(map, goal)
        select $"a goal asks for {goal.ToMission()}, but the stage supplies {Supply.OnBoard(map, goal.ID)}";
}
