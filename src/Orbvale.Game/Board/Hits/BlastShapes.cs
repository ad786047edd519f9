/*
 * Turns the kind of a bomb or combination into the rays that a RayBlast runs along. The two Of
 * methods choose a shape, and Star and Diamond build the common ones out of Rays. Offsets count
 * cells from the bomb's own, with y growing downwards. An unlisted value gives no rays, so the
 * blast gets no rings.
 */
using static Orbvale.Game.EDirection;

namespace Orbvale.Game;

/// <summary>The rays of every bomb. Their order matters: where rays cross, a shield closes the last of them.</summary>
public static class BlastShapes
{
    /// <summary>A length that reaches the edge of the play window.</summary>
    private const int ToTheEdge = 99;

    private static readonly Vector2Int Here = new(0, 0), Above = new(0, -1), Below = new(0, 1);
    private static readonly Vector2Int Left = new(-1, 0), Right = new(1, 0);
    private static readonly EDirection[] Straight = [UP, DOWN, LEFT, RIGHT];
    private static readonly EDirection[] Diagonal = [UP_LEFT, UP_RIGHT, DOWN_LEFT, DOWN_RIGHT];

    public static DirectionTile[] Of(EID id) => id switch
    {
        EID.HORIZONTAL => Rays(Here, ToTheEdge, LEFT, RIGHT),
        EID.VERTICAL => Rays(Here, ToTheEdge, UP, DOWN),
        EID.RHOMBUS => Diamond(radius: 3),
        EID.X => Rays(Here, ToTheEdge, Diagonal),
        EID.FIZZ => Star(2),
        _ => [],
    };

    /// <summary>
    /// A blast's walk begins one step past a ray's start, so a ray from Left never brings the blast
    /// to Left itself. In BIG_X the one-cell straight rays do that: they own only the bomb's cell,
    /// but their walks put its four neighbours into the rings.
    /// </summary>
    public static DirectionTile[] Of(ECombine combine) => combine switch
    {
        ECombine.CROSS => Rays(Here, ToTheEdge, Straight),
        ECombine.ASTERISK or ECombine.ACTIVE_ASTERISK => Star(ToTheEdge),
        ECombine.BIG_RHOMBUS or ECombine.ACTIVE_GREATBOMB => Diamond(radius: 4),
        ECombine.BIG_CROSS =>
        [
            .. Rays(Here, ToTheEdge, Straight),
            .. Rays(Left, ToTheEdge, UP, DOWN), .. Rays(Right, ToTheEdge, UP, DOWN),
            .. Rays(Below, ToTheEdge, RIGHT, LEFT), .. Rays(Above, ToTheEdge, LEFT, RIGHT),
        ],
        ECombine.BIG_X =>
        [
            .. Rays(Here, 1, Straight), .. Rays(Here, ToTheEdge, Diagonal),
            .. Rays(Left, ToTheEdge, UP_LEFT, DOWN_LEFT), .. Rays(Right, ToTheEdge, UP_RIGHT, DOWN_RIGHT),
            .. Rays(Below, ToTheEdge, DOWN_LEFT, DOWN_RIGHT), .. Rays(Above, ToTheEdge, UP_LEFT, UP_RIGHT),
        ],

        // The stubs add no cell; they take the closing by a shield two steps out, so that the long ray runs on.
        ECombine.X_X =>
        [
            .. Star(ToTheEdge),
            .. Rays(Above * 2, 1, RIGHT, LEFT), .. Rays(Below * 2, 1, RIGHT, LEFT),
            .. Rays(Right * 2, 1, UP, DOWN), .. Rays(Left * 2, 1, UP, DOWN),
        ],
        _ => [],
    };

    /// <summary>
    /// The count includes the bomb's cell, so Star(2) covers just the eight neighbours.
    /// </summary>
    private static DirectionTile[] Star(int count) => [.. Rays(Here, count, Straight), .. Rays(Here, count, Diagonal)];

    /// <summary>
    /// Fills the cells with |x| + |y| up to the radius. For 3, the straight rays end at (3, 0), the
    /// diagonals at (1, 1), and the side rays add (1, 2) and (2, 1). This holds for 3 and 4; at 5,
    /// (2, 3) would be left out.
    /// </summary>
    private static DirectionTile[] Diamond(int radius) =>
    [
        .. Rays(Here, radius + 1, Straight), .. Rays(Here, radius - 1, Diagonal),
        .. Rays(Left, radius, UP, DOWN), .. Rays(Right, radius, UP, DOWN),
        .. Rays(Below, radius, LEFT, RIGHT), .. Rays(Above, radius, LEFT, RIGHT),
    ];

    /// <summary>
    /// Keeps the order of the directions, which decides the ray that a shield closes.
    /// </summary>
    private static DirectionTile[] Rays(Vector2Int offset, int count, params EDirection[] directions) =>
        Array.ConvertAll(directions, direction => new DirectionTile(offset, direction, count));
}
