namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>
    /// Sets a colour bomb off on a colour, whose plain blocks become <paramref name="targetID"/> before they pop.
    /// </summary>
    /// <remarks>Colour NONE stands for the most common one.</remarks>
    public void RegisterRainbow(EColor color, EID targetID, GameBlock block, bool isJam)
    {
        if (color == EColor.NONE)
            (color, targetID) = (GetMostColor(), EID.NORMAL);
        block.StartRainbow(color == EColor.NONE ? [] : GetBlocksToUsingColor(color), targetID, isJam);
    }

    /// <summary>The colour that most objects in the window have, the lowest of equals; NONE when none has one.</summary>
    public EColor GetMostColor()
    {
        int[] counts = new int[(int)EColor.NONE];
        foreach (var block in blockList)
        {
            if (block.Color is >= EColor.RED and < EColor.NONE && IsInWindow(block))
                counts[(int)block.Color]++;
        }

        int most = counts.Max();
        return most == 0 ? EColor.NONE : (EColor)Array.IndexOf(counts, most);
    }

    /// <summary>The blocks of that colour that a colour bomb can strike.</summary>
    public List<GameBlock> GetBlocksToUsingColor(EColor color) => blockList.FindAll(block =>
        block.Color == color && block.Property.popProperty.ColorPop && IsInWindow(block) && block.Tile!.IsPopAble());

    /// <summary>Lets a colour bomb's partner match again, should it have outlived the lightning.</summary>
    public void EndCombine()
    {
        foreach (var block in blockList)
            block.IsCombine &= block.ID == EID.COLOR_BOMB;
    }
}
