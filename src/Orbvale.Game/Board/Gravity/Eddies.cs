namespace Orbvale.Game;

/// <summary>
/// Blocks fall, pass ladders and tunnels, and slide from cell to cell. Where those steps close a circle, as where gravities
/// meet, a ladder points back or a tunnel leads upstream, blocks could go round it for ever. This is the one place that cuts
/// such circles, on every board, so that every block comes to rest within as many steps as the board has cells.
/// </summary>
/// <remarks>
/// The steps are walked depth first from the start cells, and a step back onto the way that led there is the one cut. So each
/// circle is cut just before the cell where supply first comes into it, and every cell that a start cell feeds is still fed.
/// Circles that no start cell feeds are walked afterwards and cut anywhere: nothing could fill them again.
/// </remarks>
internal sealed class Eddies
{
    private static readonly EDirection[] Scans = [EDirection.LEFT, EDirection.RIGHT];

    private readonly HashSet<GameTile> walked = [];

    /// <summary>The cells on the way from the root of the walk to where it is now.</summary>
    private readonly HashSet<GameTile> onTheWay = [];

    private Eddies()
    {
    }

    /// <summary>Call it once the drop chains are known.</summary>
    public static void Close(List<GameTile> tiles, List<GameTile> starts)
    {
        var eddies = new Eddies();
        foreach (var cell in starts.Concat(tiles))
            eddies.Walk(cell);
    }

    /// <summary>
    /// Where a block falls from the cell, through its tunnel or past ladders, or null where nothing falls on: from a cell on
    /// no chain, whose blocks never move, past a wall, against no gravity, or into a cell that takes no falling block. A cut
    /// is not asked about.
    /// </summary>
    public static GameTile? FallOrNull(GameTile cell)
    {
        if (!cell.IsOnChain || !cell.IsField)
            return null;
        if (cell.ExitTile == null && (cell.DropDirection == EDirection.NONE || cell.HasWall(cell.DropDirection)))
            return null;

        return cell.LandingOrNull(cell.DropDirection) is { } landing && TakesBlocks(landing) ? landing : null;
    }

    /// <summary>Every step that a block may ever take from the cell: its fall first, then its slides, those within its gravity
    /// before those across a border.</summary>
    private static IEnumerable<(GameTile Target, bool IsSlide)> StepsFrom(GameTile cell)
    {
        if (!cell.IsOnChain || !cell.IsField)
            yield break;

        if (FallOrNull(cell) is { } fall)
            yield return (fall, false);
        if (cell.ExitTile != null)
            yield break;

        var slides =
            from scan in Scans
            let way = cell.SlideOf(scan)
            let target = cell.GetConnectTileOrNull(way.Slide)
            where target != null && TakesBlocks(target) && cell.IsCornerOpen(target, way.Side)
            orderby target.DropDirection != cell.DropDirection
            select target;
        foreach (var target in slides)
            yield return (target, true);
    }

    private static bool TakesBlocks(GameTile cell) => cell.TileKind is ETileKind.NORMAL or ETileKind.END;

    private static void Cut(GameTile cell, GameTile target, bool isSlide)
    {
        if (isSlide)
            cell.BarredSlides.Add(target);
        else
            cell.IsDeadEnd = true;
    }

    private void Walk(GameTile root)
    {
        if (!Enter(root))
            return;

        var way = new Stack<(GameTile Cell, IEnumerator<(GameTile Target, bool IsSlide)> Steps)>();
        way.Push((root, StepsFrom(root).GetEnumerator()));
        while (way.TryPeek(out var top))
        {
            if (!top.Steps.MoveNext())
            {
                onTheWay.Remove(top.Cell);
                way.Pop().Steps.Dispose();
                continue;
            }

            var (target, isSlide) = top.Steps.Current;
            if (onTheWay.Contains(target))
                Cut(top.Cell, target, isSlide);
            else if (Enter(target))
                way.Push((target, StepsFrom(target).GetEnumerator()));
        }
    }

    private bool Enter(GameTile cell)
    {
        if (!walked.Add(cell))
            return false;

        onTheWay.Add(cell);
        return true;
    }
}
