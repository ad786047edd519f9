/*
 * Plays pop steps by hand against objects that span several cells, and checks what each step takes
 * from them and from the goal. Each test lays a board with a single goal of 9 and no refills, hits
 * cells directly, and closes a blast or side-pop step with TileBombEnd. Floor pops need only some
 * game steps to take effect. The managers are reached through their static instances, so the board
 * just laid is the one they report on.
 */
namespace Orbvale.Game.Tests;

public sealed class BigObjectTests
{
    /// <summary>
    /// Lay sets exactly one goal, so the first mission is the one under test.
    /// </summary>
    private static int GoalLeft => StageManager.Instance.GetMissions()[0].count;

    [Fact]
    public void A_chest_loses_one_padlock_in_each_pop_step_and_counts_once()
    {
        var board = Lay("BIG_SIDE . \n . .", EID.BIG_SIDE);
        var chest = Node.Find<SideBigObject>()!;

        // Four blasts for four parts: each hits all four cells, yet only one part may go. The goal
        // stays at 9 even when no part is left.
        for (int left = 3; left >= 0; left--)
        {
            BlastAllCells(board);
            Assert.Equal((left, 9), (chest.PartsLeft, GoalLeft));
            Assert.False(TileManager.Instance.CheckEndBigAnim());
            // Waiting out the animation separates the steps; after the last blast it also lets the
            // chest leave the board and the goal drop to 8.
            board.Game.RunUntil(TileManager.Instance.CheckEndBigAnim, withinSeconds: 1);
        }

        Assert.Equal(("_ _\n_ _", 8), (board.Draw(), GoalLeft));
    }

    /// <summary>
    /// The last number is the gems taken by two steps. The plain altar yields one purple gem and
    /// then no more, while the :g altar yields a green one in each step, though two cells are hit
    /// each time.
    /// </summary>
    [Theory]
    [InlineData("BIG_SIDE_COLOR", EColor.ORANGE, 0)]
    [InlineData("BIG_SIDE_COLOR", EColor.PURPLE, 1)]
    [InlineData("BIG_SIDE_COLOR:g", EColor.BLUE, 0)]
    [InlineData("BIG_SIDE_COLOR:g", EColor.GREEN, 2)]
    public void An_altar_gives_up_gems_of_the_popped_colour_and_any_to_a_blast(string altar, EColor popped, int takenInTwoSteps)
    {
        var board = Lay(altar + " . \n . .", EID.BIG_SIDE_COLOR);

        for (int step = 0; step < 2; step++)
        {
            board[0, 0].SidePop(popped, EDirection.DOWN);
            board[1, 0].SidePop(popped, EDirection.DOWN);
            TileManager.Instance.TileBombEnd();
        }

        Assert.Equal(9 - takenInTwoSteps, GoalLeft);
        // A blast takes one gem of any colour, and five are there at first. With one purple gem
        // gone, four blasts remain, and the goal goes from 8 to 4.
        for (int gems = 5 - takenInTwoSteps; gems > 0; gems--)
            BlastAllCells(board);
        Assert.Equal(("_ _\n_ _", 4), (board.Draw(), GoalLeft));
    }

    [Fact]
    public void The_rainbow_box_opens_gate_by_gate_and_then_clears_the_window()
    {
        var board = Lay("BIG_SIDE_DIRECTION . . BOX \n . . . BOX", EID.BOX);
        var box = Node.Find<SideDirectionBigObject>()!;

        // Three side pops without a TileBombEnd between them belong to one step, so only one gate
        // may open. The first pop travels right and therefore meets the gate on the left side.
        board[0, 0].SidePop(EColor.RED, EDirection.RIGHT);
        board[0, 0].SidePop(EColor.RED, EDirection.RIGHT);
        board[1, 1].SidePop(EColor.RED, EDirection.DOWN);
        var opened = Assert.Single(box.SubParts, gate => gate.Damaged).Node.WorldPosition - board[0, 0].GetWorldPosition();
        Assert.True(opened.X < -0.2f && MathF.Abs(opened.Y) < 0.2f, "the gate on the left of the left-top cell");

        BlastAllCells(board);
        board.Resume().Game.RunUntil(() => !box.IsAlive() && !TileManager.Instance.IsBombing());

        // The goal counts BOX. Both stand in the fourth column, which no pop here touched, so 9 to
        // 7 shows that the opened object cleared them.
        Assert.Equal(7, GoalLeft);
    }

    [Fact]
    public void A_tablet_is_collected_when_the_last_of_its_cells_is_bare()
    {
        // Two by three, turned on its side: the sand of the third row is not over it.
        var board = Lay("TABLET3/1 . _+TABLET_FLOOR \n . . _+TABLET_FLOOR \n TABLET_FLOOR . .", EID.TABLET);

        // Only the two sand cells of the third column cover the tablet. Baring the first must
        // leave the goal at 9.
        board[2, 0].RegisterFloorPop();
        board.Game.Step(2);
        Assert.Equal(9, GoalLeft);

        board[2, 1].RegisterFloorPop();
        board.Game.Step(3);
        Assert.Equal(8, GoalLeft);
        Assert.Empty(BlockManager.Instance.GetBlocksToUseID(EID.TABLET));
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(2, 2, 2, 2)]
    [InlineData(3, 0, 2, 3)]
    [InlineData(3, 2, 3, 2)]
    [InlineData(4, 1, 3, 3)]
    public void Each_tablet_kind_lies_under_its_own_cells_and_flies_its_own_picture(int kind, int turn, int columns, int rows)
    {
        var sand = Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("TABLET_FLOOR", 3)), 3).ToArray();
        // Puts the tablet under the sand of the first cell and keeps the rest of the row: kind 4,
        // turn 1 gives "TABLET_FLOOR+TABLET4/1 TABLET_FLOOR TABLET_FLOOR".
        sand[0] = $"TABLET_FLOOR+TABLET{kind}/{turn}" + sand[0]["TABLET_FLOOR".Length..];
        var board = Lay(string.Join('\n', sand), EID.TABLET);
        // Taken before the tablet is freed, to be compared with the picture of the item that flies
        // to the goal.
        var picture = Node.Find<Tablet>()!.Node.GetInChildren<Image>()!.Sprite;

        // The sand beyond it stays: the tablet is free once the last of its own cells is bare.
        foreach (var (x, y) in from x in Enumerable.Range(0, columns) from y in Enumerable.Range(0, rows) select (x, y))
        {
            // Checked before every pop, so a tablet freed while one of its cells is still covered
            // fails here.
            Assert.Equal(9, GoalLeft);
            board[x, y].RegisterFloorPop();
            board.Game.Step(2);
        }

        Assert.Equal(8, GoalLeft);
        Assert.NotNull(picture);
        Assert.Same(picture, Node.Find<MissionItemRooting>()?.Node.GetInChildren<Image>()?.Sprite);
    }

    /// <summary>
    /// Without refills, cleared cells stay empty and show as "_" in the drawing.
    /// </summary>
    private static TextBoard Lay(string picture, EID goal) =>
        new TextBoard(picture) { Refills = false, Goals = [new(goal, EColor.NONE, 9)] }.Lay();

    /// <summary>One pop step in which a blast covers the whole object.</summary>
    private static void BlastAllCells(TextBoard board)
    {
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
            board[x, y].BombPop();
        // Called once after all four hits, which makes them a single step for the object.
        TileManager.Instance.TileBombEnd();
    }
}
