namespace Orbvale.Game;

public sealed partial class TileManager
{
    private const int RelicCoolTime = 2;

    /// <summary>From this many pops in one move on, the refill stops feeding the cascade.</summary>
    private const int RunawayCombo = 40;

    /// <summary>From this many on, the stage's own colours have proved too few, and the refill draws from all six.</summary>
    private const int EndlessCombo = 50;

    /// <summary>What is added to the chance of a third-kind relic, in percent, by the moves since the last one.</summary>
    private static readonly int[] RelicChanceBonus = [0, 5, 10, 30, 50, 100];

    /// <summary>Counted moves since a relic of the third kind last came in.</summary>
    public int GetDropRelicCount { get; set; }

    public bool IsAbleToCreateBlock() => startTiles.Exists(static cell => cell.IsCreateBlock());

    /// <summary>Gives every free start cell one new block.</summary>
    public void CreateBlock()
    {
        LetInDueRelic();
        foreach (var cell in startTiles)
        {
            if (cell.IsCreateBlock())
                DropIn(NextBlockFor(cell), cell);
        }
    }

    private static void DropIn(BlockInfo info, GameTile start) =>
        BlockManager.Instance.CreateBlock(info.ID, info.color, info.HP, info.ETC)?.SetStartTile(start);

    private void LetInDueRelic()
    {
        var blocks = BlockManager.Instance;
        bool secondIsDue = blocks.RelicCoolTime2 < 1 && IsOpenGoal(EID.DROP_RELIC2);
        if (!secondIsDue && !(blocks.RelicCoolTime1 < 1 && IsOpenGoal(EID.DROP_RELIC1)))
            return;

        var free = startTiles.FindAll(static cell => !cell.IsSpecialTile && cell.IsCreateBlock());
        if (free.Count == 0)
            return;

        var relic = new BlockInfo(secondIsDue ? EID.DROP_RELIC2 : EID.DROP_RELIC1, EColor.NONE, 1, 0);
        DropIn(relic, free[Rng.Range(0, free.Count)]);
        if (secondIsDue)
            blocks.RelicCoolTime2 = RelicCoolTime;
        else
            blocks.RelicCoolTime1 = RelicCoolTime;
    }

    private static bool IsOpenGoal(EID id) =>
        StageManager.Instance.IsMissionBeing(id) && !StageManager.Instance.IsMissionClear(id);

    /// <summary>
    /// With few colours or many items, each refill can bring in more matches than the last one used up, and the board would
    /// never rest. The clear sequence, which runs until no item is left, takes in none from its start.
    /// </summary>
    private BlockInfo NextBlockFor(GameTile cell)
    {
        var stage = StageManager.Instance;
        var next = DrawBlockFor(cell);
        if (stage.VictoryLogicShow && next.ID != EID.NORMAL)
            next = new BlockInfo(EID.NORMAL, RandomStageColor(), 1, 0);

        bool feedsCascade = next.ID is EID.NORMAL or EID.GIFTBOX || BlockKinds.Of(next.ID) == EBlockKind.BOMB;
        if (!feedsCascade || stage.ComboCount < RunawayCombo)
            return next;

        var color = stage.ComboCount < EndlessCombo
            ? cell.NextCalmColor(stage.GetBlockColorCount())
            : (EColor)Rng.Range(0, (int)EColor.NONE);
        return new BlockInfo(EID.NORMAL, color, 1, 0);
    }

    private BlockInfo DrawBlockFor(GameTile cell)
    {
        var drawn = DrawBlock();
        if (!cell.IsSpecialTile)
        {
            if ((int)drawn.color >= StageManager.Instance.GetBlockColorCount())
                drawn.color = RandomStageColor();
            return drawn;
        }

        if (SpecialTileItemList.Instance.GetSpecialItems(cell.SpecialTileValue) is not { } table)
            return drawn;

        var item = SpecialTileTables.IsRelicTable(cell.SpecialTileValue) ? RollRelicTable(table) : Roll(table, relicBonus: 0);
        if (item == null || StageManager.Instance.IsStageClear())
            return drawn;

        bool isColourless = item.color != EColor.NONE || item.ID is EID.COLOR_BOMB or EID.SHIELD || IsDropRelic(item.ID);
        var color = isColourless ? EColor.NONE : drawn.color == EColor.NONE ? RandomStageColor() : drawn.color;
        return new BlockInfo(item.ID, color, item.HP, item.ETC);
    }

    private BlockInfo? RollRelicTable(List<SpecialItemStatus> table)
    {
        var stage = StageManager.Instance;
        var item = Roll(table, RelicChanceBonus[Math.Min(GetDropRelicCount, RelicChanceBonus.Length - 1)]);
        bool isRelic = item?.ID == EID.DROP_RELIC3;
        if (!stage.IsMissionBeing(EID.DROP_RELIC3))
            return isRelic ? null : item;

        bool hasRoom = BlockManager.Instance.HasRoomForRelic(EID.DROP_RELIC3);
        if (isRelic || !hasRoom)
            GetDropRelicCount = 0;
        return stage.IsMissionClear(EID.DROP_RELIC3) || (isRelic && !hasRoom) ? null : item;
    }

    private static BlockInfo? Roll(List<SpecialItemStatus> table, int relicBonus)
    {
        int roll = Rng.Range(0, 100);
        foreach (var (item, chance) in table)
        {
            roll -= chance + (item.ID == EID.DROP_RELIC3 ? relicBonus : 0);
            if (roll < 0)
                return item;
        }

        return null;
    }
}
