using System.Collections.Immutable;

namespace Orbvale.Game;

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
}
