namespace Orbvale.Game;

/// <summary>What a stage says of one cell.</summary>
public sealed class Tile
{
    /// <summary>The column and row; (0, 0) is the left-top cell.</summary>
    public Vector2Int matrix;

    public ETileKind tileKind;

    /// <summary>The cell's gravity: the direction in which blocks leave it.</summary>
    public EDirection dropDirection = EDirection.DOWN;
}
