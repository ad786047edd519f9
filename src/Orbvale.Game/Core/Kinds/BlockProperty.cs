namespace Orbvale.Game;

/// <summary>A kind's layer and flags. Every block owns a copy, since some change their flags as they take hits.</summary>
public sealed class BlockProperty
{
    public EDepth depth;
    public BlockMoveProperty moveProperty;
    public BlockPopProperty popProperty;

    /// <summary>Takes over a row of the block table or, for a kind without one, the properties of a plain block.</summary>
    public void CopyFrom(BlockProperty? row)
    {
        depth = row?.depth ?? EDepth.NORMAL;
        moveProperty = row?.moveProperty ?? BlockMoveProperty.Plain;
        popProperty = row?.popProperty ?? BlockPopProperty.Plain;
    }
}
