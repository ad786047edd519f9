/*
 * Checks which move the game suggests to the player. Small drawn boards pin down the ranking, from
 * combinations of two specials to the match that makes the best item, and boards that must give no
 * hint. A test on random boards then compares HintCheck with a plain trial of all swaps. HintOn
 * lays the board first, because BlockManager.Instance answers for the board laid last.
 */
namespace Orbvale.Game.Tests;

public class HintTests
{
    /// <summary>Rows are parted by commas.</summary>
    [Theory]
    [InlineData("r* yx # r- @", ECombine.RAINBOW_DIRECTION)]
    [InlineData("@ @ # r> y-", ECombine.FISH_HORIZONTAL)]
    [InlineData("rx yx # r* y|", ECombine.BIG_CROSS)]
    [InlineData("@ . # r- y|", ECombine.CROSS)]
    [InlineData("r r . r # @ .", ECombine.RAINBOW_NORMAL)]
    [InlineData("r- y|+JAIL # @ .", ECombine.RAINBOW_NORMAL)]
    public void The_strongest_combination_is_offered(string picture, ECombine expected) =>
        Assert.Equal(expected, HintOn(picture)?.combine);

    /// <summary>
    /// The expected cell and direction name the block to move: in the first case (2, 1) goes up and
    /// completes a row of four, which makes a vertical bomb, although (3, 0) could complete three.
    /// Among plain matches, the last two cases differ by one ICE: two beside the right-hand match
    /// win it the hint, one does not.
    /// </summary>
    [Theory]
    [InlineData("r r . r # @ ., . . r . # . .", EItem.VERTICAL_BOMB, 2, 1, EDirection.UP)]
    [InlineData("r ., r ., . r, r .", EItem.HORIZONTAL_BOMB, 1, 2, EDirection.LEFT)]
    [InlineData("y y . y r r . r r, . . y . . . r . .", EItem.COLOR_BOMB, 6, 1, EDirection.UP)]
    [InlineData("r . ., r . ., . r r, r . .", EItem.RHOMBUS_BOMB, 0, 3, EDirection.UP)]
    [InlineData("y y . y # r r ., . . . . # r . r", EItem.FISH, 7, 1, EDirection.LEFT)]
    [InlineData("r r . r # y y . y", EItem.NONE, 3, 0, EDirection.LEFT)]
    [InlineData("r r . r # y+GOLD y+GOLD GOLD y", EItem.NONE, 8, 0, EDirection.LEFT)]
    [InlineData("r r . r # y+JAM y . y", EItem.NONE, 8, 0, EDirection.LEFT)]
    [InlineData("r r . r # y y . y, . . . . # ICE ICE . .", EItem.NONE, 8, 0, EDirection.LEFT)]
    [InlineData("r r . r # y y . y, . . . . # ICE . . .", EItem.NONE, 3, 0, EDirection.LEFT)]
    public void The_most_rewarding_match_is_offered(string picture, EItem item, int x, int y, EDirection direction)
    {
        var hint = HintOn(picture)!;

        Assert.Equal((item, new Vector2Int(x, y), direction), (hint.eItem, hint.moveBlock.Tile!.Matrix, hint.moveBlockDirection));
    }

    /// <summary>
    /// In the jail and barricade cases, the block that would complete three cannot move into the
    /// gap.
    /// </summary>
    [Theory]
    [InlineData(". . . . ., . . . . ., . . . . ., . . . . ., . . . . .")]
    [InlineData("r> yx")]
    [InlineData("r r . r+JAIL")]
    [InlineData("r r JAIL r")]
    [InlineData("r r . r+BARRICADE/1")]
    public void A_dead_board_has_no_hint(string picture) => Assert.Null(HintOn(picture));

    /// <summary>Each pattern is turned and mirrored somewhere among these boards.</summary>
    [Fact]
    public void On_crowded_boards_a_hint_exists_exactly_when_some_swap_makes_a_match()
    {
        // A fixed seed gives the same boards in every run, so a failure can be repeated.
        var dice = new RandomStream(7);
        var board = new TextBoard(string.Join('\n', Enumerable.Repeat(". . . .", 4))).Lay();
        var blocks = BlockManager.Instance;
        var cells = blocks.Blocks.Select(block => block.Tile!).ToList();
        int[] seen = [0, 0];

        for (int round = 0; round < 2000; round++)
        {
            // The same sixteen blocks are recoloured in place, so the board need not be laid again
            // for each round.
            cells.ForEach(cell => cell.NormalBlock!.Setting((EColor)dice.Range(0, 6), EID.NORMAL, 1, 0));
            // HasMatch looks at the whole board, so a match already present would make swaps seem
            // to succeed.
            if (blocks.HasMatch())
                continue;
            // Right and down are enough: each neighbouring pair is met once, from its left or
            // upper cell. SwapMatches undoes its swap, so HintCheck sees the same board.
            bool hasMove = cells.Exists(cell => SwapMatches(cell, EDirection.RIGHT) || SwapMatches(cell, EDirection.DOWN));
            var hint = blocks.HintCheck();

            Assert.True(hasMove == (hint != null), string.Join(' ', cells.Select(cell => cell.NormalBlock!.Color)));
            // A hint must also name a move that works, not merely exist when one does.
            Assert.True(hint == null || SwapMatches(hint.moveBlock.Tile!, hint.moveBlockDirection));
            seen[hasMove ? 1 : 0]++;
        }

        // Both outcomes have to occur often, or one half of the comparison would pass without
        // having been tried.
        Assert.All(seen, count => Assert.True(count > 50));
    }

    private static bool SwapMatches(GameTile cell, EDirection direction)
    {
        // The edge of the board or a tile without a block gives no swap.
        if (cell.GetConnectTileOrNull(direction) is not { NormalBlock: { } other } neighbour)
            return false;
        var own = cell.NormalBlock!;
        own.SetTile(neighbour);
        other.SetTile(cell);
        bool matches = BlockManager.Instance.HasMatch();
        // Both blocks go back before returning, since the callers go on using this board.
        own.SetTile(cell);
        other.SetTile(neighbour);
        return matches;
    }

    private static HintInfo? HintOn(string picture)
    {
        new TextBoard(picture.Replace(',', '\n')).Lay();
        return BlockManager.Instance.HintCheck();
    }
}
