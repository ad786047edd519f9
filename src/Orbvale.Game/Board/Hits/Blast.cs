namespace Orbvale.Game;

/// <summary>
/// The course of one bomb over the play window: the cells that it reaches, ring by ring, and what it does there.
/// </summary>
public abstract class Blast
{
    /// <summary>The time from one ring to the next.</summary>
    public const float RingSeconds = 0.065f;

    /// <summary>In firing order. The bomb's own cell is in none of them.</summary>
    public List<List<GameTile>> Rings { get; } = [];

    /// <summary>The blast arrives at a cell of a ring.</summary>
    public abstract void Reach(GameTile tile);

    /// <summary>The neighbouring cell, if it lies in the play window. Walls stop no blast.</summary>
    protected static GameTile? Step(GameTile from, EDirection direction) =>
        from.GetConnectTileOrNull(direction) is { } next && TileManager.Instance.IsPreViewTile(next) ? next : null;
}
