namespace Orbvale.Game;

/// <summary>The boosters. In a list of rewards, NONE stands for gold.</summary>
public enum EUseItem
{
    NONE = 0,
    HAMMER = 1,
    CROSS = 2,
    BOMB = 3,
    COLOR = 4,
}
