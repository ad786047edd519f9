/*
 * Decides whether a booster may be used on a block, which effect it shows and how it strikes the
 * board. WorksOn and Strike read the same colour table, so the colour booster has a combination to
 * fire for each kind it accepts. The hammer pops the cell directly, while the others go through
 * Fire, which lowers the jam flag after the pop.
 */
namespace Orbvale.Game;

/// <summary>What each booster works on, looks like and does.</summary>
public static class BoosterRules
{
    /// <summary>
    /// A block without a cell is refused for every booster. The hammer needs Break, which
    /// StartRainbow clears, so a colour bomb already firing is refused too.
    /// </summary>
    public static bool WorksOn(EUseItem booster, GameBlock block) => block.Tile != null && booster switch
    {
        EUseItem.HAMMER => block.Property.popProperty.Break,
        EUseItem.CROSS or EUseItem.BOMB => true,
        EUseItem.COLOR => ColorCombineOf(block.ID) != ECombine.NONE,
        _ => false,
    };

    internal static void ShowEffect(EUseItem booster, GameBlock block)
    {
        var effects = AnimationManager.Instance;
        Action<GameBlock> show = booster switch
        {
            EUseItem.HAMMER => effects.ShowHammer,
            EUseItem.CROSS => effects.ShowCross,
            EUseItem.BOMB => effects.ShowCircle,
            _ => effects.ShowRainbow,
        };
        show(block);
    }

    internal static void Strike(EUseItem booster, GameBlock block, GameTile tile)
    {
        switch (booster)
        {
            case EUseItem.HAMMER:
                Sfx.UseHammer.Play();
                tile.BombPop();
                break;
            case EUseItem.CROSS:
                // A rhombus gives the same BIG_CROSS as swapping it with a line bomb.
                Fire(tile, block.ID == EID.RHOMBUS ? ECombine.BIG_CROSS : ECombine.CROSS, block.Color);
                // The cross may already have taken the block off the board; only one still in a
                // cell is hit itself.
                if (block.Tile != null)
                    block.BombPop();
                break;
            case EUseItem.BOMB:
                Fire(tile, ECombine.ACTIVE_GREATBOMB, block.Color);
                break;
            // This guarded case must precede the plain COLOR one. The bomb leaves its cell before
            // the blast, and SwapPosition, the midpoint of a swapped pair in Fuse, becomes this
            // single cell.
            case EUseItem.COLOR when block.ID == EID.COLOR_BOMB:
                tile.RemoveBlock(block);
                block.Remove();
                block.Clear();
                BlockManager.Instance.SwapPosition = tile.GetWorldPosition();
                Fire(tile, ECombine.RAINBOW_RAINBOW, EColor.NONE);
                break;
            case EUseItem.COLOR:
                Fire(tile, ColorCombineOf(block.ID), block.Color);
                break;
        }
    }

    private static void Fire(GameTile tile, ECombine combine, EColor color)
    {
        BlockManager.Instance.MoneyItemJamApply(tile);
        tile.RegisterCombinePop(combine, color);

        // Or the next combination would spread jam that it never touched.
        BlockManager.Instance.HasJamInCombine = false;
    }

    /// <summary>The colour booster acts like a colour bomb swapped with the block.</summary>
    private static ECombine ColorCombineOf(EID id) => id switch
    {
        EID.NORMAL => ECombine.RAINBOW_NORMAL,
        EID.HORIZONTAL or EID.VERTICAL => ECombine.RAINBOW_DIRECTION,
        EID.RHOMBUS => ECombine.RAINBOW_RHOMBUS,
        EID.X => ECombine.RAINBOW_X,
        EID.FISH => ECombine.RAINBOW_FISH,
        EID.COLOR_BOMB => ECombine.RAINBOW_RAINBOW,
        _ => ECombine.NONE,
    };
}
