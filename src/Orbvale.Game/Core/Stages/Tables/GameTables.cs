namespace Orbvale.Game;

/// <summary>
/// The data tables of one content folder, apart from its numbered stages. They never change, so games can share them.
/// </summary>
public sealed class GameTables
{
    public const string StageFolder = "MapData";
    public const int BonusMapCount = 5;
    public const string BlockFile = "BlockData.json";

    private const string BaseMapFile = StageFolder + "/Base_Mapdata.json";
    private const string TutorialFile = "PracticeTutorialData.json";

    private static readonly FolderCache<GameTables> Cache = new();

    private readonly Dictionary<EID, BlockProperty> blocks = [];
    private readonly Dictionary<int, int> tutorialOfStage = [];
    private readonly Dictionary<int, PracticeTutorialDataList> tutorials = [];
    private readonly Dictionary<int, StageMapData> bonusMaps = [];
    private readonly List<StageFile> refused = [];

    /// <exception cref="ContentException">A table that the game needs is missing or wrong.</exception>
    public GameTables(ContentFolder content)
    {
        BaseMap = content.Read(BaseMapFile, StageJson.Default.StageMapData);
        if (StageValidator.FaultOrNull(BaseMap) is { } fault)
            throw new ContentException(content.PathOf(BaseMapFile), fault);

        ReadBlocks(content);
        ReadTutorials(content);
        ReadBonusMaps(content);
    }

    /// <summary>Played in place of any stage that has no file.</summary>
    public StageMapData BaseMap { get; }

    public IReadOnlyDictionary<EID, BlockProperty> Blocks => blocks;

    /// <summary>The id of the practice tutorial that a stage starts.</summary>
    public IReadOnlyDictionary<int, int> TutorialOfStage => tutorialOfStage;

    /// <summary>The steps of each tutorial that has a file, by its id.</summary>
    public IReadOnlyDictionary<int, PracticeTutorialDataList> Tutorials => tutorials;

    public IReadOnlyDictionary<int, StageMapData> BonusMaps => bonusMaps;

    /// <summary>The bonus maps that are there but cannot be played.</summary>
    public IReadOnlyList<StageFile> Refused => refused;

    /// <summary>The tables as this process first found them.</summary>
    public static GameTables Shared(ContentFolder content) => Cache.Get(content.Root, () => new GameTables(content));

    private void ReadBlocks(ContentFolder content)
    {
        foreach (var (index, row) in content.Read(BlockFile, StageJson.Default.ObstacleDataList).obstacleDatas.Index())
        {
            // Enum.Parse alone would also take numbers and lists of names.
            T Member<T>(string field, string? name)
                where T : struct, Enum =>
                Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name!) : throw new ContentException(
                    content.PathOf(BlockFile), $"row {index + 1}: the {field} \"{name}\" is no member of {typeof(T).Name}");

            var id = Member<EID>("id", row?.id);
            blocks.TryAdd(id, row!.ToProperty(Member<EDepth>("depth", row.depth)));
        }
    }

    private void ReadTutorials(ContentFolder content)
    {
        foreach (var entry in content.Read(TutorialFile, StageJson.Default.TutoDataList).tutoDatas)
            tutorialOfStage.TryAdd(entry.stage, entry.id);

        foreach (int id in tutorialOfStage.Values.Distinct())
        {
            if (content.ReadOrNull($"PTutoData/TUTO{id:D4}.json", StageJson.Default.PracticeTutorialDataList) is { } steps)
                tutorials[id] = steps;
        }
    }

    private void ReadBonusMaps(ContentFolder content)
    {
        for (int number = 1; number <= BonusMapCount; number++)
        {
            var file = StageFile.ReadOrNull(content.PathOf($"BonusMapData/B{number}.json"));
            if (file?.PlayableOrNull is { } map)
                bonusMaps[number] = map;
            else if (file != null)
                refused.Add(file);
        }
    }
}
