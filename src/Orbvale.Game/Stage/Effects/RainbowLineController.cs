namespace Orbvale.Game;

/// <summary>
/// One of a colour bomb's bolts. It changes its target on arrival, and reports back to the bomb once it has faded.
/// </summary>
public sealed class RainbowLineController(LightningBolt bolt, Node endObject) : Component
{
    /// <summary>The share of the remaining way that the head covers per second.</summary>
    private const float EndObjectSpeed = 14;

    /// <summary>The squared distance at which the head has arrived.</summary>
    private const float LineRange = 0.1f;

    private const float DestroyDelaytime = 0.3f;

    private BlockHandle mainBlock;
    private BlockHandle targetBlock;
    private Node? targetObject;
    private EID changeID;
    private float sinceArrival;
    private bool isArrived;
    private bool isClear;

    /// <summary>Names the colour bomb, and the kind that a plain target becomes.</summary>
    public void Init(GameBlock mainblock, EID id)
    {
        (mainBlock, changeID) = (new BlockHandle(mainblock), id);
        endObject.Position = Vector2.Zero;
    }

    public void SetTarget(Node targetObj, GameBlock targetblock)
    {
        (targetObject, targetBlock) = (targetObj, new BlockHandle(targetblock));
        (isArrived, sinceArrival) = (false, 0);
        bolt.Color = EffectColors.Of(targetblock.Color);
    }

    protected override void FixedUpdate()
    {
        if (isClear || targetObject == null)
            return;

        if (isArrived)
            Fade();
        else
            Approach(targetObject.WorldPosition);
    }

    private void Approach(Vector2 goal)
    {
        var head = Vector2.Lerp(endObject.WorldPosition, goal, EndObjectSpeed * Time.DeltaTime);
        isArrived = Vector2.DistanceSquared(head, goal) < LineRange;
        bolt.End = endObject.WorldPosition = isArrived ? goal : head;
        if (isArrived && targetBlock.Block is { } target)
            Strike(target, goal);
    }

    private void Strike(GameBlock target, Vector2 position)
    {
        target.SetIDWhenActiveRainbow(changeID);
        if (mainBlock.Block is { } bomb && bomb.Tile != target.Tile)
            target.SetAnimTrigger("TimeBomb");

        if (ParticleManager.GetInstance is not { } particles)
            return;

        particles.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 1, position);
        particles.CreateRainbowActivePartice(position);
        particles.ShowParticle(EID.COLOR_BOMB, EColor.NONE, 2, position);
    }

    private void Fade()
    {
        sinceArrival += Time.DeltaTime;
        bolt.Color = bolt.Color.WithAlpha(1 - Ease.InCubic.At(MathF.Min(1, sinceArrival / DestroyDelaytime)));
        if (sinceArrival <= DestroyDelaytime)
            return;

        // The head stays alight on the target, so that the player sees all that is about to pop.
        isClear = true;
        bolt.Enabled = false;
        mainBlock.Block?.SetEndLightning();
    }
}
