namespace Orbvale.Game;

/// <summary>The two scenes in which the player plays a board.</summary>
public static class StageScenes
{
    public static void BuildGame()
    {
        var stage = BuildBoard("scenery/stage");
        stage.gameUI = GameUI.Create(PopupManager.Create(PopupList.Instance.Popup_GamePause));
    }

    public static void BuildBonusGame()
    {
        var stage = BuildBoard("scenery/bonus");
        var host = PopupManager.Create(PopupList.Instance.Popup_BonusGamePause);
        stage.bonusGameUI = Node.Canvas("Hud", Layers.Hud).Add(new BonusGameUI(host));
    }

    private static StageManager BuildBoard(string scenery)
    {
        var backdrop = Node.Canvas("Backdrop", Layers.Backdrop);
        backdrop.Scenery(scenery);
        backdrop.Particles(Glitter.Bubbles);

        BoardRig.Build();
        var run = new Node("Stage");
        run.Add<PlayManager>();
        return run.Add(new StageManager { IsTestMode = run.World.Get<GameOptions>().TestMode });
    }
}
