namespace Orbvale.Game;

/// <summary>The board: its cells, and the walls, tunnels and other fixtures that the stage puts on them.</summary>
public sealed partial class TileManager : Singleton<TileManager>
{
    /// <summary>The side of a cell, in world units.</summary>
    public const float CellSize = 0.8f;

    /// <summary>Every cell by its place, row by row.</summary>
    public readonly Dictionary<Vector2Int, GameTile> tileDictionary = [];

    public readonly List<GameTile> startTiles = [];
    public readonly List<GameTile> endTiles = [];

    /// <summary>The walls on the top edge of a cell.</summary>
    public readonly Dictionary<Vector2Int, Node> barricadesHorizontalObjs = [];

    /// <summary>The walls on the left edge of a cell.</summary>
    public readonly Dictionary<Vector2Int, Node> barricadesVerticalObjs = [];

    /// <summary>The mouths of the tunnels.</summary>
    public readonly List<Node> tunnels = [];

    /// <summary>Where the cell (0, 0) stands.</summary>
    public Vector2 tileStartPosition;

    public CameraWork mainCamera = null!;

    private MapSizeCode size;

    /// <summary>Every cell, row by row, void ones included.</summary>
    public List<GameTile> Tiles { get; } = [];

    public Vector2 TileSize { get; } = new(CellSize);

    /// <summary>The picture of a cell. The playing field is chequered, and a void cell has none.</summary>
    public static Sprite? GetTileSpriteOrNull(ETileKind kind, Vector2Int matrix = default) => kind switch
    {
        ETileKind.NORMAL or ETileKind.START or ETileKind.END =>
            Art.Get((matrix.X + matrix.Y) % 2 == 0 ? "board/cell_a" : "board/cell_b"),
        ETileKind.LADDER => Art.Get("board/ladder"),
        _ => null,
    };

    public GameTile? GetTileOrNull(Vector2Int matrix) => size.Contains(matrix) ? Tiles[size.IndexOf(matrix)] : null;

    public Vector2 GetTilePosition(Vector2Int matrix) => GetTileOrNull(matrix)?.GetPosition() ?? Vector2.Zero;

    /// <summary>The cell one step away. NONE answers the cell itself.</summary>
    public GameTile? GetConnectedTileOrNull(Vector2Int matrix, EDirection direction) =>
        size.Contains(matrix) ? GetTileOrNull(matrix + direction.Step()) : null;

    /// <inheritdoc cref="GameTile.HasWall"/>
    public bool CheckBarricade(Vector2Int matrix, EDirection direction) => GetTileOrNull(matrix)?.HasWall(direction) ?? false;

    public bool IsAbleToMatchWhenSwap() => BlockManager.Instance.HintCheck() != null;

    public void GameStart()
    {
        ShuffleOn = false;
        ShuffleGaveUp = false;
        IsRailEnd = true;
        IsMultiCameraWorkEnd = true;
        preMapNumber = 0;
        GetDropRelicCount = 0;
    }

    public void SwapReset()
    {
        foreach (var cell in Tiles)
            cell.IsSwap = false;
    }

    /// <summary>Takes the board away, so that another can be set up in the same scene.</summary>
    public void Clear()
    {
        StopAllRoutines();
        mainCamera.Stop();
        mainCamera.SetPosition(Vector2.Zero);
        GameStart();

        // Walls, markers, rails and multi-cell objects are children of their cells, and go with them.
        foreach (var cell in Tiles)
        {
            cell.Clear();
            cell.Node.Destroy();
        }

        size = default;
        multimapOrder = [];
        Tiles.Clear();
        tileDictionary.Clear();
        startTiles.Clear();
        endTiles.Clear();
        endToStartTiles.Clear();
        dropOrder.Clear();
        barricadesHorizontalObjs.Clear();
        barricadesVerticalObjs.Clear();
        tunnels.Clear();
        relicTargets.Clear();
        bigObjectDictionary.Clear();
        tablets.Clear();
        rails.Clear();
        railUnions.Clear();
        gears.Clear();
        connections.Clear();
    }

    private Vector2 PositionOf(Vector2Int matrix) => tileStartPosition + new Vector2(matrix.X, -matrix.Y) * CellSize;
}
