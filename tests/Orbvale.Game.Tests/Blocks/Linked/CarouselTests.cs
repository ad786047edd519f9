/*
 * Moves blocks along rails and around gears and compares the drawn board before and after. Track
 * builds a board from a picture and a list of rail kinds; RunTracks and TurnGears start one
 * movement and run the game until it has ended, so that the result can be read. One test instead
 * plays a real move and waits for the game's own obstacle phase. BoardInvariants serves as a
 * second check where blocks could be lost or doubled.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public sealed class CarouselTests
{
    /// <summary>
    /// The number is the count of steps. With power 1 on three rails of kind 2, each block goes one
    /// cell right and the last returns to the front; power 2 does this twice. Empty cells travel as
    /// well, as the BOX2 case shows, and the ring of four turns clockwise. A lone rail leaves its
    /// block in place.
    /// </summary>
    [Theory]
    [InlineData("r y r*", 1, "2 2 2", "r* r y")]
    [InlineData("r y r*", 2, "2 2 2", "y r* r")]
    [InlineData("r _ BOX2", 1, "1 1 1", "_ BOX2 r")]
    [InlineData("r y \n r* y*", 1, "7 8 11 12", "r* r\ny* y")]
    [InlineData("r y", 1, "2", "r y")]
    // Malformed: a rail of no kind, and two rails that lead into each other.
    [InlineData("r y r*", 1, "2 2 13", "r* r y")]
    [InlineData("r y r*", 1, "2 2 1", "r r* y")]
    public void A_track_carries_its_blocks_on(string picture, int power, string railKinds, string expected)
    {
        var board = Track(picture, power, railKinds);

        RunTracks(board);

        Assert.Equal(expected, board.Draw());
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    /// <summary>
    /// In the first case the loop starts at the top right cell, whose power is 2, so blocks land in
    /// the opposite corner. In the third the open track starts at the lower left, again with power
    /// 2. The other rails' powers have no effect.
    /// </summary>
    [Theory]
    [InlineData("7 8 11 12", "1 2 1 1", "y* r*\ny r")]
    [InlineData("7 8 11 12", "2 1 2 2", "r* r\ny* y")]
    [InlineData("7 8 3 4", "1 1 2 1", "y* r*\ny r")]
    [InlineData("7 8 3 4", "2 2 1 2", "r* r\ny* y")]
    public void A_track_takes_the_steps_of_its_first_rail(string railKinds, string powers, string expected)
    {
        // A loop starts at its rightmost rail, highest first; an open track at its head.
        var rails = railKinds.Split(' ').Zip(powers.Split(' ')).Select((rail, i) => new RailOnMatrix(
            new(i % 2, i / 2), new RailProperty(int.Parse(rail.Second, null), false, 0, int.Parse(rail.First, null))).Encode());
        var board = new TextBoard("r y \n r* y*") { Refills = false, Objects = [.. rails] }.Lay();

        RunTracks(board);

        Assert.Equal(expected, board.Draw());
    }

    [Fact]
    public void A_cover_stays_on_its_block_also_round_the_end_of_an_open_track()
    {
        var board = Track("r+ICE y r*+JAIL", 1, "2 2 2");

        RunTracks(board);

        Assert.Equal("r* r y", board.Draw());
        // The jail went round the end with r*, from cell 2 to cell 0, and the ice moved along with
        // r.
        Assert.Equal([EID.JAIL, EID.ICE, null], Enumerable.Range(0, 3).Select(x => board[x, 0].GetTopBlockOrNull()?.ID));
        // The nodes must also stand on their new tiles, not just be assigned to them.
        Assert.All(BlockManager.Instance.Blocks, block => Assert.Equal(block.Tile!.GetPosition(), block.Node.Position));
    }

    [Fact]
    public void A_gear_turns_its_ring_and_a_press_on_the_hub_reverses_it_for_free()
    {
        var board = new TextBoard("r+GEAR/1 y . \n . . . \n r* . .") { Refills = false }.Lay();
        TurnGears(board);
        // This gear turns anticlockwise: r goes down from the corner and y takes its place. The
        // hub fills the middle cell.
        Assert.Equal("y . .\nr GEAR_CORE .\n. r* .", board.Draw());

        // The press waits until no PopupSetting is left.
        board.Game.RunUntil(() => Node.Find<PopupSetting>() == null).ClickAt(board[1, 1].GetWorldPosition());
        TurnGears(board);

        // One turn the other way brings every block back to its starting cell.
        Assert.Equal("r y .\n. GEAR_CORE .\nr* . .", board.Draw());
        Assert.Equal(board.Moves, StageManager.Instance.PreMoveCount);
    }

    [Fact]
    public void Tracks_and_gears_take_one_step_after_a_move()
    {
        // The two rails lie on y* and BOX, the first two cells of the top row. The swap in the
        // bottom row only serves to spend a move.
        var board = Track("y* BOX # r*+GEAR . . \n # # # . . . \n # # # . . . \n # \n r r . r", 1, "2 2").Settle();

        board.Swap(3, 4, EDirection.LEFT).Game.RunUntil(() => LogicManager.Instance.GetStateName() == "OBSTACLE");
        board.Game.RunUntil(() => BlockManager.Instance.IsEndObstacleActive);

        // A second step would show: the track of two would be back as it began, and r* would have
        // reached the gear's corner.
        Assert.StartsWith("BOX y* # . r* .", board.Draw());
    }

    [Fact]
    public void No_block_is_lost_when_one_refuses_to_move()
    {
        var board = new TextBoard("r+GEAR+JAIL y . \n . . . \n r* . .") { Refills = false }.Lay();

        // The second turn finds the jail still sliding.
        TileManager.Instance.MovingGear();
        TurnGears(board);

        // The jail has moved one cell, not two: the second turn left it where it was, without
        // losing or doubling a block.
        Assert.Equal(EID.JAIL, board[1, 0].GetTopBlockOrNull()?.ID);
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    /// <summary>One track, whose rails are listed row by row.</summary>
    private static TextBoard Track(string picture, int power, string railKinds)
    {
        // The width comes from the first row alone, so that row must be complete; later rows may
        // be shorter.
        int width = picture.Split('\n')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        var rails = railKinds.Split(' ').Select((kind, i) =>
            new RailOnMatrix(new(i % width, i / width), new RailProperty(power, false, 0, int.Parse(kind, null))).Encode());
        return new TextBoard(picture) { Refills = false, Objects = [.. rails] }.Lay();
    }

    private static void RunTracks(TextBoard board)
    {
        // MovingRail has to report that a track started, even for a single rail that carries
        // nothing on.
        Assert.True(TileManager.Instance.MovingRail());
        board.Game.RunUntil(() => TileManager.Instance.IsRailEnd).Run(0.5f);
    }

    private static void TurnGears(TextBoard board)
    {
        TileManager.Instance.MovingGear();
        board.Game.RunUntil(() => TileManager.Instance.IsRailEnd).Run(0.5f);
    }
}
