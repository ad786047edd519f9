namespace Orbvale.Game;

/// <summary>A move that the board offers: one block to drag into the cell of another.</summary>
/// <param name="centerBlock">The block of the cell that the moving one enters.</param>
/// <param name="moveBlock">The block to drag.</param>
/// <param name="moveBlockDirection">The way to drag it.</param>
/// <param name="blocks">The blocks that take part.</param>
public sealed record HintInfo(GameBlock centerBlock, GameBlock moveBlock, EDirection moveBlockDirection, List<GameBlock> blocks)
{
    /// <summary>The special item that the match is expected to make.</summary>
    public EItem eItem { get; init; } = EItem.NONE;

    /// <summary>The combination that the move fires; NONE for a match.</summary>
    public ECombine combine { get; init; }

    /// <summary>From the centre toward the moving block.</summary>
    public EDirection centerBlockDirection => moveBlockDirection.Opposite();

    /// <summary>Makes the move, as the auto player does.</summary>
    public void Play() => moveBlock.Tile?.Swap(moveBlockDirection);
}
