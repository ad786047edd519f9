namespace Orbvale.Game;

/// <summary>The side by which a rope or a rail enters its cell, and the side by which it leaves.</summary>
public readonly record struct Flow(EDirection From, EDirection To)
{
    /// <summary>Both sides are NONE for a value that is no way through a cell.</summary>
    public static Flow Of(EOneWay way) => way switch
    {
        EOneWay.RIGHT_TO_LEFT => new(EDirection.RIGHT, EDirection.LEFT),
        EOneWay.LEFT_TO_RIGHT => new(EDirection.LEFT, EDirection.RIGHT),
        EOneWay.DOWN_TO_UP => new(EDirection.DOWN, EDirection.UP),
        EOneWay.UP_TO_DOWN => new(EDirection.UP, EDirection.DOWN),
        EOneWay.RIGHT_TO_DOWN => new(EDirection.RIGHT, EDirection.DOWN),
        EOneWay.DOWN_TO_LEFT => new(EDirection.DOWN, EDirection.LEFT),
        EOneWay.DOWN_TO_RIGHT => new(EDirection.DOWN, EDirection.RIGHT),
        EOneWay.LEFT_TO_DOWN => new(EDirection.LEFT, EDirection.DOWN),
        EOneWay.UP_TO_RIGHT => new(EDirection.UP, EDirection.RIGHT),
        EOneWay.LEFT_TO_UP => new(EDirection.LEFT, EDirection.UP),
        EOneWay.RIGHT_TO_UP => new(EDirection.RIGHT, EDirection.UP),
        EOneWay.UP_TO_LEFT => new(EDirection.UP, EDirection.LEFT),
        _ => new(EDirection.NONE, EDirection.NONE),
    };
}
