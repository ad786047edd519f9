namespace Orbvale.Game;

/// <summary>The panel with all of a stage that is not painted: moves, colours, goals, drop-in blocks and sub-maps.</summary>
public sealed class StageSettings
{
    /// <summary>The spawn table as the file had it, and as the panel would write it untouched.</summary>
    private (int[] InFile, int[] InPanel)? openedSpawns;

    public StageSettings(MapEditor editor, Node panel)
    {
        Foundation = new EditorStageFoundationController(panel.Group("Foundation", 0, 436));
        panel.Heading("Goals", 384);
        Goals = new EditorMissionListController(panel.RowList(266, 200));
        panel.Heading("Drop-in blocks (%)", 142);
        DropIns = new EditorStageBlockController(panel.RowList(55, 138));
        panel.Heading("Sub-maps, and their order of play", -40);
        SubMaps = new EditorMultiMapController(editor, panel.Group("Sub-maps", 0, -232));
    }

    public EditorStageFoundationController Foundation { get; }

    public EditorMissionListController Goals { get; }

    public EditorStageBlockController DropIns { get; }

    public EditorMultiMapController SubMaps { get; }

    /// <summary>Fills the panel. Drop-in rows that the record does not name stay; its sub-maps alone are in play.</summary>
    public void Read(StageMapData record, bool isBaseData)
    {
        Foundation.SetMoveCount(record.moveCount);
        Foundation.SetBlockCount(record.Spawns().Where(spawn => spawn.ID == EID.NORMAL).DistinctBy(spawn => spawn.Color).Count());
        foreach (var spawn in record.Spawns())
            DropIns.CreateStageBlock(spawn.ToBlockInfo(), spawn.Weight);
        openedSpawns = isBaseData ? null : (record.basicBlocks, Spawns());

        Goals.Clear();
        foreach (var (id, color, count) in record.Goals())
            Goals.CreateMissionList(id, color, count);

        SubMaps.SwitchAllOff();
        foreach (var (index, subMap) in record.SubMaps().Index())
            SubMaps.SetMultiMapSetting(subMap, index + 1);
    }

    public void Write(StageMapData record)
    {
        record.moveCount = Foundation.MoveCount;
        record.missions = [.. Goals.GetMissions().Select(goal => goal.Encode())];
        record.multimapOrder = [.. SubMaps.GetMultiMapList().Select(subMap => subMap.Encode())];

        // The panel cannot show uneven or skipped colours, so a table that the designer has not touched is kept as it was.
        int[] spawns = Spawns();
        record.basicBlocks = openedSpawns is var (inFile, inPanel) && spawns.SequenceEqual(inPanel) ? inFile : spawns;
    }

    /// <summary>The drop-in rows, with the plain pieces' share split evenly among the colours.</summary>
    private int[] Spawns()
    {
        int colors = Foundation.BlockCount;
        return
        [
            .. DropIns.GetStageBlocks()
                .SelectMany(row => row.blockInfo.ID == EID.NORMAL
                    ? Enumerable.Range(0, colors).Select(i => new SpawnCode(EID.NORMAL, (EColor)i, row._isPersent / colors))
                    : [row.ToSpawnCode()])
                .Select(spawn => spawn.Encode()),
        ];
    }
}
