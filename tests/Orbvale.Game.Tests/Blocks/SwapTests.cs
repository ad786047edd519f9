/*
 * Checks how a drag becomes a swap, when a swap is refused or undone, and what happens when
 * special items are swapped with each other or with a plain block. Input tests run on a started
 * board, with the pointer or with Swap, and read SwapCount, which is 2 while one pair is moving.
 * The test for two items lays the board and makes the steps of the turn itself, in the order swap,
 * wait, check, fire. The last two follow a colour bomb's lightning to blocks that may return to
 * the pool meanwhile.
 */
namespace Orbvale.Game.Tests;

public class SwapTests
{
    /// <summary>The red block in the middle makes a match to the right and upward only.</summary>
    private const string Crossroads = """
        r r . . .
        y . r . r
        . . . r .
        . . . r .
        """;

    /// <summary>
    /// The axes are judged apart: 0.19 on both starts nothing, though the diagonal is about 0.27
    /// long. The longer axis wins, and a tie such as 0.9 and 0.9 goes sideways.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0.19f, null)]
    [InlineData(0.05f, 0.6f, EDirection.UP)]
    [InlineData(0.9f, 0.9f, EDirection.RIGHT)]
    [InlineData(1.5f, 2.4f, EDirection.UP)]
    [InlineData(-0.6f, 0, EDirection.LEFT)]
    [InlineData(0, -0.6f, EDirection.DOWN)]
    public void A_drag_of_a_quarter_cell_picks_its_main_direction_however_fast(float dx, float dy, EDirection? expected)
    {
        var board = new TextBoard(Crossroads).Start();
        var (cell, block) = (board[2, 1], board[2, 1].NormalBlock!);

        board.Game.Drag(cell.GetWorldPosition(), cell.GetWorldPosition() + new Vector2(dx, dy));
        // Stops as soon as the block has left its cell, because a swap without a match would bring
        // it back. If no swap began, the count is 0 and the wait ends at once.
        board.Game.RunUntil(() => block.Tile != cell || BlockManager.Instance.SwapCount == 0);

        Assert.Same(expected is { } direction ? cell.GetConnectTileOrNull(direction) : cell, block.Tile);
    }

    [Fact]
    public void A_swap_that_makes_nothing_goes_back_for_free_and_one_that_matches_costs_a_move()
    {
        var board = new TextBoard(Crossroads).Start();

        // To the left the red block meets only one other red, the one above it, so the pair has to
        // return.
        board.Play(2, 1, EDirection.LEFT);
        Assert.Equal((Crossroads, 20), (board.Draw(), StageManager.Instance.PreMoveCount));
        // The picture only shows which cell holds which block; this checks that the nodes are back
        // in place too.
        Assert.All(BlockManager.Instance.Blocks, block => Assert.Equal(block.Tile!.GetPosition(), block.Node.Position));

        board.Play(2, 1, EDirection.UP);
        Assert.Equal(19, StageManager.Instance.PreMoveCount);
    }

    [Fact]
    public void A_drag_against_a_wall_stays_armed_for_another_direction()
    {
        var board = new TextBoard(Crossroads) { Objects = [StageObject.Wall(new(2, 1), onTop: true)] }.Start();
        var (input, camera) = (board.Game.World.Input, board.Game.World.Camera);

        input.QueuePointerDown(camera.WorldToScreen(board[2, 1].GetWorldPosition()));
        input.QueuePointerMove(camera.WorldToScreen(board[2, 0].GetWorldPosition()));
        board.Game.Step();
        Assert.Equal(0, BlockManager.Instance.SwapCount);

        // No second press is queued: the drag that the wall refused goes on and now starts a swap
        // to the right.
        input.QueuePointerMove(camera.WorldToScreen(board[3, 1].GetWorldPosition()));
        board.Game.Step();
        Assert.Equal(2, BlockManager.Instance.SwapCount);
    }

    [Fact]
    public void No_swap_starts_with_a_caged_block_or_off_the_board_or_during_another()
    {
        var board = new TextBoard("r r . r y+JAIL\n. . . . .").Start();

        Assert.Equal(0, SwapsAfter(3, 0, EDirection.RIGHT));
        Assert.Equal(0, SwapsAfter(4, 0, EDirection.LEFT));
        Assert.Equal(0, SwapsAfter(0, 0, EDirection.LEFT));
        Assert.Equal(0, SwapsAfter(0, 1, EDirection.DOWN));
        board[0, 1].Swap(EDirection.RIGHT);
        // This swap would make a match, but the count stays at the 2 blocks already moving instead
        // of rising to 4.
        Assert.Equal(2, SwapsAfter(3, 0, EDirection.LEFT));

        int SwapsAfter(int x, int y, EDirection direction)
        {
            board.Swap(x, y, direction);
            return BlockManager.Instance.SwapCount;
        }
    }

    /// <summary>The pair meets in the middle of an open board; the count is of the cells that it empties.</summary>
    [Theory]
    [InlineData("r- y|", 17)]
    [InlineData("r| yx", 33)]
    [InlineData("rx yx", 33)]
    [InlineData("r* y-", 45)]
    [InlineData("r* y*", 41)]
    [InlineData("@ @", 81)]
    [InlineData("BOOSTER_ASTERISK:r y", 33)]
    [InlineData("BOOSTER_GREATBOMB:r y", 41)]
    public void Two_items_fire_together_from_where_the_dragged_one_lands(string pair, int emptied)
    {
        const string Row = ". . . . . . . . .\n";
        string rows = Row + Row + Row + Row;
        // The board is nine by nine with the pair in the middle row. The dragged item goes from x
        // = 3 to x = 4, the exact centre, so a row and a column crossing there empty 9 + 9 - 1 =
        // 17 cells.
        var board = new TextBoard($"{rows}. . . {pair} . . . r\n{rows}").Lay();
        // Set by hand, since the turn of a laid board is held and does not allow swaps by itself.
        BlockManager.Instance.IsSwapAble = true;

        board[3, 4].Swap(EDirection.RIGHT);
        board.Game.RunUntil(BlockManager.Instance.IsSwapEnd);
        Assert.True(BlockManager.Instance.IsCombineBlocks());
        BlockManager.Instance.ActiveCombine();
        board.Game.Run(3);

        Assert.Equal(emptied, 81 - BlockManager.Instance.Blocks.Count);
        Assert.Equal(0, AnimationManager.AnimCount);
    }

    [Theory]
    [InlineData("r", EID.NORMAL)]
    [InlineData("r-", EID.HORIZONTAL, EID.VERTICAL)]
    [InlineData("r*", EID.RHOMBUS)]
    [InlineData("rx", EID.X)]
    [InlineData("r>", EID.FISH)]
    public void A_colour_bomb_passes_its_partners_kind_to_every_block_of_that_colour_and_pops_them(
        string partner, params EID[] kinds)
    {
        var board = new TextBoard($"@ {partner} . . y\n. . . r .\nr . y . r").Start();
        // Collected before the swap, while all are plain or still the partner. Handles are used
        // because popped blocks go back to a pool, and a bare reference could then point to a
        // block in new use.
        var reds = BlockManager.Instance.GetBlocksToUsingColor(EColor.RED).ConvertAll(block => new BlockHandle(block));

        board.Swap(1, 0, EDirection.LEFT).Game.RunUntil(() => AnimationManager.RainbowCount == 1);
        // The swap has put the bomb at x = 1. Once its lightning count is down to 0, the reds have
        // changed kind but not yet popped.
        board.Game.RunUntil(() => board[1, 0].NormalBlock!.RainbowLightningCount == 0);
        Assert.Equal(4, reds.Count);
        // A striped partner may give either direction, so any of the listed kinds will do.
        Assert.All(reds, red => Assert.Contains(red.Block!.ID, kinds));

        board.Game.RunUntil(() => AnimationManager.RainbowCount == 0);
        Assert.All(reds, red => Assert.Null(red.Block));
        Assert.Empty(BlockManager.Instance.GetBlocksToUseID(EID.COLOR_BOMB));
    }

    [Fact]
    public void Lightning_passes_over_a_target_that_the_pool_has_handed_out_again()
    {
        var board = new TextBoard("@ r y r y").Lay();
        var target = board[3, 0].NormalBlock!;

        // Hit by a bomb, it takes the most common colour, and of two equals the first.
        board[0, 0].BombPop();
        // Pops a red block that the lightning is already meant for, which sends it back to the
        // pool.
        board[3, 0].BombPop();
        TileManager.Instance.TileBombEnd();
        // Draws from the pool until it hands out that same object, now yellow, and clears the
        // others again.
        while (BlockManager.Instance.CreateBlock(EID.NORMAL, EColor.YELLOW) is { } made && made != target)
            made.Clear();
        target.SetTile(board[3, 0]);
        board.Game.RunUntil(() => AnimationManager.RainbowCount == 0);

        // The red at x = 1 is gone, but the block at x = 3, once a target and now yellow, is still
        // there.
        Assert.Equal("_ _ y y y", board.Draw());
    }
}
