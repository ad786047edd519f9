/*
 * Picks a target cell from three groups in turn: cells that serve an unfinished goal, then
 * obstacles, then a random plain block. Choose records each result in a shared set, which
 * PickFresh consults so that fish in flight spread out. BlockManager empties that set through
 * EndTurn when a fish hits, when the board settles and when a stage is set up or cleared.
 */
namespace Orbvale.Game;

/// <summary>Chooses where fish fly.</summary>
public sealed class AutoTargetGetter
{
    /// <summary>The cells that fish have set out for since the last hit.</summary>
    private readonly HashSet<GameTile> chosen = [];

    /// <summary>A cell that serves a goal, else an obstacle, else any plain block; the first two are not chosen twice.</summary>
    /// <param name="blocks">Every live block.</param>
    /// <param name="isSpread">Whether the fish carries jam.</param>
    public GameTile? Choose(List<GameBlock> blocks, bool isSpread)
    {
        // IsInWindow requires a tile, which is why the helpers may use Tile! on these blocks.
        var inWindow = blocks.FindAll(BlockManager.IsInWindow);
        var target = PickFresh(GoalCells(inWindow, isSpread))
            ?? PickFresh(ObstacleCells(blocks, inWindow))
            ?? BlockManager.Instance.GetRandomNormalBlockOrNull()?.Tile;
        // The plain fallback is recorded too, though it was picked without a look at the set.
        if (target != null)
            chosen.Add(target);
        return target;
    }

    public void EndTurn() => chosen.Clear();

    /// <summary>
    /// GoalCells has no case for OBSTACLE, so a goal of such a kind is served only by the second
    /// group.
    /// </summary>
    private static ETargetType? TargetTypeOf(EID id) => id switch
    {
        EID.RELIC_IN_INVISIBLE_BOX or EID.TABLET_FLOOR or EID.TABLET or EID.BIG_SIDE or EID.COIN_BOX or EID.GOLD
            or EID.GLASS_COLOR or EID.CLAM or EID.BIG_SIDE_COLOR or EID.CHAMELEON or EID.TURN_BOX or EID.DOUBLE
            or EID.ACTINIARIA => ETargetType.DESTROY,
        EID.JAM => ETargetType.SPREAD,
        EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3 => ETargetType.MOVE,
        EID.BOX or EID.JAIL or EID.SHIELD or EID.LAVA or EID.BANDAGE or EID.CREATOR_LAVA or EID.TIMEBOMB_ICE or EID.METAL_BOX
            or EID.GIFTBOX or EID.OAK or EID.BOX_COLOR or EID.FIZZ => ETargetType.OBSTACLE,
        _ => null,
    };

    private static List<GameTile> GoalCells(List<GameBlock> inWindow, bool isSpread)
    {
        List<GameTile> cells = [];
        foreach (var goal in StageManager.Instance.GetMissions().Where(goal => goal.count > 0))
        {
            var wanted = inWindow.Where(block => block.ID == goal.ID);
            switch (TargetTypeOf(goal.ID))
            {
                // For a fish with jam, cells still without jam qualify, and later goals are
                // skipped once the list holds anything.
                case ETargetType.SPREAD when isSpread:
                    cells.AddRange(inWindow.Select(block => block.Tile!).Where(tile => !tile.IsFreeJam()));
                    if (cells.Count > 0)
                        return cells;
                    break;
                case ETargetType.DESTROY:
                    cells.AddRange(wanted.Where(IsWorthAHit).Select(block => block.Tile!));
                    break;
                case ETargetType.MOVE:
                    cells.AddRange(wanted.Select(CellInTheWayOf).OfType<GameTile>());
                    break;
            }
        }

        return cells;
    }

    private static bool IsWorthAHit(GameBlock block) => block.ID switch
    {
        EID.TABLET => block.Tile!.GetBlockOrNULL(EDepth.FLOOR) != null,
        EID.TURN_BOX => block.Color == EColor.RED,
        _ => true,
    };

    /// <summary>
    /// A relic is moved by hitting the next cell, so it offers none when that cell is missing,
    /// outside the window or cannot be hit.
    /// </summary>
    private static GameTile? CellInTheWayOf(GameBlock relic) =>
        TileManager.Instance.GetNextTileOrNull(relic.Tile!) is { } next
        && TileManager.Instance.IsPreViewTile(next) && next.IsBombPopAble()
            ? next
            : null;

    /// <summary>Each cell once for every obstacle of its kind, so that fish favour the kind that there is most of.</summary>
    private static IEnumerable<GameTile> ObstacleCells(List<GameBlock> blocks, List<GameBlock> inWindow) => inWindow
        .Where(obstacle => TargetTypeOf(obstacle.ID) == ETargetType.OBSTACLE)
        .SelectMany(obstacle => Enumerable.Repeat(obstacle.Tile!, blocks.Count(block => block.ID == obstacle.ID)));

    /// <summary>
    /// Repeated cells stay in the list and so weigh more. With three boxes and one jail, all in the
    /// window, the boxes hold 9 of 10 entries. Null when nothing is fresh sends Choose to its next
    /// group.
    /// </summary>
    private GameTile? PickFresh(IEnumerable<GameTile> cells) =>
        cells.Where(cell => !chosen.Contains(cell)).ToList() is [_, ..] fresh ? Rng.Rules.Pick(fresh) : null;
}
