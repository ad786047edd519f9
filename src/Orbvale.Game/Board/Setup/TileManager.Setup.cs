/*
 * Builds the board in a fixed order, as each step reads what the one before has left. The start
 * position must be known before cells are placed, all cells must exist before they are linked, and
 * blocks need the linked cells. Matches are then recoloured away, and only the settled colours are
 * tested for a move, with a silent deal as the last resort.
 */
namespace Orbvale.Game;

public sealed partial class TileManager
{
    /// <summary>
    /// A match made of fixed colours cannot be recoloured away, so the rounds need an upper limit.
    /// </summary>
    private const int MaxRecolourings = 2700;

    /// <summary>How far a board of one sub-map is lowered, to leave room for the goals above it.</summary>
    private const float SingleMapDrop = 1.2f;

    private static readonly Vector2 FirstCellPosition = new(-3.2f, 3);

    /// <summary>Builds the board of the stage being played, with no ready match and, if it can be had, with a move.</summary>
    public void SettingTile()
    {
        if (CurrentMapOrNull() is not { } map)
            return;

        multimapOrder = map.multimapOrder;
        preViewMap_leftTopTile_matrix = SubMapAt(0).LeftTop;
        tileStartPosition = FirstCellPosition + (IsMultiMap() ? Vector2.Zero : CentringShift(map));

        CreateTiles(map);
        ConnectTile();
        BoardMask.Cover(Tiles);
        var fixedCells = SettingBlock(map);
        ConnectEndToStartTile();
        RecolourMatches(fixedCells);
        if (!IsAbleToMatchWhenSwap())
            DealSilently();

        if (Tiles.Exists(cell => cell.TileKind != ETileKind.VOID && cell.DropDirection != EDirection.DOWN))
            ShowGravity();
    }

    /// <summary>The half cells, right and up, that make up for the void margins of a single sub-map.</summary>
    public static Vector2Int GetTileBalence(StageMapData map)
    {
        const int Last = SubMapCode.Side - 1;
        // Void lines on the right minus those on the left, then top minus bottom. With two void
        // columns on the left only, x is -2: the board moves left by two half cells, one whole
        // cell.
        return new Vector2Int(
            VoidLines((line, i) => new(Last - line, i)) - VoidLines((line, i) => new(line, i)),
            VoidLines((line, i) => new(i, line)) - VoidLines((line, i) => new(i, Last - line)));

        // Counts from the margin inward and stops at the first line with a cell that is not void,
        // so gaps inside the board do not count.
        int VoidLines(Func<int, int, Vector2Int> cellAt) => Enumerable.Range(0, SubMapCode.Side / 2)
            .TakeWhile(line => Enumerable.Range(0, SubMapCode.Side).All(i => map.TileAt(cellAt(line, i)).Kind == ETileKind.VOID))
            .Count();
    }

    private static Vector2 CentringShift(StageMapData map) =>
        GetTileBalence(map).ToVector2() * (CellSize / 2) - new Vector2(0, SingleMapDrop);

    private static StageMapData? CurrentMapOrNull()
    {
        var stage = StageManager.Instance;
        var data = DataContainer.Instance;
        // With no map found, SettingTile returns early and builds nothing.
        return StageManager.IsFeverOn
            ? data.GetBonusMapDataOrNull(stage.BonusStageNumber)
            : data.GetMapDataOrNULL(stage.IsEditorMode ? DataContainer.TEST_MAP_STAGE : StageManager.StageNumber);
    }

    private void CreateTiles(StageMapData map)
    {
        size = map.Size;
        foreach (var matrix in size.Cells())
        {
            var (kind, gravity) = map.TileAt(matrix);
            var cell = BoardTemplates.Cell.Instantiate(Node).Require<GameTile>();
            cell.Node.Position = PositionOf(matrix);
            cell.Setting(matrix, kind, gravity);
            Tiles.Add(cell);
            tileDictionary.Add(matrix, cell);

            if (kind == ETileKind.START)
                startTiles.Add(cell);
            else if (kind == ETileKind.END)
                endTiles.Add(cell);
        }
    }

    private void ConnectTile()
    {
        foreach (var cell in Tiles)
        {
            // Needs UP to be the first direction and NONE to follow the last.
            for (var direction = EDirection.UP; direction < EDirection.NONE; direction++)
            {
                if (GetConnectedTileOrNull(cell.Matrix, direction) is { } neighbour)
                    cell.ConnectTile(neighbour, direction);
            }

            cell.LineSetting();
        }
    }

    private static void RecolourMatches(HashSet<Vector2Int> fixedCells)
    {
        var blocks = BlockManager.Instance;
        // PopCheck must run first in each round, since it finds the matches that the recolouring
        // then works through and clears. A draw may repeat the old colour or bring none, so one
        // match can take several rounds.
        for (int round = 0; round < MaxRecolourings && blocks.PopCheck(true); round++)
            blocks.ChangeColorToMapSetting(fixedCells);
    }
}
