namespace Orbvale.Game;

/// <summary>
/// One game's view of the stages and data tables. The records it hands out are shared with every other game of the
/// process and must not be changed; only the editor's test map is this game's own.
/// </summary>
public sealed class DataContainer : Singleton<DataContainer>
{
    public const int TEST_MAP_STAGE = -1;
    public const int BASE_MAP_STAGE = -2;

    private readonly Dictionary<int, StageMapData> ownStages = [];
    private GameTables? tables;
    private StageLibrary? stages;
    private StageMapData? testMap;
    private int[]? goalTable;
    private bool hasAlerted;

    public GameTables Tables => tables ??= GameTables.Shared(World.Current.Content);

    /// <summary>
    /// The numbered stages: the shipped ones, unless a <see cref="StageLibrary"/> is set here or among the host's services.
    /// </summary>
    public StageLibrary Stages
    {
        get => stages ??= World.Current.GetOrNull<StageLibrary>()
            ?? StageLibrary.Shared(World.Current.Content.PathOf(GameTables.StageFolder));
        set => (stages, goalTable) = (value, null);
    }

    /// <summary>The goal table: element s - 1 is the <see cref="EID"/> of stage s's first goal, -1 when it has none.</summary>
    public int[] missionID => goalTable ??=
        [.. Enumerable.Range(1, StageManager.TotalStage).Select(stage => (int)GetMapDataOrNULL(stage).FirstGoal), 0];

    /// <summary>
    /// Reads everything now, so that no later lookup waits for a file, and reports the stage files that were refused.
    /// </summary>
    /// <exception cref="ContentException">A table that the game needs is missing or wrong.</exception>
    public void InitData()
    {
        testMap = null;
        List<StageFile> refused = [.. Tables.Refused, .. Stages.Refused];
        foreach (var file in refused)
            Log.Warning($"{file.Path} is treated as missing: {file.Fault}");

        if (refused is [var first, ..] && !hasAlerted)
        {
            hasAlerted = true;
            World.Current.Get<IDevice>().Alert(
                $"Damaged stage files: {refused.Count}. Other boards take their place, and your progress is safe.\n{first.Path}");
        }
    }

    /// <summary>A stage's map, or the base map when it has none. Despite its name it always finds one.</summary>
    public StageMapData GetMapDataOrNULL(int stageNum) => stageNum == TEST_MAP_STAGE
        ? testMap ??= Tables.BaseMap.Copy()
        : ownStages.GetValueOrDefault(stageNum) ?? Stages.GetOrNull(stageNum) ?? Tables.BaseMap;

    public StageMapData? GetBonusMapDataOrNull(int number) => Tables.BonusMaps.GetValueOrDefault(number);

    /// <summary>
    /// One of the bonus maps that loaded, each as likely. Drawn among their numbers rather than up to their count, so that a
    /// damaged file in the middle is never drawn.
    /// </summary>
    public int GetRandomBounsMapNumber()
    {
        int[] numbers = [.. Tables.BonusMaps.Keys.Order()];
        return numbers.Length == 0 ? 1 : numbers[Rng.Range(1, numbers.Length + 1) - 1];
    }

    /// <summary>Null for a kind without a row: the plain block and the special items.</summary>
    public BlockProperty? GetObstacleDataOrNULL(EID id) => Tables.Blocks.GetValueOrDefault(id);

    /// <summary>The id of the practice tutorial that a stage starts, -1 when there is none.</summary>
    public int GetTutorialNumber(int stageNum) => Tables.TutorialOfStage.GetValueOrDefault(stageNum, -1);

    public PracticeTutorialDataList? GetTutorialDataListOrNull(int stageNum) =>
        Tables.TutorialOfStage.TryGetValue(stageNum, out int id) ? Tables.Tutorials.GetValueOrDefault(id) : null;

    /// <summary>Serves a record for a stage number, in this game only. The record is not validated.</summary>
    public void SetMapData(int stageNum, StageMapData map)
    {
        ownStages[stageNum] = map;
        goalTable = null;
    }

    /// <summary>Serves a record for <see cref="TEST_MAP_STAGE"/>.</summary>
    public void LoadTestMapData(StageMapData editData) => testMap = editData;

    /// <summary>Writes a stage file, into the working directory unless a folder is given.</summary>
    public StageSaveResult SaveMapData(StageMapData mapData, string folder = "")
    {
        var result = StageFile.Write(mapData, folder);
        if (!result.IsSaved)
            Log.Warning($"{result.Path} was not saved: {result.Error}");

        return result;
    }
}
