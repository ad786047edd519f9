namespace Orbvale.Game.Tests;

public sealed class SubMapTests
{
    private const string Filler = ". . . . .";

    [Fact]
    public void IntroPansFromTheLastSubMapAndTheWindowMovesOnWhenItsGoalIsMet()
    {
        var board = new TextBoard(Column(18, (0, "r+GOLD r . . ."), (1, ". . r . ."), (12, "y+GOLD y . y .")))
        {
            Goals = [new(EID.GOLD, EColor.NONE, 2)],
        }.Lay();
        var camera = board.Game.World.Camera;
        float last = camera.Position.Y;

        board.Settle();
        float first = camera.Position.Y;
        Assert.True(last < first - 7);
        Assert.True(TileManager.Instance.IsPreViewTile(board[0, 8]));
        Assert.False(TileManager.Instance.IsPreViewTile(board[0, 9]));

        board.Play(2, 1, EDirection.UP);
        Assert.Equal(new Vector2Int(0, 9), TileManager.Instance.preViewMap_leftTopTile_matrix);
        Assert.Equal(first - 9 * TileManager.CellSize, camera.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 4)]
    [InlineData(8, 6)]
    public void WindowFollowsTheRelics(int relicRow, int top)
    {
        new TextBoard(Column(18, (relicRow, ". . DROP_RELIC1 . ."))) { Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)] }.Start();

        Assert.Equal((top, 0), (TileManager.Instance.preViewMap_leftTopTile_matrix.Y, TileManager.Instance.preMapNumber));
    }

    [Fact]
    public void RelicDeepInTheNextSubMapBringsTheWindowOntoIt()
    {
        string picture = Column(18, (12, ". . DROP_RELIC1 . ."));
        var board = new TextBoard(picture) { Goals = [new(EID.DROP_RELIC1, EColor.NONE, 1)] }.Lay();
        TileManager.Instance.preViewMap_leftTopTile_matrix = new(0, 5);

        board.Settle();

        Assert.Equal((9, 1), (TileManager.Instance.preViewMap_leftTopTile_matrix.Y, TileManager.Instance.preMapNumber));
    }

    private static string Column(int height, params (int Y, string Row)[] rows) =>
        string.Join('\n', Enumerable.Range(0, height).Select(y => rows.FirstOrDefault(row => row.Y == y).Row ?? Filler));
}
