/*
 * Opens the popups and effects that end or interrupt a stage. Most go through one helper, which
 * prepares progress, enters the stage, gives it a score and only then opens the popup; the last
 * two need no such stage and use the plain popup shot.
 */
namespace Orbvale.Tools.Shots;

public sealed class ResultShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        InStage("Popup_CongratulationClear", host => host.OnCongratulationClear(), 1),
        InStage("Popup_CongratulationClear_Timeline", host => host.Open(CongratulationClearPopup.Template), 1),
        InStage("Popup_CongratulationClear_2", host => host.OnCongratulationClear_2(2), 1),
        InStage("GameScene_Fireworks", _ => LogicManager.Instance.ChangeLogicState(new VictoryLogic()), 2.1f),
        InStage("Popup_MissionClear", host => host.OnMissionClear(2), 4),
        InStage("Popup_BuyToRemainMove", host => host.OnBuyToRemainMove(0), 1),
        InStage("Popup_BuyToRemainMove_Third", host => host.OnBuyToRemainMove(2), 1),
        InStage("Popup_RemainMovePlus", host => host.OnClickMovePlus(0), 0.75f),
        InStage("Popup_MissionFail", host => host.OnMissionFail(), 1),
        InStage("Popup_ImpossibleMission", host => host.OnImpossibleMission(), 1),
        InStage("Popup_StageInfo_InGame", host => host.OnStageInfoInGame(16), 1),
        Shot.Popup("Popup_StageInfo", host => host.OnStageInfo(16), scene: SceneNames.Main),
        Shot.Popup("Popup_Rate_Us", host => host.OnClickRateUs()),
    ];

    private static Shot InStage(string name, Action<PopupManager> open, float seconds) => new(name, game =>
    {
        // Progress and stage number come before the scene opens, so that it starts with them:
        // levels 1 to 14 hold a count of 2, and stage 15 is the one played.
        game.Player.PresentLevel = 14;
        for (int stage = 1; stage <= 14; stage++)
            game.Player.SetLevelStartCount(stage, 2);
        StageManager.StageNumber = 15;
        game.Open(SceneNames.Game).Run(1);
        // Added once the scene runs and before the popup opens, so a popup that shows the score
        // has these points to show.
        StageManager.Instance.AddScore(12450);
        open(game.Host);
        game.Run(seconds);
    });
}
