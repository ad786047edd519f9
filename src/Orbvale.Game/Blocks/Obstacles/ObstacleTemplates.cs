/*
 * Builds the nodes for single-cell obstacles and wires their animation states. Every obstacle
 * builder goes through AddObstacle first, which supplies the block, its lights and the common
 * flinch, and then adds the motions of its kind. State names must match the triggers that the
 * obstacle classes set, such as "Dice" or "Recovery".
 */
namespace Orbvale.Game;

/// <summary>The pool templates of the obstacles that stand on one cell.</summary>
public static class ObstacleTemplates
{
    public static readonly Template[] All =
    [
        new("bckObstacle", AddPlain),
        new("Cloud", AddPlain),
        Of<Dice>("Dice", ("Dice", ObstacleClips.Rock)),
        Of<GiftBox>("GiftBox"),
        Of<DuckPond>("bckIce"),
        Of<Clam>("Clam", ("Damage", ObstacleClips.Spring)),
        Of<Actiniaria>("Actiniaria", ("Damage", ObstacleClips.Spring)),
        Of<CoinBox>("bckCoinBox", ("Damage", ObstacleClips.Spring)),
        Of<DoubleBlock>("bckDouble", ("Damage", ObstacleClips.Rock), ("Recovery", ObstacleClips.Spring)),
        Of<ObLavaCreator>("bckLavaCreator", ("Active", ObstacleClips.Spring)),
        Of<ObBombCreator>("ObBombCreator", ("Active", ObstacleClips.Charge), ("Recovery", ObstacleClips.Swell)),
        new("TurnBox", AddTurnBox),
        new("ChameleonBlock", AddChameleon),
        new("bckBombBox", AddFizz),
        BombTimer.Template,
    ];

    /// <summary>Makes the node an obstacle of that class, which moves like a piece and flinches when it is hit.</summary>
    public static T AddObstacle<T>(Node node, T obstacle) where T : ObstacleBlock
    {
        BlockTemplates.AddItemLights(BlockTemplates.AddBlock(node, obstacle));
        // "Around" is the default HitTrigger of ObstacleBlock, so a kind that does not override it
        // needs no hit motion of its own.
        obstacle.Animator!.State("Around", ObstacleClips.Flinch(obstacle.Renderer.Node));
        return obstacle;
    }

    private static Template Of<T>(string name, params (string Trigger, Func<Node, Clip> Clip)[] motions)
        where T : ObstacleBlock, new() =>
        new(name, node =>
        {
            // The obstacle and its clips are made anew for each node, because a clip is bound to
            // the renderer node it moves.
            var obstacle = AddObstacle(node, new T());
            foreach (var (trigger, clip) in motions)
                obstacle.Animator!.State(trigger, clip(obstacle.Renderer.Node));
        });

    /// <summary>Any kind without a class of its own, among them the ones that spread and the ones that tick.</summary>
    private static void AddPlain(Node node)
    {
        var obstacle = AddObstacle(node, new ObstacleBlock());
        var (animator, body) = (obstacle.Animator!, obstacle.Renderer.Node);
        animator.State("Scale", ObstacleClips.GrowIn(body, node.Add(new LavaController(body))));
        // One swelling clip serves both triggers, "Active" and "Recovery".
        animator.State("Active", ObstacleClips.Swell(body)).On("Recovery");
        animator.State("TimeBomb", ObstacleClips.Alarm(body));
    }

    private static void AddTurnBox(Node node)
    {
        var crab = AddObstacle(node, new TurnBox());
        // TurnBox changes its colour without redrawing. The clip redraws at 0.12 seconds, while
        // the crab is edge-on, and the exit redraws again in case the state ends before that.
        crab.Animator!.State("Turn", ObstacleClips.Flip(crab.Renderer.Node, crab.ApplySprite)).OnExit(crab.ApplySprite);
    }

    private static void AddChameleon(Node node)
    {
        var octopus = AddObstacle(node, new ChameleonBlock());
        var twirl = ObstacleClips.Twirl(octopus.Renderer.Node, octopus.ApplySprite);
        // ChameleonAnimEnd lowers the AnimCount that ActiveAbility raised. It hangs on the exit
        // and not on a clip event, since the obstacle turn waits for that count to reach 0.
        octopus.Animator!.State("Chameleon", twirl).OnExit(octopus.ChameleonAnimEnd);
    }

    private static void AddFizz(Node node)
    {
        var fish = AddObstacle(node, new Fizz());
        // ActiveBomb runs from the event at the clip's end, 0.45 seconds in. It lowers the
        // AnimCount raised by Swell and takes the fish off the board.
        fish.Animator!.State("Destroy", ObstacleClips.Burst(fish.Renderer.Node, fish.ActiveBomb)).Final();
    }
}
