/*
 * Hits linked CONNECTION blocks and checks how the burst travels, what it counts toward the goal
 * and whether the turn waits for it. The first two tests lay a board and hit one link directly,
 * then advance the game by hand and compare pictures. The last one starts a real turn with a swap
 * and looks at the board when the obstacle state begins.
 */
namespace Orbvale.Game.Tests;

public sealed class ChainTests
{
    [Fact]
    public void A_chain_bursts_outward_from_the_hit_and_leaves_its_neighbour_chain_alone()
    {
        var board = new TextBoard("CONNECTION4/2 CONNECTION2/2 CONNECTION/2 CONNECTION3/2 CONNECTION/102")
        {
            Refills = false,
            Goals = [new(EID.CONNECTION, EColor.NONE, 5)],
        }.Lay();

        // The hit link goes first, then the links on both sides of it, then the far end at x = 0,
        // whose four hit points do not hold the burst up.
        board[2, 0].BombPop();

        string[] expected =
        [
            "CONNECTION4 CONNECTION2 _ CONNECTION3 CONNECTION",
            "CONNECTION4 _ _ _ CONNECTION",
            "_ _ _ _ CONNECTION",
            "_ _ _ _ CONNECTION",
        ];
        Assert.All(expected, picture =>
        {
            board.Game.Run(0.09f);
            Assert.Equal(picture, board.Draw());
        });
        // Four links burst, so 5 - 4 = 1; the link marked 102 stays and does not count.
        Assert.Equal(1, StageManager.Instance.GetMissions()[0].count);
    }

    [Fact]
    public void A_loop_takes_its_spare_hits_and_then_bursts_each_link_once()
    {
        var board = new TextBoard("CONNECTION2/7 CONNECTION/8 \n CONNECTION/11 CONNECTION/12")
        {
            Refills = false,
            Goals = [new(EID.CONNECTION, EColor.NONE, 9)],
        }.Lay();

        board[0, 0].SidePop(EColor.RED, EDirection.RIGHT);
        board.Game.Run(1);
        Assert.Equal("CONNECTION CONNECTION\nCONNECTION CONNECTION", board.Draw());

        // Ends the pop step of the first hit, so that the second one comes in a step of its own.
        TileManager.Instance.TileBombEnd();
        board[0, 0].SidePop(EColor.RED, EDirection.RIGHT);
        board.Game.Run(1);
        Assert.Equal("_ _\n_ _", board.Draw());
        Assert.Equal(5, StageManager.Instance.GetMissions()[0].count);
    }

    [Fact]
    public void The_turn_waits_for_a_long_chain()
    {
        // The chain ends on an island, where nothing falls that would keep the cascade going.
        string island = string.Concat(Enumerable.Repeat("\n CONNECTION/4 # # #", 7));
        var board = new TextBoard("r r . r \n CONNECTION/4 . . ." + island) { Refills = false }.Start();

        // The red from x = 3 lands on x = 2 and completes three reds, the first of them right
        // above the topmost of eight links.
        board.Swap(3, 0, EDirection.LEFT).Game.RunUntil(() => LogicManager.Instance.GetStateName() == "OBSTACLE");

        Assert.Empty(BlockManager.Instance.GetBlocksToUseID(EID.CONNECTION));
    }
}
