namespace Orbvale.Game;

/// <summary>An altar of five gems. A pop of a gem's colour beside it, or any blast, takes one in each pop step.</summary>
public sealed class SideColorBigObject : SideObject
{
    public override EID ID => EID.BIG_SIDE_COLOR;

    /// <summary>Without a colour, each gem gets another one.</summary>
    public override void Setting(EColor color, Vector2Int matrix, Vector2Int size)
    {
        base.Setting(color, matrix, size);
        for (int i = 0; i < SubParts.Length; i++)
        {
            SubParts[i].Color = color == EColor.NONE ? (EColor)i : color;
            SubParts[i].SetSprite(BlockManager.GetBigSideColorSprite(SubParts[i].Color));
        }
    }

    public override void SidePop(EColor color, EDirection direction, Vector2Int matrix) =>
        Take(Array.Find(SubParts, part => !part.Damaged && part.Color == color));

    public override void BombPop(Vector2Int matrix) => Take(Array.Find(SubParts, part => !part.Damaged));

    private void Take(BigObjectSub? gem)
    {
        if (IsDamagedOnce)
            return;

        Animator.SetTrigger(gem == null ? "Around" : "Damage");
        if (gem == null)
            return;

        IsDamagedOnce = true;
        StageManager.Instance.CollectMission(ID, gem.Color, gem.Node, 0);
        gem.Break();
        Sfx.BigEntrails.Play();
        ShowParticle(1);
        if (PartsLeft > 0)
            return;

        ShowParticle(0);
        TileManager.Instance.BigClear(this);
    }
}
