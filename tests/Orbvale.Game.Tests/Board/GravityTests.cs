/*
 * Lets small boards fall and compares the picture at rest with the expected one, to pin down where
 * blocks go: along gravity, through ladders and tunnels, and sideways round obstacles. Pictures
 * are written on one line with slashes, which Rows turns into line breaks. Fall runs a board to
 * its first rest and checks the board's invariants before drawing it. Two tests instead call
 * DropCheck on a board that has only been laid, to read the decision itself before anything moves.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public sealed class GravityTests
{
    /// <summary>
    /// The blocks start side by side in the middle row, with y at the right edge. LEFT moves both
    /// one cell in the same order, and RIGHT leaves them as they are.
    /// </summary>
    [Theory]
    [InlineData(EDirection.DOWN, "_ _ _/_ _ _/_ r y")]
    [InlineData(EDirection.UP, "_ r y/_ _ _/_ _ _")]
    [InlineData(EDirection.LEFT, "_ _ _/r y _/_ _ _")]
    [InlineData(EDirection.RIGHT, "_ _ _/_ r y/_ _ _")]
    public void Blocks_follow_gravity(EDirection gravity, string expected)
    {
        // Walls between the lanes keep the blocks from sliding off each other.
        bool sideways = gravity is EDirection.LEFT or EDirection.RIGHT;
        var board = new TextBoard(Rows("_ _ _/_ r y/_ _ _"))
        {
            Gravity = gravity,
            Refills = false,
            Objects = [.. new MapSizeCode(1, 1).Cells().Select(cell => StageObject.Wall(cell, onTop: sideways))],
        };

        Assert.Equal(Rows(expected), Fall(board));
    }

    [Theory]
    [InlineData("r/=/=/_/_", "_/=/=/_/r")] // Through ladders.
    [InlineData("r/y/=/_/BOX/_", "_/r/=/y/BOX/_")] // A ladder holds no block.
    [InlineData("r+JAIL/_", "r/_")]
    [InlineData("BOX r/_ y", "BOX _/r y")] // Round an obstacle.
    [InlineData("BOX r/_ _", "BOX _/_ r")] // Straight on before sideways.
    [InlineData("BOX r BOX/_ y _", "BOX _ BOX/r y _")] // Left before right.
    [InlineData("y r/_ BOX", "_ r/y BOX")] // A gap waits for its own column.
    [InlineData("# r/_ y", "# _/r y")]
    public void Blocks_find_their_way(string before, string after) =>
        Assert.Equal(Rows(after), Fall(new TextBoard(Rows(before)) { Refills = false }));

    /// <summary>
    /// The r at (1, 0) can reach the gap at (0, 1) round two corners: left and then down, past
    /// "beside block" and "over gap", or down and then left, past "under block" and "beside gap".
    /// One open way is enough, so two walls on the same way still let it slide, and one wall on
    /// each stops it.
    /// </summary>
    [Theory]
    [InlineData("over gap", true)]
    [InlineData("under block", true)]
    [InlineData("over gap, beside block", true)]
    [InlineData("beside gap, under block", true)]
    [InlineData("beside gap, beside block", false)]
    [InlineData("beside gap, over gap", false)]
    [InlineData("under block, over gap", false)]
    [InlineData("under block, beside block", false)]
    public void Two_walls_close_a_corner(string walls, bool slides)
    {
        var board = new TextBoard(Rows("BOX r/_ BOX"))
        {
            Refills = false,
            Objects =
            [
                .. walls.Split(", ").Select(wall => wall switch
                {
                    "over gap" => StageObject.Wall(new(0, 1), onTop: true),
                    "beside gap" => StageObject.Wall(new(1, 1), onTop: false),
                    "under block" => StageObject.Wall(new(1, 1), onTop: true),
                    _ => StageObject.Wall(new(1, 0), onTop: false),
                }),
            ],
        };

        Assert.Equal(Rows(slides ? "BOX _/r BOX" : "BOX r/_ BOX"), Fall(board));
    }

    [Theory]
    [InlineData(ETileKind.NORMAL, true)]
    [InlineData(ETileKind.START, false)] // A start cell takes no block but its own new ones.
    public void A_slide_enters_no_start_cell(ETileKind gap, bool slides)
    {
        var board = new TextBoard(Rows("BOX r/_ y")) { Refills = false, Edit = map => SetKind(map, 0, 1, gap) }.Lay();

        Assert.Equal(slides, TileManager.Instance.DropCheck());
        // The flag is set on the tile the block leaves, not on the gap.
        Assert.Equal(slides, board[1, 0].IsSideDrop);
    }

    [Fact]
    public void A_block_at_a_tunnel_mouth_takes_the_tunnel_and_never_slides()
    {
        // Builds a new board for each use, so the full fall does not start from one on which
        // DropCheck has already run.
        TextBoard Board() => new(Rows("BOX r BOX/_ y _"))
        {
            Refills = false,
            Objects = StageObject.Tunnel(new(1, 0), new(2, 1)),
        };

        var board = Board().Lay();
        Assert.True(TileManager.Instance.DropCheck());
        Assert.False(board[1, 0].IsSideDrop);

        // Without the tunnel this same picture slides r to the left; with it, r comes out at (2,
        // 1).
        Assert.Equal(Rows("BOX _ BOX/_ y r"), Fall(Board()));
    }

    [Fact]
    public void Tunnel_carries_a_column_in_order()
    {
        var board = new TextBoard(Rows("y # _/r # _/# # _"))
        {
            Refills = false,
            Objects = StageObject.Tunnel(new(0, 1), new(2, 0)),
            Edit = map => SetKind(map, 0, 1, ETileKind.NORMAL),
        };

        // r stands on the entrance, so it goes first and lands at the bottom, with y right behind
        // it.
        Assert.Equal(Rows("_ # _/_ # y/# # r"), Fall(board));
        // Nothing of the jump between the two mouths may remain in the node's position.
        Assert.Equal(board[2, 2].GetPosition(), board[2, 2].NormalBlock!.Node.Position);
    }

    [Fact]
    public void Nothing_falls_into_a_start_cell()
    {
        var board = new TextBoard(Rows("r/_/_/_")) { Edit = map => SetKind(map, 0, 2, ETileKind.START) }.Lay();
        var first = board[0, 0].NormalBlock;

        Fall(board, lay: false);

        // The r comes to rest just above the start cell at (0, 2). That cell must fill itself and
        // the one below with its own blocks, or a gap would show.
        Assert.Same(first, board[0, 1].NormalBlock);
        Assert.DoesNotContain("_", board.Draw());
    }

    [Fact]
    public void Column_without_an_end_cell_still_fills()
    {
        var board = new TextBoard(Rows("r/_/_")) { Edit = map => SetKind(map, 0, 2, ETileKind.NORMAL) };

        // No gap anywhere, and the first block has reached the bottom.
        Assert.Matches("^[^_]*r$", Fall(board));
    }

    private static string Rows(string picture) => picture.Replace('/', '\n');

    /// <summary>
    /// Also sets the cell's gravity to DOWN, so it suits only boards that fall that way.
    /// </summary>
    private static void SetKind(StageMapData map, int x, int y, ETileKind kind) =>
        map.tiles[map.Size.IndexOf(new(x, y))] = new TileCode(kind, EDirection.DOWN).Encode();

    /// <summary>The board when it first comes to rest, before any shuffle.</summary>
    private static string Fall(TextBoard board, bool lay = true)
    {
        (lay ? board.Lay() : board).Resume().Game.RunUntil(() => LogicManager.Instance.GetStateName() == WaitUserInputLogic.Name);
        // Makes each test that uses Fall check the invariants too, not only the picture.
        Assert.Null(BoardInvariants.FaultOrNull());
        return board.Draw();
    }
}
