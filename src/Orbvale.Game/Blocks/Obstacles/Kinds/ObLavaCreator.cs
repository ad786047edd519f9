namespace Orbvale.Game;

/// <summary>The volcano: it cannot be broken, but a hit keeps every volcano quiet in the next obstacle turn.</summary>
public sealed class ObLavaCreator : ObstacleBlock
{
    /// <summary>Hit since the last obstacle turn.</summary>
    public bool IsDamaged { get; set; }

    public override void Init()
    {
        base.Init();
        IsDamaged = false;
    }

    public override void SidePop(EColor color, EDirection direction) => Stifle();

    public override void BombPop() => Stifle();

    public override void BombSidePop() => Stifle();

    private void Stifle()
    {
        IsDamaged = true;
        SetAnimTrigger(HitTrigger);
    }
}
