namespace Orbvale.Game;

/// <summary>Changes to the board that are no pops: they score nothing and count toward no goal.</summary>
public static class ObstaclePlacement
{
    public static GameBlock? Put(EID id, int hp, GameTile cell) => Put(new BlockInfo(id, EColor.NONE, hp, 0), cell);

    /// <summary>Makes a block on the cell, in place of whatever holds its layer.</summary>
    public static GameBlock? Put(BlockInfo info, GameTile cell)
    {
        var row = DataContainer.Instance.GetObstacleDataOrNULL(info.ID);
        if (cell.GetBlockOrNULL(row?.depth ?? EDepth.NORMAL) is { } occupant)
            Discard(occupant);
        return BlockManager.Instance.PlaceBlock(cell, info.ID, info.color, info.HP, info.ETC);
    }

    public static void Discard(GameBlock block)
    {
        block.Tile?.RemoveBlock(block);
        block.Clear();
    }
}
