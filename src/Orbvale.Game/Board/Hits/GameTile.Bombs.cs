/*
 * Starts what a special item, a combination or a booster does on this cell. Fish go to the
 * BlockManager to find a target, and colour bomb combinations to its rainbow handling; the rest
 * become a Blast that RunBlast plays out ring by ring. IsBombing is true while a blast runs, and
 * keeps a second single bomb from starting here.
 */
namespace Orbvale.Game;

// Special items and their combinations going off on a cell.
public sealed partial class GameTile
{
    private const int FishInASchool = 3;

    /// <summary>Sets off a special item here.</summary>
    public void RegisterBombPop(GameBlock block) => RegisterBombPop(block.ID, block.Color);

    /// <summary>Sets off the bomb of a kind here, unless one is running on this cell already.</summary>
    public void RegisterBombPop(EID id, EColor color)
    {
        if (IsBombing)
            return;

        // Fish leave before any blast is made, so they never set IsBombing, and several can start
        // from one cell.
        if (id == EID.FISH)
        {
            LaunchFish(color, ECombine.NONE);
            return;
        }

        AnimationManager.Instance.ShowBomb(id, color, this);
        if (id == EID.RHOMBUS)
            Sfx.BombCircle.Play();
        // The rays and their jam are settled now, before the routine waits, so later changes to
        // this cell's jam don't alter them.
        Fire(new RayBlast(this, BlastShapes.Of(id), IsFreeJam()));
    }

    /// <summary>Sets off a combination of two special items, or a booster, here.</summary>
    public void RegisterCombinePop(ECombine combine, EColor color)
    {
        bool withJam = BlockManager.Instance.HasJamInCombine;
        if (RainbowTargetOf(combine) is { } target)
        {
            // The block on this cell is handed over as the bomb; on a cell without one the
            // combination does nothing.
            if (NormalBlock is { } bomb)
                BlockManager.Instance.RegisterRainbow(color, target, bomb, withJam);
            return;
        }

        switch (combine)
        {
            case ECombine.NONE:
                break;
            case ECombine.FISH_HORIZONTAL or ECombine.FISH_VERTICAL or ECombine.FISH_RHOMBUS:
                LaunchFish(color, combine);
                break;
            case ECombine.FISH_FISH:
                for (int i = 0; i < FishInASchool; i++)
                    LaunchFish(color, ECombine.NONE);
                break;
            case ECombine.RAINBOW_RAINBOW:
                AnimationManager.Instance.ShowBomb(combine, color, this);
                Fire(new FloodBlast(this, withJam));
                break;
            default:
                AnimationManager.Instance.ShowBomb(combine, color, this);
                // Jam comes along from the combination or from this cell. ACTIVE_GREATBOMB has the
                // same diamond as BIG_RHOMBUS, but hits a cell seven times for each open ray
                // across it.
                Fire(new RayBlast(this, BlastShapes.Of(combine), withJam || IsFreeJam())
                {
                    IsGreatBomb = combine == ECombine.ACTIVE_GREATBOMB,
                });
                break;
        }
    }

    /// <summary>The kind that a colour bomb's combination turns its targets into; null for any other combination.</summary>
    private static EID? RainbowTargetOf(ECombine combine) => combine switch
    {
        ECombine.RAINBOW_NORMAL => EID.NORMAL,
        ECombine.RAINBOW_DIRECTION => EID.HORIZONTAL,
        ECombine.RAINBOW_RHOMBUS => EID.RHOMBUS,
        ECombine.RAINBOW_X => EID.X,
        ECombine.RAINBOW_FISH => EID.FISH,
        _ => null,
    };

    private void LaunchFish(EColor color, ECombine combine)
    {
        AnimationManager.AutoTargetBombCount++;
        BlockManager.Instance.ActiveAutoTargetBomb(this, color, combine);
    }

    private void Fire(Blast blast) => StartRoutine(RunBlast(blast));

    private IEnumerator<Wait> RunBlast(Blast blast)
    {
        // Set before the wait, so that the cell already counts as bombing while other animations
        // finish.
        IsBombing = true;
        yield return AnimationManager.UntilIdle;

        // The rings leave out the bomb's own cell, so its floor is hit here.
        RegisterFloorPop();
        foreach (var ring in blast.Rings)
        {
            foreach (var tile in ring)
                blast.Reach(tile);
            // The pause follows the last ring too. A RHOMBUS with room around it has four steps
            // and the doubled first ring: five pauses, 0.325 seconds in all.
            yield return Wait.Seconds(Blast.RingSeconds);
        }

        IsBombing = false;
    }
}
