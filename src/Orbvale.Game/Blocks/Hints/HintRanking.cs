namespace Orbvale.Game;

/// <summary>Which of the possible moves is shown to the player. Among equals, the one found first.</summary>
internal static class HintRanking
{
    private const int BlockPoints = 5;
    private const int HitPoints = 10;

    private static readonly EItem[] ItemOrder =
        [EItem.COLOR_BOMB, EItem.RHOMBUS_BOMB, EItem.VERTICAL_BOMB, EItem.HORIZONTAL_BOMB, EItem.FISH];

    /// <summary>
    /// Two items together, else a match that makes an item, else a colour bomb alone, else the most useful plain match.
    /// </summary>
    public static HintInfo? Best(List<HintInfo> moves) =>
        moves.Where(move => move.combine is not (ECombine.NONE or ECombine.RAINBOW_NORMAL)).MaxBy(move => move.combine)
        ?? moves.Where(move => move.eItem != EItem.NONE).MinBy(move => Array.IndexOf(ItemOrder, move.eItem))
        ?? moves.Find(move => move.combine == ECombine.RAINBOW_NORMAL)
        ?? moves.MaxBy(move => Score(move, isFirst: ReferenceEquals(move, moves[0])));

    /// <summary>The first move has a head start, so that a later one wins only by hitting more.</summary>
    private static int Score(HintInfo move, bool isFirst)
    {
        int score = 0, onJam = 0;
        foreach (var block in move.blocks)
        {
            if (isFirst || block.ID != EID.NORMAL)
                score += BlockPoints;

            var tile = (block == move.moveBlock ? move.centerBlock : block).Tile!;
            foreach (var side in Directions.Sides)
                score += NeighbourScore(tile.GetConnectTileOrNull(side), block.Color);

            var floor = tile.GetBlockOrNULL(EDepth.FLOOR);
            if (floor is { Property.popProperty.Break: true })
                score += HitPoints;
            if (floor is { ID: EID.JAM })
                onJam++;
        }

        return onJam == 0 ? score : score + HitPoints * (move.blocks.Count - onJam);
    }

    private static int NeighbourScore(GameTile? tile, EColor color)
    {
        if (tile?.GetTopBlockOrNull() is not { } top)
            return 0;
        return tile.NormalBlock is { } covered && BlockKinds.Of(covered.ID) == EBlockKind.OBSTACLE
            ? SideHitScore(top, color) + SideHitScore(covered, color)
            : SideHitScore(top, color);
    }

    private static int SideHitScore(GameBlock obstacle, EColor color) => obstacle.Property.popProperty switch
    {
        { SideColorPop: true } when obstacle.Color == color => 2 * HitPoints,
        { SideColorPop: true } or { SidePop: true } => HitPoints,
        _ => 0,
    };
}
