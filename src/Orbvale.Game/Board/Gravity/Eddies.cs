namespace Orbvale.Game;

/// <summary>
/// Blocks fall, pass ladders and tunnels, and slide from cell to cell. Where those steps close a circle, as where gravities
/// meet, a ladder points back or a tunnel leads upstream, blocks could go round it for ever. This is the one place that cuts
/// such circles, on every board, so that every block comes to rest within as many steps as the board has cells.
/// </summary>
/// <remarks>
/// The steps are walked depth first from the start cells that feed now, and a step back onto the way that led there is the one
/// cut. Only cells that let blocks through now are walked: an obstacle that holds its block or turns falling ones away stops
/// supply as a wall does. So each circle is cut just before the cell where supply that flows now comes into it, and every
/// cell that a start cell feeds now is still fed. Circles that no start cell feeds are walked afterwards and cut anywhere.
/// When an obstacle comes or goes, the board draws the cuts again before it plans the next drop step.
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

    /// <summary>Draws every cut afresh, for the board as it stands. Call it once the cells know their ways.</summary>
    /// <returns>Whether any cut is not where it was.</returns>
    public static bool Close(List<GameTile> tiles, List<GameTile> starts)
    {
        var before = CutsOf(tiles);
        foreach (var cell in tiles)
        {
            cell.IsDeadEnd = false;
            cell.BarredSlides.Clear();
            cell.WasOpen = cell.IsOpen;
        }

        var eddies = new Eddies();
        foreach (var cell in starts.Concat(tiles))
            eddies.Walk(cell);
        return !before.SequenceEqual(CutsOf(tiles));
    }

    /// <summary>Whether an obstacle has come or gone on some cell since the cuts were drawn.</summary>
    public static bool IsOutOfDate(List<GameTile> tiles)
    {
        foreach (var cell in tiles)
        {
            if (cell.WasOpen != cell.IsOpen)
                return true;
        }

        return false;
    }

    /// <summary>Every step that a block may take from the cell now: its fall first, then its slides, those within its gravity
    /// before those across a border. None leads out of or into a cell that lets no block through.</summary>
    private static IEnumerable<(GameTile Target, bool IsSlide)> StepsFrom(GameTile cell)
    {
        if (!cell.WasOpen)
            yield break;

        if (cell.FallWay is { WasOpen: true } fall)
            yield return (fall, false);

        var slides =
            from scan in Scans
            let target = cell.SlideWay(scan)
            where target is { WasOpen: true }
            orderby target.DropDirection != cell.DropDirection
            select target;
        foreach (var target in slides)
            yield return (target, true);
    }

    /// <summary>Each cut as the cell and the step from it, a fall's as the cell alone.</summary>
    private static List<(GameTile Cell, GameTile? Slide)> CutsOf(List<GameTile> tiles)
    {
        List<(GameTile, GameTile?)> cuts = [];
        foreach (var cell in tiles)
        {
            if (cell.IsDeadEnd)
                cuts.Add((cell, null));
            cuts.AddRange(cell.BarredSlides.Select(target => (cell, (GameTile?)target)));
        }

        return cuts;
    }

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
