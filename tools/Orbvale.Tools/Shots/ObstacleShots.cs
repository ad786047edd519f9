/*
 * Lays boards from text pictures and draws them before and after their obstacles react. On one
 * board every obstacle is hit at once, on the other the obstacles take a turn, and each reaction
 * is drawn at two moments by running a new game for a different time.
 */
namespace Orbvale.Tools.Shots;

/// <summary>Every single-cell obstacle: standing, just after a hit, and in its turn.</summary>
public sealed class ObstacleShots : IShotSet
{
    /// <summary>
    /// Nine rows of nine cells, one word to a cell, so a new obstacle must replace a dot or another
    /// word to keep the shape.
    /// </summary>
    private const string Gallery = """
        BOX5 BOX_COLOR3:r METAL_BOX3 OAK3 GLASS_COLOR3:y SHIELD3 CLAM4 TURN_BOX3:r FIZZ3
        BOX2 BOX_COLOR2:b METAL_BOX2 OAK2 GLASS_COLOR2:p SHIELD2 CLAM2 TURN_BOX2 FIZZ2
        BOX BOX_COLOR:g METAL_BOX OAK GLASS_COLOR:o SHIELD CLAM TURN_BOX:r BOX
        ICE3 INVISIBLE_BOX3 JAIL3 BANDAGE4 RELIC_IN_INVISIBLE_BOX3 GOLD3 TABLET_FLOOR3 LAVA2 DOUBLE2
        ICE INVISIBLE_BOX JAIL BANDAGE RELIC_IN_INVISIBLE_BOX GOLD TABLET_FLOOR LAVA DOUBLE
        . . . . . . . . .
        GIFTBOX:r CHAMELEON:y TIMEBOMB_ICE:r/17 TIMEBOMB_LAVA:y/4 ACTINIARIA COIN_BOX CREATOR_LAVA CREATOR_BOMB4 CREATOR_BOMB
        . . . . . . . . .
        . FIZZ . . JAM JAM . . .
        """;

    private const string Actors = """
        . . . . . . . . .
        . TIMEBOMB_ICE:r/1 . . . . . TIMEBOMB_LAVA:y/1 .
        . . . . TIMEBOMB_ICE:y/4 . . . .
        . . . . . . . . .
        . CHAMELEON:r . TURN_BOX:r . TURN_BOX . DOUBLE .
        . . . . . . . . .
        . . . . . . . . .
        . . CREATOR_LAVA . . . BANDAGE . .
        . . . . . . . . .
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("Obstacles", game => Lay(game, Gallery)),
        new("Obstacles_Hit", game => Hit(game, 0.1f)),
        new("Obstacles_AfterHit", game => Hit(game, 0.42f)),
        new("Obstacles_Turn", game => Act(game, 0.1f)),
        new("Obstacles_AfterTurn", game => Act(game, 1.2f)),
    ];

    /// <summary>
    /// Five seconds pass before anything else happens, so the times given to Hit and Act count from
    /// a board that has had time to settle.
    /// </summary>
    private static void Lay(HeadlessGame game, string picture) => new TextBoard(picture) { Game = game }.Lay().Game.Run(5);

    private static void Hit(HeadlessGame game, float seconds)
    {
        Lay(game, Gallery);
        // ToList takes a snapshot first, because a pop that changes Blocks during the loop could
        // break the enumeration.
        foreach (var obstacle in BlockManager.Instance.Blocks.OfType<ObstacleBlock>().ToList())
            obstacle.BombPop();
        game.Run(seconds);
    }

    private static void Act(HeadlessGame game, float seconds)
    {
        Lay(game, Actors);
        // Starts the obstacles' turn directly, with no move by the player.
        BlockManager.Instance.ActiveObstacle();
        game.Run(seconds);
    }
}
