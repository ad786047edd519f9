/*
 * Builds the node trees of the normal and the bonus stage. Both entry points go through
 * BuildBoard, which lays out the backdrop, the character and the board and returns the
 * StageManager; each then attaches its own HUD and pause popup to that manager.
 */
namespace Orbvale.Game;

/// <summary>The two scenes in which the player plays a board.</summary>
public static class StageScenes
{
    public const string GameScenery = "scenery/stage";
    public const string BonusScenery = "scenery/bonus";

    public static void BuildGame()
    {
        var stage = BuildBoard(GameScenery, Pip.Wave);
        stage.gameUI = GameUI.Create(PopupManager.Create(PopupList.Instance.Popup_GamePause));
        // Needs BuildBoard to have run, since the search finds the character controller that it
        // adds, and needs gameUI from the line above. The bonus scene sets no controller, so the
        // stage's tutorial calls do nothing there.
        stage.tutorialController = TutorialController.Create(stage.gameUI, Node.Find<SkeletalCharacterController>()!.Node);
    }

    public static void BuildBonusGame()
    {
        var stage = BuildBoard(BonusScenery, Pip.Cheer);
        var host = PopupManager.Create(PopupList.Instance.Popup_BonusGamePause);
        stage.bonusGameUI = Node.Canvas("Hud", Layers.Hud).Add(new BonusGameUI(host));
    }

    private static StageManager BuildBoard(string scenery, string pipsAction)
    {
        var backdrop = Node.Canvas("Backdrop", Layers.Backdrop);
        backdrop.Scenery(scenery);
        backdrop.Particles(Glitter.Bubbles);
        var pip = backdrop.AddPip(-262, HudFrame.WaterY - 6, 170);
        pip.Node.SortingOrder = Layers.BoardCharacter;
        pip.Node.Add(new SkeletalCharacterController(pip, Pip.Idle, pipsAction));

        BoardRig.Build();
        var run = new Node("Stage");
        run.Add<PlayManager>();
        return run.Add(new StageManager { IsTestMode = run.World.Get<GameOptions>().TestMode });
    }
}
