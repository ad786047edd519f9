namespace Orbvale.Game;

/// <summary>A fish on its way to the cell that it will hit.</summary>
public sealed class AutoTargetBomb(Image spriteRenderer, Animator animator, MissileParticleCreater particleCreater) : Component
{
    /// <summary>The path's last moments are a crawl, which the fish skips.</summary>
    private const float EarlyArrival = 0.1f;

    private const float TurnLiveliness = 0.5f;

    /// <summary>The share of the way to its heading that the picture turns in a frame.</summary>
    private const float TurnRate = 0.25f;

    private FishPath path = null!;
    private float totalTime;
    private EColor color;
    private ECombine combine;
    private bool isSpread;

    public GameTile Target { get; private set; } = null!;

    /// <param name="position">The world point that it starts from.</param>
    /// <param name="color">Its colour.</param>
    /// <param name="combine">The combination whose bomb it carries, or NONE.</param>
    /// <param name="isSpread">Whether it carries jam.</param>
    public void Setting(Vector2 position, EColor color, ECombine combine, bool isSpread)
    {
        (this.color, this.combine, this.isSpread) = (color, combine, isSpread);
        Node.WorldPosition = position;
        spriteRenderer.Sprite = SpriteContainer.GetSpriteOrNull(EID.FISH, color, Payload == EID.NONE ? 1 : 2);
        particleCreater.isActive = true;
    }

    /// <summary>Starts the flight.</summary>
    public void SetTarget(GameTile tile)
    {
        Sfx.Lemon.Play();
        HeadFor(tile, 1);
        DynamicObjectPool.Instance.GetObjectForType("WhiteSmoke", false)?.WorldPosition = Node.WorldPosition;
        animator.SetTrigger("Active");
        StartRoutine(Moving());
    }

    private EID Payload => combine switch
    {
        ECombine.FISH_HORIZONTAL => EID.HORIZONTAL,
        ECombine.FISH_VERTICAL => EID.VERTICAL,
        ECombine.FISH_RHOMBUS => EID.RHOMBUS,
        _ => EID.NONE,
    };

    protected override void FixedUpdate()
    {
        bool isWorthHitting = Target.IsBombPopAble() || Target.NormalBlock is { ID: EID.ACTINIARIA };
        if (!isWorthHitting && BlockManager.Instance.GetAutoTargetOrNull(isSpread) is { } better)
            HeadFor(better, TurnLiveliness);
    }

    private void HeadFor(GameTile tile, float liveliness) =>
        (Target, path, totalTime) = (tile, new FishPath(Node.WorldPosition, tile.GetWorldPosition(), liveliness), 0);

    private IEnumerator<Wait> Moving()
    {
        for (; totalTime < path.Duration - EarlyArrival; totalTime += Time.DeltaTime)
        {
            var next = path.At(totalTime);
            Face(next - Node.WorldPosition);
            Node.WorldPosition = next;
            yield return Wait.EndOfFrame;
        }

        Node.WorldPosition = Target.GetWorldPosition();
        Active();
    }

    private void Face(Vector2 step)
    {
        if (step == Vector2.Zero)
            return;
        float heading = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
        Node.Rotation += MathF.IEEERemainder(heading - Node.Rotation, 360) * TurnRate;

        // Mirrored while it swims to the left, so that it is never belly up.
        Node.Scale = new Vector2(1, MathF.Cos(float.DegreesToRadians(Node.Rotation)) < 0 ? -1 : 1);
    }

    private void Active()
    {
        Sfx.Bubble.Play();
        AnimationManager.AutoTargetBombCount--;
        BlockManager.Instance.ResetFishPosition();
        ParticleManager.GetInstance?.ShowParticle(EID.FISH, color, 1, Node.WorldPosition);
        if (isSpread)
            Target.RegisterJamPop();
        if (Payload != EID.NONE)
            Target.RegisterBombPop(Payload, color);
        Target.BombPop();
        Node.Destroy();
    }
}
