namespace Orbvale.Tools.Stages;

// The shape of the board.
internal sealed partial class Workbench
{
    private const int Third = Grid.Side / 3;

    /// <summary>Lays a board of any symmetric shape. Now and then it has another gravity, or ladders across its holes.</summary>
    public void LayBoard()
    {
        if (Knows(Syllabus.Currents) && random.Chance(8))
            TurnGravity();
        Lay(Silhouette());
    }

    public void TurnGravity() => Gravity = random.Pick([EDirection.UP, EDirection.LEFT, EDirection.RIGHT]);

    /// <summary>A crown, a waist and a keel, as for blocks that fall down.</summary>
    public HashSet<Vector2Int> Silhouette(bool solid = false)
    {
        var (crowns, waists) = (PictureBook.Of(StencilSet.Crowns), PictureBook.Of(StencilSet.Waists));
        var crown = random.Pick(crowns);
        var keel = random.Chance(40) ? crown : random.Pick(crowns);
        var waist = solid || random.Chance(40) ? waists[0] : random.Pick(waists);
        int margin = !solid && random.Chance(15) ? 1 : 0;
        return
        [
            .. crown.Cells
                .Concat(waist.Cells.Select(cell => cell with { Y = Third + cell.Y }))
                .Concat(keel.Cells.Select(cell => cell with { Y = Grid.Side - 1 - cell.Y }))
                .Where(cell => cell.X >= margin && cell.X < Grid.Side - margin),
        ];
    }

    /// <param name="shape">As for blocks that fall down.</param>
    /// <param name="ladderChance">The percentage of boards whose holes are bridged.</param>
    /// <param name="current">A gravity for each cell, in place of the one for all.</param>
    public void Lay(HashSet<Vector2Int> shape, int ladderChance = 30, Func<Vector2Int, EDirection>? current = null)
    {
        foreach (var cell in shape)
            Draft.Lay(Place(cell), current?.Invoke(cell) ?? Gravity);
        if (current != null || !Knows(Syllabus.Ladders) || !random.Chance(ladderChance))
            return;

        var gaps =
            from column in shape.GroupBy(cell => cell.X, cell => cell.Y)
            from y in Enumerable.Range(column.Min(), column.Max() - column.Min()).Except(column)
            select new Vector2Int(column.Key, y);
        foreach (var gap in gaps)
            Draft.Lay(Place(gap), Gravity, ETileKind.LADDER);
    }

    /// <summary>Two start cells, or the middle one, far from the sides.</summary>
    public List<Vector2Int> Inlets()
    {
        int offset = random.Between(0, 2);
        return [.. Column(Grid.Middle - offset).Take(1).Union(Column(Grid.Middle + offset).Take(1))];
    }

    /// <summary>The cells of a stencil's column that are on the board, from the top.</summary>
    public List<Vector2Int> Column(int x) =>
        [.. Enumerable.Range(0, Grid.Side).Select(y => Place(new Vector2Int(x, y))).Where(Draft.IsField)];
}
