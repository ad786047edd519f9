namespace Orbvale.Tools.RandomBoards;

/// <summary>The cells of a random board: its sub-maps, gravities straight and diagonal, holes, ladders and tunnels.</summary>
internal sealed class Terrain
{
    private const int Side = SubMapCode.Side;

    private static readonly SubMapCode[][] Routes =
    [
        [new(0, 0), new(0, 1)],
        [new(0, 1), new(0, 0)],
        [new(0, 0), new(1, 0)],
        [new(1, 0), new(0, 0)],
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(1, 1)],
    ];

    /// <summary>Each gives the gravity of a cell from its place in the sub-map.</summary>
    private static readonly Func<int, int, EDirection>[] Currents =
    [
        (_, _) => EDirection.DOWN,
        (_, _) => EDirection.UP,
        (_, _) => EDirection.LEFT,
        (_, _) => EDirection.RIGHT,
        (x, _) => x < 4 ? EDirection.DOWN : EDirection.UP,
        (_, y) => y < 4 ? EDirection.DOWN : EDirection.UP,
        (x, _) => x < 5 ? EDirection.LEFT : EDirection.RIGHT,
        (x, y) => x + y < Side - 1 ? EDirection.DOWN : EDirection.RIGHT,
        (x, y) => y < 4 ? EDirection.LEFT : x % 2 == 0 ? EDirection.DOWN : EDirection.UP,
        (_, _) => EDirection.DOWN_LEFT,
        (_, _) => EDirection.UP_RIGHT,
        (x, y) => (x + y) % 3 == 0 ? EDirection.DOWN_RIGHT : EDirection.DOWN,
        (x, y) => y == 0 ? EDirection.UP_LEFT : x % 3 == 0 ? EDirection.UP : EDirection.LEFT,

        // Runs that meet: from both sides into the middle column, or into each other.
        (x, _) => x < 4 ? EDirection.DOWN_RIGHT : x > 4 ? EDirection.DOWN_LEFT : EDirection.DOWN,
        (x, y) => y < 4 ? EDirection.DOWN : x < 4 ? EDirection.RIGHT : x > 4 ? EDirection.LEFT : EDirection.DOWN,
        (x, _) => x < 4 ? EDirection.RIGHT : x > 4 ? EDirection.LEFT : EDirection.UP,
        (x, y) => x == y ? EDirection.UP_LEFT : x < y ? EDirection.UP : EDirection.LEFT,

        // Columns that pour into rows, each run stopping at the one that took the cell before it.
        (x, y) => y % 4 == 2 && x != 4 ? (x < 4 ? EDirection.RIGHT : EDirection.LEFT) : EDirection.DOWN,
        (x, y) => y == 5 ? EDirection.LEFT : x == 0 ? EDirection.UP : EDirection.DOWN,
    ];

    private static readonly EDirection[] Diagonals =
        [EDirection.UP_LEFT, EDirection.UP_RIGHT, EDirection.DOWN_LEFT, EDirection.DOWN_RIGHT];

    /// <summary>The eight ways round the compass, so that a turn by 45 degrees is a step along the list.</summary>
    private static readonly EDirection[] Compass =
    [
        EDirection.UP, EDirection.UP_RIGHT, EDirection.RIGHT, EDirection.DOWN_RIGHT, EDirection.DOWN, EDirection.DOWN_LEFT,
        EDirection.LEFT, EDirection.UP_LEFT,
    ];

    private readonly RandomStream random;
    private readonly Dictionary<Vector2Int, TileCode> cells = [];

    public Terrain(RandomStream random)
    {
        this.random = random;
        SubMaps = random.Chance(20) ? random.Pick(Routes) : [new(0, 0)];
        Size = new MapSizeCode(SubMaps.Max(subMap => subMap.Column) + 1, SubMaps.Max(subMap => subMap.Row) + 1);
        foreach (var subMap in SubMaps)
            Lay(subMap);
        if (random.Chance(30))
            Tilt();
        MarkEnds();
        while (random.Chance(35))
            Circle.Paint(random, random.Pick(SubMaps), cells, Objects);
        while (random.Chance(30))
            AddLadder();
        while (random.Chance(30))
            AddTunnel();
        if (random.Chance(20))
            Scribble();
    }

    public SubMapCode[] SubMaps { get; }

    public MapSizeCode Size { get; }

    /// <summary>The tunnels, and what its circles need: walls, empty cells and obstacles.</summary>
    public List<StageObject> Objects { get; } = [];

    public TileCode this[Vector2Int cell] => cells.GetValueOrDefault(cell, new TileCode(ETileKind.VOID, EDirection.DOWN));

    public bool IsField(Vector2Int cell) => this[cell].Kind is not (ETileKind.VOID or ETileKind.LADDER);

    public List<Vector2Int> CellsOf(ETileKind kind) => [.. Size.Cells().Where(cell => this[cell].Kind == kind)];

    private void Lay(SubMapCode subMap)
    {
        var current = random.Chance(40) ? Currents[0] : random.Pick(Currents);
        int holes = random.Pick([0, 0, 4, 10, 20]);

        // Now and then only a small patch, where a gap has few ways to fill; some tiny ones have a gravity for each cell.
        var (width, height) = random.Chance(15) ? (random.Between(2, 5), random.Between(2, 5)) : (Side, Side);
        if (random.Chance(10))
        {
            (width, height) = (random.Between(3, 6), random.Between(3, 6));
            var ways = new Dictionary<Vector2Int, EDirection>();
            current = (x, y) => ways.TryGetValue(new(x, y), out var way) ? way : ways[new(x, y)] = (EDirection)random.Range(0, 4);
        }
        var corner = new Vector2Int(random.Range(0, Side - width + 1), random.Range(0, Side - height + 1));
        foreach (var place in new MapSizeCode(1, 1).Cells().Where(_ => !random.Chance(holes)))
        {
            var (x, y) = place - corner;
            if (x >= 0 && y >= 0 && x < width && y < height)
                cells[subMap.LeftTop + place] = new TileCode(ETileKind.NORMAL, current(place.X, place.Y));
        }
    }

    /// <summary>Leans a few cells over, so that they lead into a run beside them, or out of it.</summary>
    private void Tilt()
    {
        foreach (var cell in random.Shuffled(cells.Keys).Take(random.Between(1, 12)))
            cells[cell] = cells[cell] with { Gravity = random.Pick(Diagonals) };
    }

    /// <summary>Ends each run of cells, and feeds most of them; the others have to fill from the side.</summary>
    private void MarkEnds()
    {
        var fed = cells.Keys.Where(FlowsOn).Select(Ahead).ToHashSet();
        foreach (var cell in CellsOf(ETileKind.NORMAL))
        {
            if (!FlowsOn(cell))
                Set(cell, ETileKind.END);
            else if (!fed.Contains(cell) && random.Chance(85))
                Set(cell, ETileKind.START);
        }
    }

    private void AddLadder()
    {
        var places = CellsOf(ETileKind.NORMAL).FindAll(cell => this[Ahead(cell)].Gravity == this[cell].Gravity);
        if (places.Count == 0)
            return;

        var cell = random.Pick(places);
        List<Vector2Int> rungs = [];
        for (int count = random.Between(1, 3); count > 0 && places.Contains(cell); count--, cell = Ahead(cell))
        {
            Set(cell, ETileKind.LADDER);
            rungs.Add(cell);
        }

        // Half of them lead elsewhere: back against the fall, which brings a block round to its own cell or the one beside
        // it, or across the fall into the run beside.
        if (random.Chance(50))
        {
            int turn = random.Pick(4, 4, 3, 5, 2, 6);
            var rung = turn is 2 or 6 ? random.Pick(rungs) : rungs[0];
            var gravity = this[rung].Gravity;
            cells[rung] = this[rung] with { Gravity = Compass[(Array.IndexOf(Compass, gravity) + turn) % Compass.Length] };
        }
    }

    private void AddTunnel()
    {
        var (ends, starts) = (CellsOf(ETileKind.END), CellsOf(ETileKind.START));
        if (ends.Count < 2 || starts.Count < 2)
            return;

        var (entrance, exit) = (random.Pick(ends), random.Pick(starts));
        Set(entrance, ETileKind.NORMAL);
        Set(exit, ETileKind.NORMAL);
        Objects.AddRange(StageObject.Tunnel(entrance, exit));
    }

    /// <summary>Slips of the pen: cells of any kind and gravity, which break, merge and bend the runs.</summary>
    private void Scribble()
    {
        foreach (var cell in random.Shuffled(cells.Keys).Take(random.Between(1, 20)))
            cells[cell] = new TileCode(random.Pick(Enum.GetValues<ETileKind>()), (EDirection)random.Range(0, 8));
    }

    private Vector2Int Ahead(Vector2Int cell) => cell + this[cell].Gravity.Step();

    private bool FlowsOn(Vector2Int cell) => cells.ContainsKey(Ahead(cell)) && Ahead(Ahead(cell)) != cell;

    private void Set(Vector2Int cell, ETileKind kind) => cells[cell] = cells[cell] with { Kind = kind };
}
