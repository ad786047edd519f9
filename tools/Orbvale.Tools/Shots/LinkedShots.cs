/*
 * Pictures one board of large and joined objects three times: settled, shortly after hits, and
 * while its rails move. Each shot builds the board anew through Start, then acts on it and runs
 * only a fraction of a second more, to stop in mid-motion.
 */
namespace Orbvale.Tools.Shots;

/// <summary>Everything that spans several cells: at rest, just hit, and on the move.</summary>
public sealed class LinkedShots : IShotSet
{
    private const string Picture = """
        BIG_SIDE . . BIG_SIDE_COLOR . . BIG_SIDE_DIRECTION . .
        . . . . . . . . .
        r r . r . CONNECTION4/2 CONNECTION3/2 CONNECTION2/8 .
        GEAR . . . . . . CONNECTION/4 .
        . . . . TABLET3/3 TABLET_FLOOR . . .
        . . JAIL . . . . TABLET1/1 TABLET_FLOOR2
        . . . . . TABLET_FLOOR3 . . .
        . . ICE . . . . . .
        . . . . RAIL_COVER2 . . . RAIL_COVER3
        """;

    /// <summary>
    /// Track 0 is a closed ring of six cells, clockwise round columns 0 to 2 of rows 7 and 8. Track
    /// 1 runs straight along row 8 from column 4 to 8, between the two rail covers in the drawing.
    /// </summary>
    private static readonly StageObject[] Tracks =
    [
        Rail(0, 0, 7, EOneWay.DOWN_TO_RIGHT), Rail(0, 1, 7, EOneWay.LEFT_TO_RIGHT), Rail(0, 2, 7, EOneWay.LEFT_TO_DOWN),
        Rail(0, 2, 8, EOneWay.UP_TO_LEFT), Rail(0, 1, 8, EOneWay.RIGHT_TO_LEFT), Rail(0, 0, 8, EOneWay.RIGHT_TO_UP),
        .. Enumerable.Range(4, 5).Select(x => Rail(1, x, 8, EOneWay.LEFT_TO_RIGHT)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("Board_Linked", game => Start(game)),
        new("Board_Linked_Hit", game =>
        {
            var board = Start(game);
            // These cells match the drawing: the three big boxes of the top row and the connection
            // piece at (7, 3). Moving a piece in the text means changing them too.
            foreach (var cell in new[] { board[0, 0], board[3, 0], board[6, 0], board[7, 3] })
                cell.BombPop();
            TileManager.Instance.MovingGear();
            game.Run(0.13f);
        }),
        new("Board_Linked_Track", game =>
        {
            Start(game);
            TileManager.Instance.MovingRail();
            game.Run(0.35f);
        }),
    ];

    private static TextBoard Start(HeadlessGame game)
    {
        var board = new TextBoard(Picture) { Game = game, Objects = Tracks }.Start();
        // One second lets the board settle, so the hits and moves start from rest.
        game.Run(1);
        return board;
    }

    private static StageObject Rail(int track, int x, int y, EOneWay way) =>
        new RailOnMatrix(new Vector2Int(x, y), new RailProperty(1, false, track, (int)way)).Encode();
}
