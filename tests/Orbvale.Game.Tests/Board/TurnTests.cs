/*
 * Tests the course of a turn: what a swap costs, how a stage is won, lost or continued, and when
 * hints, shuffles and the opening pan let the player move. Play carries a swap through to its end,
 * while Swap only begins it, so that a test can stop the game half way with RunUntil. Stage and
 * Fuse read the singletons and so show the stage that was laid last. The editor's automatic mode
 * is kept in static fields, which its tests set once the board is laid.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public class TurnTests
{
    /// <summary>The block at (2, 1) completes the red row when it is swapped up.</summary>
    private const string OneMove = """
        r r . . . . y
        . . r . y y .
        . . . . . . .
        . . . . . . TIMEBOMB_ICE:r/9
        """;

    private static StageManager Stage => StageManager.Instance;

    /// <summary>
    /// Takes the first bomb and throws if there is none; OneMove holds one, with a count of 9.
    /// </summary>
    private static int Fuse => BlockManager.Instance.GetBlocksToUseID(EID.TIMEBOMB_ICE)[0].ETC;

    [Fact]
    public void Only_a_swap_that_matches_costs_a_move_and_gives_the_obstacles_their_turn()
    {
        var board = new TextBoard(OneMove) { Refills = false }.Start();
        string before = board.Draw();

        // This swap matches nothing, so the blocks go back and neither the 20 moves nor the bomb's
        // 9 go down.
        board.Play(0, 0, EDirection.DOWN);
        Assert.Equal((before, 20, 9), (board.Draw(), Stage.PreMoveCount, Fuse));

        board.Play(2, 1, EDirection.UP);
        Assert.Equal((19, 8), (Stage.PreMoveCount, Fuse));
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    [Fact]
    public void Two_items_combine_even_when_the_swap_also_matches()
    {
        var board = new TextBoard("r r y- . \n . . r| .").Start().Swap(2, 1, EDirection.UP);
        // The swap would also complete a red row, so the state is read as soon as the move is paid
        // for, which shows which of the two was chosen.
        board.Game.RunUntil(() => Stage.PreMoveCount == 19);

        Assert.Equal("COMBINE", LogicManager.Instance.GetStateName());
    }

    [Fact]
    public void The_last_move_wins_once_its_goal_icons_have_landed()
    {
        var board = new TextBoard(OneMove) { Moves = 1, Goals = [new(EID.NORMAL, EColor.RED, 3)] }.Start();
        board.Swap(2, 1, EDirection.UP);
        // Wait until the icons are in flight, so that the next wait covers their landing.
        board.Game.RunUntil(() => StageManager.CollectAnimCount > 0);
        // Waiting for a loss as well lets a wrong result fail in the assertion below rather than
        // by running out of time.
        board.Game.RunUntil(() => Stage.VictoryLogicShow || LogicManager.Instance.IsLost);

        Assert.Equal((true, 0), (Stage.VictoryLogicShow, StageManager.CollectAnimCount));
    }

    [Fact]
    public void Play_goes_on_after_a_continue()
    {
        var board = new TextBoard(OneMove) { Moves = 1, Refills = false }.Start().Play(2, 1, EDirection.UP);
        Assert.True(LogicManager.Instance.IsLost);

        foreach (var popup in board.Game.Host.Popups<PopupSetting>())
            popup.Node.Destroy();
        // Gives the destroyed popups a second to go, then hands out five moves and allows swaps
        // again.
        board.Game.Run(1);
        (Stage.PreMoveCount, BlockManager.Instance.IsSwapAble) = (5, true);
        // The yellow block drops beside the two in row 1, a second match that the first move left
        // in place because nothing is refilled.
        board.Play(6, 0, EDirection.DOWN);

        Assert.Equal(4, Stage.PreMoveCount);
    }

    [Fact]
    public void A_hint_is_outlined_once_after_three_seconds_and_goes_with_the_move()
    {
        var board = new TextBoard("r r . \n . . r").Start();
        var effects = ParticleManager.Instance.Node.Children;
        // A copy, because the list of children is read again later and only what is new counts.
        var before = effects.ToList();

        board.Game.Run(2.9f);
        Assert.Empty(effects.Except(before));
        board.Game.Run(0.2f);
        var outline = effects.Except(before).ToList();
        // This goes past a second span of three seconds, in which the hint must not be outlined
        // again.
        board.Game.Run(3.1f);
        Assert.Equal(8, outline.Count);
        Assert.Equal(outline, effects.Except(before));

        board.Play(2, 1, EDirection.UP);
        Assert.DoesNotContain(outline, side => side.IsAlive());
    }

    [Fact]
    public void No_move_can_be_made_during_the_opening_pan_and_the_last_sub_map_is_played()
    {
        // With a colour goal every window counts as done, the last one too.
        var board = new TextBoard("r r . # # # # # # r r . \n . . r # # # # # # . . r").Lay().Resume();
        // The condition is checked as the game runs, so its assertion covers the whole pan, not
        // only the end.
        board.Game.RunUntil(() =>
        {
            Assert.False(LogicManager.Instance.IsPlayersMove || BlockManager.Instance.IsSwapAble);
            return TileManager.Instance.preMapNumber == 1;
        });

        // The block at (11, 1) lies in the second sub-map and completes the red row at columns 9
        // to 11.
        board.Settle().Play(11, 1, EDirection.UP);
        Assert.Equal(19, Stage.PreMoveCount);
    }

    [Fact]
    public void A_stage_left_in_a_cascade_owes_the_next_no_obstacle_turn()
    {
        var board = new TextBoard(OneMove).Start().Swap(2, 1, EDirection.UP);
        // Stops when the move is spent but the bomb has not yet had its turn.
        board.Game.RunUntil(() => Stage.PreMoveCount == 19);

        // Passing on the running game keeps its managers, so a turn still owed would show in the
        // new bomb's count.
        new TextBoard(OneMove) { Game = board.Game }.Start();
        Assert.Equal(9, Fuse);
    }

    [Fact]
    public void The_editors_loop_keeps_one_record_for_each_stage()
    {
        var game = new HeadlessGame();
        // A record of another stage, which must not be taken for this one's.
        EditorAutoModeControll._isChallengeInfo.Add(new StageChallengeInfo(7));
        // Two moves cannot collect 999 reds, but one match collects 3, so the loop loses once and
        // wins once.
        foreach (int goal in (int[])[999, 3])
        {
            var board = new TextBoard(OneMove) { Game = game, Moves = 2, Goals = [new(EID.NORMAL, EColor.RED, goal)] }.Lay();
            EditorAutoModeControll._isAutoMode = EditorAutoModeControll._isAutoFull = Stage.IsEditorMode = true;
            // With the automatic mode on, the stage plays itself to its end here.
            board.Settle();
        }

        var record = Assert.Single(EditorAutoModeControll._isChallengeInfo, known => known._isStage != 7);
        Assert.Equal((2, 1), (record._isChallenge_Count, record._isClearCount));
        // Only the won try adds its remaining moves.
        Assert.Equal([Stage.PreMoveCount], record.RemainMoveCount);
    }

    [Fact]
    public void A_shuffle_that_gives_up_ends_the_stage_even_if_an_item_lands_before_it_is_over()
    {
        var board = new TextBoard("r y \n y r").Lay().Resume();
        // Four blocks in a square can never line up three, so the shuffle gives up and the popup
        // comes while it is still running.
        board.Game.RunUntil(() => board.Game.Host.Popups<MissionFailPopup>().Any());

        // An advert's item lands while the blocks of the last deal are still on their way, and offers a move.
        BlockManager.Instance.TurnIntoItem(board[0, 0].NormalBlock!, EID.COLOR_BOMB);
        // The extra second would show a turn that is wrongly handed back after the shuffle.
        board.Game.RunUntil(() => !TileManager.Instance.ShuffleOn).Run(1);

        Assert.True(LogicManager.Instance.IsLost);
        Assert.False(LogicManager.Instance.IsPlayersMove);
        Assert.Single(board.Game.Host.Popups<MissionFailPopup>());
    }

    [Theory]
    [InlineData("r y \n y r")] // The shuffle gives up.
    [InlineData("r y . r \n y . BOX BOX \n r BOX y r")] // It finds a move, but none is left to spend.
    public void A_fail_after_a_shuffle_is_recorded_once(string picture)
    {
        var board = new TextBoard(picture) { Moves = 0 }.Lay().Resume();
        EditorAutoModeControll._isAutoMode = EditorAutoModeControll._isAutoFull = Stage.IsEditorMode = true;

        // Wait for the shuffle to begin, so that the fail is one that follows it.
        board.Game.RunUntil(() => TileManager.Instance.ShuffleOn);
        board.Settle().Game.Run(1);

        var record = Assert.Single(EditorAutoModeControll._isChallengeInfo);
        Assert.Equal((1, 0), (record._isChallenge_Count, record._isClearCount));
    }
}
