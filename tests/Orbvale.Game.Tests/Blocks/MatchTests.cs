/*
 * Checks which groups of blocks count as a match, which item each shape leaves and what it scores.
 * Most tests lay a board whose turn is held and call the steps themselves: PopCheck finds the
 * matches, Pop takes them, and CreateSpecialBlock puts the items in place, so the order of these
 * calls matters. One test starts the turn and swaps instead, because there the item's place
 * depends on the block that was moved.
 */
namespace Orbvale.Game.Tests;

public class MatchTests
{
    /// <summary>Rows are parted by commas.</summary>
    [Theory]
    [InlineData("r r r", "_ _ _", 150)]
    [InlineData("r r r, . r .", "_ _ _, . r .", 150)]
    [InlineData("r r r r", "_ r| _ _", 150)]
    [InlineData("r, r, r, r", "_, r-, _, _", 150)]
    [InlineData("r r, r r", "r> _, _ _", 150)]
    [InlineData("r r ., r r ., . r .", "r> _ ., _ _ ., . _ .", 200)]
    [InlineData("r r r, r r r", "r> _ r, _ _ _", 200)]
    [InlineData("r r r r r", "@ _ _ _ _", 200)]
    [InlineData("r r r r r r", "@ _ _ _ _ r", 200)]
    [InlineData("r . ., r . ., r r r", "_ . ., _ . ., r* _ _", 200)]
    [InlineData("r . . ., r . . ., r r r r", "_ . . ., _ . . ., r* _ _ r", 200)]
    [InlineData("r r r, . r ., . r .", "_ r* _, . _ ., . _ .", 200)]
    [InlineData(". r ., r r r, . r .", ". _ ., _ r* _, . _ .", 200)]
    [InlineData(
        ". . r . ., . . r . ., r r r r r, . . r . ., . . r . .",
        ". . @ . ., . . _ . ., r r _ r r, . . _ . ., . . _ . .", 200)]
    [InlineData("r r r r, . r . .", "_ r| _ _, . r . .", 150)]
    [InlineData("r r r y y y y", "_ _ _ _ y| _ _", 300)]
    [InlineData("r r r @", "_ _ _ @", 150)]
    [InlineData("r r+JAIL r r", "r| r _ _", 150)]
    [InlineData("r+JAIL r+JAIL r+JAIL r+JAIL", "r r| r r", 150)]
    public void Each_shape_leaves_its_item_in_its_place(string before, string after, int score)
    {
        var board = new TextBoard(before.Replace(',', '\n')).Lay();

        Assert.True(BlockManager.Instance.PopCheck(false));
        BlockManager.Instance.Pop();
        BlockManager.Instance.CreateSpecialBlock();
        board.Game.RunUntil(BlockManager.Instance.IsMovingEnd);

        Assert.Equal(after, board.Draw().Replace("\n", ", "));
        // A match of three or four scores 150 and one of five or more 200. Two matches add up:
        // three reds beside four yellows give 150 + 150 = 300.
        Assert.Equal(score, StageManager.Instance.PreScore);
    }

    /// <summary>
    /// The last two pictures do hold three reds in a row, but a gap under the middle one, or under
    /// the yellow block beside them, keeps the run from matching.
    /// </summary>
    [Theory]
    [InlineData("r . r, . r ., r . r")]
    [InlineData("r r ., . r r")]
    [InlineData("@ @ @")]
    [InlineData("r r+ICE r")]
    [InlineData("r r r, . _ .")]
    [InlineData("y r r r, _ . . .")]
    public void These_are_no_match(string picture)
    {
        new TextBoard(picture.Replace(',', '\n')).Lay();

        Assert.False(BlockManager.Instance.PopCheck(false));
    }

    [Fact]
    public void A_block_about_to_fall_down_a_ladder_completes_no_run()
    {
        // The third red stands on a ladder with an empty cell at its foot, so it is still due to
        // fall although the cell right below it is no gap.
        new TextBoard("r . . \n r r r \n . . = \n . . _") { Refills = false }.Lay();

        Assert.False(BlockManager.Instance.PopCheck(false));
    }

    [Fact]
    public void Only_the_set_up_looks_beyond_the_window()
    {
        // The reds stand at x = 8 to 10; the flag passed to PopCheck decides whether they are
        // seen.
        new TextBoard(". . . . . . . . r r r").Lay();

        Assert.False(BlockManager.Instance.PopCheck(false));
        Assert.True(BlockManager.Instance.PopCheck(true));
    }

    [Fact]
    public void An_item_appears_on_the_swapped_block_and_all_four_count_toward_the_goal()
    {
        var board = new TextBoard(". . r .\nr r . r") { Goals = [new(EID.NORMAL, EColor.RED, 50)] }.Start();

        board.Swap(2, 0, EDirection.DOWN).Game.RunUntil(() => board[0, 1].NormalBlock == null);

        // The item stands at x = 2, where the swap ended; the same four reds matched without a
        // swap leave it at x = 1.
        Assert.Equal(". . . .\n_ _ r| _", board.Draw());
        // 50 - 4 = 46: the block that turns into the item counts as well.
        Assert.Equal(46, StageManager.Instance.GetMissions()[0].count);
    }

    [Fact]
    public void Items_in_a_match_fire_once_and_the_master_still_becomes_the_new_item()
    {
        var board = new TextBoard("r- r| r r . .\n. . . . . .").Lay();

        BlockManager.Instance.PopCheck(false);
        BlockManager.Instance.Pop();
        BlockManager.Instance.CreateSpecialBlock();
        board.Game.Run(1);

        // The horizontal item clears the upper row and the vertical one its column, which takes
        // the block below x = 1. The new item outlives both blasts.
        Assert.Equal("_ r| _ _ _ _\n. _ . . . .", board.Draw());
        Assert.True(BlockManager.Instance.IsMovingEnd());
        // Of twelve blocks, five remain in the lower row, and the new item makes six.
        Assert.Equal(6, BlockManager.Instance.Blocks.Count);
    }

    [Fact]
    public void A_match_that_touches_jam_spreads_it()
    {
        var board = new TextBoard("r+JAM r r .").Lay();

        BlockManager.Instance.PopCheck(false);
        BlockManager.Instance.Pop();

        // Jam has reached the cells of all three matched blocks as soon as Pop returns, with no
        // game time run; the cell beside the match gets none.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(x => board[x, 0].IsFreeJam()));
    }
}
