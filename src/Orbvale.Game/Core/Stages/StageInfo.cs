namespace Orbvale.Game;

/// <summary>
/// The rules of the stage being played or edited: its moves, its goals and the table new blocks are drawn from.
/// </summary>
public sealed class StageInfo
{
    public int moveCount;

    private readonly OrderedDictionary<BlockInfo, float> basicBlocks = [];
    private readonly List<MissionKind> missions = [];

    public StageInfo()
    {
    }

    public StageInfo(StageMapData map)
    {
        moveCount = map.moveCount;
        foreach (var spawn in map.Spawns())
            AddBasicBlock(spawn.ToBlockInfo(), spawn.Weight);

        foreach (var goal in map.Goals())
            AddMissions(goal.ToMission());
    }

    /// <summary>The turns that a time bomb brings when it drops in.</summary>
    private int TimeBombTurns => 16 - (moveCount is >= 5 and <= 9 ? 14 - moveCount : (50 - moveCount) / 10);

    public void AddBasicBlock(BlockInfo info, float weight) => basicBlocks.TryAdd(info, weight);

    public void AddMissions(MissionKind mission)
    {
        if (!missions.Contains(mission))
            missions.Add(mission);
    }

    /// <summary>The goal list itself; the stage counts it down.</summary>
    public List<MissionKind> GetMissions() => missions;

    public int GetColorCount() => PlainColors().Count;

    /// <summary>Draws a new block by weight. Null when the table is empty.</summary>
    public BlockInfo? GetRandomBlock()
    {
        if (DrawEntryOrNull()?.Copy() is not { } block)
            return null;

        if (TakesStageColor(block.ID) && PlainColors() is { Count: > 0 } colors)
            block.color = colors[Rng.Range(0, colors.Count)];

        if (block.ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA)
            block.ETC = TimeBombTurns;

        return block;
    }

    private static bool TakesStageColor(EID id) => id
        is EID.NORMAL or EID.HORIZONTAL or EID.VERTICAL or EID.RHOMBUS or EID.X
        or EID.GLASS_COLOR or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.GIFTBOX or EID.CHAMELEON;

    private BlockInfo? DrawEntryOrNull()
    {
        // Summed just like the running sum below, so that the highest draw still finds the last entry.
        float total = 0;
        foreach (float weight in basicBlocks.Values)
            total += weight;

        float draw = Rng.Range(0f, total);
        float sum = 0;
        foreach (var (entry, weight) in basicBlocks)
        {
            sum += weight;
            if (sum >= draw)
                return entry;
        }

        return null;
    }

    private List<EColor> PlainColors()
    {
        List<EColor> colors = new((int)EColor.NONE);
        foreach (var entry in basicBlocks.Keys)
        {
            if (entry.ID == EID.NORMAL && !colors.Contains(entry.color))
                colors.Add(entry.color);
        }

        return colors;
    }
}
