namespace Orbvale.Game;

/// <summary>The designer's stage files, which the editor reads in place of the shipped ones.</summary>
public static class EditorFiles
{
    public static string Folder => World.Current.Get<GameOptions>().EditorFolder;

    /// <summary>A copy of the stage to edit and, when the designer's own file cannot be opened, the reason.</summary>
    public static (StageMapData Record, string? Problem) Open(int stage)
    {
        var own = ReadOrNull(stage);
        string? problem = own == null ? null : ProblemOrNull(own);
        var record = own?.Record != null && problem == null ? own.Record : DataContainer.Instance.GetMapDataOrNULL(stage).Copy();
        return (record, problem);
    }

    /// <summary>Writes a stage. A file that the editor could not open is first copied aside, lest its work be lost.</summary>
    public static StageSaveResult Save(StageMapData record)
    {
        if (ReadOrNull(record.stageNum) is { } old && ProblemOrNull(old) != null)
        {
            try
            {
                File.Copy(old.Path, Enumerable.InfiniteSequence(1, 1).Select(n => $"{old.Path}.unreadable-{n}").First(IsFree));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new StageSaveResult(old.Path, error.Message);
            }
        }

        return DataContainer.Instance.SaveMapData(record, Folder);

        static bool IsFree(string path) => !Path.Exists(path);
    }

    /// <summary>Lets the stage list show the designer's stages.</summary>
    public static void ServeAll()
    {
        foreach (var (stage, file) in StageLibrary.Load(Folder).Files)
        {
            if (file.PlayableOrNull is { } record && ProblemOrNull(file) == null)
                DataContainer.Instance.SetMapData(stage, record);
        }
    }

    private static StageFile? ReadOrNull(int stage) => StageFile.ReadOrNull(Path.Combine(Folder, StageFile.NameOf(stage)));

    // Work in progress need not be playable; it only has to fit the grid.
    private static string? ProblemOrNull(StageFile file) => file.Record is { } record && FitsGrid(record)
        ? null
        : $"{file.Path}: {file.Fault ?? "the board is larger than 3 x 3 sub-maps"}";

    private static bool FitsGrid(StageMapData map) =>
        map.Size is { Columns: >= 1 and <= MapEditor.SubMapsAcross, Rows: >= 1 and <= MapEditor.SubMapsAcross } size
        && map.tiles.Length == size.Width * size.Height
        && map.tiles.All(code => code >= 0 && TileCode.Decode(code).Kind <= ETileKind.LADDER)
        && map.multimapOrder.Length > 0
        && map.SubMaps().All(subMap => size.Contains(subMap.LeftTop))
        && map.Objects().All(item => item.ID != EID.TABLET || (item.HP >= 0 && item.HP < Footprints.Tablets.Count));
}
