/*
 * Checks what follows a victory, when the spare moves become items and the items go off, and how
 * granted items choose their cells. Win plays a whole stage up to the winning move, for the tests
 * that need the real sequence. The others lay a tiny board and call single steps of the
 * BlockManager on it, with the victory flag set by hand where it matters.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public class ClearBombTests
{
    private static StageManager Stage => StageManager.Instance;

    private static BlockManager Blocks => BlockManager.Instance;

    [Fact]
    public void A_clear_spends_every_move_and_every_item_before_its_result_though_the_stage_spawns_items()
    {
        var board = Win();
        board.Game.RunUntil(() => Stage.GameClear);

        Assert.Equal((0, false), (Stage.PreMoveCount, Blocks.IsActiveBomb()));
        // Win starts with 10 moves and plays one, so 9 are left to score at least 1500 each.
        Assert.InRange(Stage.PreScore, 9 * 1500, int.MaxValue);
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    [Fact]
    public void A_jellyfish_makes_no_more_items_after_the_victory()
    {
        var board = new TextBoard("CREATOR_BOMB1 . . .").Lay();
        Stage.VictoryLogicShow = true;
        board[0, 0].BombPop();
        board.Game.Run(2);

        Assert.False(Blocks.IsActiveBomb());
    }

    [Fact]
    public void After_a_skip_the_turn_rests()
    {
        var board = Win();
        // Waits until a firework is in flight, so that the skip cuts into the sequence half-way.
        board.Game.RunUntil(() => BlockManager.FireworkCount > 0);
        Stage.SkipClearBomb();
        board.Game.Run(1);

        // Looks at 60 frames in a row, because a turn that rests once could still start up again.
        for (int frame = 0; frame < 60; frame++, board.Game.Step())
            Assert.Equal(WaitUserInputLogic.Name, LogicManager.Instance.GetStateName());
    }

    [Fact]
    public void A_wave_passes_over_items_that_have_gone_up_with_another()
    {
        var board = new TextBoard("r- y- r- y- \n . . . .") { Refills = false }.Lay();
        // The waves start with no frame between them, so the later ones meet items that the first
        // has already set off along the row.
        for (int wave = 0; wave < 4; wave++)
            Blocks.ShowClearBomb();
        board.Game.Run(1);

        Assert.False(Blocks.IsActiveBomb());
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    [Fact]
    public void A_spare_move_scores_even_without_a_block_to_change()
    {
        var board = new TextBoard("BOX r-").Lay();
        Blocks.CreateChangeBlockMissile(board[0, 0].Node);

        // The box and the line bomb are not plain blocks, so no firework leaves, but the 1500
        // still counts at once.
        Assert.Equal((1500, 0), (Stage.PreScore, BlockManager.FireworkCount));
    }

    [Fact]
    public void Granted_items_land_on_uncovered_plain_blocks_only()
    {
        // Only y can take an item, since ice covers the r and a box is not plain. The rhombus uses
        // it up, and the colour bomb then finds no place and changes nothing.
        var board = new TextBoard("r+ICE y BOX").Lay();
        Blocks.SetBlockToItem(EID.RHOMBUS);
        Blocks.SetBlockToItem(EID.COLOR_BOMB);
        Assert.Equal("r y* BOX", board.Draw());

        board = new TextBoard("r+ICE y BOX").Lay();
        Blocks.AddStartItem(4);
        Blocks.AddStartItem(3);
        board.Game.Run(2);
        Assert.Equal("r @ BOX", board.Draw());
    }

    /// <summary>
    /// Moving the r at (2, 1) up completes three reds in the top row, which meets the goal. The @
    /// and y&gt; are there from the start, so the clear has items to spend besides those from spare
    /// moves.
    /// </summary>
    private static TextBoard Win() => new TextBoard("r r . . . . \n . . r . . . \n . . . . . . \n . . . . @ . \n y> . . . . .")
    {
        Moves = 10,
        Edit = map => map.basicBlocks = [.. map.basicBlocks, new SpawnCode(EID.RHOMBUS, EColor.NONE, 200).Encode()],
        Goals = [new(EID.NORMAL, EColor.RED, 3)],
    }.Start().Play(2, 1, EDirection.UP);
}
