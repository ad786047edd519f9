/*
 * Pictures one fixed board that shows the block kinds side by side: at rest, after a longer wait,
 * and shortly after two different swaps.
 */
namespace Orbvale.Tools.Shots;

public sealed class BlockShots : IShotSet
{
    /// <summary>
    /// The loose r blocks serve the swap at (6, 8): moved up to (6, 7), that r completes column 6
    /// from row 5 and row 7 to column 8.
    /// </summary>
    private const string Gallery = """
        r  y  g  b  p  o  .  .  .
        g- b- p- o- r- y- .  .  .
        p| o| r| y| g| b| .  @  .
        r* y* g* b* p* o* .  .  .
        gx bx px ox rx yx .  .  .
        p> o> r> y> g> b> r  .  .
        .  .  .  .  .  .  r  .  .
        .  .  .  .  .  .  .  r  r
        .  .  .  .  .  .  r  .  .
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("Blocks", game => Start(game).Game.Run(1)),
        new("Blocks_Hint", game => Start(game).Game.Run(3.2f)),
        new("Blocks_NewItem", game => Start(game).Swap(6, 8, EDirection.UP).Game.Run(0.25f)),
        new("Blocks_Fish", game => Start(game).Swap(0, 5, EDirection.RIGHT).Game.Run(0.8f)),
    ];

    private static TextBoard Start(HeadlessGame game) => new TextBoard(Gallery) { Game = game }.Start();
}
