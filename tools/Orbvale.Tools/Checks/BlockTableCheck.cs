namespace Orbvale.Tools.Checks;

/// <summary>
/// The two rows of the block table that play wrong without a sound. A block that never pops by colour but lets its cell
/// be matched makes, with two of its kind, a group that never pops; and a floor or marker that does not let the piece
/// above it fall, swap and pop holds that piece for good.
/// </summary>
public sealed class BlockTableCheck : IContentCheck
{
    public IEnumerable<Finding> Run(Assets assets)
    {
        foreach (var (id, row) in GameTables.Shared(assets.Content).Blocks)
        {
            var (moves, pops) = (row.moveProperty, row.popProperty);
            if (row.depth == EDepth.NORMAL && !pops.ColorPop && pops.AnotherPop)
                yield return new Finding(GameTables.BlockFile, $"{id} does not pop by colour, so it needs AnotherPop off");
            if (row.depth is not (EDepth.NORMAL or EDepth.TOP) && !(moves.AnotherDrop && moves.AnotherSwap && pops.AnotherPop))
                yield return new Finding(GameTables.BlockFile, $"{id} lies with a piece, so it needs AnotherDrop, AnotherSwap and AnotherPop on");
        }
    }
}
