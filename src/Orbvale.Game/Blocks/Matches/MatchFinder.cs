namespace Orbvale.Game;

/// <summary>Finds the groups of settled blocks of one colour that hold a run of three or a square of four.</summary>
/// <param name="wholeBoard">Whether to look beyond the window that is being played.</param>
internal readonly struct MatchFinder(bool wholeBoard)
{
    private const int ShortestRun = 3;

    /// <summary>Adds the groups to the list, in the order of their first blocks.</summary>
    public void Find(List<GameBlock> blocks, List<List<GameBlock>> groups)
    {
        if (!AnyLinedUp(blocks))
            return;

        HashSet<GameBlock> taken = [];
        foreach (var seed in blocks)
        {
            if (taken.Contains(seed) || !CanStartGroup(seed))
                continue;
            var group = Flood(seed, taken);
            if (group.Count >= ShortestRun && (HasSquare(group) || HasRun(group)))
                groups.Add(group);
        }
    }

    /// <summary>A first look at colours alone. The test runs on most frames of a cascade, and nearly always ends here.</summary>
    private static bool AnyLinedUp(List<GameBlock> blocks)
    {
        foreach (var block in blocks)
        {
            if (block.Color == EColor.NONE || block.IsDropMoving || block.Tile == null)
                continue;
            GameBlock? right = Twin(block, EDirection.RIGHT), below = Twin(block, EDirection.DOWN);
            if (Twin(right, EDirection.RIGHT) != null || Twin(below, EDirection.DOWN) != null)
                return true;
            if (right != null && below != null && Twin(block, EDirection.DOWN_RIGHT) != null)
                return true;
        }

        return false;

        static GameBlock? Twin(GameBlock? block, EDirection direction) =>
            block?.Tile?.GetConnectTileOrNull(direction)?.NormalBlock is { IsDropMoving: false } next && next.Color == block.Color
                ? next
                : null;
    }

    private static bool HasSquare(List<GameBlock> group)
    {
        foreach (var corner in group)
        {
            if (Holds(corner, EDirection.DOWN) && Holds(corner, EDirection.RIGHT) && Holds(corner, EDirection.DOWN_RIGHT))
                return true;
        }

        return false;

        bool Holds(GameBlock corner, EDirection direction) =>
            corner.Tile?.GetConnectTileOrNull(direction)?.NormalBlock is { } block && group.Contains(block);
    }

    /// <summary>Colourless objects never match: a group of them could be found for ever, since nothing pops it.</summary>
    private bool CanStartGroup(GameBlock block) =>
        block.Color != EColor.NONE && !block.IsCombine && PopAbleBlockOn(block.Tile) == block
        && !block.IsDropAbleMaybe() && !block.IsAboutToFall();

    private List<GameBlock> Flood(GameBlock seed, HashSet<GameBlock> taken)
    {
        List<GameBlock> group = [seed];
        taken.Add(seed);
        for (int i = 0; i < group.Count; i++)
        {
            foreach (var side in Directions.Sides)
            {
                if (Next(group[i], side) is not { IsCombine: false } next)
                    continue;
                if (next.IsDropAbleMaybe())
                    break;
                if (next.Color == seed.Color && !next.IsAboutToFall() && taken.Add(next))
                    group.Add(next);
            }
        }

        return group;
    }

    /// <summary>
    /// False also when a block that is met on the way has yet to fall: the group may still grow into a better one.
    /// </summary>
    private bool HasRun(List<GameBlock> group)
    {
        foreach (var side in Directions.Sides)
        {
            bool found = false;
            foreach (var member in group)
            {
                if (RunLength(member, side) is not { } length)
                    return false;
                found |= length >= ShortestRun;
            }

            if (found)
                return true;
        }

        return false;
    }

    /// <summary>Null when the run meets a block that has yet to fall.</summary>
    private int? RunLength(GameBlock start, EDirection side)
    {
        int length = 1;
        for (var next = Next(start, side); next != null; next = Next(next, side), length++)
        {
            if (next.IsDropAbleMaybe())
                return null;
            if (next.Color != start.Color || next.IsAboutToFall())
                break;
        }

        return length;
    }

    private GameBlock? Next(GameBlock block, EDirection side) => PopAbleBlockOn(block.Tile?.GetConnectTileOrNull(side));

    private GameBlock? PopAbleBlockOn(GameTile? tile) =>
        tile != null && tile.IsPopAble() && (wholeBoard || TileManager.Instance.IsPreViewTile(tile)) ? tile.NormalBlock : null;
}
