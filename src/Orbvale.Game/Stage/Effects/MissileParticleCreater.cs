/*
 * Adds up time in FixedUpdate and drops one FishWake at the node whenever the sum passes
 * particleCreateTime.
 */
namespace Orbvale.Game;

/// <summary>Leaves a wake of bubbles behind a fish in flight.</summary>
public sealed class MissileParticleCreater : Component
{
    private float preTime;

    public bool isActive { get; set; } = true;

    public float particleCreateTime { get; init; } = 0.04f;

    protected override void FixedUpdate()
    {
        preTime += Time.DeltaTime;
        if (preTime <= particleCreateTime)
            return;

        // Restarts even while inactive, so switching back on releases no backlog.
        preTime = 0;
        if (isActive)
            EffectTemplates.FishWake.InstantiateAt(Node.WorldPosition).SortingOrder = Layers.BoardEffects - 1;
    }
}
