/*
 * Builds its content in SetStageNumber, which must run before the play button exists, and keeps
 * the number for GameStart, which a subclass can extend.
 */
namespace Orbvale.Game;

/// <summary>Shows a stage's number, best stars and goals, and starts it.</summary>
public class StageInfoPop : StandardPopup
{
    public static readonly Template Template = new("Popup_StageInfo", node => node.Add<StageInfoPop>());

    private int selectStageNumber = 1;

    public void SetStageNumber(int StageNumber)
    {
        StageManager.StageNumber = selectStageNumber = StageNumber;
        var panel = this.Panel(null, 640, 640);
        panel.Ribbon("Hud_Stage", 0, 314, 500).SetTerm("Hud_Stage", StageNumber);

        int best = PlayerData.Instance.GetLevelStartCount(StageNumber);
        // With a best of 2, the places 0 and 1 get full stars. Place 1 stands at x 0, and 20
        // higher than its neighbours.
        for (int i = 0; i < StarBar.StarCount; i++)
            panel.Picture(i < best ? "items/star" : "items/star_empty", (i - 1) * 150, i == 1 ? 185 : 165, 140);
        panel.GoalRow(new StageInfo(DataContainer.Instance.GetMapDataOrNULL(StageNumber)).GetMissions(), 0, -15);
        panel.TextButton("Play", Tone.Green, 0, -200, 380, 112, GameStart, sound: Sfx.PlayButtonPush);
    }

    protected virtual void GameStart() => Host.PlayStage(selectStageNumber);
}
