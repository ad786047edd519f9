namespace Orbvale.Game;

/// <summary>The pufferfish: at its last hit it swells and bursts, and hits its eight neighbours.</summary>
public sealed class Fizz : ObstacleBlock
{
    private bool isBomb;

    public override void Init()
    {
        base.Init();
        isBomb = false;
        Renderer.Node.Masking = null;
    }

    public override void SidePop(EColor color, EDirection direction)
    {
        if (HP > 1)
            base.SidePop(color, direction);
        else
            Swell();
    }

    public override void BombPop()
    {
        if (HP > 1)
            base.BombPop();
        else
            Swell();
    }

    /// <summary>The blast, at the end of the swelling. The fish leaves with it, even from a cell that was just hit.</summary>
    public void ActiveBomb()
    {
        AnimationManager.AnimCount--;
        if (Tile is not { } cell)
            return;

        cell.RegisterBombPop(this);
        ShowHitParticles();
        Sfx.BombCircle.Play();
        Score(BombScore, cell);
        LeaveBoard();
    }

    private void Swell()
    {
        if (isBomb || Tile == null)
            return;

        isBomb = true;
        AnimationManager.AnimCount++;
        SetAnimTrigger("Destroy");

        // It swells beyond its cell, over its neighbours and the board's edge.
        (Node.SortingOrder, Renderer.Node.Masking) = ((int)EDepth.SPECIAL, MaskMode.None);
        ParticleManager.GetInstance?.ShowParticle(EID.FIZZ, Color, HP, Node.WorldPosition);
    }
}
