namespace Orbvale.Tools.Shots;

public sealed class EditorShots : IShotSet
{
    /// <summary>A number that no shipped stage has, so that the pictures start from the base map.</summary>
    private const int FreeStage = StageManager.TotalStage + 1;

    public IEnumerable<Shot> Shots =>
    [
        Editor("PC_EditorScene", designer => designer.PaintShowpiece()),
        Editor("PC_EditorScene_Gravity", designer => designer.Choose("Gravity", "Direction LEFT").Stroke(4, 1, 7)),
        Editor("PC_EditorScene_Chain", designer => designer.PaintShowpiece().Choose("Buoy")),
        Editor("PC_EditorScene_Dispenser", designer => designer.Choose("Dispenser").Paint((4, 0))),
        Editor("PC_EditorScene_Mine", designer => designer.Choose("Pieces", "Lava mine").Paint((4, 4))),
        Editor("PC_EditorScene_TestPlay", designer => designer.PaintShowpiece().Choose("Test play").Game.Run(4)),
        Editor("PC_EditorScene_Fail", designer => designer.Type("Moves", 0).Choose("Test play").Game.Run(2)),
        Editor("PC_EditorScene_Error", designer => designer.Choose("Save")),
        new("EditorStageSelectScene", game => game.Open(SceneNames.EditorStageSelect).Run(1)) { Configure = InEditor },
        new("MainScene_TestMode", game => game.Open(SceneNames.Main).Click("icons/robot").Click("Stage 2").Click("Stage 3"))
        {
            Configure = options => options with { TestMode = true },
        },
    ];

    // A folder that does not exist: nothing is read from it, and nothing can be left in it.
    private static GameOptions InEditor(GameOptions options) => Designer.Options(options, "no-such-folder");

    private static Shot Editor(string name, Action<Designer> work) => new(name, game =>
    {
        work(new Designer(game).Open(FreeStage));
        game.Run(0.3f);
    })
    { Configure = InEditor };
}
