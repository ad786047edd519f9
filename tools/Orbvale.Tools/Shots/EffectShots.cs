/*
 * Two helpers make all the pictures: one swaps a pair of blocks in the middle row, the other uses
 * a booster on the middle cell. The seconds given with each entry decide which moment of the
 * effect is seen.
 */
namespace Orbvale.Tools.Shots;

/// <summary>The bombs and boosters on a full board, each caught at its height.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Middle = 4;

    public IEnumerable<Shot> Shots =>
    [
        Swap("Match", ". . r . r r", 0.2f, x: 2),
        Swap("Rocket", ". . r . r- r", 0.45f, x: 2),
        Swap("Rhombus", ". . r . r* r", 0.3f, x: 2),
        Swap("Fish", ". . r . r> r", 0.9f, x: 2),
        Swap("Cross", ". . . r- y|", 0.45f),
        Swap("BigCross", ". . . r- y*", 0.45f),
        Swap("BigX", ". . . rx y*", 0.45f),
        Swap("BigBomb", ". . . r* y*", 0.95f),
        Swap("ColorBomb", ". . . @", 0.9f),
        Swap("DoubleColorBomb", ". . . @ @", 1.35f),
        Booster(EUseItem.HAMMER, 0.55f),
        Booster(EUseItem.CROSS, 0.3f),
        Booster(EUseItem.BOMB, 0.95f),
        Booster(EUseItem.COLOR, 0.3f),
    ];

    /// <summary>
    /// By default columns 3 and 4 change places. With x at 2, the r of ". . r . r r" moves to
    /// column 3 and lines up with those in 4 and 5.
    /// </summary>
    private static Shot Swap(string name, string row, float seconds, int x = Middle - 1) =>
        new($"Effect_{name}", game => TextBoard.Full(game, row).Swap(x, Middle, EDirection.RIGHT).Game.Run(seconds));

    private static Shot Booster(EUseItem booster, float seconds) => new($"Effect_{booster}_Booster", game =>
    {
        var board = TextBoard.Full(game, ".");
        // The booster has to be selected before the click, which then lands on the cell with it in
        // hand.
        StageManager.Instance.SelectItem = booster;
        game.Click(board[Middle, Middle].Node).Run(seconds);
    });
}
