using System.Collections.Immutable;

namespace Orbvale.Game;

/// <summary>The geometry of <see cref="EDirection"/>.</summary>
public static class Directions
{
    /// <summary>The four sides of a cell. The order decides where special items appear and which move is hinted.</summary>
    public static readonly ImmutableArray<EDirection> Sides = [EDirection.UP, EDirection.LEFT, EDirection.RIGHT, EDirection.DOWN];

    /// <summary>The step from a cell to its neighbour. NONE stays on the cell.</summary>
    public static Vector2Int Step(this EDirection direction) => direction switch
    {
        EDirection.UP => new(0, -1),
        EDirection.LEFT => new(-1, 0),
        EDirection.RIGHT => new(1, 0),
        EDirection.DOWN => new(0, 1),
        EDirection.UP_LEFT => new(-1, -1),
        EDirection.UP_RIGHT => new(1, -1),
        EDirection.DOWN_LEFT => new(-1, 1),
        EDirection.DOWN_RIGHT => new(1, 1),
        _ => new(0, 0),
    };

    /// <summary>The same step in the world, where y grows upward.</summary>
    public static Vector2 WorldStep(this EDirection direction) => direction.Step().ToVector2() * new Vector2(1, -1);

    /// <summary>The side across the cell from one of the four <see cref="Sides"/>.</summary>
    public static EDirection Opposite(this EDirection side) => EDirection.DOWN - (int)side;

    /// <summary>The rotation, in degrees, that makes a picture drawn for DOWN face that side.</summary>
    public static float Angle(this EDirection side) => side switch
    {
        EDirection.RIGHT => 90,
        EDirection.UP => 180,
        EDirection.LEFT => 270,
        _ => 0,
    };
}
