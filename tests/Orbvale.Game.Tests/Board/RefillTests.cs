/*
 * Tests how blocks enter a board at its start cells and how relics leave it at their targets.
 * Tests of play start a TextBoard and let the turn run out. Tests of the supply only lay the
 * board, then call Refill round by round, which empties the start cells except for one kind and
 * has TileManager fill them again. The managers are singletons, so a test lays its board before it
 * reads or sets them.
 */
namespace Orbvale.Game.Tests;

public sealed class RefillTests
{
    [Theory]
    [InlineData("DROP_RELIC1/_/_/_", null)] // Every end cell is a target.
    [InlineData("./DROP_RELIC1", null)] // Also when nothing falls after it.
    [InlineData("DROP_RELIC1/_/_+TARGET_RELIC/BOX/.", null)]
    [InlineData("DROP_RELIC1/_+TARGET_RELIC/_/BOX/.", 2)] // Falling past a target is not enough.
    public void Relic_is_collected_where_it_rests_on_a_target(string column, int? restsAt)
    {
        // A slash becomes a line break, so the picture is one cell wide and its rows count from 0
        // at the top.
        var board = new TextBoard(column.Replace('/', '\n'))
        {
            Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)],
            Refills = false,
        }.Start();

        // A collected relic is gone from the board and gives null. In the last case it still lies
        // in row 2, held up by the box in row 3.
        Assert.Equal(restsAt, BlockManager.Instance.GetBlocksToUseID(EID.DROP_RELIC1).SingleOrDefault()?.Tile!.Matrix.Y);
        Assert.Equal(restsAt == null, StageManager.Instance.IsStageClear());
        // Three slashes make four rows, so the number of slashes is the row of the last cell.
        Assert.True(board[0, column.Count(letter => letter == '/')].IsRelicTarget);
    }

    [Fact]
    public void A_cascade_ends_though_the_stage_drops_more_items_than_a_blast_uses_up()
    {
        var board = new TextBoard(string.Concat(Enumerable.Repeat(". . . . . . . . . \n", 8)) + "r* y* . . . . . . .")
        {
            Edit = map => map.basicBlocks = [.. map.basicBlocks[..3], new SpawnCode(EID.RHOMBUS, EColor.NONE, 600).Encode()],
        }.Start().Swap(0, 8, EDirection.RIGHT);

        // Wait for the first combo, or the next wait could be met before the cascade has begun.
        board.Game.RunUntil(() => StageManager.Instance.ComboCount > 0);
        board.Game.RunUntil(() => LogicManager.Instance.IsPlayersMove, 120);
    }

    [Fact]
    public void Relics_come_in_one_at_a_time_up_to_half_of_the_goal()
    {
        new TextBoard("_ _ _ _ _ _") { Goals = [new(EID.DROP_RELIC1, EColor.NONE, 5)] }.Lay();
        List<int> counts = [];

        for (int move = 0; move < 6; move++)
        {
            BlockManager.Instance.RelicCountCheck();
            Refill(keep: EID.DROP_RELIC1);
            counts.Add(BlockManager.Instance.GetBlocksToUseID(EID.DROP_RELIC1).Count);
        }

        // Half of five is rounded down to 2, so the count stops there, though the start cells
        // still have room.
        Assert.Equal([1, 1, 2, 2, 2, 2], counts);
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Overdue_dispensers_drop_relics_up_to_half_of_the_goal(int wanted, int expected)
    {
        new TextBoard(string.Join(' ', Enumerable.Repeat($"_+SPECIAL_TILE/{SpecialTileTables.Relics}", 6)))
        {
            // The red goal stays unmet, so with no relic wanted the stage is still not won.
            Goals = [new(EID.DROP_RELIC3, EColor.NONE, wanted), new(EID.NORMAL, EColor.RED, 9)],
        }.Lay();

        for (int round = 0; round < 6; round++)
        {
            // Makes the dispensers overdue again; the refill must bring the counter back to 0 even
            // when the limit lets no relic in.
            TileManager.Instance.GetDropRelicCount = 5;
            Refill(keep: EID.DROP_RELIC3);
            Assert.Equal(0, TileManager.Instance.GetDropRelicCount);
        }

        // Seven wanted allow 3. One wanted still allows 1, although its half rounds down to 0.
        Assert.Equal(expected, BlockManager.Instance.GetBlocksToUseID(EID.DROP_RELIC3).Count);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(0, false)]
    public void Dispenser_drops_items_in_stage_colours_until_the_stage_is_won(int wanted, bool drops)
    {
        var board = new TextBoard($"_+SPECIAL_TILE/{SpecialTileTables.Fish} _+ICE")
        {
            Goals = [new(EID.NORMAL, EColor.RED, wanted)],
            Edit = map => map.basicBlocks = [.. map.basicBlocks, new SpawnCode(EID.OAK, EColor.NONE, 600).Encode()],
        }.Lay();
        List<(EID ID, EColor Color)> dropped = [];

        // The drops are drawn at random, so one round proves little.
        for (int round = 0; round < 100; round++)
        {
            Refill(keep: EID.NONE);
            dropped.Add((board[0, 0].NormalBlock!.ID, board[0, 0].NormalBlock!.Color));
        }

        // With nothing wanted the goal is met from the start, and no fish may come in a hundred
        // rounds.
        Assert.Equal(drops, dropped.Exists(block => block.ID == EID.FISH));
        // Only OAK, which the stage's own list names without a colour, may come colourless.
        Assert.DoesNotContain(dropped, block => block is { Color: EColor.NONE, ID: not EID.OAK });
        // The start cell under the ice must not be filled.
        Assert.Null(board[1, 0].NormalBlock);
    }

    /// <summary>Empties the start cells of all but one kind, and refills them.</summary>
    private static void Refill(EID keep)
    {
        foreach (var cell in TileManager.Instance.startTiles)
        {
            if (cell.NormalBlock is { } block && block.ID != keep)
                ObstaclePlacement.Discard(block);
        }

        // This comes after the loop because the discarded blocks have to make room first. Blocks
        // of the kept kind stay, so they add up over the rounds.
        TileManager.Instance.CreateBlock();
    }
}
