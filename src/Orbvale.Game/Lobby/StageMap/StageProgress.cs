namespace Orbvale.Game;

/// <summary>Where a stage stands for the player.</summary>
public enum StageProgress
{
    Cleared,
    Next,
    Locked,
}
