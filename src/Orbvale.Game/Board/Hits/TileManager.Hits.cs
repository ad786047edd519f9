namespace Orbvale.Game;

public sealed partial class TileManager
{
    /// <summary>Whether a bomb is running on any cell.</summary>
    public bool IsBombing()
    {
        foreach (var tile in Tiles)
        {
            if (tile.IsBombing)
                return true;
        }

        return false;
    }

    /// <summary>Ends a pop step: every cell and every big object can be hit again.</summary>
    public void TileBombEnd()
    {
        foreach (var tile in Tiles)
            tile.IsDamagedThisTurn = false;
        foreach (var big in bigObjectDictionary.Keys)
            big.EndBomb();
    }

    /// <summary>
    /// Whether a match spreads jam: one of its blocks stands on free jam, and none before it has left the board.
    /// </summary>
    public bool IsJamTiles(List<GameBlock> blocks) =>
        blocks.Find(static block => block.Tile?.IsFreeJam() != false)?.Tile != null;
}
