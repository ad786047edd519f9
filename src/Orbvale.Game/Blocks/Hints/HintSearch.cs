/*
 * Looks for moves by pattern around one centre cell, without moving a block, and appends them to
 * the caller's list. Run tries each side for a pair of items first, then for a match. A match
 * measures the four arms of one colour around the centre, picks the arm whose first block could
 * enter, and names the item that the shape would make. The centre must be on a tile. The order of
 * finding counts, since HintRanking settles ties by it.
 */
namespace Orbvale.Game;

/// <summary>Collects the moves that bring a neighbour into the cell of one block, the centre.</summary>
internal readonly struct HintSearch(GameBlock center, List<HintInfo> moves)
{
    public void Run()
    {
        foreach (var side in Directions.Sides)
            Add(Combination(side));
        foreach (var side in Directions.Sides)
            Add(Match(side));
    }

    /// <summary>
    /// Goes by the numeric order of EID, so a kind inserted or moved between these two changes what
    /// counts as an item.
    /// </summary>
    private static bool IsItem(GameBlock block) => block.ID is >= EID.HORIZONTAL and <= EID.FISH;

    /// <summary>
    /// A quarter turn counter-clockwise. Over the four sides each corner comes up just once: UP
    /// with LEFT, LEFT with DOWN, DOWN with RIGHT, RIGHT with UP.
    /// </summary>
    private static EDirection Beside(EDirection line) => line switch
    {
        EDirection.UP => EDirection.LEFT,
        EDirection.LEFT => EDirection.DOWN,
        EDirection.RIGHT => EDirection.UP,
        _ => EDirection.RIGHT,
    };

    private static GameBlock? RestingOn(GameTile? tile) =>
        tile is { NormalBlock: { } block } && TileManager.Instance.IsPreViewTile(tile) && !block.IsAboutToFall() ? block : null;

    /// <summary>
    /// A missing tile or an empty cell gives a null colour, which equals no colour, so the later
    /// tests see a real tile.
    /// </summary>
    private static GameBlock? Usable(GameTile? tile, EColor color) =>
        tile?.NormalBlock?.Color == color && tile.IsPopAble() ? RestingOn(tile) : null;

    private void Add(HintInfo? move)
    {
        if (move != null)
            moves.Add(move);
    }

    private GameTile? Next(EDirection side) => center.Tile!.GetConnectTileOrNull(side);

    private HintInfo? Combination(EDirection side)
    {
        if (!IsItem(center) || RestingOn(Next(side)) is not { } other || !(other.ID == EID.NORMAL || IsItem(other)))
            return null;
        var combine = Combinations.Of(center.ID, other.ID);
        if (combine == ECombine.NONE || !other.Tile!.IsSwapAble(side.Opposite()))
            return null;

        // Two X bombs hit the same cells as an asterisk, and are worth no more.
        var rank = combine == ECombine.X_X ? ECombine.ASTERISK : combine;
        return new HintInfo(center, other, side.Opposite(), [center, other]) { combine = rank };
    }

    /// <summary>The move that extends the line of blocks on that side of the centre.</summary>
    private HintInfo? Match(EDirection side)
    {
        // With the centre's own colour the swap would change nothing, and colourless blocks make
        // no match.
        if (Next(side)?.NormalBlock is not { } first || first.Color == center.Color || first.Color == EColor.NONE)
            return null;
        var line = ArmToward(side, first.Color);
        if (line.Length == 0)
            return null;

        var ahead = ArmToward(side.Opposite(), first.Color);
        var near = ArmToward(Beside(side), first.Color);
        var far = ArmToward(Beside(side).Opposite(), first.Color);
        // Two in line need only the mover to make three, so a plain match remains when no item
        // comes of it. One in line needs a partner on another arm.
        return line.Length == 1
            ? AfterOne(line, ahead, near, far)
            : ItemAfterTwo(line, ahead, near, far)
                ?? Move(EItem.NONE, far, line) ?? Move(EItem.NONE, near, line) ?? Move(EItem.NONE, ahead, line);
    }

    private HintInfo? ItemAfterTwo(Arm line, Arm ahead, Arm near, Arm far)
    {
        // Five in a row, with the mover in the middle. Only far is tried, as the opposite side's
        // run has near in its place.
        if (ahead.Length == 2)
            return Move(EItem.COLOR_BOMB, far, line, ahead);
        if (far.Length == 2)
            return Move(EItem.RHOMBUS_BOMB, ahead, line, far) ?? Move(EItem.RHOMBUS_BOMB, near, line, far);

        bool isFlanked = far.Length > 0 && near.Length > 0;
        // For side UP with two above, one left and one right, the left block enters and closes a
        // square with the upper, right and upper-right ones.
        if (ahead.Length == 0)
            return isFlanked ? Fish(line, far, near) ?? Fish(line, near, far) : null;
        var lineBomb = MatchShapes.LineBombAcross(line.Side);
        return (isFlanked ? Move(EItem.RHOMBUS_BOMB, ahead, line, far, near.Nearest) : null)
            ?? Move(lineBomb, far, line, ahead)
            ?? Move(lineBomb, near, line, ahead);
    }

    private HintInfo? AfterOne(Arm line, Arm ahead, Arm near, Arm far)
    {
        if (near.First?.Tile!.IsSwapAble(ahead.Side) == true && Corner(line, near) != null)
            return Fish(line, near, ahead.Length == 0 ? far : ahead);
        // A near mover is left to the opposite side's run, where near and far change places.
        return ahead.Length > 0 ? Move(EItem.NONE, far, line, ahead.Nearest) : null;
    }

    /// <summary>The square between the line and a flank, which the mover completes.</summary>
    private HintInfo? Fish(Arm line, Arm flank, Arm mover) =>
        Corner(line, flank) is { } corner
            ? Move(EItem.FISH, mover, line, flank.Nearest, new Arm(EDirection.NONE, corner, null))
            : null;

    /// <summary>
    /// Reaches the diagonal cell by way of the flank's cell. The line must have a first block,
    /// whose colour the corner has to share.
    /// </summary>
    private GameBlock? Corner(Arm line, Arm flank) =>
        RestingOn(Next(flank.Side)?.GetConnectTileOrNull(line.Side)) is { } corner
        && corner.Color == line.First!.Color && corner.Tile!.IsSwapAble(line.Side.Opposite())
            ? corner
            : null;

    /// <summary>
    /// The move of an arm's first block into the centre, where it joins the other arms; null when it cannot go.
    /// </summary>
    private HintInfo? Move(EItem item, Arm mover, params ReadOnlySpan<Arm> joined)
    {
        var direction = mover.Side.Opposite();
        if (mover.First is not { } block || !block.Tile!.IsSwapAble(direction))
            return null;

        List<GameBlock> blocks = [];
        // Joined arms must not be empty, for their first block is added unchecked; only the mover
        // may be. Their side is not read, so a lone corner can pass as an arm.
        foreach (var arm in joined)
        {
            blocks.Add(arm.First!);
            if (arm.Second != null)
                blocks.Add(arm.Second);
        }

        blocks.Add(block);
        return new HintInfo(center, block, direction, blocks) { eItem = item };
    }

    private Arm ArmToward(EDirection side, EColor color)
    {
        var first = Usable(Next(side), color);
        // Without a first block no second is sought, so a gap ends the arm, and Length can rely on
        // that.
        return new Arm(side, first, Usable(first?.Tile!.GetConnectTileOrNull(side), color));
    }

    /// <summary>Up to two blocks of the match's colour in a row, from the centre outward.</summary>
    private readonly record struct Arm(EDirection Side, GameBlock? First, GameBlock? Second)
    {
        public int Length => First == null ? 0 : Second == null ? 1 : 2;
        public Arm Nearest => this with { Second = null };
    }
}
