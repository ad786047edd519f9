/*
 * Plays boosters the way a player does, by choosing one and clicking a cell, and checks the board,
 * the stock and the move count. Start builds a board of four by five cells around the target at
 * (2, 2), and Use grants the stock, selects the booster and clicks the target. Use returns without
 * waiting for the effect, so each test picks the moment at which it looks.
 */
namespace Orbvale.Game.Tests;

public class BoosterRulesTests
{
    private static StageManager Stage => StageManager.Instance;

    /// <summary>
    /// A slash parts the rows. The cross on r* also sets the rhombus off, which reaches three steps
    /// from (2, 2); only the corners (0, 0) and (0, 4), four steps away, survive.
    /// </summary>
    [Theory]
    [InlineData(EUseItem.HAMMER, "r", "r . . . / . . . . / . . _ . / . . . . / y . . r")]
    [InlineData(EUseItem.HAMMER, "BOX3", "r . . . / . . . . / . . BOX2 . / . . . . / y . . r")]
    [InlineData(EUseItem.CROSS, "r", "r . _ . / . . _ . / _ _ _ _ / . . _ . / y . _ r")]
    [InlineData(EUseItem.CROSS, "r*", "r _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _ / y _ _ _")]
    [InlineData(EUseItem.BOMB, "r", "_ _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _")]
    [InlineData(EUseItem.COLOR, "r", "_ . . . / . . . . / . . _ . / . . . . / y . . _")]
    [InlineData(EUseItem.COLOR, "@", "_ _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _ / _ _ _ _")]
    public void A_booster_takes_its_cells_for_one_of_the_stock_and_no_move(EUseItem booster, string target, string after)
    {
        var board = Start(target);
        Use(board, booster, stock: 2);
        // Holds the turn logic at the start of the fall, so that the gaps can still be counted and
        // the state still reads DROP.
        LogicManager.Instance.Enabled = false;
        board.Game.RunUntil(() => !TileManager.Instance.IsBoosterRunning);

        // The first step of the fall has been taken by now, so count what is left.
        Assert.Equal(after.Split(' ').Where(word => word != "/").Order(), board.Draw().Split(' ', '\n').Order());
        Assert.Equal("DROP", LogicManager.Instance.GetStateName());
        // One of two is spent, the 20 moves are untouched, and the booster is no longer selected.
        Assert.Equal((1, 20, EUseItem.NONE), (board.Game.Player.GetCount(booster), Stage.PreMoveCount, Stage.SelectItem));
        Assert.True(ObstacleLogic.ObstacleActive);
    }

    /// <summary>
    /// A refused target costs nothing: the stock stays at 1 and the booster stays selected, so the
    /// player can click elsewhere.
    /// </summary>
    [Theory]
    [InlineData(EUseItem.HAMMER, "DROP_RELIC1")]
    [InlineData(EUseItem.COLOR, "BOX")]
    public void A_booster_that_cannot_work_is_kept(EUseItem booster, string target)
    {
        var board = Start(target);
        Use(board, booster, stock: 1);

        Assert.Equal((1, booster), (board.Game.Player.GetCount(booster), Stage.SelectItem));
        Assert.True(LogicManager.Instance.IsPlayersMove);
    }

    [Fact]
    public void The_board_takes_no_swap_while_a_boosters_lightning_is_out()
    {
        var board = Start("r");
        Use(board, EUseItem.COLOR, stock: 1);
        // AnimCount is back at zero here, so it cannot be what turns the swap down; only the
        // lightning is still out.
        board.Game.RunUntil(() => AnimationManager.RainbowCount > 0 && AnimationManager.AnimCount == 0);
        board.Swap(0, 4, EDirection.RIGHT);

        Assert.Equal(0, BlockManager.Instance.SwapCount);
    }

    [Fact]
    public void Jam_under_a_booster_spreads_but_does_not_stick_to_the_next_combination()
    {
        var board = Start("r+JAM");
        Use(board, EUseItem.CROSS, stock: 1);
        board.Game.RunUntil(() => !TileManager.Instance.IsBoosterRunning);

        // The cross covers a column of 5 and a row of 4 that share the target: 5 + 4 - 1 = 8.
        Assert.Equal(8, BlockManager.Instance.GetBlocksToUseID(EID.JAM).Count);
        Assert.False(BlockManager.Instance.HasJamInCombine);
    }

    /// <summary>
    /// The target stands at (2, 2). The line bombs, off to the side, are the move that spares the board a shuffle.
    /// </summary>
    private static TextBoard Start(string target) => new TextBoard($"r . . . \n . . . . \n . . {target} . \n . . . . \n y . . r")
    {
        Refills = false,
        Edit = AddSpareMove,
    }.Start();

    private static void AddSpareMove(StageMapData map)
    {
        // These cells lie outside the picture, so they need a tile code before a block can stand
        // on them.
        Vector2Int[] cells = [new(7, 8), new(8, 8)];
        foreach (var cell in cells)
            map.tiles[map.Size.IndexOf(cell)] = new TileCode(ETileKind.END, EDirection.DOWN).Encode();
        map.SetObjects(map.Objects().Concat(cells.Select(cell => new StageObject(cell, EID.HORIZONTAL, EColor.YELLOW))));
    }

    private static void Use(TextBoard board, EUseItem booster, int stock)
    {
        // Grants the difference, so the player ends with exactly this stock whatever was there
        // before.
        board.Game.Player.Grant(booster, stock - board.Game.Player.GetCount(booster));
        Stage.ClickItemButton((int)booster);
        board.Game.Run(0.5f).ClickAt(board[2, 2].GetWorldPosition());
    }
}
