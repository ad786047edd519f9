namespace Orbvale.Game;

/// <summary>The effect of two special items swapped together, or of a booster.</summary>
public enum ECombine
{
    NONE = 0,
    CROSS = 1,
    ASTERISK = 2,
    BIG_CROSS = 3,
    BIG_X = 4,
    BIG_RHOMBUS = 5,
    X_X = 6,
    RAINBOW_NORMAL = 7,
    RAINBOW_DIRECTION = 8,
    RAINBOW_RHOMBUS = 9,
    RAINBOW_X = 10,
    RAINBOW_RAINBOW = 11,
    FISH_HORIZONTAL = 12,
    FISH_VERTICAL = 13,
    FISH_RHOMBUS = 14,
    FISH_FISH = 15,
    RAINBOW_FISH = 16,
    ACTIVE_ASTERISK = 17,
    ACTIVE_GREATBOMB = 18,
}
