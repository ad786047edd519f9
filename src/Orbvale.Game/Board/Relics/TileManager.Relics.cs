namespace Orbvale.Game;

public sealed partial class TileManager
{
    private static readonly EID[] DropRelics = [EID.DROP_RELIC1, EID.DROP_RELIC2, EID.DROP_RELIC3];

    private readonly List<GameTile> relicTargets = [];

    public static bool IsDropRelic(EID id) => id is EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3;

    /// <summary>In a stage that asks for relics but marks no end cell as their target, every end cell becomes one.</summary>
    public void RelicException()
    {
        if (DropRelics.Any(StageManager.Instance.IsMissionBeing) && !endTiles.Exists(cell => cell.IsRelicTarget))
            endTiles.ForEach(MakeRelicTarget);
    }

    /// <summary>Whether a relic rests on a target and waits to be collected.</summary>
    public bool CheckRelicDrop() => relicTargets.Exists(static cell => RestingRelicOrNull(cell) != null);

    public void RelicRemove()
    {
        foreach (var cell in relicTargets)
        {
            if (RestingRelicOrNull(cell) is not { } relic)
                continue;

            relic.Remove();
            cell.RemoveBlock(relic);
            relic.Clear();
        }
    }

    /// <summary>Scrolls the window after the relics, once all of them near its edge toward the next sub-map.</summary>
    /// <returns>Whether that has brought it to the next sub-map, so that <see cref="GoNextMap"/> is due.</returns>
    public bool CheckRelicMultimap(EID relicID)
    {
        if (!IsDropRelic(relicID) || !HasNextMap)
            return false;

        var (left, top) = preViewMap_leftTopTile_matrix;
        var next = SubMapAt(preMapNumber + 1).LeftTop;
        var relics = BlockManager.Instance.GetBlocksToUseID(relicID)
            .Select(relic => relic.Tile).OfType<GameTile>().Where(IsPreViewTile).Select(cell => cell.Matrix).ToList();

        if (Follow(top, next.Y, relics.Select(cell => cell.Y)) is { } row)
            return row == next.Y || ScrollTo(new Vector2Int(left, row));
        if (Follow(left, next.X, relics.Select(cell => cell.X)) is { } column)
            return column == next.X || ScrollTo(new Vector2Int(column, top));
        return false;

        bool ScrollTo(Vector2Int corner)
        {
            MoveWindow(corner);
            return false;
        }
    }

    /// <summary>Along one axis, the window's edge that keeps the rearmost relic two lines in; null if it stays.</summary>
    private static int? Follow(int edge, int goal, IEnumerable<int> relicLines)
    {
        const int LinesBehind = 2, ForwardTrigger = 5, BackwardTrigger = 4;

        var lines = relicLines.DefaultIfEmpty(-1);
        if (goal > edge && lines.Min() > edge + ForwardTrigger)
            return Math.Min(goal, lines.Min() - LinesBehind);
        if (goal < edge && lines.Max() < edge + BackwardTrigger)
            return Math.Max(goal, lines.Max() + LinesBehind - (SubMapCode.Side - 1));
        return null;
    }

    private void MakeRelicTarget(GameTile cell)
    {
        if (cell.IsRelicTarget)
            return;

        cell.IsRelicTarget = true;
        relicTargets.Add(cell);
        BoardTemplates.AddRelicArrow(cell);
    }

    private static GameBlock? RestingRelicOrNull(GameTile cell) =>
        cell.NormalBlock is { IsDropMoving: false } block && IsDropRelic(block.ID) ? block : null;
}
