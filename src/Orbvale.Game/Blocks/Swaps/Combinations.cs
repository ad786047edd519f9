namespace Orbvale.Game;

/// <summary>What two kinds do when they are swapped together.</summary>
public static class Combinations
{
    /// <summary>The same in either order; NONE for a pair that only a match can make a move of.</summary>
    public static ECombine Of(EID one, EID other) => (one <= other ? (one, other) : (other, one)) switch
    {
        (EID.NORMAL, EID.COLOR_BOMB) => ECombine.RAINBOW_NORMAL,
        (EID.NORMAL, EID.BOOSTER_ASTERISK) => ECombine.ACTIVE_ASTERISK,
        (EID.NORMAL, EID.BOOSTER_GREATBOMB) => ECombine.ACTIVE_GREATBOMB,
        (EID.HORIZONTAL or EID.VERTICAL, EID.HORIZONTAL or EID.VERTICAL) => ECombine.CROSS,
        (EID.HORIZONTAL or EID.VERTICAL, EID.RHOMBUS) => ECombine.BIG_CROSS,
        (EID.HORIZONTAL or EID.VERTICAL, EID.X) => ECombine.ASTERISK,
        (EID.HORIZONTAL or EID.VERTICAL, EID.COLOR_BOMB) => ECombine.RAINBOW_DIRECTION,
        (EID.HORIZONTAL, EID.FISH) => ECombine.FISH_HORIZONTAL,
        (EID.VERTICAL, EID.FISH) => ECombine.FISH_VERTICAL,
        (EID.RHOMBUS, EID.RHOMBUS) => ECombine.BIG_RHOMBUS,
        (EID.RHOMBUS, EID.X) => ECombine.BIG_X,
        (EID.RHOMBUS, EID.COLOR_BOMB) => ECombine.RAINBOW_RHOMBUS,
        (EID.RHOMBUS, EID.FISH) => ECombine.FISH_RHOMBUS,
        (EID.X, EID.X) => ECombine.X_X,
        (EID.X, EID.COLOR_BOMB) => ECombine.RAINBOW_X,
        (EID.COLOR_BOMB, EID.COLOR_BOMB) => ECombine.RAINBOW_RAINBOW,
        (EID.COLOR_BOMB, EID.FISH) => ECombine.RAINBOW_FISH,
        (EID.FISH, EID.FISH) => ECombine.FISH_FISH,
        _ => ECombine.NONE,
    };
}
