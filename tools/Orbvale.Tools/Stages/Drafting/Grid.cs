namespace Orbvale.Tools.Stages;

/// <summary>Geometry on sets of cells.</summary>
internal static class Grid
{
    public const int Side = SubMapCode.Side;
    public const int Middle = Side / 2;

    public static IEnumerable<Vector2Int> Neighbours(this Vector2Int cell) => Directions.Sides.Select(side => cell + side.Step());

    public static EDirection SideToward(this Vector2Int cell, Vector2Int neighbour) =>
        Directions.Sides.First(side => cell + side.Step() == neighbour);

    public static SubMapCode SubMap(this Vector2Int cell) => new(cell.X / Side, cell.Y / Side);

    public static IEnumerable<Vector2Int> Covered(this StageObject item) =>
        from y in Enumerable.Range(0, item.Size.Y)
        from x in Enumerable.Range(0, item.Size.X)
        select item.Cell + new Vector2Int(x, y);

    /// <summary>The groups of cells that touch, each in reading order.</summary>
    public static IEnumerable<List<Vector2Int>> Patches(this IEnumerable<Vector2Int> cells)
    {
        var left = cells.InReadingOrder();
        while (left.Count > 0)
        {
            List<Vector2Int> patch = [left[0]];
            left.RemoveAt(0);
            for (int i = 0; i < patch.Count; i++)
                patch.AddRange(patch[i].Neighbours().Where(left.Remove));
            yield return patch.InReadingOrder();
        }
    }

    /// <summary>Walks a patch that is one cell wide, and gives the way through each of its cells.</summary>
    public static List<(Vector2Int Cell, Flow Flow)> Trace(this List<Vector2Int> patch, bool backward)
    {
        List<Vector2Int> path = [patch.MinBy(cell => cell.Neighbours().Count(patch.Contains))];
        while (path.Count < patch.Count)
            path.Add(path[^1].Neighbours().First(cell => patch.Contains(cell) && !path.Contains(cell)));
        if (backward)
            path.Reverse();

        bool isLoop = path.Count > 2 && path[0].Neighbours().Contains(path[^1]);
        return [.. path.Select((cell, i) => (cell, FlowAt(i)))];

        Flow FlowAt(int i)
        {
            EDirection? from = isLoop || i > 0 ? path[i].SideToward(path[(i + path.Count - 1) % path.Count]) : null;
            EDirection? to = isLoop || i < path.Count - 1 ? path[i].SideToward(path[(i + 1) % path.Count]) : null;
            return new Flow(from ?? to!.Value.Opposite(), to ?? from!.Value.Opposite());
        }
    }

    public static EOneWay Way(this Flow flow) => Enum.GetValues<EOneWay>().First(way => Flow.Of(way) == flow);

    private static List<Vector2Int> InReadingOrder(this IEnumerable<Vector2Int> cells) =>
        [.. cells.OrderBy(cell => (cell.Y, cell.X))];
}
