namespace Orbvale.Game;

public sealed partial class GameTile
{
    /// <summary>Whether this start cell has room for a new block.</summary>
    public bool IsCreateBlock()
    {
        foreach (var block in blocks)
        {
            if (block.Property.depth == EDepth.NORMAL
                || block.ID is EID.JAIL or EID.INVISIBLE_BOX or EID.RELIC_IN_INVISIBLE_BOX or EID.ICE or EID.BANDAGE)
            {
                return false;
            }
        }

        return true;
    }
}
