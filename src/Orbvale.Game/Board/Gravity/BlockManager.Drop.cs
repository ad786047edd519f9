namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>Whether any block is still falling.</summary>
    public bool IsDropMoving()
    {
        foreach (var block in blockList)
        {
            if (block.IsDropMoving)
                return true;
        }

        return false;
    }

    /// <summary>Ends a drop step, and clears for the next one the blocks that rest behind a block about to fall.</summary>
    public void EndDrop()
    {
        // All marks go first: round a loop of cells, old ones would keep each other alive for ever.
        foreach (var block in blockList)
            block.IsDropped = false;

        // Only a block that a drop step serves can leave: one on no chain stays, and so does one on a cut in a circle of
        // falls. Its cell must not look free to the block behind it or to a slide, which would wait for it for ever.
        foreach (var block in blockList)
        {
            if (block.Tile is { IsOnChain: true, IsDeadEnd: false } cell
                && cell.GetConnectTileOrNull(cell.DropDirection) is { TileKind: not ETileKind.START, IsOnChain: true } ahead)
            {
                block.IsDropped = ahead.CanFall();
            }
        }
    }
}
