namespace Orbvale.Game;

// Playing the edited stage in place, the play-test loop, and going to other stages.
public sealed partial class MapEditor
{
    private const float LoopPauseSeconds = 1;

    /// <summary>What is hidden during test play.</summary>
    public readonly List<Node> editUseObjects = [];

    public bool isTestStart { get; private set; }

    /// <summary>Opens the editor afresh on a stage. There is none before the first.</summary>
    public static void OpenStage(int stage)
    {
        if (stage < 1)
            return;
        StageManager.StageNumber = stage;
        World.Current.Scenes.Load(SceneNames.Editor);
    }

    public void NextStage() => OpenStage(StageManager.StageNumber + 1);

    public void PreStage() => OpenStage(StageManager.StageNumber - 1);

    public void ReturnStage() => OpenStage(StageManager.StageNumber);

    public void GoMapSelectStage() => Node.World.Scenes.Load(SceneNames.EditorStageSelect);

    /// <summary>Starts test play, or ends it.</summary>
    public void ClickGameTest()
    {
        // A step of the loop that is still waiting would undo this one.
        StopAllRoutines();
        if (isTestStart)
            StopTest();
        else
            StartTest();
    }

    public void ShowVictoryPopup() => editorUI.ShowVictoryPopup();

    public void ShowFailPopup() => editorUI.ShowFailPopUp();

    /// <summary>Has the loop take its next step: on to the next stage, out of a finished try, or into a new one.</summary>
    public void AutoModeTestController()
    {
        StopAllRoutines();
        StartRoutine(AutoModeTestChange());
    }

    /// <summary>Begins the loop's first try on this stage.</summary>
    public void AutoStart() => After(LoopPauseSeconds, ClickGameTest);

    private void StartTest()
    {
        var record = ApplyData();
        if (unreadableFile is { } problem)
        {
            Refuse(problem, "Cannot be read", $"The stage file cannot be read, so it is not played.\n{problem}");
        }
        else if (StageValidator.FaultOrNull(record) is { } fault)
        {
            Refuse(fault, "Not playable", $"The game would refuse this stage: {fault}.");
        }
        else
        {
            SetTesting(true);
            LogicManager.Instance.Init();
        }
    }

    // The loop notes why and goes on; by hand, the designer is told.
    private void Refuse(string reason, string title, string detail)
    {
        if (EditorAutoModeControll.IsLoopOn)
            EditorAutoModeControll.RecordRefusal(reason);
        else
            editorUI.SetSavePopup(title, detail);
    }

    private void StopTest()
    {
        StageManager.Instance.Clear();
        BlockManager.Instance.Clear();
        TileManager.Instance.Clear();
        LogicManager.Instance.Clear();
        AnimationManager.Instance.Clear();
        SetTesting(false);
        editorToggleManager.SelectIDClear();
        if (EditorAutoModeControll.IsLoopOn)
            AutoModeTestController();
    }

    private void SetTesting(bool isTesting)
    {
        isTestStart = isTesting;
        editUseObjects.ForEach(node => node.SetActive(!isTesting));
        editorUI.isTest(isTesting);
    }

    private IEnumerator<Wait> AutoModeTestChange()
    {
        yield return Wait.Seconds(LoopPauseSeconds);
        if (EditorAutoModeControll.IsStageTested)
        {
            NextStage();
            yield break;
        }

        yield return Wait.Seconds(LoopPauseSeconds);
        ClickGameTest();
    }
}
