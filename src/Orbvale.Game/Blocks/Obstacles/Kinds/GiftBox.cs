namespace Orbvale.Game;

/// <summary>A present that matches by colour and leaves a special item behind.</summary>
public sealed class GiftBox : ObstacleBlock
{
    public override void Remove()
    {
        base.Remove();
        if (ID != EID.GIFTBOX || Tile == null)
            return;

        var giftColor = ObstacleColors.Draw();
        BlockManager.Instance.AddOpenBox(Tile, new BlockInfo(DrawItem(), giftColor, 1, 0));
    }

    private static EID DrawItem() => Rng.Range(0, 100) switch
    {
        <= 40 => EID.VERTICAL,
        <= 80 => EID.HORIZONTAL,
        <= 95 => EID.RHOMBUS,
        _ => EID.COLOR_BOMB,
    };
}
