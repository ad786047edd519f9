/*
 * Draws a stage in play, its popups and item modes, and the bonus game. Stage prepares a map with
 * a chosen number of goals and waits until the player may move; Bonus starts the bonus game and
 * collects some coins. The shots act on the state these two leave and run on to the moment to be
 * seen.
 */
namespace Orbvale.Tools.Shots;

public sealed class StageShots : IShotSet
{
    /// <summary>
    /// Taken from the front: 2 gives the red and blue goals, 3 adds gold, and 4 adds clams.
    /// </summary>
    private static readonly MissionCode[] Goals =
    [
        new(EID.NORMAL, EColor.RED, 25), new(EID.NORMAL, EColor.BLUE, 120),
        new(EID.GOLD, EColor.NONE, 0), new(EID.CLAM, EColor.NONE, 8),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("GameScene", game => Stage(game, goals: 2)),
        new("GameScene_Playing", game =>
        {
            Stage(game, goals: 4);
            StageManager.Instance.AddScore(10_250);
            // Plays a move that the board itself suggests, so the shot does not rely on a fixed
            // cell; with no hint it fails.
            var hint = BlockManager.Instance.HintCheck()!;
            hint.moveBlock!.Tile!.Swap(hint.moveBlockDirection);
            game.Run(0.55f);
        }),
        InStage("Popup_Combo_Nice", host => host.OnComboPop(6)),
        InStage("Popup_Combo_Perfect", host => host.OnComboPop(7)),
        InStage("Popup_Combo_Fantastic", host => host.OnComboPop(8)),
        InStage("Popup_Shuffle", host => host.OnShufflePop()),
        InStage("Popup_MoveWarring", _ =>
        {
            // Starts one above the limit, so the single Move that follows brings up the warning.
            StageManager.Instance.PreMoveCount = StageManager.FewMoves + 1;
            StageManager.Instance.Move();
        }),
        InStage("Popup_ItemUse", _ => StageManager.Instance.ClickItemButton((int)EUseItem.CROSS)),
        InStage("Popup_ItemUse_Hammer", _ => StageManager.Instance.ClickItemButton((int)EUseItem.HAMMER)),
        InStage("Popup_ItemUse_Rainbow", _ => StageManager.Instance.ClickItemButton((int)EUseItem.COLOR)),
        InStage("Popup_ItemBuy", host => host.OnClickBuyItem(2)),
        InStage("RewardAdsGetItem", _ => BlockManager.Instance.AddStartItem(2)),
        InStage("BoosterController", _ => BlockManager.Instance.AddBoosterItem(EID.RHOMBUS)),
        new("BonusGameScene", game => Bonus(game, seconds: 22)),
        new("Popup_BonusGamePause", game => Bonus(game, seconds: 52).Click("icons/pause").Run(1)),
        new("Popup_BonusResult", game =>
        {
            for (int stage = 1; stage <= 12; stage++)
                game.Player.SetLevelStartCount(stage, 3);
            Bonus(game, seconds: 61.2f);
        }),
    ];

    private static Shot InStage(string name, Action<PopupManager> act) => new(name, game =>
    {
        act(Stage(game, goals: 3).Host);
        game.Run(0.45f);
    });

    private static HeadlessGame Stage(HeadlessGame game, int goals)
    {
        game.Player.ItemBomb = 0;
        // A copy, so that the new missions do not change the shared base map.
        var map = DataContainer.Instance.Tables.BaseMap.Copy();
        map.missions = [.. Goals.Take(goals).Select(goal => goal.Encode())];
        // Selects stage 128 and registers the map under it in one statement, before the scene
        // opens and needs it.
        DataContainer.Instance.SetMapData(StageManager.StageNumber = 128, map);
        game.Open(SceneNames.Game).RunUntil(() => LogicManager.Instance.IsPlayersMove);
        StageManager.Instance.ShowReward_PlayAdButton();
        return game.Run(0.5f);
    }

    /// <summary>
    /// The fever flag is set before the scene opens, and the stop flag is cleared after, on the
    /// current instance. The seconds count from the moment the 34 coins are in.
    /// </summary>
    private static HeadlessGame Bonus(HeadlessGame game, float seconds)
    {
        game.SkipBoot();
        StageManager.IsFeverOn = true;
        game.Open(SceneNames.BonusGame);
        StageManager.Instance.isBonusStageStop = false;
        for (int coin = 0; coin < 34; coin++)
            StageManager.Instance.CollectMission(EID.COIN_BOX, EColor.NONE, game.Host.Node, 0);
        return game.Run(seconds);
    }
}
