namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>Whether jam can neither spread under this kind nor from under it.</summary>
    public static bool IsJamHater(EID id) =>
        id is EID.BOX or EID.OAK or EID.ICE or EID.BOX_COLOR or EID.GLASS_COLOR or EID.LAVA or EID.JAIL or EID.BANDAGE
            or EID.GIFTBOX or EID.CHAMELEON or EID.SHIELD or EID.CLAM or EID.CONNECTION;

    /// <summary>Ends a pop step: every block can take a bomb hit again.</summary>
    public void BombEnd()
    {
        foreach (var block in blockList)
            block.IsBombed = false;
    }

    /// <summary>Lets a booster that is used on free jam spread it.</summary>
    public void MoneyItemJamApply(GameTile tile) => HasJamInCombine = tile.IsFreeJam();
}
