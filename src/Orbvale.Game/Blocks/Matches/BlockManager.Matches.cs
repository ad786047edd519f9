namespace Orbvale.Game;

public sealed partial class BlockManager
{
    /// <summary>The groups that the last <see cref="PopCheck"/> found.</summary>
    private readonly List<List<GameBlock>> popList = [];

    private readonly List<ItemInfo> itemList = [];

    /// <summary>
    /// Queues every match for <see cref="Pop"/>, in place of those queued before, and tells whether there is one.
    /// </summary>
    /// <param name="isFirstSetting">Looks at the whole board, not only at the window.</param>
    public bool PopCheck(bool isFirstSetting)
    {
        ClearPopCondition();
        new MatchFinder(isFirstSetting).Find(blockList, popList);
        return popList.Count > 0;
    }

    public void ClearPopCondition() => popList.Clear();

    /// <summary>Pops the queued groups, and starts the special items that they earn.</summary>
    public void Pop()
    {
        var items = popList.SelectMany(group => group[0].ItemCreateCheck(group)).ToList();
        popList.Clear();
        foreach (var item in items)
        {
            if (item.eItem == EItem.NONE)
                PopEach(item.removeBlocks, block => block.Pop(true));
            else
                StartItem(item);
        }
    }

    /// <summary>Queues a special item, unless its cell is to get one already.</summary>
    public void AddCreateItem(ItemInfo info)
    {
        if (!itemList.Exists(queued => queued.matrix == info.matrix))
            itemList.Add(info);
    }

    /// <summary>Turns each master block into its item.</summary>
    public void CreateSpecialBlock()
    {
        foreach (var (color, id, _, block) in itemList)
        {
            if (block.Tile is not { } tile)
                continue;
            block.Setting(color, id, 1, 0);
            block.ApplySprite();
            block.ShowOverlay();
            ShowItemSparkle(tile.GetWorldPosition());
        }

        itemList.Clear();
    }

    public void SetNotMasterBlock()
    {
        foreach (var block in blockList)
            block.IsMasterBlock = false;
    }

    private static void PopEach(List<GameBlock> blocks, Action<GameBlock> pop)
    {
        bool spreadsJam = TileManager.Instance.IsJamTiles(blocks);
        foreach (var block in blocks)
        {
            // A special item among the earlier ones may have blown this one away.
            if (block.Tile == null)
                continue;
            if (spreadsJam)
                block.JamPop();
            pop(block);
        }
    }

    private void StartItem(ItemBlockList item)
    {
        // The item appears where the player made it, if he did.
        var master = SwappedBlockIn(item, secondBlock) ?? SwappedBlockIn(item, firstBlock) ?? item.masterBlock;
        if (master.Tile == null || item.removeBlocks.Exists(block => block.Tile == null))
            return;
        master.SetMasterBlock(item.eItem);
        PopEach(item.removeBlocks, block => block.ItemCreatePop(master));
    }

    private static GameBlock? SwappedBlockIn(ItemBlockList item, GameBlock? swapped) =>
        swapped is { ID: EID.NORMAL } && item.removeBlocks.Contains(swapped) ? swapped : null;
}
