namespace Orbvale.Game;

// The multi-cell kinds.
public sealed partial class BlockManager
{
    /// <summary>The kinds whose cell blocks pass their hits on to a <see cref="BigObject"/>. Tablets take none.</summary>
    public bool IsBigBlock(EID id) => id is EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION or EID.GEAR;

    /// <summary>A new drawn object of the kind, or null when it is no multi-cell kind.</summary>
    public static BigObject? GetBigObject(EID id)
    {
        string? template = id switch
        {
            EID.BIG_SIDE => "bckBig",
            EID.BIG_SIDE_COLOR => "bckBigColor",
            EID.BIG_SIDE_DIRECTION => "bckBigDirection",
            EID.GEAR => "Gear",
            EID.TABLET => "Tablet22",
            _ => null,
        };
        return template == null ? null : DynamicObjectPool.Instance.Take<BigObject>(template);
    }

    public static Sprite? GetBigSideColorSprite(EColor color) =>
        color == EColor.NONE ? null : Art.Get($"parts/big_side_color_{color.FileName()}");
}
