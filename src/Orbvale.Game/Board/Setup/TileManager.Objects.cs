/*
 * Fills a board whose cells already exist. SettingBlock first hands each of the stage's objects
 * that fits to Place, which sorts it by kind into cell flags, walls, tunnels, rails, big objects
 * or blocks, and then gives the field cells still empty a plain block. Only after that does it
 * count obstacles and join rails and connections, since these need everything in place. The cells
 * it returns tell the later recolouring which blocks to leave alone.
 */
namespace Orbvale.Game;

public sealed partial class TileManager
{
    /// <summary>Places the stage's objects and fills the rest with plain blocks.</summary>
    /// <returns>The cells whose colour the stage has fixed.</returns>
    private HashSet<Vector2Int> SettingBlock(StageMapData map)
    {
        HashSet<Vector2Int> fixedCells = [], blankCells = [];
        foreach (var item in map.Objects())
        {
            if (!Fits(item))
            {
                Log.Warning($"{item} is not on the board, and is left out.");
                continue;
            }

            Place(item, tileDictionary[item.Cell]);
            // Such a cell may have an empty normal layer on purpose; without this entry the second
            // pass would put a plain block there.
            if (item.ID is EID.BLANK or EID.RELIC_IN_INVISIBLE_BOX)
                blankCells.Add(item.Cell);
            else if (IsColourable(item.ID) && item.Color != EColor.NONE)
                fixedCells.Add(item.Cell);
        }

        // Runs after all objects, so a plain block never takes a cell that an object further down
        // the list would need.
        foreach (var cell in Tiles)
        {
            if (cell is { IsField: true, NormalBlock: null } && !blankCells.Contains(cell.Matrix))
                PlaceBlock(new BlockInfo(EID.NORMAL, DrawPlainColor(), 1, 0), cell);
        }

        // Sums hit points, not blocks: two lava blocks with 2 and 1 count as 3.
        ObstacleLogic.LavaCount = BlockManager.Instance.GetBlocksToUseID(EID.LAVA).Sum(block => block.HP);
        ObstacleLogic.BandageCount = BlockManager.Instance.GetBlocksToUseID(EID.BANDAGE).Sum(block => block.HP);
        SetRailUnion();
        SetConnectionUnions();
        return fixedCells;
    }

    /// <summary>
    /// The last cell covered is the first plus the size minus one, so a two by two object at (7, 7)
    /// ends at (8, 8) and just fits nine by nine. A tunnel's partner is checked too, because Place
    /// looks it up in the dictionary without a test.
    /// </summary>
    private bool Fits(StageObject item) =>
        size.Contains(item.Cell) && size.Contains(item.Cell + item.Size - new Vector2Int(1, 1))
        && (item.ID is not (EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT) || size.Contains(item.TunnelPartner));

    private void Place(StageObject item, GameTile cell)
    {
        switch (item.ID)
        {
            case EID.BLANK:
                break;
            case EID.SPECIAL_TILE:
                (cell.IsSpecialTile, cell.SpecialTileValue) = (true, item.ETC);
                BoardTemplates.AddDispenser(cell, BlockManager.Instance.GetBlockSprite(item.ID, EColor.NONE, item.HP));
                break;
            case EID.TARGET_RELIC:
                MakeRelicTarget(cell);
                break;
            case EID.BARRICADE:
                PlaceWall(cell, item.IsTopWall);
                break;
            case EID.TUNNEL_ENTRANCE:
                // Each end stores only its own link to the other, so a tunnel works both ways only
                // when the stage lists both objects.
                cell.SetExitTunnel(tileDictionary[item.TunnelPartner]);
                tunnels.Add(BoardTemplates.AddTunnelEntrance(cell));
                break;
            case EID.TUNNEL_EXIT:
                cell.SetEntranceTunnel(tileDictionary[item.TunnelPartner]);
                tunnels.Add(BoardTemplates.AddTunnelExit(cell));
                break;
            case EID.RAIL:
                PlaceRail(item, cell);
                break;
            case EID.CONNECTION:
                PlaceConnection(item, cell);
                break;
            case EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION or EID.GEAR or EID.TABLET:
                PlaceBigObject(item, cell);
                break;
            default:
                // The copy made by "with" carries the drawn colour, so the map's own object keeps
                // its blank one for the test in SettingBlock.
                PlaceBlock((item with { Color = StartingColor(item) }).ToBlockInfo(), cell);
                break;
        }
    }

    /// <summary>
    /// A wall listed twice gets one picture, as the dictionary is asked first. The flags are only
    /// ever switched on, so a cell can have a top and a left wall in either order.
    /// </summary>
    private void PlaceWall(GameTile cell, bool onTop)
    {
        var walls = onTop ? barricadesHorizontalObjs : barricadesVerticalObjs;
        if (!walls.ContainsKey(cell.Matrix))
            walls.Add(cell.Matrix, BoardTemplates.AddWall(cell, onTop));
        cell.HasTopWall |= onTop;
        cell.HasLeftWall |= !onTop;
    }

    /// <summary>Puts a block on the cell. An earlier one in its layer leaves its chain or object, for good.</summary>
    private GameBlock? PlaceBlock(BlockInfo info, GameTile cell)
    {
        // A kind without obstacle data counts as part of the normal layer and replaces what lies
        // there.
        var depth = DataContainer.Instance.GetObstacleDataOrNULL(info.ID)?.depth ?? EDepth.NORMAL;
        if (cell.GetBlockOrNULL(depth) is { } replaced)
        {
            foreach (var cellBlocks in bigObjectDictionary.Values)
                cellBlocks.Remove(replaced);
            connections.RemoveAll(link => link == replaced);
            ObstaclePlacement.Discard(replaced);
        }

        return BlockManager.Instance.PlaceBlock(cell, info.ID, info.color, info.HP, info.ETC);
    }

    /// <summary>Whether the kind takes one of the stage's colours when it is placed without one.</summary>
    public static bool IsColourable(EID id) =>
        id is EID.NORMAL or EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X or EID.CHAMELEON;

    private static EColor StartingColor(StageObject item)
    {
        if (IsDropRelic(item.ID))
            return EColor.NONE;

        return IsColourable(item.ID) && item.Color == EColor.NONE ? RandomStageColor() : item.Color;
    }

    /// <summary>
    /// Relies on the stage's colours being the first values of EColor: a count of 4 draws 0 to 3.
    /// </summary>
    private static EColor RandomStageColor() => (EColor)Rng.Range(0, StageManager.Instance.GetBlockColorCount());

    /// <summary>The validator sees to it that every spawn table can yield a plain block.</summary>
    private static EColor DrawPlainColor()
    {
        // Items drawn from the table are thrown away until a plain block comes up; only its colour
        // is used.
        while (true)
        {
            if (DrawBlock() is { ID: EID.NORMAL } plain)
                return plain.color;
        }
    }

    private static BlockInfo DrawBlock() =>
        StageManager.Instance.GetBlockInfo() ?? throw new InvalidOperationException("The stage has no spawn table.");
}
