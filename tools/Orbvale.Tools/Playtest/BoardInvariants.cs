namespace Orbvale.Tools.Playtest;

/// <summary>What must be true of every board that waits for a move.</summary>
public static class BoardInvariants
{
    /// <summary>The counters that hold up the turn, for a report.</summary>
    public static string Counters =>
        $"animations {AnimationManager.AnimCount}, lightning {AnimationManager.RainbowCount}, fish {AnimationManager.AutoTargetBombCount}";

    /// <summary>The first broken one on the current board, in words, or null.</summary>
    public static string? FaultOrNull() => CounterFault() ?? PlacementFault() ?? MatchFault();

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
