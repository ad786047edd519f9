/*
 * Tests which part of a board of several sub-maps is in view. TileManager holds the window as its
 * top left cell and as the number of the current sub-map in the play order. Most boards are 18
 * cells long, two sub-maps of nine, and Column fills in the rows that a test does not name. The
 * tests lay or start such a board and compare the window with the place of a relic or a met goal.
 */
namespace Orbvale.Game.Tests;

public sealed class SubMapTests
{
    private const string Filler = ". . . . .";

    [Fact]
    public void Intro_pans_from_the_last_sub_map_and_the_window_moves_on_when_its_goal_is_met()
    {
        string picture = Column(18, (0, "r+GOLD r . . ."), (1, ". . r . .+INVISIBLE_BOX"), (12, "y+GOLD y . y ."), (13, ". .+INVISIBLE_BOX . . ."));
        var board = new TextBoard(picture)
        {
            Goals = [new(EID.GOLD, EColor.NONE, 2)],
        }.Lay();
        var camera = board.Game.World.Camera;
        // Read before Settle, while the camera still shows the last sub-map; Settle runs the pan
        // to the first.
        float last = camera.Position.Y;

        board.Settle();
        float first = camera.Position.Y;
        // The camera's Y falls as the row number grows.
        Assert.True(last < first - 7);
        Assert.True(TileManager.Instance.IsPreViewTile(board[0, 8]));
        Assert.False(TileManager.Instance.IsPreViewTile(board[0, 9]));

        // This completes the red row 0 and takes the first window's gold, so the window moves nine
        // rows on.
        board.Play(2, 1, EDirection.UP);
        Assert.Equal(new Vector2Int(0, 9), TileManager.Instance.preViewMap_leftTopTile_matrix);
        Assert.Equal(first - 9 * TileManager.CellSize, camera.Position.Y, 0.001f);

        // The frost of the finished window melts; that of the next one stays.
        var frost = BlockManager.Instance.GetBlocksToUseID(EID.INVISIBLE_BOX);
        Assert.Equal(new Vector2Int(1, 13), Assert.Single(frost).Tile!.Matrix);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 4)]
    [InlineData(8, 6)]
    public void Window_follows_the_relics(int relicRow, int top)
    {
        new TextBoard(Column(18, (relicRow, ". . DROP_RELIC1 . ."))) { Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)] }.Start();

        // Row 5 leaves the window alone. Rows 6 and 8 put its top two rows above the relic, at 4
        // and 6.
        Assert.Equal((top, 0), (TileManager.Instance.preViewMap_leftTopTile_matrix.Y, TileManager.Instance.preMapNumber));
    }

    [Fact]
    public void Relic_deep_in_the_next_sub_map_brings_the_window_onto_it()
    {
        string picture = Column(18, (12, ". . DROP_RELIC1 . ."));
        var board = new TextBoard(picture) { Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)] }.Lay();
        TileManager.Instance.preViewMap_leftTopTile_matrix = new(0, 5);

        board.Settle();

        // Two rows above the relic would be 10, but the last full window of 18 rows starts at 9.
        Assert.Equal((9, 1), (TileManager.Instance.preViewMap_leftTopTile_matrix.Y, TileManager.Instance.preMapNumber));
    }

    [Theory]
    [InlineData(EDirection.UP, 13, 9)]
    [InlineData(EDirection.UP, 12, 6)]
    [InlineData(EDirection.LEFT, 13, 9)]
    [InlineData(EDirection.LEFT, 9, 3)]
    [InlineData(EDirection.RIGHT, 5, 0)]
    [InlineData(EDirection.RIGHT, 7, 5)]
    public void Window_follows_the_relics_up_and_sideways(EDirection gravity, int relicLine, int edge)
    {
        bool isUp = gravity == EDirection.UP;
        string row = string.Join(' ', Enumerable.Repeat(".", 18));
        new TextBoard(isUp ? Column(18) : string.Join('\n', row, row, row))
        {
            Gravity = gravity,
            Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)],
            Objects = [new(isUp ? new(1, relicLine) : new(relicLine, 1), EID.DROP_RELIC1)],
            Edit = map => map.multimapOrder = gravity == EDirection.RIGHT ? [0, 10] : [map.multimapOrder[1], 0],
        }.Start();

        Assert.Equal(isUp ? new(0, edge) : new Vector2Int(edge, 0), TileManager.Instance.preViewMap_leftTopTile_matrix);
        Assert.Equal(0, TileManager.Instance.preMapNumber);
    }

    /// <summary>
    /// A row that is not named yields a default tuple, whose null Row is replaced by the filler.
    /// </summary>
    private static string Column(int height, params (int Y, string Row)[] rows) =>
        string.Join('\n', Enumerable.Range(0, height).Select(y => rows.FirstOrDefault(row => row.Y == y).Row ?? Filler));
}
