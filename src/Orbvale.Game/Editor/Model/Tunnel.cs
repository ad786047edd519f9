namespace Orbvale.Game;

/// <summary>One end of a tunnel in the editor. An entrance waits without a partner until an exit is painted.</summary>
public sealed class Tunnel(Vector2Int matrix)
{
    public Vector2Int Matrix => matrix;

    public Tunnel? OppenentTunnel { get; private set; }

    /// <summary>Makes the other end.</summary>
    public Tunnel PairWith(Vector2Int cell) => OppenentTunnel = new Tunnel(cell) { OppenentTunnel = this };
}
