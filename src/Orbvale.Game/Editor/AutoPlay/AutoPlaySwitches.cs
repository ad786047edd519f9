namespace Orbvale.Game;

/// <summary>The switches of the auto player, and of the loop that has it play try after try and stage after stage.</summary>
public sealed class AutoPlaySwitches
{
    private readonly MapEditor editor;

    public AutoPlaySwitches(MapEditor editor, Node node)
    {
        this.editor = editor;

        // The loop goes on in the scene of the next stage.
        EditorAutoModeControll._isAutoMode |= EditorAutoModeControll._isAutoFull;
        AddSwitch(node, "Auto player", -40, EditorAutoModeControll._isAutoMode, AutoModeCheck);
        AddSwitch(node, "Play-test loop", 200, EditorAutoModeControll._isAutoFull, AutoFullSet);
    }

    /// <summary>As the scene opens: writes the report that is due, and starts the first try if the loop is on.</summary>
    public void Resume()
    {
        bool isLoopOn = EditorAutoModeControll.IsLoopOn;
        if (!EditorAutoModeControll._isAutoMode || (isLoopOn && EditorAutoModeControll._isStartStage != StageManager.StageNumber))
            WriteReport();
        if (isLoopOn)
            editor.AutoStart();
    }

    private static void AddSwitch(Node node, string name, float x, bool isOn, Action<bool> onChange)
    {
        node.Text(name, TextStyles.Light(22) with { Align = TextAlign.Right, Wrap = false }, x - 118, 0, 140, 40);
        node.Switch(name, x, 0, isOn, onChange).Node.Scale = new Vector2(0.72f);
    }

    private void AutoFullSet(bool isOn)
    {
        EditorAutoModeControll._isAutoFull = isOn;
        Log.Info(isOn ? "true" : "false");
        if (isOn)
        {
            editor.editorToggleManager.ShowHint(
                $"With the auto player on, test play runs {EditorAutoModeControll.TestCount} times, writes a report and goes on "
                + "to the next stage. Save your work first.");
        }
    }

    private void AutoModeCheck(bool isOn)
    {
        EditorAutoModeControll._isAutoMode = isOn;
        if (!isOn)
        {
            editor.StopAllRoutines();
            WriteReport();
        }
        else if (LogicManager.Instance is { IsPlayersMove: true, IsLost: false })
        {
            LogicManager.Instance.ChangeLogicState(new WaitUserInputLogic());
        }
    }

    private void WriteReport()
    {
        if (EditorAutoModeControll._isChallengeInfo.Count == 0)
            return;

        try
        {
            EditorAutoLog.TestJson();
            EditorAutoModeControll._isChallengeInfo.Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            editor.ShowError($"The report was not written; its records are kept.\n{error.Message}");
        }
    }
}
