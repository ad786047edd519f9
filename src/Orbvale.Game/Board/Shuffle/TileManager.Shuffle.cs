namespace Orbvale.Game;

public sealed partial class TileManager
{
    private const int MaxDeals = 1001;
    private const float ShuffleNoticeSeconds = 0.6f;
    private const float ShufflePauseSeconds = 0.3f;

    public bool ShuffleOn { get; private set; }

    /// <summary>
    /// The last shuffle found no deal with a move and has shown the fail result. The stage is lost, even if an item that lands
    /// on the board before the shuffle is over offers a move.
    /// </summary>
    public bool ShuffleGaveUp { get; private set; }

    /// <summary>Deals the window's plain blocks anew before the player's eyes. The stage is lost if no deal has a move.</summary>
    public void SetShuffleTile()
    {
        if (!ShuffleOn)
            StartRoutine(Shuffle());
    }

    private IEnumerator<Wait> Shuffle()
    {
        ShuffleOn = true;
        ShuffleGaveUp = false;
        yield return Wait.Seconds(ShuffleNoticeSeconds);

        var before = LooseBlocks();
        if (!TryDeal(before, out var after))
        {
            ShuffleGaveUp = true;
            StageManager.Instance.GameOver();
        }

        Seat(before);
        yield return Wait.Seconds(ShufflePauseSeconds);

        foreach (var (block, cell) in after)
            block.MoveShuffle(cell);
        yield return Wait.Until(BlockManager.Instance.IsMovingEnd);

        Seat(after);
        ShuffleOn = false;
    }

    private void DealSilently()
    {
        TryDeal(LooseBlocks(), out var deal);
        foreach (var (block, _) in deal)
            block.SetTilePosition();
    }

    /// <summary>The window's plain blocks that nothing holds, each with its cell.</summary>
    private List<(GameBlock Block, GameTile Cell)> LooseBlocks() =>
    [
        .. Tiles
            .Where(cell => IsPreViewTile(cell) && cell.NormalBlock?.ID == EID.NORMAL)
            .Where(cell => cell.IsSwapAble(EDirection.NONE) && cell.IsPopAble())
            .Select(cell => (cell.NormalBlock!, cell)),
    ];

    /// <summary>Seats the blocks at random until there is a move but no match. The last deal stands, good or not.</summary>
    private bool TryDeal(List<(GameBlock Block, GameTile Cell)> seats, out List<(GameBlock Block, GameTile Cell)> deal)
    {
        deal = [];
        for (int attempt = 0; attempt < MaxDeals; attempt++)
        {
            deal.Clear();
            var free = seats.ConvertAll(seat => seat.Cell);
            foreach (var (block, _) in seats)
            {
                int index = Rng.Range(0, free.Count);
                deal.Add((block, free[index]));
                free.RemoveAt(index);
            }

            Seat(deal);
            if (!BlockManager.Instance.HasMatch() && IsAbleToMatchWhenSwap())
                return true;
        }

        return false;
    }

    private static void Seat(List<(GameBlock Block, GameTile Cell)> seats)
    {
        foreach (var (block, cell) in seats)
            block.SetTile(cell);
    }
}
