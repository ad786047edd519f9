namespace Orbvale.Tools.Shots;

public sealed class BlockShots : IShotSet
{
    private const string Gallery = """
        r  y  g  b  p  o  .  .  .
        y- g- b- p- o- r- .  .  .
        .  .  .  .  .  .  .  @  .
        g| b| p| o| r| y| .  .  .
        .  .  .  .  .  .  r  .  .
        b* p* o* r* y* g* r  .  .
        .  .  .  .  .  .  .  r  r
        px ox rx yx gx bx r  .  .
        o> r> y> g> b> p> .  .  .
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("Blocks", game => Start(game).Game.Run(1)),
        new("Blocks_Hint", game => Start(game).Game.Run(3.2f)),
        new("Blocks_NewItem", game => Start(game).Swap(6, 7, EDirection.UP).Game.Run(0.25f)),
        new("Blocks_Fish", game => Start(game).Swap(0, 8, EDirection.RIGHT).Game.Run(0.8f)),
    ];

    private static TextBoard Start(HeadlessGame game) => new TextBoard(Gallery) { Game = game }.Start();
}
