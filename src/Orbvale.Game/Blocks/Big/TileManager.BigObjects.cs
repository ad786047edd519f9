namespace Orbvale.Game;

// The multi-cell objects on the board.
public sealed partial class TileManager
{
    /// <summary>Each object with its cell blocks, the left-top one first.</summary>
    private readonly Dictionary<BigObject, List<GameBlock>> bigObjectDictionary = [];

    private readonly List<Tablet> tablets = [];

    public void BigSidePop(GameBlock block, EColor color, EDirection direction)
    {
        if (block.Tile is { } cell)
            OwnerOrNull(block)?.SidePop(color, direction, cell.Matrix);
    }

    public void BigBombPop(GameBlock block)
    {
        if (block.Tile is { } cell)
            OwnerOrNull(block)?.BombPop(cell.Matrix);
    }

    public GameBlock? GetLeftTopBlockInBigObjOrNull(BigObject bigObj) =>
        bigObjectDictionary.GetValueOrDefault(bigObj)?.FirstOrDefault();

    /// <summary>Takes the object and its cell blocks off the board.</summary>
    public void BigClear(BigObject bigObj)
    {
        if (!bigObjectDictionary.Remove(bigObj, out var cellBlocks))
            return;

        foreach (var block in cellBlocks)
            ObstaclePlacement.Discard(block);
        bigObj.Node.Destroy();
    }

    public void TabletClear(Tablet tablet) => tablets.Remove(tablet);

    /// <summary>False while a padlock is still falling or a chain still bursting, for either will leave holes to fill.</summary>
    public bool CheckEndBigAnim()
    {
        foreach (var bigObj in bigObjectDictionary.Keys)
        {
            if (!bigObj.IsEndAnim)
                return false;
        }

        return !connections.Exists(static link => link.IsFuseBurning);
    }

    private void PlaceBigObject(StageObject item, GameTile cell)
    {
        if (BlockManager.GetBigObject(item.ID) is not { } bigObj)
            return;

        BoardPiece.Pin(bigObj.Node, cell, item.Size);
        bigObj.Setting(item.Color, item.Cell, item.Size);
        bigObjectDictionary[bigObj] =
            [.. bigObj.Cells().Select(at => PlaceBlock(item.ToBlockInfo(), tileDictionary[at])).OfType<GameBlock>()];

        if (bigObj is Gear gear)
        {
            SetUpGear(gear, item);
        }
        else if (bigObj is Tablet tablet)
        {
            tablet.Show(kind: item.HP, turn: item.ETC);
            tablets.Add(tablet);
        }
    }

    private BigObject? OwnerOrNull(GameBlock block) =>
        bigObjectDictionary.LastOrDefault(entry => entry.Value.Contains(block)).Key;
}
