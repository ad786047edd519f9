namespace Orbvale.Game;

// Between the model and the stage record.
public sealed partial class MapEditor
{
    private const string SavedText = "Saved";
    private const string FailedText = "Error";

    /// <summary>
    /// Why the stage's own file cannot be read, until a save replaces it. Meanwhile the board on view is another, and is
    /// never test-played as this stage.
    /// </summary>
    private string? unreadableFile;

    /// <summary>Reads the current stage, or the base map, into the model and the settings.</summary>
    public void MapSetting(bool isBaseData)
    {
        var (record, problem) = isBaseData
            ? (DataContainer.Instance.GetMapDataOrNULL(DataContainer.BASE_MAP_STAGE), null)
            : EditorFiles.Open(StageManager.StageNumber);
        if (!isBaseData)
            unreadableFile = problem;

        HardClear();
        Settings.Read(record, isBaseData);
        foreach (var cell in record.Size.Cells().Where(Grid.Contains))
            (tileDictionary[cell].TileKind, tileDictionary[cell].DropDirection) = record.TileAt(cell);
        foreach (var item in record.Objects())
            ReadObject(item);
        ReadTunnels(record);
        ChangePreMap(record.SubMaps().First());

        if (problem != null)
            ShowError($"{problem}\nThe file is left as it is; this is the shipped stage.");
    }

    public void LoadBaseMap() => MapSetting(isBaseData: true);

    /// <summary>Packs the model and the settings into a new record, which also becomes the one for test play.</summary>
    public StageMapData ApplyData()
    {
        var size = mapSize;
        var record = new StageMapData
        {
            stageNum = StageManager.StageNumber,
            mapSize = size.Encode(),
            tiles = [.. size.Cells().Select(cell => tileDictionary[cell].Code.Encode())],
        };
        Settings.Write(record);
        record.SetObjects(AllObjects());
        DataContainer.Instance.LoadTestMapData(record);
        return record;
    }

    /// <summary>Writes the stage file, playable or not, and says what is still wrong with it.</summary>
    public void SaveData()
    {
        var record = ApplyData();
        if (record.missions.Length == 0)
            Log.Warning("Mission Count Zero");

        var result = EditorFiles.Save(record);
        if (result.Error != null)
        {
            ShowError($"The stage was not saved.\n{result.Error}");
            return;
        }

        unreadableFile = null;

        string remark = StageValidator.FaultOrNull(record) is { } fault ? $"\nThe game will refuse it: {fault}."
            : record.missions.Length == 0 ? "\nIt has no goal yet."
            : "";
        editorUI.SetSavePopup(SavedText, $"Saved as {Path.GetFullPath(result.Path)}{remark}");
    }

    public void ShowError(string reason) => editorUI.SetSavePopup(FailedText, reason);

    /// <summary>Every object, in the order of the stage file.</summary>
    private List<StageObject> AllObjects() =>
    [
        .. tileDictionary.Values.SelectMany(tile => tile.Objects),
        .. bigObjects,
        .. barricadesHorizontal.Select(cell => StageObject.Wall(cell, onTop: true)),
        .. barricadesVertical.Select(cell => StageObject.Wall(cell, onTop: false)),
        .. tunnelExits.SelectMany(exit => StageObject.Tunnel(exit.OppenentTunnel!.Matrix, exit.Matrix)),
        .. railOnMatrices.Distinct().Select(rail => rail.Encode()),
        .. connections.Distinct().Select(link => link.Encode()),
    ];

    private void ReadObject(StageObject item)
    {
        if (item.ID == EID.BARRICADE)
            (item.IsTopWall ? barricadesHorizontal : barricadesVertical).Add(item.Cell);
        else if (item.ID == EID.RAIL)
            railOnMatrices.Add(RailOnMatrix.Decode(item));
        else if (item.ID == EID.CONNECTION)
            connections.Add(ConnectionOnMatrix.Decode(item));
        else if (IsTunnelEnd(item) || !Grid.Contains(item.Cell))
            return;
        else if (IsBigKind(item.ID))
            bigObjects.Add(item);
        else
            tileDictionary[item.Cell].InputBlock(DepthOf(item.ID), item.ToBlockInfo());
    }

    /// <summary>Pairs the ends that name each other, then those of which one names the other, then the rest in order.</summary>
    private void ReadTunnels(StageMapData record)
    {
        var ends = record.Objects().Where(IsTunnelEnd).ToList();
        var entrances = ends.Where(IsEntrance).Select(item => (Item: item, End: new Tunnel(item.Cell))).ToList();
        var exits = ends.FindAll(item => !IsEntrance(item));

        Pair((entrance, exit) => entrance.TunnelPartner == exit.Cell && exit.TunnelPartner == entrance.Cell);
        Pair((entrance, exit) => Names(entrance, exit) || Names(exit, entrance));
        Pair((_, _) => true);
        tunnelEntrances.AddRange(entrances.Select(entrance => entrance.End));
        tunnelExits.AddRange(tunnelEntrances.Select(entrance => entrance.OppenentTunnel).OfType<Tunnel>());

        void Pair(Func<StageObject, StageObject, bool> belongTogether)
        {
            foreach (var (item, end) in entrances.Where(entrance => entrance.End.OppenentTunnel == null))
            {
                int index = exits.FindIndex(exit => belongTogether(item, exit));
                if (index < 0)
                    continue;
                end.PairWith(exits[index].Cell);
                exits.RemoveAt(index);
            }
        }

        static bool Names(StageObject end, StageObject other) => end.ETC != 0 && end.TunnelPartner == other.Cell;

        // A file without partners tells its exits by their colour.
        static bool IsEntrance(StageObject item) => item.ID == EID.TUNNEL_ENTRANCE && (item.Color == EColor.RED || item.ETC != 0);
    }

    private static bool IsTunnelEnd(StageObject item) => item.ID is EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT;
}
