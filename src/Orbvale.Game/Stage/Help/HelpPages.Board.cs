/*
 * Scripts short films in which floors, walls, gravity, tunnels and turning tracks act on the
 * pieces. A method lays a board as text, with rows split by "/" and (0, 0) at the top left, then
 * chains swaps, matches and falls on the reel. The chain is no simulation of the rules: jam
 * spreads and tracks turn where the script says so. The order of calls is therefore the order of
 * events in the film.
 */
using static Orbvale.Game.EDirection;

namespace Orbvale.Game;

// The films about floors, and about what steers the pieces.
public static partial class HelpPages
{
    private static void Nuggets(HelpReel reel) =>
        Move(reel.Lay(". . r . . / .+GOLD r+GOLD .+GOLD r+GOLD .+GOLD / . . . . .")).Collect("goals/gold", 2, 1).Fall();

    private static void Sand(HelpReel reel)
    {
        reel.Lay(". . . . . / . r .+TABLET_FLOOR . . / . . r+TABLET_FLOOR . . / . . r . .");
        var tablet = reel.Prop("blocks/tablet_none_2", 2, 1.5f, depth: EDepth.TABLET);
        // The swap completes red on (2, 1) to (2, 3), whose pop clears both tablet floors. Break
        // dates back 0.35 seconds from now, so after the wait the tablet bursts 0.9 seconds after
        // that pop.
        reel.Swap(1, 1, RIGHT).Match().Wait(0.9f).Break(tablet).Collect("goals/tablet", 2, 1.5f).Fall();
    }

    /// <summary>
    /// A pop leaves a jam floor alone, so Put spreads it before each match. The first fall drops
    /// the yellow from (3, 0) to (3, 1), where it completes column 3 once (4, 2) moves left.
    /// </summary>
    private static void Jelly(HelpReel reel) => reel
        .Lay(". . r y . / . r+JAM . r . / . . . . y / . . . y .")
        .Swap(2, 0, DOWN).Put("JAM", (2, 1), (3, 1)).Match().Fall()
        .Swap(4, 2, LEFT).Put("JAM", (3, 2), (3, 3)).Match().Fall();

    private static void Relic(HelpReel reel)
    {
        reel.Lay(". . DROP_RELIC1 . . / . r . . . / . . r . . / . . r . .").Prop("board/relic_arrow", 2, 3.45f, 0.5f);
        reel.Swap(1, 1, RIGHT).Match().Fall().Hit((2, 3)).Collect("blocks/drop_relic1_none_1", 2, 3).Fall();
    }

    private static void Wall(HelpReel reel)
    {
        reel.Lay(". . r . . / . r . r . / . . r . .");
        for (int x = 1; x <= 3; x++)
            reel.Prop("board/wall", x, 0.5f);
        reel.Refuse(2, 0, DOWN).Swap(2, 2, UP).Match();
    }

    private static void Current(HelpReel reel)
    {
        reel.Lay(". . . . r / . . . r . / . . . . r");
        for (int y = 0; y < 3; y++)
            reel.Prop("board/gravity_arrow", 0, y, 0.7f, rotation: 90);
        reel.Swap(3, 1, RIGHT).Match().Wait(0.2f).Drift(RIGHT);
    }

    private static void Tunnel(HelpReel reel)
    {
        reel.Lay("y . # r . / y . # . r / OAK . # r .");
        for (int x = 0; x < 2; x++)
        {
            reel.Prop("board/tunnel_entrance", x, 2.41f);
            reel.Prop("board/tunnel_exit", x + 3, -0.41f, rotation: 180);
        }

        // Match must empty column 3 first, because the arriving pieces are written over whatever
        // stands there.
        reel.Swap(4, 1, LEFT).Match().Tunnel(entrance: 0, exit: 3);
    }

    private static void Conveyor(HelpReel reel)
    {
        Below(reel, "y . . . . / . . . . r");
        (int X, int Y, EOneWay Way)[] track =
        [
            (0, 2, EOneWay.DOWN_TO_RIGHT),
            .. Enumerable.Range(1, 3).Select(x => (x, 2, EOneWay.LEFT_TO_RIGHT)),
            (4, 2, EOneWay.LEFT_TO_DOWN),
            (4, 3, EOneWay.UP_TO_LEFT),
            .. Enumerable.Range(1, 3).Select(x => (4 - x, 3, EOneWay.RIGHT_TO_LEFT)),
            (0, 3, EOneWay.RIGHT_TO_UP),
        ];
        foreach (var (x, y, way) in track)
            reel.Prop(SpriteContainer.NameOf(EID.RAIL, EColor.NONE, (int)way), x, y, depth: EDepth.FLOOR);
        for (int move = 0; move < 2; move++)
            Refill(Move(reel), move).Turn(track.Select(rail => new Vector2Int(rail.X, rail.Y))).Wait(0.3f);
    }

    private static void Wheel(HelpReel reel, bool reverses)
    {
        Below(reel, ". y . . . / . . GEAR_CORE . . / . . . r .");
        var wheel = reel.Prop("blocks/gear_none_1", 2, 3, 3, EDepth.FLOOR);
        var ring = Gear.Ring.Select(offset => new Vector2Int(1, 2) + offset);
        Refill(Move(reel), 0).Rotate(wheel, -45).Turn(ring).Wait(0.3f);
        if (reverses)
            reel.Tap(2, 3).Put("GEAR_CORE*2", (2, 3)).Wait(0.8f);
        // Angles are absolute: from -45, going on to -90 is another eighth of a turn, and 0 is the
        // way back. The cells are walked in reverse to agree with it.
        Move(reel).Fall().Rotate(wheel, reverses ? 0 : -90).Turn(reverses ? ring.Reverse() : ring);
    }
}
