namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>The best move in the window, or null when the board has none. The board is left as it was.</summary>
    public HintInfo? HintCheck()
    {
        List<HintInfo> moves = [];
        foreach (var block in blockList)
        {
            if (IsInWindow(block) && block.Tile!.IsSwapAble(EDirection.NONE))
                new HintSearch(block, moves).Run();
        }

        // The search goes by patterns, and covers or walls can spoil one. Such a hint would keep a dead board unshuffled.
        while (HintRanking.Best(moves) is { } best)
        {
            if (IsPlayable(best))
                return best;
            moves.RemoveAll(move => move.moveBlock == best.moveBlock && move.moveBlockDirection == best.moveBlockDirection);
        }

        return null;
    }

    private bool IsPlayable(HintInfo hint)
    {
        var from = hint.moveBlock.Tile!;
        if (from.GetSwapPartnerOrNull(hint.moveBlockDirection) is not { NormalBlock: { } displaced } to)
            return false;
        if (Combinations.Of(hint.moveBlock.ID, displaced.ID) != ECombine.NONE)
            return true;

        List<List<GameBlock>> groups = [];
        hint.moveBlock.SetTile(to);
        displaced.SetTile(from);
        new MatchFinder(wholeBoard: false).Find(blockList, groups);
        hint.moveBlock.SetTile(from);
        displaced.SetTile(to);
        return groups.Count > 0;
    }
}
