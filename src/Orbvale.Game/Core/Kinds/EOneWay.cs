namespace Orbvale.Game;

/// <summary>The way a rope or a rail runs through a cell. Stage files store the numbers.</summary>
public enum EOneWay
{
    NONE = 0,
    RIGHT_TO_LEFT = 1,
    LEFT_TO_RIGHT = 2,
    DOWN_TO_UP = 3,
    UP_TO_DOWN = 4,
    RIGHT_TO_DOWN = 5,
    DOWN_TO_LEFT = 6,
    DOWN_TO_RIGHT = 7,
    LEFT_TO_DOWN = 8,
    UP_TO_RIGHT = 9,
    LEFT_TO_UP = 10,
    RIGHT_TO_UP = 11,
    UP_TO_LEFT = 12,
}
