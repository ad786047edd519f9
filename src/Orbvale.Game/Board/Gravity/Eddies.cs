namespace Orbvale.Game;

/// <summary>
/// Where gravities meet, or a tunnel leads back upstream, blocks could fall and slide round in a circle for ever. This closes
/// the step that would complete each such circle, so that every fall comes to an end. Other boards are left as they are.
/// </summary>
internal sealed class Eddies
{
    private static readonly EDirection[] Scans = [EDirection.LEFT, EDirection.RIGHT];

    // The steps that a block can take from each cell.
    private readonly Dictionary<GameTile, List<GameTile>> steps;

    private Eddies(List<GameTile> cells) => steps = cells.ToDictionary(cell => cell, _ => new List<GameTile>());

    /// <summary>Call it once the drop chains are known.</summary>
    public static void Close(List<GameTile> tiles)
    {
        var cells = tiles.FindAll(cell => cell is { IsField: true, IsOnChain: true });
        if (cells.TrueForAll(cell => cell.ExitTile == null && cell.DropDirection == cells[0].DropDirection))
            return;

        var eddies = new Eddies(cells);
        eddies.OpenFalls(cells);
        eddies.OpenSlides(cells);
    }

    /// <summary>A circle of straight falls is cut at each step that no chain follows.</summary>
    private void OpenFalls(List<GameTile> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.LandingOrNull(cell.DropDirection) is { } landing && TakesBlocks(landing))
                steps[cell].Add(landing);
        }

        foreach (var end in cells.FindAll(cell => steps[cell].Exists(next => next != cell.NextOnChain && Leads(next, cell))))
        {
            end.IsDeadEnd = true;
            steps[end].Clear();
        }
    }

    /// <summary>Slides within one gravity come first, so that those across a border are the ones to be barred.</summary>
    private void OpenSlides(List<GameTile> cells)
    {
        var slides =
            from cell in cells
            where cell.ExitTile == null
            from scan in Scans
            let target = cell.GetConnectTileOrNull(cell.SlideOf(scan).Slide)
            where target != null && TakesBlocks(target)
            orderby target.DropDirection != cell.DropDirection
            select (cell, target);

        foreach (var (cell, target) in slides)
            (Leads(target, cell) ? cell.BarredSlides : steps[cell]).Add(target);
    }

    private bool TakesBlocks(GameTile cell) => cell.TileKind != ETileKind.START && steps.ContainsKey(cell);

    private bool Leads(GameTile from, GameTile to)
    {
        HashSet<GameTile> reached = [from];
        var pending = new Stack<GameTile>(reached);
        while (!reached.Contains(to) && pending.TryPop(out var cell))
        {
            foreach (var next in steps[cell].Where(reached.Add))
                pending.Push(next);
        }

        return reached.Contains(to);
    }
}
