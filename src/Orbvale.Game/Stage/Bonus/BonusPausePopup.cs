namespace Orbvale.Game;

/// <summary>The pause of a bonus stage. The clock stands still while it is open.</summary>
public sealed class BonusPausePopup : PausePopup
{
    public static readonly Template Template = new("Popup_BonusGamePause", node => node.Add<BonusPausePopup>().Build());

    /// <summary>Gives the stage up, and its gold with it.</summary>
    public void OnClickGoMain()
    {
        GiveUp(SceneNames.Theme);
        StageManager.IsFeverOn = false;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        StageManager.Instance.isBonusStageStop = true;
    }

    protected override void OnClose()
    {
        base.OnClose();
        StageManager.Instance.isBonusStageStop = false;
    }

    private void Build()
    {
        var panel = this.Panel("Pause_Title", 600, 700);
        panel.AddPip(0, 170, 220);
        panel.Term("BonusPause_Text", TextStyles.Body, 0, 0, 500, 96);
        panel.TextButton("Pause_Resume", Tone.Green, 0, -120, 400, 104, OffPopupSetting, "icons/play");
        panel.TextButton("BonusPause_Leave", Tone.Red, 0, -240, 400, 92, OnClickGoMain, "icons/home");
    }
}
