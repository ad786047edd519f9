namespace Orbvale.Game;

/// <summary>
/// An obstacle on one cell. Which hits hurt it, and whether it leaves at 0 HP, is decided by its row of the block table;
/// kinds with rules of their own derive from this class.
/// </summary>
public class ObstacleBlock : GameBlock
{
    /// <summary>The trigger with which the obstacle answers a hit.</summary>
    protected virtual string HitTrigger => "Around";

    /// <summary>An obstacle that pops by colour can be the master of a match, and is a special item from then on.</summary>
    protected bool IsSpecialItem => BlockKinds.Of(ID) == EBlockKind.BOMB;

    /// <summary>A cell takes one hit in each pop step, but that never protects its floor.</summary>
    protected bool IsSpared => Tile is { IsDamagedThisTurn: true } && Property.depth != EDepth.FLOOR;

    private bool IsTimeBomb => ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA;

    private bool IsPartOfBigObject => BlockManager.Instance.IsBigBlock(ID);

    public override void SetTile(GameTile? tile)
    {
        base.SetTile(tile);
        Tile?.AddBlock(this);
    }

    public override void Pop(bool isShowParticle)
    {
        if (Tile is not { } cell || IsSpared || IsPartOfBigObject || !Property.popProperty.ColorPop)
            return;
        if (PopJailInstead() || IsMasterBlock)
            return;

        base.Pop(isShowParticle);
        Attacked(1, true);
        if (Survives())
            return;

        FireItem(cell);
        if (!Property.popProperty.Break)
            return;

        if (IsTimeBomb)
            cell.RegisterFloorPop();
        LeaveBoard();
    }

    public override void Attacked(int damage, bool isShowParticle)
    {
        if (IsSpared)
            return;

        if (isShowParticle)
            ShowHitParticles();
        base.Attacked(damage, isShowParticle);
        ObstacleSounds.HitOf(ID)?.Play();
        SetAnimTrigger(HitTrigger);
    }

    public override void SidePop(EColor color, EDirection direction)
    {
        if (Tile == null || Tile.IsDamagedThisTurn || !TileManager.Instance.IsPreViewTile(Tile))
            return;

        if (IsPartOfBigObject)
        {
            TileManager.Instance.BigSidePop(this, color, direction);
            return;
        }

        if (!Property.popProperty.SidePop && !(Property.popProperty.SideColorPop && color == Color))
            return;

        Attacked(1, true);
        if (Survives())
            return;

        StageManager.Instance.AddScore(BombScore);
        if (Property.popProperty.Break)
            LeaveBoard();
    }

    public override void BombPop()
    {
        if (Tile is not { } cell || IsSpared || RainbowLightningCount > 0)
            return;

        if (IsPartOfBigObject)
        {
            TileManager.Instance.BigBombPop(this);
            return;
        }

        if (IsMasterBlock || !Property.popProperty.BombPop)
            return;

        base.BombPop();
        if (ID == EID.COLOR_BOMB)
        {
            BlockManager.Instance.RegisterRainbow(EColor.NONE, EID.NORMAL, this, cell.IsFreeJam());
            return;
        }

        FireItem(cell);
        if (Survives())
            return;

        Score(BombScore, cell);
        LeaveBoard();
    }

    public override void BombSidePop()
    {
        if (Tile is not { } cell || !Property.popProperty.SideBombPop)
            return;

        Attacked(1, true);
        if (Survives())
            return;

        Score(BombScore, cell);
        if (Property.popProperty.Break)
            LeaveBoard();
    }

    public override bool Drop(GameTile target) => StartFall(target);

    public override bool Move(GameTile target) => StartSlide(target);

    public override void SetHighlight(bool value)
    {
        base.SetHighlight(value);
        Timer?.SetHighlight(value);
    }

    protected virtual void ShowHitParticles() => ParticleManager.GetInstance?.ShowParticle(ID, Color, HP - 1, Node.WorldPosition);

    /// <summary>A jail takes the colour pop that is meant for its prisoner. True if one did.</summary>
    protected bool PopJailInstead()
    {
        if (ID == EID.JAIL || Tile?.GetTopBlockOrNull() is not { ID: EID.JAIL } jail)
            return false;

        jail.Pop(true);
        return true;
    }

    /// <summary>After a hit: whether hit points are left, in which case the picture shows how many.</summary>
    private bool Survives()
    {
        if (HP > 0)
            ApplySprite();
        return HP > 0;
    }

    private void FireItem(GameTile cell)
    {
        if (IsSpecialItem && ID != EID.COLOR_BOMB)
            cell.RegisterBombPop(this);
    }
}
