/*
 * Checks which stage records the validator refuses. Each case changes a fresh copy of the playable
 * base map in one respect and names words that the fault must contain, or null if the map must
 * pass. The accepted cases matter as much as the refused ones: they lie close to a fault and guard
 * against a validator that is too strict.
 */
namespace Orbvale.Game.Tests;

public class StageValidatorTests
{
    /// <summary>
    /// The last digit is the tile kind and the tens are the direction, so 34 is a ladder (4)
    /// pointing down (3).
    /// </summary>
    private const int LadderUp = 4, LadderDown = 34, Plain = 30;

    // Changes to the base map, with words of the fault they must give, or null when the stage must be accepted.
    private static readonly Dictionary<string, (Action<StageMapData> Change, string? Fault)> Cases = new()
    {
        ["too few tiles"] = (map => map.mapSize = 21, "81 tiles"),
        ["no size"] = (map => map.mapSize = 10, "no board size"),
        ["no sub-map"] = (map => map.multimapOrder = [], "no sub-map"),
        ["sub-map outside"] = (map => map.multimapOrder = [0, 1], "sub-map (0, 1)"),
        ["unknown tile"] = (map => map.tiles[10] = 37, "(1, 1) is no tile"),
        ["weightless plain blocks"] = (map => map.basicBlocks = [0, 1, 500096], "no plain block"),
        ["one colour"] = (map => map.basicBlocks = [200001, 200001], "one colour"),
        ["unknown goal"] = (map => map.missions = [50286], "no goal"),
        ["ladder off the board"] = (map => map.tiles[67] = map.tiles[76] = LadderDown, "(4, 7) leads off the board"),
        ["ladder loop"] = (map => (map.tiles[31], map.tiles[40]) = (LadderDown, LadderUp), "circle"),
        ["unknown object"] = (map => map.SetObjects([new(new(0, 0), (EID)29)]), "no kind"),
        ["object outside"] = (map => map.SetObjects([new(new(9, 0), EID.BOX)]), "is off the board"),
        ["tunnel partner outside"] = (map => map.SetObjects([StageObject.Tunnel(new(0, 4), new(0, 9))[1]]), "other end"),
        ["gear overhangs"] = (map => map.SetObjects([new(new(7, 0), EID.GEAR)]), "reaches off"),
        ["turned tablet overhangs"] = (map => map.SetObjects([new(new(7, 0), EID.TABLET, HP: 3, ETC: 1)]), "reaches off"),
        ["unknown tablet"] = (map => map.SetObjects([new(new(0, 0), EID.TABLET, HP: 5)]), "tablet kind"),
        ["unfed tunnel ring"] = (map => TunnelRing(map).tiles[0] = Plain, "circle through a tunnel"),

        ["fed tunnel ring"] = (map => TunnelRing(map), null),
        ["ladders in a row"] = (map => map.tiles[31] = map.tiles[40] = LadderDown, null),
        ["tablet in the corner"] = (map => map.SetObjects([new(new(7, 6), EID.TABLET, HP: 3, ETC: 3)]), null),
        ["strong rail"] = (map => map.SetObjects([new RailOnMatrix(new(0, 0), new(9, false, 0, 1)).Encode()]), null),
        ["no goals"] = (map => map.missions = [-1], null),
        ["rubbish past the list's end"] = (map => (map.object_XY, map.object_EtcID, map.object_ColorHp) =
            ([0, 9999], [8, 8], [601]), null),
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks the change up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Refuses_only_what_would_crash_or_hang(string name)
    {
        // The base map is shared, so a case must change a copy or it would leak into the next. Its
        // tiles run row by row, nine to a row: index 67 is 7 x 9 + 4, the cell (4, 7).
        var map = GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();
        var (change, fault) = Cases[name];

        change(map);

        if (fault == null)
            Assert.Null(StageValidator.FaultOrNull(map));
        else
            Assert.Contains(fault, StageValidator.FaultOrNull(map));
    }

    /// <summary>
    /// Joins the bottom of the first column to its second cell, so that pieces fall in a circle.
    /// Only the top cell lies outside the ring, so whether it feeds the ring decides between
    /// accepted and refused. The same map is returned to let a case change it further.
    /// </summary>
    private static StageMapData TunnelRing(StageMapData map)
    {
        map.SetObjects(StageObject.Tunnel(entrance: new(0, 8), exit: new(0, 1)));
        return map;
    }
}
