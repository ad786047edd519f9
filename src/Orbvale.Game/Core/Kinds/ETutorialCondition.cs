namespace Orbvale.Game;

/// <summary>What completes a step of a practice tutorial.</summary>
public enum ETutorialCondition
{
    NONE = 0,
    SWAP = 1,
    TOUCH = 2,
}
