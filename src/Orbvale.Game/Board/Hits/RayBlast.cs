namespace Orbvale.Game;

/// <summary>A blast that runs along rays. A ray picks up jam and carries it on, and a shield closes it.</summary>
public sealed class RayBlast : Blast
{
    private const int GreatBombExtraHits = 6;

    private readonly List<Ray> rays = [];

    public RayBlast(GameTile origin, IEnumerable<DirectionTile> shape, bool carriesJam)
    {
        var board = TileManager.Instance;
        List<List<GameTile>> walks = [];
        foreach (var (offset, direction, count) in shape)
        {
            if (board.GetTileOrNull(origin.Matrix + offset) is not { } start || !board.IsPreViewTile(start))
                continue;

            var walk = Walk(start, direction, count);
            walks.Add(walk);
            rays.Add(new Ray([start, .. walk.Take(count - 1)]) { CarriesJam = carriesJam });
        }

        if (walks.Count == 0)
            return;

        // The first ring is struck twice, which gives the blast a beat before it spreads.
        int reach = Math.Max(1, walks.Max(walk => walk.Count));
        foreach (int step in Enumerable.Range(0, reach).Prepend(0))
            Rings.Add([.. walks.Where(walk => step < walk.Count).Select(walk => walk[step])]);
    }

    /// <summary>Whether it goes through a cell's layers, where another bomb takes only the topmost.</summary>
    public bool IsGreatBomb { get; init; }

    public override void Reach(GameTile tile)
    {
        var crossing = rays.FindAll(ray => ray.Cells.Contains(tile));
        if (crossing.Count == 0)
            return;

        SpreadJam(tile, crossing);
        bool isShield = tile.IsAntiBomb();
        foreach (var ray in crossing)
        {
            if (ray.IsOpen)
                Hit(tile);
        }

        if (isShield)
            crossing[^1].IsOpen = false;
    }

    private static List<GameTile> Walk(GameTile start, EDirection direction, int steps)
    {
        List<GameTile> walk = [];
        for (var tile = Step(start, direction); tile != null && walk.Count < steps; tile = Step(tile, direction))
            walk.Add(tile);
        return walk;
    }

    /// <summary>Where rays cross, only the last one that would drop its jam or pick some up does so.</summary>
    private static void SpreadJam(GameTile tile, List<Ray> crossing)
    {
        Ray? turning = null;
        foreach (var ray in crossing)
        {
            if (ray.CarriesJam)
                tile.RegisterJamPop();
            if (ray.CarriesJam ? tile.IsJamHateBlock() : tile.IsFreeJam())
                turning = ray;
        }

        turning?.CarriesJam = !turning.CarriesJam;
    }

    private void Hit(GameTile tile)
    {
        for (int i = 0; IsGreatBomb && i < GreatBombExtraHits; i++)
        {
            tile.BombPop();
            tile.IsDamagedThisTurn = false;
        }

        tile.BombPop();
    }

    private sealed class Ray(List<GameTile> cells)
    {
        public List<GameTile> Cells { get; } = cells;

        public bool CarriesJam { get; set; }

        public bool IsOpen { get; set; } = true;
    }
}
