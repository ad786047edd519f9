/*
 * Films obstacles that suffer from matches next to them. Many scripts start from Below, whose two
 * rows put the match on row 1 and the obstacle's first row on row 2. Match hits a neighbour if its
 * cell is passed in, so the script decides which match counts. The fall in between brings the
 * colour that the next Move needs: after red, ".y." is enough for a yellow match.
 */
using static Orbvale.Game.EDirection;

namespace Orbvale.Game;

// The films about obstacles that are hit from the side.
public static partial class HelpPages
{
    private static readonly (int, int)[] ThreeBelow = [(1, 2), (2, 2), (3, 2)];

    /// <summary>Matches beside three of a kind until they are gone.</summary>
    private static void Wear(HelpReel reel, string kind, int hits)
    {
        Below(reel, $". {kind} {kind} {kind} .");
        // The last hit stands outside the loop because no further match has to be set up after it.
        // With "BOX*2" and 2 hits, the loop runs once and leaves one hit point, and the final Move
        // clears the row.
        for (int move = 0; move < hits - 1; move++)
            Refill(Move(reel, ThreeBelow), move);
        Move(reel, ThreeBelow).Fall();
    }

    /// <summary>
    /// The swap lifts the oak from (2, 3) to (2, 2), just above the red row it completes, so that
    /// is the cell to hit.
    /// </summary>
    private static void Barrel(HelpReel reel) => reel
        .Lay(". OAK . OAK . / . . . . . / . . r . . / . r OAK r .")
        .Swap(2, 2, DOWN).Match((2, 2)).Fall();

    private static void ByColour(HelpReel reel, string kind)
    {
        // No cells are passed to the first, red match, so the yellow obstacles survive it. The
        // reel doesn't compare colours itself; this omission is what shows the rule.
        Move(Below(reel, $". {kind}:y {kind}:y {kind}:y .")).Fall(".y.");
        Move(reel, ThreeBelow).Fall();
    }

    /// <summary>A move that spares the creeper, which grows, and one that cuts the new part.</summary>
    private static void Creep(HelpReel reel, string cell, string creeper)
    {
        Move(Below(reel, $". . . . . / . {cell} {cell} {cell} .")).Fall(".y.").Put(creeper, (2, 2)).Wait(0.8f);
        Move(reel, (2, 2)).Fall();
    }

    private static void Shield(HelpReel reel) => reel
        .Lay(". r . . . . . / . . r . . . . / . HORIZONTAL:r . . SHIELD*2 . . / . . . . . . .")
        .Swap(2, 1, LEFT).Match().Wait(0.5f).Fall();

    /// <summary>
    /// The red match lies right above the boxes at (3, 3) and (4, 3) but hits neither. The second
    /// swap completes column 1 with the horizontal bomb at (1, 3), whose ray along row 3 reaches
    /// them.
    /// </summary>
    private static void Strongbox(HelpReel reel) => reel
        .Lay(". . . . . / . y . r . / y . r . r / . HORIZONTAL:y . METAL_BOX METAL_BOX")
        .Swap(3, 1, DOWN).Match().Fall()
        .Swap(0, 2, RIGHT).Match().Fall();

    private static void Turtle(HelpReel reel)
    {
        Move(Below(reel, ". . RELIC_IN_INVISIBLE_BOX*2 . ."), (2, 2)).Fall(".y.");
        Move(reel, (2, 2)).Collect("parts/turtle", 2, 2).Fall();
    }

    private static void Clam(HelpReel reel)
    {
        Move(Below(reel, ". . CLAM*2 . ."), (2, 2)).Fall(".y.");
        Move(reel, (2, 2)).Collect("goals/clam", 2, 2).Fall();
    }

    private static void Anemone(HelpReel reel)
    {
        Below(reel, ". . ACTINIARIA . .");
        for (int move = 0; move < 2; move++)
            Refill(Move(reel, (2, 2)).Collect("blocks/actiniaria_none_1", 2, 2), move);
    }

    private static void Cage(HelpReel reel) => reel
        .Lay(". . . . . / . . r . . / . r+JAIL . r .")
        .Swap(2, 1, DOWN).Match().Fall();

    private static void Jellyfish(HelpReel reel)
    {
        Move(Below(reel, ". . CREATOR_BOMB*2 . . / y . . . y"), (2, 2)).Fall(".y.");
        // The fall puts a yellow piece on (2, 0), so the three targets of the lightning are yellow
        // before they turn into bombs. The creator is then put back with a full count.
        Move(reel).Fall(".y.").Strike(2, 2, "VERTICAL:y", (0, 3), (2, 0), (4, 3)).Put("CREATOR_BOMB*4", (2, 2));
    }

    private static void Buoys(HelpReel reel)
    {
        // A rope is drawn as two halves, one on each cell it joins, so three links need six props.
        Below(reel, ". . CONNECTION*2 . . / . . CONNECTION*4 CONNECTION*4 CONNECTION*4");
        (string Side, int X, int Y)[] ends =
            [("down", 2, 2), ("up", 2, 3), ("right", 2, 3), ("left", 3, 3), ("right", 3, 3), ("left", 4, 3)];
        var ropes = Array.ConvertAll(ends, end => reel.Prop($"parts/rope_{end.Side}", end.X, end.Y, depth: EDepth.FLOOR));
        Move(reel, (2, 2)).Fall(".y.");
        // The second hit finishes the buoy at (2, 2). The others are first put back without a
        // count, since a hit on "*4" would just lower it to 3 and leave them standing.
        Move(reel, (2, 2)).Put("CONNECTION", (2, 3), (3, 3), (4, 3)).Hit((2, 3), (3, 3), (4, 3));
        // Break reaches back by the 0.35 seconds that Hit has just waited, so the ropes burst
        // together with the buoys.
        Array.ForEach(ropes, rope => reel.Break(rope));
        reel.Fall();
    }

    private static void Crab(HelpReel reel)
    {
        reel.Lay(". r y r . / . y . y . / . . TURN_BOX . .");
        // The first match is yellow here, so the red that falls in sets up a red one, the colour
        // the box has taken by then.
        Move(reel).Fall(".r.").Put("TURN_BOX:r", (2, 2)).Wait(0.7f);
        Move(reel, (2, 2)).Fall();
    }

    private static void Pufferfish(HelpReel reel)
    {
        Move(Below(reel, ". . FIZZ*2 . . / . . . . ."), (2, 2)).Fall(".y.");
        Move(reel).Blast(2, 2, BlastShapes.Of(EID.FIZZ)).Fall();
    }

    private static void Sponge(HelpReel reel) => Wear(reel, "DOUBLE*2", hits: 2);

    private static void Volcano(HelpReel reel) => reel
        .Lay(". . r . . / . r . r . / . . y . . / . . . y y / CREATOR_LAVA . . . .")
        .Swap(2, 0, DOWN).Match().Fall().Put("LAVA", (1, 4)).Wait(0.6f)
        .Swap(2, 2, DOWN).Match().Fall().Put("LAVA", (0, 3));

    private static void LockedChest(HelpReel reel)
    {
        Below(reel, ". _ _ . . / . _ _ . .");
        var chest = BigProp(reel, "big_side_base", default, 256);
        for (int move = 0; move < 4; move++)
        {
            var padlock = BigProp(reel, "big_side_lock", new Vector2(-84 + 56 * move, 36), 59);
            // Break has to come before the fall, as it counts back from the current time to the
            // last pop.
            Refill(Move(reel).Break(padlock), move);
        }

        reel.Break(chest).Collect("goals/big_side", 1.5f, 2.5f);
    }

    private static void Altar(HelpReel reel)
    {
        Below(reel, ". _ _ . . / . _ _ . .");
        BigProp(reel, "big_side_color_base", default, 256);
        (string Color, Vector2 Place)[] sockets =
        [
            ("red", new(0, -68)), ("yellow", new(68.5f, -18)), ("green", new(42, 62)), ("blue", new(-42, 62)),
            ("purple", new(-68.5f, -18)),
        ];
        var gems = Array.ConvertAll(sockets, socket => BigProp(reel, $"big_side_color_{socket.Color}", socket.Place, 64));
        // Moves match red, then yellow, so the first two sockets must stay in that order for the
        // gem to agree with the match.
        for (int move = 0; move < 2; move++)
            Refill(Move(reel).Break(gems[move]).Collect($"parts/big_side_color_{sockets[move].Color}", 1.5f, 2.2f), move);
    }

    /// <summary>The last two of its gates.</summary>
    private static void GatedOrb(HelpReel reel)
    {
        Below(reel, ". _ _ . . / . _ _ . .");
        var orb = BigProp(reel, "big_side_direction_base", default, 256);
        var left = BigProp(reel, "big_side_direction_gate", new Vector2(-44, -105), 88);
        var right = BigProp(reel, "big_side_direction_gate", new Vector2(44, -105), 88);
        Move(reel).Break(left).Break(right).Wait(0.8f).Break(orb).Flood(2, 2).Fall();
    }

    /// <summary>
    /// A part of the object on the two by two cells from (1, 2). Place and width are in the units of its pictures.
    /// </summary>
    private static Actor BigProp(HelpReel reel, string part, Vector2 place, float width)
    {
        // A width of 256 thus spans two cells. The place (0, -68) is about 0.53 cells above the
        // centre (1.5, 2.5), at y 1.97.
        const float UnitsToCell = 128;
        return reel.Prop($"parts/{part}", 1.5f + place.X / UnitsToCell, 2.5f + place.Y / UnitsToCell, width / UnitsToCell);
    }
}
