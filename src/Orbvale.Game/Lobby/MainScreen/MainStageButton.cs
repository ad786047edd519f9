namespace Orbvale.Game;

/// <summary>The play button, and in test mode the field that starts any stage.</summary>
public sealed class MainStageButton : Component
{
    private Label stageText = null!;
    private int shownLevel = -1;
    private int testStageValue = 1;

    public static MainStageButton Create(Node parent, float x, float y, bool testMode)
    {
        var holder = parent.Group("Play button", x, y);
        var main = holder.Add<MainStageButton>();
        var button = holder.PriceButton("Play", Tone.Green, 0, 0, 400, 124, main.GameStart, sound: Sfx.PlayButtonPush);
        main.stageText = button.Caption();
        button.Node.Play(Motion.Pulse(button.Node, 1.04f, 1.6f));
        if (testMode)
        {
            holder.Field("Test stage", -290, 170, 130, 60, maxLength: 4).Changed += main.ChangeEditValue;
            holder.RoundButton("icons/next", Tone.Orange, -290, 105, 64, main.GameStartEditMode);
        }

        return main;
    }

    /// <summary>
    /// Plays the next stage, or the last one again when all are cleared. In auto mode it starts the picked list.
    /// </summary>
    public void GameStart()
    {
        if (!EditorAutoModeControll._isAutoMode)
            PopupManager.Current.PlayStage(Math.Min(PlayerData.Instance.PresentLevel + 1, StageManager.TotalStage));
        else if (EditorAutoModeControll.TestStageList is [int first, ..])
            PopupManager.Current.PlayStage(first);
    }

    protected override void Update()
    {
        // A loaded cloud save changes the progress while the lobby is open.
        if (shownLevel == PlayerData.Instance.PresentLevel)
            return;

        shownLevel = PlayerData.Instance.PresentLevel;
        stageText.SetTerm(shownLevel >= StageManager.TotalStage ? "Lobby_MaxLevel" : "Lobby_Play", shownLevel + 1);
    }

    private void GameStartEditMode() => PopupManager.Current.PlayStage(testStageValue);

    private void ChangeEditValue(string text)
    {
        if (int.TryParse(text, out int stage))
            testStageValue = stage;
    }
}
