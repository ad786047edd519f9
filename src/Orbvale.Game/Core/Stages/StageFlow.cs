/*
 * Looks for endless walks in two passes, which FaultOrNull runs in turn until one finds a fault.
 * The constructor indexes tunnel ends by cell. The ladder pass makes sure that each chain of
 * ladders ends on the board; the tunnel pass then walks forward from the start cells and backward
 * from the end cells they do not reach. The order matters, because the tunnel pass crosses ladders
 * in a loop that has no limit of its own.
 */
namespace Orbvale.Game;

/// <summary>Follows ladders and tunnels through a stage, as the board will, to find walks that would never end.</summary>
internal sealed class StageFlow
{
    private readonly StageMapData map;
    private readonly MapSizeCode board;
    private readonly Dictionary<Vector2Int, Vector2Int> exits = [];
    private readonly Dictionary<Vector2Int, Vector2Int> entrances = [];

    public StageFlow(StageMapData map)
    {
        this.map = map;
        board = map.Size;
        foreach (var item in map.Objects())
        {
            if (item.ID == EID.TUNNEL_ENTRANCE)
                exits[item.Cell] = item.TunnelPartner;
            else if (item.ID == EID.TUNNEL_EXIT)
                entrances[item.Cell] = item.TunnelPartner;
        }
    }

    public string? FaultOrNull() => LadderFault() ?? TunnelFault();

    private string? LadderFault()
    {
        foreach (var ladder in CellsOf(ETileKind.LADDER))
        {
            var cell = ladder;
            for (int steps = 0; Is(cell, ETileKind.LADDER); steps++)
            {
                // A chain without repeats cannot be longer than the tile count, so this many steps
                // mean a circle. A ladder that steps nowhere is caught here too.
                if (steps == map.tiles.Length)
                    return $"the ladder at {ladder} leads round in a circle";

                cell += Flow(cell);
            }

            if (!board.Contains(cell))
                return $"the ladder at {ladder} leads off the board";
        }

        return null;
    }

    // The board traces an end cell that no start feeds backward, and only a tunnel can bring that trace round again.
    private string? TunnelFault()
    {
        if (entrances.Count == 0)
            return null;

        var fed = FedCells();
        foreach (var end in CellsOf(ETileKind.END))
        {
            HashSet<Vector2Int> traced = [];
            for (Vector2Int? next = end; next is { } cell && !fed.Contains(cell); next = SourceOrNull(cell))
            {
                if (!traced.Add(cell))
                    return $"the blocks for {end} circle through a tunnel and come from no start cell";
            }
        }

        return null;
    }

    private HashSet<Vector2Int> FedCells()
    {
        HashSet<Vector2Int> fed = [];
        foreach (var start in CellsOf(ETileKind.START))
        {
            var cell = start;
            // Add is false for a cell reached before, which stops both circles and paths that join
            // an earlier one.
            while (board.Contains(cell) && !Is(cell, ETileKind.VOID) && fed.Add(cell) && !Is(cell, ETileKind.END))
                cell = Target(cell);
        }

        return fed;
    }

    /// <summary>
    /// A tunnel entrance overrides gravity, and a run of ladders counts as one step.
    /// </summary>
    private Vector2Int Target(Vector2Int cell)
    {
        if (exits.TryGetValue(cell, out var exit))
            return exit;

        do
            cell += Flow(cell);
        while (Is(cell, ETileKind.LADDER));
        return cell;
    }

    /// <summary>
    /// Undoes one step. A tunnel exit has a source only if its entrance leads back to it. Other
    /// cells look against their own gravity: with a step of (0, 1), cell (4, 5) tries (4, 4), which
    /// must itself flow into (4, 5).
    /// </summary>
    private Vector2Int? SourceOrNull(Vector2Int cell)
    {
        if (entrances.TryGetValue(cell, out var entrance))
            return exits.TryGetValue(entrance, out var exit) && exit == cell ? entrance : null;

        var behind = cell - Flow(cell);
        return behind != cell && board.Contains(behind) && behind + Flow(behind) == cell ? behind : null;
    }

    private Vector2Int Flow(Vector2Int cell) => map.TileAt(cell).Gravity.Step();

    private bool Is(Vector2Int cell, ETileKind kind) => board.Contains(cell) && map.TileAt(cell).Kind == kind;

    private IEnumerable<Vector2Int> CellsOf(ETileKind kind)
    {
        for (int i = 0; i < map.tiles.Length; i++)
        {
            // Tiles lie row by row: on a board 18 wide, index 20 is cell (2, 1).
            if (TileCode.Decode(map.tiles[i]).Kind == kind)
                yield return new Vector2Int(i % board.Width, i / board.Width);
        }
    }
}
