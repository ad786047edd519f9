namespace Orbvale.Game;

/// <summary>The twin sponge: it grows its lost tube back in the first move in which it is left alone.</summary>
public sealed class DoubleBlock : ObstacleBlock
{
    public const int FullHP = 2;

    private bool isDamage;

    protected override string HitTrigger => "Damage";

    public override void Init()
    {
        base.Init();
        isDamage = false;
    }

    public override void Attacked(int damage, bool isShowParticle)
    {
        (HP == 1 ? Sfx.Nelumbo : Sfx.Bubble).Play();
        base.Attacked(damage, isShowParticle);
        isDamage = true;
    }

    public override void ActiveAbility()
    {
        if (!isDamage && HP == 1)
        {
            HP = FullHP;
            ApplySprite();
            SetAnimTrigger("Recovery");
            Sfx.WaterWave.Play();
        }

        isDamage = false;
    }
}
