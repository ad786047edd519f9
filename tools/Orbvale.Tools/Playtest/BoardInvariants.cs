using System.Runtime.CompilerServices;

namespace Orbvale.Tools.Playtest;

/// <summary>What must be true of every board that waits for a move.</summary>
public static class BoardInvariants
{
    private static readonly ConditionalWeakTable<TileManager, List<GameTile>> Starved = [];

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
    /// An empty cell that a block next to it could still fill by the rules of a fall or a slide, or that a start cell feeds
    /// only past a cut in a circle of falls, in words, or null. A resting board has none: a hole that nothing closes looks like
    /// a fault to the player.
    /// </summary>
    public static string? HoleOrNull()
    {
        foreach (var from in TileManager.Instance.Tiles)
        {
            // Blocks on no chain never move, and a cell that holds its block keeps it.
            if (!from.IsOnChain || from.NormalBlock is not { } block || !from.IsDropAble(EDirection.NONE))
                continue;

            foreach (var (target, how) in WaysOut(from))
            {
                if (target is { NormalBlock: null } && target.IsDroppedAble())
                    return $"the {target} stays empty, and {block} could {how} into it";
            }
        }

        foreach (var cell in Starved.GetValue(TileManager.Instance, board => FedOnlyPastCuts(board)))
        {
            if (cell is { NormalBlock: null } && cell.IsDroppedAble())
                return $"the {cell} stays empty: a start cell feeds it, but only by a way that a circle of falls is cut across";
        }

        return null;
    }

    /// <summary>
    /// The cells that a start cell feeds by the steps that blocks may take, but not by those that the cuts in circles of falls
    /// leave. A cut elsewhere in the circle would have fed them. A board's cells and cuts never change, so this is asked once.
    /// </summary>
    private static List<GameTile> FedOnlyPastCuts(TileManager board)
    {
        var all = Fed(board, pastCuts: false);
        all.ExceptWith(Fed(board, pastCuts: true));
        return [.. all];
    }

    private static HashSet<GameTile> Fed(TileManager board, bool pastCuts)
    {
        HashSet<GameTile> fed = [.. board.startTiles];
        var pending = new Queue<GameTile>(fed);
        while (pending.TryDequeue(out var cell))
        {
            foreach (var next in Steps(cell, pastCuts).Where(fed.Add))
                pending.Enqueue(next);
        }

        return fed;
    }

    /// <summary>Every cell that a block may ever step into from the cell, whatever the board holds; with or without the cuts.</summary>
    private static IEnumerable<GameTile> Steps(GameTile from, bool pastCuts)
    {
        if (!from.IsOnChain || !from.IsField)
            yield break;

        bool falls = from.ExitTile != null || (from.DropDirection != EDirection.NONE && !from.HasWall(from.DropDirection));
        if (falls && !(pastCuts && from.IsDeadEnd) && from.LandingOrNull(from.DropDirection) is { } landing && TakesBlocks(landing))
            yield return landing;
        if (from.ExitTile != null)
            yield break;

        foreach (var scan in (EDirection[])[EDirection.LEFT, EDirection.RIGHT])
        {
            var (slide, side) = from.SlideOf(scan);
            if (from.GetConnectTileOrNull(slide) is { } target && TakesBlocks(target) && from.IsCornerOpen(target, side)
                && !(pastCuts && from.IsSlideBarred(target)))
            {
                yield return target;
            }
        }

        static bool TakesBlocks(GameTile cell) => cell.TileKind is ETileKind.NORMAL or ETileKind.END;
    }

    /// <summary>Where a block could go from the cell: on along its gravity, or down a diagonal past the cell ahead.</summary>
    private static IEnumerable<(GameTile? Target, string How)> WaysOut(GameTile from)
    {
        // An end cell is where blocks rest; a cut in a circle of falls lets none go on (see the drop chains).
        if (from.TileKind != ETileKind.END && !from.IsDeadEnd && (from.DropDirection != EDirection.NONE || from.ExitTile != null)
            && from.IsDropAble(from.DropDirection))
        {
            yield return (from.LandingOrNull(from.DropDirection), from.ExitTile == null ? "fall" : "go through the tunnel");
        }

        if (from.ExitTile != null)
            yield break;
        foreach (var scan in (EDirection[])[EDirection.LEFT, EDirection.RIGHT])
        {
            var slide = from.SlideOf(scan).Slide;
            if (from.GetConnectTileOrNull(slide) is { TileKind: not ETileKind.START } target && !from.IsSlideBarred(target)
                && !IsCornerClosed(from, slide))
            {
                yield return (target, $"slide {slide}");
            }
        }
    }

    /// <summary>A diagonal step is closed when walls bar both ways round its corner; a straight one, by a wall.</summary>
    private static bool IsCornerClosed(GameTile from, EDirection step)
    {
        var (dx, dy) = (step.Step().X, step.Step().Y);
        var across = dx < 0 ? EDirection.LEFT : EDirection.RIGHT;
        var along = dy < 0 ? EDirection.UP : EDirection.DOWN;
        if (dx == 0 || dy == 0)
            return from.HasWall(dx == 0 ? along : across);

        bool byAcross = from.HasWall(across) || from.GetConnectTileOrNull(across)?.HasWall(along) == true;
        bool byAlong = from.HasWall(along) || from.GetConnectTileOrNull(along)?.HasWall(across) == true;
        return byAcross && byAlong;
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
