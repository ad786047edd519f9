namespace Orbvale.Game;

public sealed partial class BlockManager
{
    private const int InvisibleBoxDamage = 10;

    /// <summary>Moves until a relic of the first kind may drop in.</summary>
    public int RelicCoolTime1 { get; set; }

    /// <summary>Moves until a relic of the second kind may drop in.</summary>
    public int RelicCoolTime2 { get; set; }

    public void RelicCountCheck()
    {
        if (RelicCoolTime1 > 0 && HasRoomForRelic(EID.DROP_RELIC1))
            RelicCoolTime1--;
        if (RelicCoolTime2 > 0 && HasRoomForRelic(EID.DROP_RELIC2))
            RelicCoolTime2--;
    }

    /// <summary>The board holds at most half of the relics that are still to collect, and always may hold one.</summary>
    public bool HasRoomForRelic(EID id)
    {
        int wanted = StageManager.Instance.GetMissions().LastOrDefault(goal => goal.ID == id)?.count ?? 0;
        return blockList.Count(block => block.ID == id) < Math.Max(wanted / 2, 1);
    }

    /// <summary>Shatters the invisible boxes of a finished window. They count toward no goal.</summary>
    public void DestroyInvisibleBox()
    {
        foreach (var box in GetBlocksToUseID(EID.INVISIBLE_BOX))
        {
            if (box.Tile is not { } cell || !TileManager.Instance.IsPreViewTile(cell))
                continue;

            box.Attacked(InvisibleBoxDamage, true);
            box.Pop(true);
            cell.RemoveBlock(box);
            box.Clear();
        }
    }
}
