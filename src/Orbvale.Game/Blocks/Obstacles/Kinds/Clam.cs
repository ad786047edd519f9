namespace Orbvale.Game;

/// <summary>The giant clam: it opens for its last hit point, and the next hit takes the pearl.</summary>
public sealed class Clam : ObstacleBlock
{
    private const int OpenHP = 1;

    protected override string HitTrigger => HP == OpenHP ? "Damage" : base.HitTrigger;

    public override void Attacked(int damage, bool isShowParticle)
    {
        bool wasShut = HP > OpenHP;
        base.Attacked(damage, isShowParticle);
        if (wasShut && HP == OpenHP)
            Sfx.clamOpen.Play();
    }

    public override void Remove()
    {
        base.Remove();
        Sfx.clamBroken.Play();
    }
}
