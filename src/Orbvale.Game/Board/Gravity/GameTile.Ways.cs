namespace Orbvale.Game;

/// <summary>
/// Where a block may go from the cell, as the board is drawn. The cuts in circles of falls, the planning of a drop step and
/// the step itself all read these, so that they cannot disagree.
/// </summary>
public sealed partial class GameTile
{
    /// <summary>By scan: LEFT first, then RIGHT.</summary>
    private readonly GameTile?[] slideWays = new GameTile?[2];

    /// <summary>
    /// Where the cell's block falls: through its tunnel, or next door and past any ladders. Null where blocks come to rest:
    /// on an end cell, on a cell on no chain, against a wall or no gravity, or where the landing takes no falling block.
    /// Neither a cut nor what stands on the board changes it.
    /// </summary>
    public GameTile? FallWay { get; private set; }

    /// <summary>What <see cref="IsOpen"/> said when the cuts were last drawn.</summary>
    internal bool WasOpen { get; set; }

    /// <summary>
    /// Whether blocks pass through the cell now: nothing on it holds its block or turns a falling one away, as a box, a jail,
    /// ice, lava or a big object does. Only obstacles decide it, never the blocks that fall; on a start cell it says whether
    /// the cell can feed.
    /// </summary>
    public bool IsOpen
    {
        get
        {
            foreach (var block in blocks)
            {
                var (moves, depth) = (block.Property.moveProperty, block.Property.depth);
                if (!moves.AnotherDrop || (depth == EDepth.NORMAL && !moves.Drop))
                    return false;
            }

            return true;
        }
    }

    /// <summary>The cell that the block slides into along the scan's diagonal, where walls leave the corner open; null where
    /// it cannot: from a tunnel's entrance, or into a cell that takes no falling block.</summary>
    /// <param name="scan">LEFT or RIGHT, as seen with the cell's gravity pulling down.</param>
    public GameTile? SlideWay(EDirection scan) => slideWays[scan == EDirection.RIGHT ? 1 : 0];

    /// <summary>Call it once the drop chains are known.</summary>
    internal void LayWays()
    {
        FallWay = FallWayOrNull();
        slideWays[0] = SlideWayOrNull(EDirection.LEFT);
        slideWays[1] = SlideWayOrNull(EDirection.RIGHT);
    }

    private static bool TakesBlocks(GameTile cell) => cell.TileKind is ETileKind.NORMAL or ETileKind.END;

    private GameTile? FallWayOrNull()
    {
        if (!IsOnChain || !IsField || TileKind == ETileKind.END)
            return null;
        if (ExitTile == null && (DropDirection == EDirection.NONE || HasWall(DropDirection)))
            return null;

        return LandingOrNull(DropDirection) is { } landing && TakesBlocks(landing) ? landing : null;
    }

    private GameTile? SlideWayOrNull(EDirection scan)
    {
        if (!IsOnChain || !IsField || ExitTile != null)
            return null;

        var (slide, side) = SlideOf(scan);
        return GetConnectTileOrNull(slide) is { } target && TakesBlocks(target) && IsCornerOpen(target, side) ? target : null;
    }
}
