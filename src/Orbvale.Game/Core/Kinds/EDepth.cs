namespace Orbvale.Game;

/// <summary>A layer of a cell, which holds at most one object. The number is also the drawing order.</summary>
public enum EDepth
{
    TABLET = 100,
    FLOOR = 200,
    OVER_RAIL = 300,
    NORMAL = 400,
    TOP = 600,
    RELIC = 700,
    BARRICADE = 800,
    SPECIAL = 900,
}
