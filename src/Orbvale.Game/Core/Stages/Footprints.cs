namespace Orbvale.Game;

/// <summary>The columns and rows that objects cover.</summary>
public static class Footprints
{
    /// <summary>The unturned size of each tablet kind.</summary>
    public static readonly IReadOnlyList<Vector2Int> Tablets = [new(1, 1), new(1, 2), new(2, 2), new(2, 3), new(3, 3)];

    /// <summary>A tablet holds its kind in its HP and its rotation in its extra value.</summary>
    public static Vector2Int Of(EID id, int hp = 0, int etc = 0) => id switch
    {
        EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION => new(2, 2),
        EID.GEAR => new(3, 3),
        EID.TABLET when etc is 1 or 2 => new(Tablets[hp].Y, Tablets[hp].X),
        EID.TABLET => Tablets[hp],
        _ => new(1, 1),
    };
}
