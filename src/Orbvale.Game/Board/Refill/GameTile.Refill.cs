namespace Orbvale.Game;

public sealed partial class GameTile
{
    private int calmBlocks;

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

    /// <summary>
    /// Colours that make no match among themselves: a start cell takes turns between two, and no three lanes side by side
    /// have one in common.
    /// </summary>
    internal EColor NextCalmColor(int stageColors)
    {
        int lane = DropDirection is EDirection.LEFT or EDirection.RIGHT ? Matrix.Y : Matrix.X;
        return (EColor)((lane + calmBlocks++ % 2) % stageColors);
    }
}
