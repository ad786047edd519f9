namespace Orbvale.Game;

/// <summary>Carries the blocks on a row of cells, with their covers, one cell on; the last cell's go to the first.</summary>
public static class Carousel
{
    /// <param name="cells">In the order of travel.</param>
    /// <param name="wrap">The heading with which blocks re-enter an open track; NONE when the ends are neighbours.</param>
    public static void Advance(IReadOnlyList<GameTile> cells, EDirection wrap = EDirection.NONE)
    {
        var blocks = cells.Select(cell => cell.NormalBlock).ToArray();
        var covers = cells.Select(cell => cell.GetTopBlockOrNull()).ToArray();

        // A block in mid-move would refuse the step, and the one behind it would take its cell. So all wait for it.
        if (cells.Count < 2 || blocks.Concat(covers).Any(block => block is { IsMoving: true }))
            return;

        foreach (var block in blocks.Concat(covers))
            block?.Tile?.RemoveBlock(block);

        for (int i = 0; i < cells.Count; i++)
        {
            var target = cells[(i + 1) % cells.Count];
            if (wrap != EDirection.NONE && i == cells.Count - 1)
            {
                // The cover goes first: a passage is refused once the far cell has its block.
                covers[i]?.EnterTunnel(target, wrap, wrap);
                blocks[i]?.EnterTunnel(target, wrap, wrap);
            }
            else
            {
                blocks[i]?.Drop(target);
                covers[i]?.Move(target);
            }
        }
    }
}
