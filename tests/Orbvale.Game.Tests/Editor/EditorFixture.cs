namespace Orbvale.Game.Tests;

/// <summary>A game in the editor's window, with an empty folder for the designer's files.</summary>
public abstract class EditorFixture : IDisposable
{
    /// <summary>A stage without a shipped file, which opens as the base map.</summary>
    protected const int FreeStage = StageManager.TotalStage + 1;

    protected EditorFixture()
    {
        Game = new HeadlessGame(configure: options => Designer.Options(options, Folder)).SkipBoot();
        Designer = new Designer(Game);
    }

    protected static MapEditor Editor => MapEditor.Instance;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("orbvale-").FullName;

    protected HeadlessGame Game { get; }

    protected Designer Designer { get; }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static StageMapData BaseMap(int stage)
    {
        var map = DataContainer.Instance.Tables.BaseMap.Copy();
        map.stageNum = stage;
        return map;
    }

    protected string PathOf(int stage) => Path.Combine(Folder, StageFile.NameOf(stage));

    protected Designer Open(StageMapData map)
    {
        File.WriteAllText(PathOf(map.stageNum), map.ToJson());
        return Designer.Open(map.stageNum);
    }

    /// <summary>Sees the editor's notice of an error, which says what went wrong and, on the next line, why.</summary>
    protected void AssertError(string what)
    {
        var shown = Game.ShownTexts();
        Assert.Contains("Error", shown);
        Assert.Contains(shown, text => text.StartsWith(what, StringComparison.Ordinal) && text.Split('\n') is [_, { Length: > 0 }, ..]);
    }

    protected StageMapData Save()
    {
        Designer.Choose("Save");
        Assert.Contains("Saved", Game.ShownTexts());
        Designer.Choose("OK");
        return StageMapData.FromJson(File.ReadAllText(PathOf(StageManager.StageNumber)));
    }
}
