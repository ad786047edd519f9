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
