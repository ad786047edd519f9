/*
 * Films matches and what they create, such as bombs, fish and mines. A typical script makes a
 * special item with Merge, lets the board fall, then swaps a waiting piece next to the item so
 * that Match sets it off. The second match is already laid out in the first text, so a changed
 * letter or swap can break it later in the film.
 */
using static Orbvale.Game.EDirection;

namespace Orbvale.Game;

// The films about matches, special items and the obstacles that match like pieces.
public static partial class HelpPages
{
    private static void MatchThree(HelpReel reel) => reel
        .Lay(". . r . . / . r . r y / . . . y . / . . . . y")
        .Swap(2, 0, DOWN).Match().Fall()
        .Swap(3, 2, RIGHT).Match().Fall();

    /// <summary>
    /// The first swap fills (0, 2) to (3, 2), which gathers into a bomb on (2, 2). The second
    /// brings yellow to (2, 3), and with (2, 4) the bomb's column matches.
    /// </summary>
    private static void MatchFour(HelpReel reel) => reel
        .Lay(". . . . . / . . y . . / y y . y . / . . . y . / . . y . .")
        .Swap(2, 1, DOWN).Merge(2, 2, "VERTICAL:y").Fall()
        .Swap(3, 3, LEFT).Match().Fall();

    private static void MatchL(HelpReel reel) => reel
        .Lay(". . . r . . . / . . . r . . . / . . r . r r . / . . . . r . . / . . . r . . .")
        .Swap(2, 2, RIGHT).Merge(3, 2, "RHOMBUS:r").Fall()
        .Swap(4, 3, LEFT).Match().Fall();

    private static void MatchT(HelpReel reel) => reel
        .Lay(". . . y . . . / . . . y . . . / . . y . y . . / . . y y . . . / . . . y . . .")
        .Swap(3, 3, UP).Merge(3, 2, "RHOMBUS:y").Fall()
        .Swap(2, 3, RIGHT).Match().Fall();

    /// <summary>
    /// The bomb swaps places with the yellow at (3, 3), so that piece is struck at (3, 2). The
    /// other five targets are the yellows laid at the edges.
    /// </summary>
    private static void MatchFive(HelpReel reel) => reel
        .Lay("y . . . . . y / . . . r . . . / . r r . r r . / . . . y . . y / . y . . . y .")
        .Swap(3, 1, DOWN).Merge(3, 2, "COLOR_BOMB").Fall()
        .Swap(3, 2, DOWN).Strike(3, 3, into: null, (3, 2), (0, 0), (6, 0), (6, 3), (5, 4), (1, 4)).Fall();

    /// <summary>
    /// Two bombs of different colours form no match, and Match throws when it finds none, so Blast
    /// fires the cross directly.
    /// </summary>
    private static void Combine(HelpReel reel) => reel
        .Lay(". . . . . . . / . . . . . . . / . . HORIZONTAL:r VERTICAL:y . . . / . . . . . . . / . . . . . . .")
        .Swap(2, 2, RIGHT).Blast(3, 2, BlastShapes.Of(ECombine.CROSS)).Fall();

    private static void Fish(HelpReel reel) => reel
        .Lay(". . . . . / y y . . . / y . y . . / . . y . . / . y . . OAK")
        .Swap(2, 2, LEFT).Merge(1, 2, "FISH:y").Fall()
        .Swap(2, 3, LEFT).Match().Swim("parts/fish_missile_yellow", (1, 2), (4, 4)).Fall();

    /// <summary>
    /// The new bomb is put in before the fall, while (3, 1) is empty; afterwards it would replace a
    /// fallen piece.
    /// </summary>
    private static void Present(HelpReel reel) =>
        Move(reel.Lay(". . r . . / . r . GIFTBOX:r . / . . . . .")).Put("HORIZONTAL:y", (3, 1)).Wait(0.3f).Fall();

    private static void Octopus(HelpReel reel) =>
        Move(reel.Lay(". . r . . / . r . r . / . . . . . / CHAMELEON:p y . y .")).Fall()
            .Put("CHAMELEON:y", (0, 3)).Wait(0.7f)
            .Swap(3, 3, LEFT).Match().Fall();

    /// <summary>
    /// The index runs row by row over the three by three cells around the mine: 0 gives (1, 2), 5
    /// gives (3, 3) and 8 gives (3, 4).
    /// </summary>
    private static void IcyMine(HelpReel reel) =>
        RunOut(reel, "TIMEBOMB_ICE:b").Put("INVISIBLE_BOX", [.. Enumerable.Range(0, 9).Select(i => (1 + i % 3, 2 + i / 3))]);

    private static void FieryMine(HelpReel reel) =>
        RunOut(reel, "TIMEBOMB_LAVA:o").Put("LAVA*2", (2, 3)).Put("LAVA", (2, 2), (1, 3), (3, 3), (2, 4));

    /// <summary>Two moves that leave a mine alone, until it goes off.</summary>
    private static HelpReel RunOut(HelpReel reel, string mine)
    {
        Below(reel, $". . . . . / . . {mine} . . / . . . . .").Count(2, 3, moves: 2).Wait(0.3f);
        Refill(Move(reel), 0).Count(2, 3, moves: 1).Wait(0.4f);
        return Move(reel).Fall().Hit((2, 3));
    }
}
