namespace Orbvale.Game;

/// <summary>The colour of a board object. In a stage file, NONE on a colourable object asks for a random one.</summary>
public enum EColor
{
    RED = 0,
    YELLOW = 1,
    GREEN = 2,
    BLUE = 3,
    PURPLE = 4,
    ORANGE = 5,
    NONE = 6,
}
