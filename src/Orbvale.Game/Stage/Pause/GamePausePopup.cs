/*
 * Builds the pause panel with its sound switches and its buttons for home, replay and resume.
 * Resume calls OffPopupSetting, which PausePopup ignores until its guard time is over.
 */
namespace Orbvale.Game;

/// <summary>The pause of a stage.</summary>
public sealed class GamePausePopup : PausePopup
{
    public static readonly Template Template = new("Popup_GamePause", node => node.Add<GamePausePopup>().Build());

    private void OnClickGoMain()
    {
        GiveUp(SceneNames.Main);
        PlayerData.Instance.IsTutoBonusStageBox = true;
    }

    private void OnClickRePlay()
    {
        // GiveUp is not used here because it ends in the lobby; this gives the stage up and then
        // plays the same number again.
        StageManager.Instance.GiveUpStage();
        AdsManager.Instance.ShowContinueStage();
        Host.PlayStage(StageManager.StageNumber);
    }

    private void Build()
    {
        var panel = this.Panel("Pause_Title", 660, 600);
        panel.SoundSwitches(180);
        panel.TextButton("Pause_Home", Tone.Red, -142, -40, 272, 92, OnClickGoMain, "icons/home");
        panel.TextButton("Pause_Replay", Tone.Blue, 142, -40, 272, 92, OnClickRePlay, "icons/replay");
        panel.TextButton("Pause_Resume", Tone.Green, 0, -175, 400, 112, OffPopupSetting, "icons/play");
    }
}
