namespace Orbvale.Game;

/// <summary>How a homing fish treats a goal when it picks its target.</summary>
public enum ETargetType
{
    DESTROY = 0,
    MOVE = 1,
    SPREAD = 2,
    OBSTACLE = 3,
}
