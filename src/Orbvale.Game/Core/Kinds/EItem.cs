namespace Orbvale.Game;

/// <summary>Special items as powers of four, so that the sum of two names their pair.</summary>
public enum EItem
{
    HORIZONTAL_BOMB = 1,
    VERTICAL_BOMB = 4,
    RHOMBUS_BOMB = 16,
    X_BOMB = 64,
    COLOR_BOMB = 256,
    FISH = 1024,
    BOOSTER_ASTERISK = 4096,
    BOOSTER_GREATBOMB = 16384,
    NONE = 65536,
}
