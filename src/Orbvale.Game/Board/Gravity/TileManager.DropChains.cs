namespace Orbvale.Game;

public sealed partial class TileManager
{
    private const float GravityArrowInterval = 0.15f;

    /// <summary>The ways that blocks take, each from where they come to rest back to where they come in.</summary>
    public readonly List<List<GameTile>> endToStartTiles = [];

    /// <summary>The order in which a drop step serves the cells, so that each block finds the cell before it emptied.</summary>
    private readonly List<GameTile> dropOrder = [];

    public bool IsExistEndToStartTile(GameTile cell) => cell.IsOnChain;

    /// <inheritdoc cref="GameTile.NextOnChain"/>
    public GameTile? GetNextTileOrNull(GameTile cell) => cell.NextOnChain;

    /// <summary>Sends a wave of arrows down every chain.</summary>
    public void ShowGravity() => StartRoutine(GravityArrows());

    private void ConnectEndToStartTile()
    {
        foreach (var start in startTiles)
            AddChain(ChainFrom(start));
        foreach (var end in endTiles)
        {
            if (!end.IsOnChain)
                AddChain(ChainInto(end));
        }

        foreach (var cell in Tiles)
            cell.LayWays();
        Eddies.Close(Tiles, startTiles);

        // A chain that stops short of an end cell is served too: its blocks are cleared to fall, and the turn waits for them.
        var looseEnds = endToStartTiles.Select(chain => chain[0])
            .Where(cell => cell is { TileKind: not ETileKind.END, NextOnChain: null });
        List<GameTile> wave = [.. endTiles, .. looseEnds.Distinct()];
        while (wave.Count > 0)
        {
            dropOrder.AddRange(wave);
            wave = [.. wave.Select(cell => cell.PreviousOnChain).OfType<GameTile>()];
        }

        // Where chains merge, the waves follow only the first of them.
        dropOrder.AddRange([.. endToStartTiles.SelectMany(chain => chain).Except(dropOrder)]);
    }

    private void AddChain(List<GameTile> chain)
    {
        endToStartTiles.Add(chain);
        for (int i = 0; i < chain.Count; i++)
            chain[i].JoinChain(chain.ElementAtOrDefault(i - 1), chain.ElementAtOrDefault(i + 1));
    }

    private static List<GameTile> ChainFrom(GameTile start)
    {
        List<GameTile> chain = [start];
        var cell = start;
        while (cell.TileKind != ETileKind.END
            && cell.LandingOrNull(cell.DropDirection) is { TileKind: not ETileKind.VOID, IsOnChain: false } next
            && !chain.Contains(next))
        {
            chain.Add(cell = next);
        }

        chain.Reverse();
        return chain;
    }

    /// <summary>Traces an end cell that no start cell feeds back through all that drops into it.</summary>
    private static List<GameTile> ChainInto(GameTile end)
    {
        List<GameTile> chain = [];
        for (var cell = end; cell != null && !chain.Contains(cell); cell = SourceOrNull(cell))
            chain.Add(cell);
        return chain;
    }

    private static GameTile? SourceOrNull(GameTile cell)
    {
        if (cell.EntranceTile is { } entrance)
            return entrance.ExitTile == cell ? entrance : null;

        var behind = cell.GetConnectTileOrNull(cell.ReverseDirection);
        return behind?.GetConnectTileOrNull(behind.DropDirection) == cell ? behind : null;
    }

    private IEnumerator<Wait> GravityArrows()
    {
        var wave = startTiles;
        while (wave.Count > 0)
        {
            foreach (var cell in wave)
                BoardTemplates.AddGravityArrow(cell);
            wave = [.. wave.Select(cell => cell.NextOnChain).OfType<GameTile>().Distinct()];
            yield return Wait.Seconds(GravityArrowInterval);
        }
    }
}
