/*
 * Releases fish bombs on small boards and checks which cell they choose, what they carry there and
 * that they finish. A fish starts from a direct pop, a swap of two fish or a registered
 * combination, and then exists as an AutoTargetBomb node with a target tile. AutoTargetBombCount
 * tells how many are under way, so tests wait for it to reach zero before reading the board.
 */
namespace Orbvale.Game.Tests;

public class FishTests
{
    /// <summary>
    /// With GOLD as the goal the fish flies to cell 3; with CLAM, which the board lacks, it takes
    /// the BOX at 2. For a relic the target is the cell below it. For JAM, a fish that starts on
    /// jam seeks a bare cell, and one without jam passes it over.
    /// </summary>
    [Theory]
    [InlineData("r> . BOX GOLD .", EID.GOLD, 3, 0)]
    [InlineData("r> . BOX GOLD .", EID.CLAM, 2, 0)]
    [InlineData("r> y+ICE y y+ICE", EID.CLAM, 2, 0)]
    [InlineData("r> DROP_RELIC1 BOX\n. . .", EID.DROP_RELIC1, 1, 1)]
    [InlineData("r> TURN_BOX TURN_BOX:r TURN_BOX", EID.TURN_BOX, 2, 0)]
    [InlineData("r>+JAM JAM . JAM", EID.JAM, 2, 0)]
    [InlineData("r> JAM . BOX", EID.JAM, 3, 0)]
    public void A_fish_prefers_a_goal_then_an_obstacle_then_an_uncovered_block(string picture, EID goal, int x, int y)
    {
        // Several seeds show that the choice follows from the board and not from luck.
        for (int seed = 1; seed <= 4; seed++)
        {
            var board = new TextBoard(picture) { Seed = seed, Goals = [new(goal, EColor.NONE, 9)] }.Lay();

            board[0, 0].BombPop();

            Assert.Same(board[x, y], Node.Find<AutoTargetBomb>()!.Target);
        }
    }

    [Fact]
    public void Two_fish_send_three_to_different_goals()
    {
        var board = new TextBoard("r> y> . GOLD GOLD GOLD") { Goals = [new(EID.GOLD, EColor.NONE, 9)] }.Start();

        board.Swap(0, 0, EDirection.RIGHT).Game.RunUntil(() => AnimationManager.AutoTargetBombCount == 3);

        Assert.Equal([3, 4, 5], Node.FindAll<AutoTargetBomb>().Select(fish => fish.Target.Matrix.X).Order());
        board.Game.RunUntil(() => AnimationManager.AutoTargetBombCount == 0);
        Assert.Equal(6, StageManager.Instance.GetMissions()[0].count);
    }

    [Fact]
    public void A_fish_whose_target_is_gone_turns_to_another()
    {
        var board = new TextBoard("r> . BOX . BOX").Lay();

        board[0, 0].BombPop();
        // Long enough for the fish to be on its way, short enough that it has not yet hit.
        board.Game.Run(0.5f);
        Node.Find<AutoTargetBomb>()!.Target.BombPop();
        board.Game.RunUntil(() => AnimationManager.AutoTargetBombCount == 0);

        Assert.Equal("_ . _ . _", board.Draw());
    }

    [Fact]
    public void A_fish_carries_its_partners_bomb_and_its_jam_to_the_target()
    {
        // Only cell (1, 1) lacks jam, so it is the one target. The carried vertical bomb then
        // empties its whole column.
        var board = new TextBoard("_+JAM JAM\nJAM .\nJAM JAM") { Goals = [new(EID.JAM, EColor.NONE, 9)] }.Lay();

        board[0, 0].RegisterCombinePop(ECombine.FISH_VERTICAL, EColor.RED);
        board.Game.Run(2);

        Assert.Equal("_ _\n. _\n. _", board.Draw());
        Assert.True(board[1, 1].IsFreeJam());
    }

    [Fact]
    public void A_fish_with_nothing_to_hit_does_not_hold_up_the_turn()
    {
        var board = new TextBoard("r> y+ICE").Lay();

        board[0, 0].BombPop();
        board.Game.Step();

        // A single step must be enough: the only other block is under ice, so no fish may remain
        // to be waited for.
        Assert.Equal((0, null), (AnimationManager.AutoTargetBombCount, Node.Find<AutoTargetBomb>()));
    }
}
