namespace Orbvale.Game;

/// <summary>The octopus: it matches like a piece, and takes another colour in every obstacle turn.</summary>
public sealed class ChameleonBlock : ObstacleBlock
{
    public override void Pop(bool isShowParticle)
    {
        if (PopJailInstead())
            return;

        if (IsSpecialItem)
        {
            GoOff();
            return;
        }

        Tile?.RegisterFloorPop();
        base.Pop(isShowParticle);
    }

    public override void BombPop()
    {
        if (IsSpecialItem && ID != EID.COLOR_BOMB)
        {
            GoOff();
            return;
        }

        Tile?.RegisterFloorPop();
        base.BombPop();
    }

    /// <summary>The new colour counts at once; the picture follows in the middle of the animation.</summary>
    public override void ActiveAbility()
    {
        if (ID != EID.CHAMELEON)
            return;

        var before = Color;
        while (Color == before)
            Color = ObstacleColors.Draw();

        AnimationManager.AnimCount++;
        SetAnimTrigger("Chameleon");
        ParticleManager.GetInstance?.ShowParticle(EID.CHAMELEON, EColor.NONE, 0, Node.WorldPosition);
    }

    public void ChameleonAnimEnd()
    {
        AnimationManager.AnimCount--;
        ApplySprite();
    }

    /// <summary>Fires the item that it has become, but not before the pieces that make it have arrived.</summary>
    private void GoOff()
    {
        if (Tile is not { } tile || IsMasterBlock)
            return;

        // The blast may set off a neighbour that takes this block off its cell before the call returns.
        tile.RegisterBombPop(this);
        tile.RegisterFloorPop();
        LeaveBoard();
    }
}
