namespace Orbvale.Game;

/// <summary>
/// Remembers a block over time. The pool hands the same object out again, so a bare reference may come to mean another.
/// </summary>
public readonly struct BlockHandle(GameBlock block)
{
    private readonly int life = block.Life;

    /// <summary>The block, or null once it has left the board.</summary>
    public GameBlock? Block => block is { Tile: not null } && block.Life == life ? block : null;
}
