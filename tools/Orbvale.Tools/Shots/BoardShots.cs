/*
 * Sets up small text-drawn boards and runs each for a fixed time before its picture is taken. The
 * letters give the cells, while fixtures, gravity and goals are added as objects beside the text.
 * Coordinates count from zero at the top left, so a change to a drawing can leave its fixtures in
 * the wrong cells.
 */
namespace Orbvale.Tools.Shots;

/// <summary>The board's own pictures: rims, walls, tunnels, ladders, markers, and the window on several sub-maps.</summary>
public sealed class BoardShots : IShotSet
{
    private const string Shaped =
        """
        # # . . . . . # #
        # . . . . . . . #
        . . . . # . . . .
        . . . # # # . . .
        = . . . # . . . =
        = # . . . . . # =
        . . # . . . # . .
        . . . r r . . . .
        # . . . . r . . #
        """;

    private const string Small =
        """
        # # # # # # #
        # # # # # # #
        # . . . . . .
        # . . . . . .
        # . . DROP_RELIC1 . . .
        # . r r . . .
        # . . . r . .
        """;

    /// <summary>
    /// Three copies of nine rows each, so the middle one covers rows 9 to 17. The gold at (4, 16)
    /// is therefore in its eighth row.
    /// </summary>
    private static readonly string Tall = string.Join('\n', Shaped, Shaped, Shaped);

    public IEnumerable<Shot> Shots =>
    [
        new("Board_Shaped", game => new TextBoard(Shaped) { Game = game, Objects = Fixtures() }.Start().Game.Run(1)),
        .. new[] { EDirection.DOWN, EDirection.UP, EDirection.LEFT, EDirection.RIGHT }.Select(GravityShot),
        new("Board_SideDispensers", game => SideDispensers(game).Start().Game.Run(2)),
        new("Board_SubMaps", game => SubMaps(game).Start().Game.Run(1)),
        new("Board_Pan", game => SubMaps(game).Lay().Resume().Game.Run(1.6f)),
    ];

    /// <summary>Play stays on the middle one of three sub-maps, where the gold is.</summary>
    private static TextBoard SubMaps(HeadlessGame game) =>
        new(Tall) { Game = game, Goals = [new(EID.GOLD, EColor.NONE, 1)], Objects = [new(new(4, 16), EID.GOLD)] };

    /// <summary>
    /// Gravity points right, so the dispensers stand in column 0, one for each of the first six
    /// rows and each with its own table. The seventh row has none.
    /// </summary>
    private static TextBoard SideDispensers(HeadlessGame game) =>
        new(string.Concat(Enumerable.Repeat(". . . . . . . . . \n", 6)) + "r r . r . . . . .")
        {
            Game = game,
            Gravity = EDirection.RIGHT,
            Objects = [.. Enumerable.Range(0, 6).Select(table => Dispenser(new(0, table), table))],
        };

    /// <summary>
    /// Fitted to the drawing of Shaped: the tunnel leads from (4, 1) past the three # cells below
    /// it to (4, 5), and the dispensers fill the five open cells of the top row, columns 2 to 6.
    /// </summary>
    private static StageObject[] Fixtures() =>
    [
        StageObject.Wall(new(2, 2), onTop: true), StageObject.Wall(new(1, 2), onTop: true),
        StageObject.Wall(new(7, 2), onTop: false),
        .. StageObject.Tunnel(new(4, 1), new(4, 5)),
        .. Enumerable.Range(0, 5).Select(table => Dispenser(new(2 + table, 0), table)),
    ];

    /// <summary>
    /// HP counts from one and ETC from zero, so table 0 is written as HP 1 and ETC 0.
    /// </summary>
    private static StageObject Dispenser(Vector2Int cell, int table) => new(cell, EID.SPECIAL_TILE, HP: table + 1, ETC: table);

    private static Shot GravityShot(EDirection gravity) => new($"Board_{gravity}", game =>
    {
        // Steps back against the gravity from the relic at (3, 4) to the edge where its run
        // begins: (3, 2) for DOWN, (3, 6) for UP, (1, 4) for RIGHT. The open part has three
        // columns to the right of the relic but only two to the left, so LEFT needs three steps to
        // reach (6, 4).
        var start = new Vector2Int(3, 4) - gravity.Step() * (gravity == EDirection.LEFT ? 3 : 2);
        var board = new TextBoard(Small)
        {
            Game = game,
            Gravity = gravity,
            Goals = [new(EID.DROP_RELIC1, EColor.NONE, 3)],
            Objects = [Dispenser(start, SpecialTileTables.Fish)],
        };
        board.Start().Game.Run(1.5f);
        // Called late, so that the picture falls 0.6 seconds after the gravity is shown and not
        // after the whole run.
        TileManager.Instance.ShowGravity();
        game.Run(0.6f);
    });
}
