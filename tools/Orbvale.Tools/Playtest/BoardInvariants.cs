namespace Orbvale.Tools.Playtest;

/// <summary>What must be true of every board that waits for a move.</summary>
public static class BoardInvariants
{
    private static string Counters =>
        $"animations {AnimationManager.AnimCount}, lightning {AnimationManager.RainbowCount}, "
        + $"fish {AnimationManager.AutoTargetBombCount}";

    /// <summary>The first broken one on the current board, in words, or null.</summary>
    public static string? FaultOrNull() => CounterFault() ?? PlacementFault() ?? MatchFault();

    /// <summary>All that keeps the current board from coming to rest, in words.</summary>
    public static string DescribeUnrest()
    {
        var (board, blocks) = (TileManager.Instance, BlockManager.Instance);
        var restless = blocks.Blocks.Where(block => block.IsMoving || block.IsDropMoving || block.IsDropped).Take(3);
        (bool Holds, string Text)[] causes =
        [
            (true, LogicManager.Instance.GetStateName() ?? "no state"),
            (CounterFault() != null, Counters),
            (StageManager.Instance.VictoryLogicShow, "the clear sequence"),
            (StageManager.CollectAnimCount != 0, "goal icons"),
            (CameraWork.IsMoving, "the camera"),
            (board.IsBombing(), "a blast"),
            (board.IsAbleToCreateBlock(), "a free start cell"),
            (!board.CheckEndBigAnim(), "a big object"),
            (!blocks.IsEndObstacleActive, "the obstacle turn"),
            (blocks.HasMatch(), "a match"),
        ];
        var found = causes.Where(cause => cause.Holds).Select(cause => cause.Text);
        return string.Join("; ", found.Concat(restless.Select(block => $"{block}")));
    }

    /// <summary>
    /// An empty cell that the board ought to have filled, in words, or null: one that a start cell feeds now, or one that a block
    /// beside it could step into without going round a circle. A resting board has none: a hole that nothing closes looks like
    /// a fault to the player.
    /// </summary>
    /// <remarks>
    /// It is judged afresh at every rest from what stands on the cells, by the steps that the rules give a block, and never from
    /// the cuts that the game makes in circles of falls: it checks them. What it excuses is a gap that no start cell feeds now,
    /// as in a circle walled off from its supply or one that an obstacle shuts off, and that only a step round such a circle
    /// could fill. Blocks in a circle with no supply have to stop somewhere.
    /// </remarks>
    public static string? HoleOrNull()
    {
        var board = TileManager.Instance;
        var fed = Reached(board.startTiles.Where(PassesBlocks));
        if (board.Tiles.FirstOrDefault(cell => fed.Contains(cell) && IsGap(cell)) is { } starved)
            return $"the {starved} stays empty, though a start cell feeds it now";

        foreach (var from in board.Tiles)
        {
            if (from.NormalBlock is not { } block || !PassesBlocks(from))
                continue;

            foreach (var (target, how) in StepsFrom(from))
            {
                if (IsGap(target) && !Reached([target]).Contains(from))
                    return $"the {target} stays empty, and {block} could {how} into it";
            }
        }

        return null;
    }

    /// <summary>Every cell that blocks from the given cells reach now, step after step through cells that let them pass.</summary>
    private static HashSet<GameTile> Reached(IEnumerable<GameTile> sources)
    {
        HashSet<GameTile> reached = [.. sources];
        var pending = new Queue<GameTile>(reached);
        while (pending.TryDequeue(out var cell))
        {
            if (!PassesBlocks(cell))
                continue;
            foreach (var (next, _) in StepsFrom(cell))
            {
                if (reached.Add(next))
                    pending.Enqueue(next);
            }
        }

        return reached;
    }

    /// <summary>
    /// Whether a block may come through the cell now: nothing on it holds its block or stops a falling one, as a box, a jail,
    /// ice, an empty box or lava does, and its block, if it has one, may fall.
    /// </summary>
    private static bool PassesBlocks(GameTile cell) =>
        cell.blocks.TrueForAll(block => block.Property.moveProperty.AnotherDrop)
        && cell.NormalBlock is null or { Property.moveProperty.Drop: true };

    private static bool IsGap(GameTile cell) => cell.NormalBlock == null && TakesBlocks(cell) && PassesBlocks(cell);

    private static bool TakesBlocks(GameTile cell) => cell.TileKind is ETileKind.NORMAL or ETileKind.END;

    /// <summary>
    /// Every step that the rules let a block take from the cell, whatever stands on the board: its fall, through its tunnel or
    /// past ladders, unless a wall stops it, and its slides. Blocks on no chain never move; they rest on an end cell, though
    /// they may slide out of it; and a tunnel entrance only lets them through the tunnel.
    /// </summary>
    private static IEnumerable<(GameTile Target, string How)> StepsFrom(GameTile from)
    {
        if (!from.IsOnChain || !from.IsField)
            yield break;

        bool falls = from.ExitTile != null || (from.DropDirection != EDirection.NONE && !from.HasWall(from.DropDirection));
        if (falls && from.TileKind != ETileKind.END && from.LandingOrNull(from.DropDirection) is { } landing && TakesBlocks(landing))
            yield return (landing, from.ExitTile == null ? "fall" : "go through the tunnel");
        if (from.ExitTile != null)
            yield break;

        foreach (var scan in (EDirection[])[EDirection.LEFT, EDirection.RIGHT])
        {
            var (slide, side) = from.SlideOf(scan);
            if (slide != EDirection.NONE && from.GetConnectTileOrNull(slide) is { } target && TakesBlocks(target)
                && from.IsCornerOpen(target, side))
            {
                yield return (target, $"slide {slide}");
            }
        }
    }

    private static string? CounterFault() =>
        (AnimationManager.AnimCount, AnimationManager.RainbowCount, AnimationManager.AutoTargetBombCount) == (0, 0, 0)
            ? null
            : $"a counter is not 0: {Counters}";

    private static string? PlacementFault()
    {
        HashSet<GameBlock> unplaced = [.. BlockManager.Instance.Blocks];
        foreach (var tile in TileManager.Instance.Tiles)
        {
            foreach (var block in tile.blocks)
            {
                if (block.Tile != tile || !unplaced.Remove(block))
                    return $"the {tile} holds {block}, which is not its own, or not in play";
            }
        }

        return unplaced.Count == 0 ? null : $"{unplaced.First()} stands on no cell";
    }

    private static string? MatchFault() => BlockManager.Instance.HasMatch() ? "a match was left on the board" : null;
}
