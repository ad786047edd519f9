namespace Orbvale.Game;

/// <summary>The blast of two colour bombs: it floods the whole play window, and no shield stops it.</summary>
public sealed class FloodBlast : Blast
{
    private readonly bool carriesJam;

    public FloodBlast(GameTile origin, bool carriesJam)
    {
        this.carriesJam = carriesJam;
        HashSet<GameTile> flooded = [origin];
        for (List<GameTile> ring = [origin]; ring.Count > 0; Rings.Add(ring))
            ring = [.. ring.SelectMany(Neighbours).Where(flooded.Add)];
    }

    public override void Reach(GameTile tile)
    {
        if (carriesJam)
            tile.RegisterJamPop();
        tile.BombPop();
    }

    private static IEnumerable<GameTile> Neighbours(GameTile tile)
    {
        for (var direction = EDirection.UP; direction < EDirection.NONE; direction++)
        {
            if (Step(tile, direction) is { } neighbour)
                yield return neighbour;
        }
    }
}
