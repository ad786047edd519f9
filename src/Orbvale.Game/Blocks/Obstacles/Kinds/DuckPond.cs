namespace Orbvale.Game;

/// <summary>The turtle in a block of ice, which its last hit sets free.</summary>
public sealed class DuckPond : ObstacleBlock
{
    protected override void ShowHitParticles()
    {
        base.ShowHitParticles();
        if (HP != 1)
            return;

        // The catalogue keeps the burst of the breakout under the kind's red entry.
        ParticleManager.GetInstance?.ShowParticle(ID, EColor.RED, 0, Node.WorldPosition);
        Sfx.DuckPond.Play();
    }
}
