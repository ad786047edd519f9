namespace Orbvale.Tools.Stages;

/// <summary>A stage in the making. It works out by itself where blocks come in and where they come to rest.</summary>
internal sealed partial class Draft
{
    private const int PlainWeight = 20;

    private readonly Dictionary<Vector2Int, TileCode> cells = [];
    private readonly Dictionary<Vector2Int, Vector2Int> tunnels = [];
    private readonly List<(EID Kind, EColor Colour, Func<int, int> Count)> goals = [];

    /// <summary>The sub-maps, in the order in which their first cells were laid.</summary>
    private readonly List<SubMapCode> route = [];

    public int Colours { get; set; } = 5;

    /// <summary>Whether blocks fall from one sub-map into the next. Otherwise each has its own supply.</summary>
    public bool IsOneShaft { get; set; }

    /// <summary>What drops in beside the plain blocks; each colour of those weighs 20.</summary>
    public List<SpawnCode> Rain { get; } = [];

    /// <summary>The cells that can hold a block.</summary>
    public IEnumerable<Vector2Int> Field => cells.Keys.Where(IsField);

    public int GoalCount => goals.Count;

    public void Lay(Vector2Int cell, EDirection gravity, ETileKind kind = ETileKind.NORMAL)
    {
        cells[cell] = new TileCode(kind, gravity);
        if (!route.Contains(cell.SubMap()))
            route.Add(cell.SubMap());
    }

    public void Dig(Vector2Int entrance, Vector2Int exit)
    {
        tunnels[entrance] = exit;
        objects.AddRange(StageObject.Tunnel(entrance, exit));
    }

    /// <summary>Adds a goal, unless it is there already.</summary>
    /// <param name="kind">What to collect.</param>
    /// <param name="count">How many, given how many the finished board holds; all of those by default.</param>
    /// <param name="colour">The colour of plain blocks.</param>
    public void Want(EID kind, Func<int, int>? count = null, EColor colour = EColor.NONE)
    {
        if (!goals.Exists(goal => (goal.Kind, goal.Colour) == (kind, colour)))
            goals.Add((kind, colour, count ?? (all => all)));
    }

    public bool IsField(Vector2Int cell) => cells.TryGetValue(cell, out var tile) && tile.Kind != ETileKind.LADDER;

    public bool IsStart(Vector2Int cell) =>
        !tunnels.ContainsValue(cell) && !cell.Neighbours().Any(source => cells.ContainsKey(source) && NextOrNull(source) == cell);

    public bool IsEnd(Vector2Int cell) => NextOrNull(cell) == null;

    /// <summary>The stage, still without a move limit.</summary>
    public StageMapData ToMap(int number)
    {
        var size = new MapSizeCode(route.Max(subMap => subMap.Column) + 1, route.Max(subMap => subMap.Row) + 1);
        var plain = Enumerable.Range(0, Colours).Select(colour => new SpawnCode(EID.NORMAL, (EColor)colour, PlainWeight));
        var map = new StageMapData
        {
            stageNum = number,
            mapSize = size.Encode(),
            multimapOrder = [.. route.Select(subMap => subMap.Encode())],
            tiles = [.. size.Cells().Select(cell => TileAt(cell).Encode())],
            basicBlocks = [.. plain.Concat(Rain).Select(spawn => spawn.Encode())],
        };
        map.SetObjects(objects);
        var missions = goals.Select(goal => new MissionCode(goal.Kind, goal.Colour, goal.Count(Supply.OnBoard(map, goal.Kind))));
        map.missions = [.. missions.Select(mission => mission.Encode())];
        return map;
    }

    private Vector2Int? NextOrNull(Vector2Int cell)
    {
        if (tunnels.TryGetValue(cell, out var exit))
            return exit;
        var next = cell + cells[cell].Gravity.Step();
        return cells.ContainsKey(next) && (IsOneShaft || next.SubMap() == cell.SubMap()) ? next : null;
    }

    private TileCode TileAt(Vector2Int cell) => cells.TryGetValue(cell, out var tile) switch
    {
        false => new TileCode(ETileKind.VOID, EDirection.DOWN),
        _ when tile.Kind == ETileKind.LADDER => tile,
        _ when IsStart(cell) => tile with { Kind = ETileKind.START },
        _ => IsEnd(cell) ? tile with { Kind = ETileKind.END } : tile,
    };
}
