namespace Orbvale.Tools;

/// <summary>The real game scene on a board that is drawn as text, in the notation of <see cref="BoardPicture"/>.</summary>
/// <example><c>var board = new TextBoard("r r . \n . . r").Start(); board.Play(2, 1, EDirection.UP);</c></example>
public sealed class TextBoard(string picture)
{
    public int Stage { get; init; } = 1000;

    public int Seed { get; init; } = 1;
    public int Moves { get; init; } = 20;

    /// <summary>By default one that is out of reach.</summary>
    public MissionCode[] Goals { get; init; } = [new(EID.NORMAL, EColor.ORANGE, 999)];

    /// <summary>What the picture cannot say: walls, tunnels, rails.</summary>
    public StageObject[] Objects { get; init; } = [];

    /// <summary>Whether new blocks come in at the head of each column.</summary>
    public bool Refills { get; init; } = true;

    public EDirection Gravity { get; init; } = EDirection.DOWN;

    /// <summary>Has the last word on the stage record.</summary>
    public Action<StageMapData>? Edit { get; init; }

    /// <summary>A new game, unless one is given.</summary>
    public HeadlessGame Game { get => field ??= new HeadlessGame(Seed); init; }

    public GameTile this[int x, int y] =>
        TileManager.Instance.GetTileOrNull(new Vector2Int(x, y)) ?? throw new ArgumentException($"There is no cell ({x}, {y}).");

    /// <summary>Starts a board of nine by nine, with that middle row and a move in the corner that spares it a shuffle.</summary>
    public static TextBoard Full(HeadlessGame game, string middleRow)
    {
        string[] rows = ["y y . y", ".", ".", ".", middleRow, ".", ".", ".", "."];
        var picture = rows.Select(row => string.Join(' ', $"{row} . . . . . . . .".Split(' ').Take(rows.Length)));
        return new TextBoard(string.Join('\n', picture)) { Game = game }.Start();
    }

    /// <summary>Builds the board exactly as drawn, matches and all, and holds the turn: for calling the rules by hand.</summary>
    public TextBoard Lay()
    {
        Game.SkipBoot();
        var map = new BoardPicture(picture).ToMap(Gravity, Refills, Objects);
        (map.stageNum, map.moveCount, map.missions) = (Stage, Moves, [.. Goals.Select(goal => goal.Encode())]);
        Edit?.Invoke(map);

        StageManager.StageNumber = Stage;
        DataContainer.Instance.SetMapData(Stage, map);
        Game.World.Scenes.Register(nameof(TextBoard), () =>
        {
            StageScenes.BuildGame();
            LogicManager.Instance.Enabled = false;
        });
        Game.Open(nameof(TextBoard));
        UndoDeal(map);
        return this;
    }

    /// <summary>Builds the board and plays up to the first move. As in any stage, a board without a move is shuffled.</summary>
    public TextBoard Start() => Lay().Settle();

    /// <summary>Lets the turn run until the player may move, or the stage is over.</summary>
    public TextBoard Settle()
    {
        Resume().Game.Step().RunUntil(() =>
        {
            Node.Find<PopupSetting>()?.PressedBackKey();
            return LogicManager.Instance is { IsPlayersMove: true } or { IsLost: true } || StageManager.Instance.VictoryLogicShow;
        });
        return this;
    }

    /// <summary>Lets go of the turn that <see cref="Lay"/> holds.</summary>
    public TextBoard Resume()
    {
        Game.World.Enter();
        LogicManager.Instance.Enabled = true;
        return this;
    }

    /// <summary>Drags the cell's block with the pointer; the swap is under way when this returns.</summary>
    public TextBoard Swap(int x, int y, EDirection direction)
    {
        var from = this[x, y].GetWorldPosition();
        Game.Drag(from, from + direction.WorldStep() * TileManager.Instance.TileSize);
        return this;
    }

    /// <summary>A whole move: the swap and all that follows from it.</summary>
    public TextBoard Play(int x, int y, EDirection direction) => Swap(x, y, direction).Settle();

    /// <summary>The pieces on the drawn cells now, a row to a line. Those in the colours of the filler show as dots.</summary>
    public string Draw() => new BoardPicture(picture).Redraw(cell => this[cell.X, cell.Y]);

    /// <summary>
    /// The set-up deals a board without a move anew. Blocks are made in the stage's order, so each finds its way back.
    /// </summary>
    private void UndoDeal(StageMapData map)
    {
        var cells = map.Objects().Where(item => item.ID == EID.NORMAL).Select(item => this[item.Cell.X, item.Cell.Y]).ToList();
        var blocks = BlockManager.Instance.GetBlocksToUseID(EID.NORMAL);
        if (blocks.Count != cells.Count)
            return;
        foreach (var (block, cell) in blocks.Zip(cells))
        {
            block.SetTile(cell);
            block.SetTilePosition();
        }
    }
}
