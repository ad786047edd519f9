/*
 * Resolves the hits on a piece and passes their consequences to its cell. Pop handles a match and
 * BombPop a blast. Both ignore a cell already damaged this turn, and once no hit points remain
 * they register follow-up pops on the tile and then call LeaveBoard.
 */
namespace Orbvale.Game;

/// <summary>A plain block or a special item. It changes between these kinds in place.</summary>
public sealed class NormalBlock : GameBlock
{
    public override void SetTile(GameTile? tile)
    {
        base.SetTile(tile);
        Tile?.AddBlock(this);
    }

    public override bool Drop(GameTile target) => StartFall(target);

    public override bool Move(GameTile target) => StartSlide(target);

    public override void Pop(bool isShowParticle)
    {
        if (Tile is not { IsDamagedThisTurn: false } tile)
            return;
        // A master block is not attacked and does not leave: it only registers its blast, if its
        // kind has one.
        if (IsMasterBlock)
        {
            Fire(tile);
            return;
        }

        base.Pop(isShowParticle);
        // The jail on top takes the hit, so neither Attacked nor LeaveBoard is reached for the
        // piece beneath.
        if (tile.GetTopBlockOrNull() is { ID: EID.JAIL } jail)
        {
            jail.Pop(true);
            return;
        }

        Attacked(1, isShowParticle);
        if (HP > 0)
            return;
        Fire(tile);
        tile.RegisterFloorPop();
        LeaveBoard();
    }

    public override void Attacked(int damage, bool isShowParticle)
    {
        if (Tile is not { IsDamagedThisTurn: false })
            return;
        base.Attacked(damage, isShowParticle);
        Sfx.BlockDestroy.Play();
        if (isShowParticle)
            ParticleManager.GetInstance?.ShowParticle(ID, Color, HP, Node.WorldPosition);
    }

    public override void BombPop()
    {
        // Pending lightning also blocks the hit, so a piece that is still striking is not taken
        // off its cell.
        if (Tile is not { IsDamagedThisTurn: false } tile || RainbowLightningCount > 0 || IsMasterBlock)
            return;
        base.BombPop();
        if (HP > 0)
            return;

        Score(BombScore, tile);
        if (ID == EID.COLOR_BOMB)
        {
            // It stays on its cell until its lightning has struck.
            BlockManager.Instance.RegisterRainbow(EColor.NONE, EID.NORMAL, this, tile.IsFreeJam());
            return;
        }

        // These two boosters register a combine pop in addition to whatever Fire registers below.
        if (ID is EID.BOOSTER_ASTERISK or EID.BOOSTER_GREATBOMB)
            tile.RegisterCombinePop(ID == EID.BOOSTER_ASTERISK ? ECombine.ACTIVE_ASTERISK : ECombine.ACTIVE_GREATBOMB, Color);
        Fire(tile);
        tile.RegisterFloorPop();
        tile.RegisterBombSidePop();
        LeaveBoard();
    }

    private void Fire(GameTile tile)
    {
        if (BlockKinds.Of(ID) == EBlockKind.BOMB)
            tile.RegisterBombPop(this);
    }
}
