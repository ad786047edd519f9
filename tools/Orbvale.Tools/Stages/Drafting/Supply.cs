/*
 * Decides whether a stage can meet a goal. Covers first asks IsEndless whether the stage keeps
 * producing the thing, and only otherwise compares the goal's count with what OnBoard finds at the
 * start. Both read the map without changing it. IsField tells board cells from gaps, and also
 * serves the comparison of stage shapes.
 */
namespace Orbvale.Tools.Stages;

/// <summary>How much of a goal a stage can give.</summary>
public static class Supply
{
    private const int GemsOnAnAltar = 5;

    public static bool NeverLeaves(EID kind) => kind is EID.ACTINIARIA or EID.CREATOR_LAVA or EID.CREATOR_BOMB or EID.COIN_BOX;

    /// <summary>
    /// With two BIG_SIDE_COLOR objects and no endless source, a goal of 10 is covered and one of 11
    /// is not.
    /// </summary>
    public static bool Covers(StageMapData map, MissionCode goal) => IsEndless(map, goal) || goal.Count <= OnBoard(map, goal.ID);

    /// <summary>What the board holds at the start. For jelly, that is the cells it can still spread to.</summary>
    public static int OnBoard(StageMapData map, EID kind)
    {
        int placed = map.Objects().Count(item => item.ID == kind);
        // The order of the arms matters: ACTINIARIA would count as 0 if it fell through to
        // NeverLeaves. Jam on 5 of 81 field cells, with 3 coin boxes, gives 81 - 5 - 3 = 73;
        // without any jam placed the answer is 0.
        return kind switch
        {
            EID.JAM when placed > 0 => map.Size.Cells().Count(cell => IsField(map, cell)) - placed
                - map.Objects().Count(item => NeverLeaves(item.ID) || item.ID == EID.GEAR),
            EID.BIG_SIDE_COLOR => placed * GemsOnAnAltar,
            EID.ACTINIARIA => placed,
            EID.NORMAL or EID.BLANK or EID.SPECIAL_TILE or EID.TARGET_RELIC or EID.BARRICADE or EID.TUNNEL_ENTRANCE
                or EID.TUNNEL_EXIT or EID.RAIL or EID.RAIL_COVER or EID.GEAR or EID.GEAR_CORE => 0,
            _ => NeverLeaves(kind) ? 0 : placed,
        };
    }

    public static bool IsField(StageMapData map, Vector2Int cell) =>
        map.TileAt(cell).Kind is not (ETileKind.VOID or ETileKind.LADDER);

    private static bool IsEndless(StageMapData map, MissionCode goal)
    {
        var starts = map.Size.Cells().Where(cell => map.TileAt(cell).Kind == ETileKind.START).ToList();
        var dispensers = map.Objects().Where(item => item.ID == EID.SPECIAL_TILE && starts.Contains(item.Cell)).ToList();
        // The first two arms need no start cell, so they must stand before the one that rules out
        // stages without any.
        return goal.ID switch
        {
            EID.ACTINIARIA => Holds(EID.ACTINIARIA),
            EID.LAVA when Holds(EID.CREATOR_LAVA) => true,
            _ when starts.Count == 0 => false,

            // A start cell turns any colour beyond the stage's count into one below it.
            EID.NORMAL => (int)goal.Color < Plain().Count() && Plain().Contains(goal.Color),
            EID.DROP_RELIC1 or EID.DROP_RELIC2 => starts.Count > dispensers.Count,
            >= EID.HORIZONTAL and <= EID.FISH => true,
            _ => map.Spawns().Any(spawn => spawn.ID == goal.ID && spawn.Weight > 0) || dispensers.Exists(Drops),
        };

        bool Holds(EID kind) => map.Objects().Any(item => item.ID == kind);

        IEnumerable<EColor> Plain() =>
            map.Spawns().Where(spawn => spawn.ID == EID.NORMAL).Select(spawn => spawn.Color).Distinct();

        // An ETC outside the table list yields null, so such a dispenser counts as dropping
        // nothing.
        bool Drops(StageObject dispenser) => SpecialTileTables.Create().ElementAtOrDefault(dispenser.ETC) is { } table
            && table.specialItemStatuses.Any(row => row.blockInfo.ID == goal.ID);
    }
}
