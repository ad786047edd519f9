/*
 * Runs its checks from the board's layout through tiles, spawns, goals and objects to the flow of
 * blocks, and returns the first fault found. The order carries meaning: once the layout holds,
 * later checks can turn cells into tile indexes, and StageFlow can follow gravity and tunnels
 * because tiles and tunnel ends were checked before it. The record is only read, never changed.
 */
namespace Orbvale.Game;

/// <summary>Refuses a stage that would crash or hang the board. Whether it can be won is not its concern.</summary>
public static class StageValidator
{
    private const int MaxSubMapsAcross = 9;

    /// <summary>The first fault, in words for a designer, or null when the stage is safe to play.</summary>
    public static string? FaultOrNull(StageMapData map) =>
        // Each check relies on those before it.
        LayoutFault(map) ?? TileFault(map) ?? SpawnFault(map) ?? GoalFault(map) ?? ObjectFault(map)
        ?? new StageFlow(map).FaultOrNull();

    private static string? LayoutFault(StageMapData map)
    {
        var size = map.Size;
        if (size is not { Columns: >= 1 and <= MaxSubMapsAcross, Rows: >= 1 })
            return $"mapSize {map.mapSize} is no board size";

        // Cell lookups index this array by board position, so its length must match the board
        // exactly.
        if (map.tiles.Length != size.Width * size.Height)
            return $"there are {map.tiles.Length} tiles, but a board of size {map.mapSize} has {size.Width * size.Height}";

        if (map.multimapOrder.Length == 0)
            return "there is no sub-map to play";

        foreach (var subMap in map.SubMaps())
        {
            // Testing the left-top cell is enough to place a sub-map: code 12 is column 1, row 2,
            // and starts at cell (9, 18).
            if (!size.Contains(subMap.LeftTop))
                return $"sub-map ({subMap.Column}, {subMap.Row}) is outside the board";
        }

        return null;
    }

    private static string? TileFault(StageMapData map)
    {
        int width = map.Size.Width;
        for (int i = 0; i < map.tiles.Length; i++)
        {
            // Negative codes need their own test, since -3 decodes to kind -3, which the upper
            // limits would let through.
            if (map.tiles[i] < 0
                || TileCode.Decode(map.tiles[i]) is { Kind: > ETileKind.LADDER } or { Gravity: > EDirection.NONE })
                return $"{map.tiles[i]} at ({i % width}, {i / width}) is no tile";
        }

        return null;
    }

    private static string? SpawnFault(StageMapData map)
    {
        foreach (var spawn in map.Spawns())
        {
            // A weight of 0 is allowed for a single row; the check after the loop wants one plain
            // block above 0.
            if (spawn.Weight < 0 || !IsKind(spawn.ID) || !IsColor(spawn.Color))
                return $"{spawn.Encode()} in the spawn table is no block";
        }

        var plain = map.Spawns().Where(spawn => spawn.ID == EID.NORMAL).ToList();
        if (!plain.Exists(spawn => spawn.Weight > 0))
            return "the spawn table has no plain block with a weight above 0";

        // One colour is refused only on a board with start tiles. The list cannot be empty here,
        // so plain[0] exists.
        bool refills = map.tiles.Any(code => TileCode.Decode(code).Kind == ETileKind.START);
        if (refills && plain.TrueForAll(spawn => spawn.Color == plain[0].Color))
            return "the spawn table has only one colour, so the board would pop for ever";

        return null;
    }

    private static string? GoalFault(StageMapData map)
    {
        foreach (var goal in map.Goals())
        {
            // A count of 0 passes. Empty goal slots never get here, because Goals skips them.
            if (goal.Count < 0 || !IsKind(goal.ID) || !IsColor(goal.Color))
                return $"{goal.Encode()} is no goal";
        }

        return null;
    }

    private static string? ObjectFault(StageMapData map)
    {
        foreach (var item in map.Objects())
        {
            // Each fault is worded to follow the object's own text, as in "GEAR at" its cell, then
            // "is off the board".
            if (FaultOf(item, map.Size) is { } fault)
                return $"{item} {fault}";
        }

        return null;
    }

    private static string? FaultOf(StageObject item, MapSizeCode board)
    {
        if (!IsKind(item.ID))
            return "is no kind of object";

        if (!board.Contains(item.Cell))
            return "is off the board";

        if (HasColorAndHp(item.ID) && (item.HP < 0 || !IsColor(item.Color)))
            return "has no valid colour and hit points";

        // This must come before Size is read, because Footprints uses a tablet's HP as a list
        // index. Negative HP was already refused above, as tablets are not among the exempt
        // markers.
        if (item.ID == EID.TABLET && item.HP >= Footprints.Tablets.Count)
            return $"has the unknown tablet kind {item.HP}";

        // Tests the right-bottom cell covered: a 3 by 3 gear at (7, 7) reaches (9, 9), outside a
        // board whose columns end at 8.
        if (!board.Contains(item.Cell + item.Size - new Vector2Int(1, 1)))
            return "reaches off the board";

        if (item.ID is EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT && !board.Contains(item.TunnelPartner))
            return "has its other end off the board";

        return null;
    }

    private static bool IsKind(EID id) => id != EID.NONE && Enum.IsDefined(id);

    /// <summary>
    /// NONE counts as a valid colour here, whereas IsKind refuses NONE as a kind.
    /// </summary>
    private static bool IsColor(EColor color) => color is >= EColor.RED and <= EColor.NONE;

    // Markers leave these digits unread or put them to other uses.
    private static bool HasColorAndHp(EID id) => id is not (EID.BLANK or EID.SPECIAL_TILE or EID.TARGET_RELIC
        or EID.BARRICADE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT or EID.RAIL);
}
