namespace Orbvale.Tools.Stages;

// What stands on the cells.
internal sealed partial class Draft
{
    private static readonly GameTables Tables = GameTables.Shared(Assets.Shipped.Content);

    private readonly List<StageObject> objects = [];
    private readonly HashSet<(Vector2Int Cell, EDepth Layer)> taken = [];

    /// <summary>The tracks and chains so far.</summary>
    private int lines;

    public IReadOnlyList<StageObject> Objects => objects;

    /// <summary>Whether the cell will start with a free plain block.</summary>
    public bool IsVacant(Vector2Int cell) =>
        IsField(cell) && !taken.Contains((cell, EDepth.NORMAL)) && !taken.Contains((cell, EDepth.TOP));

    /// <summary>Puts an object on the board, unless one of its cells is missing or has its layer taken.</summary>
    public void Put(StageObject item)
    {
        var places = PlacesOf(item).ToList();
        if (!places.TrueForAll(place => IsField(place.Cell) && !taken.Contains(place)))
            return;
        taken.UnionWith(places);
        objects.Add(item);
    }

    /// <summary>
    /// Fills an area with a kind. Where cells touch they make one large object, tablet, track, chain or walled lane.
    /// </summary>
    public void Fill(IEnumerable<Vector2Int> area, StageObject item)
    {
        foreach (var patch in area.Where(IsField).Patches())
        {
            if (item.ID == EID.TABLET)
                Bury(patch, sand: item.HP);
            else if (item.ID == EID.RAIL)
                LayTrack(patch);
            else if (item.ID == EID.CONNECTION)
                Rope(patch, item.HP);
            else if (item.ID == EID.BARRICADE)
                Fence(patch);
            else if (item.Size.X > 1)
                Put(item with { Cell = patch[0] });
            else
                patch.ForEach(cell => Put(item with { Cell = cell }));
        }
    }

    private static IEnumerable<(Vector2Int Cell, EDepth Layer)> PlacesOf(StageObject item)
    {
        var layer = Tables.Blocks.GetValueOrDefault(item.ID)?.depth ?? EDepth.NORMAL;
        foreach (var cell in item.Covered())
        {
            yield return (cell, layer);

            // Nothing could ever be dug out from under these.
            if (Supply.NeverLeaves(item.ID))
                yield return (cell, EDepth.FLOOR);
        }

        if (item.ID == EID.GEAR)
            yield return (item.Cell + new Vector2Int(1, 1), EDepth.NORMAL);
    }

    private void Bury(List<Vector2Int> patch, int sand)
    {
        var size = patch[^1] - patch[0] + new Vector2Int(1, 1);
        const int upright = 3, lying = 1;
        var tablets =
            from turn in (int[])[upright, lying]
            from kind in Enumerable.Range(0, Footprints.Tablets.Count)
            select new StageObject(patch[0], EID.TABLET, HP: kind, ETC: turn);
        Put(tablets.First(tablet => tablet.Size == size));
        Fill(patch, new StageObject(default, EID.TABLET_FLOOR, HP: sand));
    }

    /// <summary>Every other track runs the other way.</summary>
    private void LayTrack(List<Vector2Int> patch)
    {
        int order = lines++;
        foreach (var (cell, flow) in patch.Trace(backward: order % 2 == 1))
        {
            // A floor would hide the track.
            taken.Add((cell, EDepth.FLOOR));
            objects.Add(new RailOnMatrix(cell, new RailProperty(power: 1, isRemove: false, order, (int)flow.Way())).Encode());
            foreach (var end in ((EDirection[])[flow.From, flow.To]).Where(side => !patch.Contains(cell + side.Step())))
                Put(new StageObject(cell, EID.RAIL_COVER, HP: (int)end + 1));
        }
    }

    private void Rope(List<Vector2Int> patch, int hp)
    {
        int order = lines++;
        foreach (var (cell, flow) in patch.Trace(backward: false))
            Put(new ConnectionOnMatrix(cell, new ConnectionProperty(hp, order, flow.Way())).Encode());
    }

    /// <summary>The walls run along the gravity, so they stop swaps but starve no cell.</summary>
    private void Fence(List<Vector2Int> patch) => objects.AddRange(
        from cell in patch
        from side in Directions.Sides
        let beyond = cell + side.Step()
        where side != cells[cell].Gravity && side != cells[cell].Gravity.Opposite() && IsField(beyond) && !patch.Contains(beyond)
        select StageObject.Wall(side is EDirection.UP or EDirection.LEFT ? cell : beyond, onTop: side.Step().X == 0));
}
