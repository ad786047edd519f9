namespace Orbvale.Game.Tests;

/// <summary>Single steps of the turn, for a board whose own turn is held.</summary>
internal static class ObstacleBoards
{
    public static TextBoard Laid(string picture, int seed = 1, params StageObject[] objects) =>
        new TextBoard(picture) { Seed = seed, Refills = false, Objects = objects }.Lay();

    public static List<GameBlock> All(EID id) => BlockManager.Instance.GetBlocksToUseID(id);

    /// <summary>A red match beside the cell, in a pop step of its own.</summary>
    public static TextBoard SideHit(this TextBoard board, int x, int y)
    {
        board[x, y].SidePop(EColor.RED, EDirection.UP);
        return board.EndPopStep();
    }

    public static TextBoard EndPopStep(this TextBoard board)
    {
        TileManager.Instance.TileBombEnd();
        BlockManager.Instance.BombEnd();
        return board;
    }

    /// <summary>Plays an obstacle turn, after which no block may have lost its cell or be left without one.</summary>
    public static TextBoard Turn(this TextBoard board)
    {
        BlockManager.Instance.ActiveObstacle();
        board.Game.RunUntil(() => BlockManager.Instance.IsEndObstacleActive, 3);
        Assert.All(BlockManager.Instance.Blocks, block => Assert.Same(block, block.Tile?.GetBlockOrNULL(block.Property.depth)));
        return board;
    }

    public static void Shows(this TextBoard board, string picture) =>
        Assert.Equal(new BoardPicture(picture).ToString(), board.Draw());
}
