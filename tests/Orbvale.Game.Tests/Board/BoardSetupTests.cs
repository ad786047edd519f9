/*
 * Checks the state a board reaches when it is set up, cleared and set up again, or shuffled.
 * Boards come from text, sometimes with an Edit that changes the map before it is laid. Tests that
 * need the untouched layout call Lay, record what they want to compare, and only then let the
 * board run with Resume or Settle; the others call Start and read the outcome. Results are taken
 * both from the returned board and from the manager singletons, so a new board must not be laid
 * before the old one has been read.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Game.Tests;

public sealed class BoardSetupTests
{
    private static readonly string Full = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    /// <summary>
    /// No swap lines up three here. The last two columns lie beyond the window, which the gold under the box holds on the first.
    /// </summary>
    private const string DeadBoard = "r y g b r y g b r y g\ng b r- y BOX+GOLD b r y g b r";

    [Fact]
    public void Fill_has_plain_blocks_no_match_and_a_move()
    {
        // The fill depends on the seed, so ten of them keep one lucky deal from passing the test.
        for (int seed = 1; seed <= 10; seed++)
        {
            new TextBoard(Full)
            {
                Seed = seed,
                Edit = map =>
                {
                    // The gift box is among the blocks the stage may spawn, yet the first fill
                    // must hold NORMAL blocks only.
                    map.basicBlocks = [.. map.basicBlocks[..4], new SpawnCode(EID.GIFTBOX, EColor.NONE, 400).Encode()];
                    map.SetObjects([new(new(0, 0), EID.BLANK), new(new(3, 3), EID.NORMAL, EColor.RED)]);
                },
            }.Lay();

            // 9 x 9 cells less the one that BLANK keeps empty.
            Assert.Equal(80, BlockManager.Instance.Blocks.Count);
            Assert.All(BlockManager.Instance.Blocks, block => Assert.Equal(EID.NORMAL, block.ID));
            Assert.Equal(EColor.RED, TileManager.Instance.GetTileOrNull(new(3, 3))!.NormalBlock!.Color);
            Assert.False(BlockManager.Instance.HasMatch());
            Assert.True(TileManager.Instance.IsAbleToMatchWhenSwap());
        }
    }

    [Fact]
    public void Void_margins_centre_the_board()
    {
        // The position is read before the second board is laid. That board has two void rows and
        // one void column; half a cell of 0.8 for each gives the shift of 0.4 across and 0.8 in y.
        var fullCorner = new TextBoard(Full).Lay()[0, 0].GetPosition();
        var trimmed = new TextBoard("#\n#\n" + string.Join('\n', Enumerable.Repeat(". . . . . . . .", 7))).Lay();

        Assert.True(Vector2.Distance(fullCorner + new Vector2(0.4f, 0.8f), trimmed[0, 0].GetPosition()) < 0.001f);
    }

    [Fact]
    public void Objects_off_the_board_are_skipped_and_a_later_one_takes_the_layer()
    {
        // The first line holds objects that do not fit: a box past the last column, a big block
        // whose body would stick out at the corner, and a tunnel whose exit is far below. The
        // others compete for the same cells.
        StageObject[] objects =
        [
            new(new(12, 0), EID.BOX), new(new(8, 8), EID.BIG_SIDE), .. StageObject.Tunnel(new(0, 0), new(0, 30)),
            new(new(1, 1), EID.BOX), new(new(1, 1), EID.OAK),
            new(new(4, 4), EID.BIG_SIDE), new(new(5, 5), EID.CONNECTION), new(new(5, 5), EID.BOX),
        ];

        var board = new TextBoard(Full) { Edit = map => map.SetObjects(objects) }.Lay();

        // A tunnel with a missing exit must not leave its entrance linked.
        Assert.Null(board[0, 0].ExitTile);
        Assert.Equal(EID.OAK, board[1, 1].NormalBlock!.ID);
        // One block for each of the 81 cells: a skipped object leaves no gap, and a replaced one
        // is no longer counted.
        Assert.Equal(81, BlockManager.Instance.Blocks.Count);
    }

    [Fact]
    public void Cleared_board_can_be_set_up_again()
    {
        StageObject[] objects =
            [StageObject.Wall(new(1, 1), true), new(new(4, 4), EID.TABLET, HP: 2), new(new(0, 8), EID.TARGET_RELIC)];
        var board = new TextBoard(Full) { Edit = map => map.SetObjects(objects) }.Start();
        var before = Census();

        BlockManager.Instance.Clear();
        TileManager.Instance.Clear();
        LogicManager.Instance.Clear();
        // The check for leftover tiles comes after a frame, so nodes that only go at the end of a
        // frame are not counted.
        board.Game.Step();
        Assert.Empty(Node.FindAll<GameTile>());
        LogicManager.Instance.Init();
        board.Settle();

        Assert.Equal(before, Census());

        // Counts nodes in the tree as well as the links from end to start cells, so anything left
        // over or built twice changes the tuple.
        static (int, int, int) Census() =>
            (Node.FindAll<GameTile>().Count, Node.FindAll<GameBlock>().Count, TileManager.Instance.endToStartTiles.Count);
    }

    [Fact]
    public void Shuffle_only_moves_the_loose_plain_blocks_and_leaves_a_move()
    {
        var board = new TextBoard(". . . . .\n. . . . .\n. . r+JAIL . .\n. . . . .\n. . . . BOX").Lay();
        var jailed = board[2, 2].NormalBlock;
        // ToList takes the colours now. A lazy query would read them after the shuffle and compare
        // the board with itself. Pairing block and colour shows that blocks are moved, not
        // recoloured.
        var colors = BlockManager.Instance.Blocks.Select(block => (block, block.Color)).ToList();

        board.Resume().Game.RunUntil(() => TileManager.Instance.ShuffleOn);
        board.Settle();

        Assert.True(LogicManager.Instance.IsPlayersMove);
        Assert.Same(jailed, board[2, 2].NormalBlock);
        Assert.Equal(colors, BlockManager.Instance.Blocks.Select(block => (block, block.Color)));
        // A block's node must have arrived at its tile, not merely be assigned to it.
        Assert.All(BlockManager.Instance.Blocks, block => Assert.Equal(block.Tile!.GetPosition(), block.Node.Position));
        Assert.Null(BoardInvariants.FaultOrNull());
    }

    /// <summary>
    /// No line of three fits in two by two cells, so no deal can give a move.
    /// </summary>
    [Fact]
    public void Hopeless_shuffle_loses_the_stage()
    {
        new TextBoard("r y\ny r").Start();

        Assert.True(LogicManager.Instance.IsLost);
    }

    [Fact]
    public void Shuffle_leaves_the_items_and_all_beyond_the_window_and_deals_no_match()
    {
        var board = new TextBoard(DeadBoard) { Refills = false, Goals = [new(EID.GOLD, EColor.NONE, 1)] }.Lay();
        // Proves that the board is dead before it settles; otherwise no shuffle would be due and
        // the test would show nothing.
        Assert.Null(BlockManager.Instance.HintCheck());
        string before = board.Draw();
        var item = board[2, 1].NormalBlock;

        board.Settle();

        Assert.True(LogicManager.Instance.IsPlayersMove);
        string after = board.Draw();
        Assert.NotEqual(before, after);
        // The same colours in another order: the shuffle deals out the blocks it has and makes no
        // new ones.
        Assert.Equal(Colours(before), Colours(after));
        Assert.Equal(Fixed(before), Fixed(after));
        Assert.Same(item, board[2, 1].NormalBlock);
        Assert.NotNull(BlockManager.Instance.HintCheck());
        Assert.False(BlockManager.Instance.HasMatch());
    }

    /// <summary>
    /// A plain block is drawn as one letter, so the helpers below tell it from items and obstacles
    /// by a word length of 1.
    /// </summary>
    private static string[][] Cells(string picture) => [.. picture.Split('\n').Select(row => row.Split(' '))];

    /// <summary>The plain blocks of the window, by colour.</summary>
    private static string Colours(string picture) =>
        string.Concat(Cells(picture).SelectMany(row => row.Take(9)).Where(cell => cell.Length == 1).Order());

    /// <summary>What the shuffle may not move: the special item, the box, and all beyond the window.</summary>
    private static string Fixed(string picture) =>
        string.Join('\n', Cells(picture).Select(row => string.Join(' ', row.Select((cell, x) => x < 9 && cell.Length == 1 ? "?" : cell))));
}
