namespace Orbvale.Game;

/// <summary>How lava or kelp grows by one hit point in each move that left it unhurt.</summary>
/// <param name="Kind">What grows.</param>
/// <param name="ThickensFrom">From this total of hit points on, it thickens where it can before it spreads.</param>
/// <param name="MaxHP">How thick one block of it gets.</param>
/// <param name="Sound">Heard when it spreads.</param>
/// <param name="Preferences">The cells it spreads to: a later test is tried only where the earlier ones find none.</param>
public sealed record Creeper(EID Kind, int ThickensFrom, int MaxHP, Sfx Sound, Creeper.CellTest[] Preferences)
{
    public static readonly Creeper Lava = new(EID.LAVA, 21, 2, Sfx.LavaCreate,
    [
        (cell, walled) => !walled && IsGround(cell) && cell.NormalBlock == null && IsUncovered(cell),
        (cell, walled) => !walled && IsGround(cell) && HoldsFreePiece(cell),
        (cell, walled) => !walled && IsGround(cell) && Holds(cell, EBlockKind.BOMB),
    ]);

    public static readonly Creeper Bandage = new(EID.BANDAGE, 31, 4, Sfx.BandageCreate,
    [
        (cell, _) => HoldsFreePiece(cell),
        (cell, _) => Holds(cell, EBlockKind.BOMB) && IsUncovered(cell),
    ]);

    private static readonly EDirection[] Sides = [EDirection.LEFT, EDirection.RIGHT, EDirection.UP, EDirection.DOWN];

    /// <param name="cell">A neighbour of the source.</param>
    /// <param name="walled">Whether a wall stands between the two.</param>
    public delegate bool CellTest(GameTile cell, bool walled);

    /// <summary>Whether anything can stand on the cell.</summary>
    public static bool IsGround(GameTile cell) => cell.TileKind is not (ETileKind.LADDER or ETileKind.VOID);

    /// <summary>Plays one turn, given the total of hit points after the last one, and answers the new total.</summary>
    public int Grow(List<GameBlock> blocks, int knownTotal)
    {
        int total = blocks.Sum(block => block.HP);
        if (total < knownTotal)
            return total;

        bool grew = (knownTotal >= ThickensFrom && Thicken(blocks)) || Spread(blocks) || Thicken(blocks);
        return grew ? knownTotal + 1 : knownTotal;
    }

    /// <summary>Puts one new block beside the last of the sources that has a fitting neighbour.</summary>
    public bool Spread(List<GameBlock> sources)
    {
        foreach (var test in Preferences)
        {
            for (int i = sources.Count - 1; i >= 0; i--)
            {
                if (SpreadFrom(sources[i], test))
                    return true;
            }
        }

        return false;
    }

    private bool SpreadFrom(GameBlock source, CellTest test)
    {
        if (source.Tile is not { } home)
            return false;

        var open = Array.FindAll(Sides, side =>
            home.GetConnectTileOrNull(side) is { } cell && test(cell, TileManager.Instance.CheckBarricade(home.Matrix, side)));
        if (open.Length == 0)
            return false;

        var direction = Rng.Rules.Pick(open);
        if (ObstaclePlacement.Put(Kind, 1, home.GetConnectTileOrNull(direction)!) is not { } offshoot)
            return false;

        offshoot.Get<LavaController>()?.SlideIn(home.GetPosition() - offshoot.Node.Position);
        source.SetAnimTrigger("Active");
        Sound.Play();
        return true;
    }

    private bool Thicken(List<GameBlock> blocks)
    {
        var thin = blocks.FindAll(block => block.HP < MaxHP);
        if (thin.Count == 0)
            return false;

        var chosen = Rng.Rules.Pick(thin);
        chosen.HP++;
        chosen.ApplySprite();
        chosen.SetAnimTrigger("Recovery");
        return true;
    }

    private static bool IsUncovered(GameTile cell) => cell.GetTopBlockOrNull() == null;

    private static bool Holds(GameTile cell, EBlockKind kind) => cell.NormalBlock is { } block && BlockKinds.Of(block.ID) == kind;

    private static bool HoldsFreePiece(GameTile cell) => Holds(cell, EBlockKind.NORMAL) && cell.IsPopAble() && IsUncovered(cell);
}
