namespace Orbvale.Game;

/// <summary>Reads the shapes in one matched group: which special items it earns, where, and from which blocks.</summary>
internal sealed class MatchShapes(List<GameBlock> group)
{
    /// <summary>Where two shapes want the same block, the earlier kind gets it.</summary>
    private static readonly EItem[] Precedence =
        [EItem.COLOR_BOMB, EItem.RHOMBUS_BOMB, EItem.VERTICAL_BOMB, EItem.HORIZONTAL_BOMB, EItem.FISH, EItem.NONE];

    /// <summary>The four squares that a block can be a corner of, by the directions of the other corners.</summary>
    private static readonly EDirection[][] Squares =
    [
        [EDirection.DOWN, EDirection.DOWN_RIGHT, EDirection.RIGHT],
        [EDirection.UP, EDirection.UP_RIGHT, EDirection.RIGHT],
        [EDirection.DOWN, EDirection.DOWN_LEFT, EDirection.LEFT],
        [EDirection.LEFT, EDirection.UP_LEFT, EDirection.UP],
    ];

    /// <summary>The items, no two of which share a block. A block that none of them takes stays on the board.</summary>
    public List<ItemBlockList> Items()
    {
        IEnumerable<ItemBlockList> proposals = group.Count switch
        {
            3 => [Item(EItem.NONE, group[0], [.. group])],
            4 => [ShapeOfFour()],
            _ => group.SelectMany(ShapesAt),
        };

        List<ItemBlockList> accepted = [];
        HashSet<GameBlock> taken = [];
        foreach (var item in proposals.OrderBy(item => Array.IndexOf(Precedence, item.eItem)))
        {
            if (taken.Overlaps(item.removeBlocks))
                continue;
            accepted.Add(item);
            taken.UnionWith(item.removeBlocks);
        }

        return accepted;
    }

    /// <summary>A line bomb lies across the line that made it.</summary>
    public static EItem LineBombAcross(EDirection line) => IsUpright(line) ? EItem.HORIZONTAL_BOMB : EItem.VERTICAL_BOMB;

    private static bool IsUpright(EDirection side) => side is EDirection.UP or EDirection.DOWN;

    private static bool IsJailed(GameBlock block) => block.Tile?.GetTopBlockOrNull() is { ID: EID.JAIL };

    private ItemBlockList ShapeOfFour()
    {
        var (run, side) = group.Select(LongestRun).MaxBy(longest => longest.Run.Count);
        return run.Count switch
        {
            4 => Item(LineBombAcross(side), run[1], [.. group]),
            3 => Item(EItem.NONE, run[0], run),
            _ => Item(EItem.FISH, run[0], [.. group]),
        };
    }

    /// <summary>The best kind of shape that starts at this block of a large group, in each way that it can be made.</summary>
    private List<ItemBlockList> ShapesAt(GameBlock block)
    {
        var (run, side) = LongestRun(block);
        if (run.Count >= 5)
            return [Item(EItem.COLOR_BOMB, block, run[..5])];
        if (RhombusShapes(block, run, side) is [_, ..] rhombuses)
            return rhombuses.ConvertAll(blocks => Item(EItem.RHOMBUS_BOMB, block, blocks));
        if (run.Count == 4)
            return [Item(LineBombAcross(side), run[1], run)];
        if (SquareAt(block) is { } square)
            return [.. Around(square).Select(fifth => Item(EItem.FISH, block, [.. square, fifth]))];
        return run.Count == 3 ? [Item(EItem.NONE, block, run)] : [];
    }

    /// <summary>The L shapes with their corner here; failing those, a plus or a T around this block.</summary>
    private List<List<GameBlock>> RhombusShapes(GameBlock block, List<GameBlock> run, EDirection side)
    {
        List<List<GameBlock>> corners = run.Count < 3 ? [] :
        [
            .. Directions.Sides.Where(other => other != side)
                .Select(other => Run(block, other))
                .Where(arm => arm.Count >= 3)
                .Select(List<GameBlock> (arm) => [.. arm[..3], .. run[1..3]]),
        ];
        if (corners.Count > 0)
            return corners;
        if (Members(block, Directions.Sides) is { Count: 4 } plus)
            return [[block, .. plus]];
        var bar = Members(block, Directions.Sides.Where(other => IsUpright(other) != IsUpright(side)));
        return run.Count >= 3 && bar.Count == 2 ? [[.. run[..3], .. bar]] : [];
    }

    private List<GameBlock>? SquareAt(GameBlock block) =>
        Squares.Select(corners => Members(block, corners)).FirstOrDefault(found => found.Count == 3) is { } others
            ? [.. others, block]
            : null;

    private IEnumerable<GameBlock> Around(List<GameBlock> square) =>
        square.SelectMany(corner => Members(corner, Directions.Sides)).Except(square);

    private (List<GameBlock> Run, EDirection Side) LongestRun(GameBlock block) =>
        Directions.Sides.Select(side => (Run: Run(block, side), Side: side)).MaxBy(found => found.Run.Count);

    /// <summary>The block and the members that follow it in that direction without a gap.</summary>
    private List<GameBlock> Run(GameBlock block, EDirection side)
    {
        List<GameBlock> run = [block];
        while (Member(run[^1], side) is { } next)
            run.Add(next);
        return run;
    }

    private List<GameBlock> Members(GameBlock block, IEnumerable<EDirection> directions) =>
        [.. directions.Select(direction => Member(block, direction)).OfType<GameBlock>()];

    private GameBlock? Member(GameBlock block, EDirection direction) =>
        block.Tile?.GetConnectTileOrNull(direction)?.NormalBlock is { } next && group.Contains(next) ? next : null;

    /// <summary>An item is not made behind bars while any plain block of the group is free.</summary>
    private ItemBlockList Item(EItem item, GameBlock master, List<GameBlock> blocks)
    {
        if (IsJailed(master))
            master = group.Find(block => block.ID is EID.NORMAL or EID.CHAMELEON && !IsJailed(block)) ?? master;
        return new ItemBlockList(item, master, blocks);
    }
}
