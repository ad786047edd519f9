namespace Orbvale.Game;

// The objects that cover several cells.
public sealed partial class MapEditor
{
    private static readonly Dictionary<EID, EDepth> bigObjDepth = new()
    {
        [EID.BIG_SIDE] = EDepth.NORMAL,
        [EID.BIG_SIDE_COLOR] = EDepth.NORMAL,
        [EID.BIG_SIDE_DIRECTION] = EDepth.NORMAL,
        [EID.GEAR] = EDepth.FLOOR,
        [EID.TABLET] = EDepth.TABLET,
    };

    public bool IsBigMode => IsBigKind(PreID);

    public static bool IsBigKind(EID id) => bigObjDepth.ContainsKey(id);

    private static IEnumerable<Vector2Int> FootprintOf(StageObject item) =>
        from x in Enumerable.Range(item.Cell.X, item.Size.X)
        from y in Enumerable.Range(item.Cell.Y, item.Size.Y)
        select new Vector2Int(x, y);

    private bool IsBigObject(Vector2Int cell, EDepth depth) =>
        bigObjects.Exists(item => bigObjDepth[item.ID] == depth && FootprintOf(item).Contains(cell));

    /// <summary>Whether the chosen object lies wholly on view with its corner here, and has its layer to itself.</summary>
    private bool CheckBigAble(Vector2Int corner)
    {
        var depth = bigObjDepth[PreID];
        return FootprintOf(BrushAt(corner))
            .All(cell => IsOnView(cell) && !tileDictionary[cell].IsExistBlock(depth) && !IsBigObject(cell, depth));
    }

    /// <summary>Objects of different layers may overlap, but not share their corner.</summary>
    private bool CanPlaceAt(Vector2Int corner) => CheckBigAble(corner) && !bigObjects.Exists(item => item.Cell == corner);

    /// <summary>Places the chosen object where it fits, and elsewhere removes the latest one that it would overlap.</summary>
    private void TouchBigObject(Vector2Int corner)
    {
        var wanted = BrushAt(corner);
        int overlapped = bigObjects.FindLastIndex(item => FootprintOf(item).Intersect(FootprintOf(wanted)).Any());
        if (CanPlaceAt(corner))
            bigObjects.Add(wanted);
        else if (overlapped >= 0 && !CheckBigAble(corner))
            bigObjects.RemoveAt(overlapped);
        EndEdit();
    }
}
