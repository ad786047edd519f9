namespace Orbvale.Tools.Shots;

public sealed class LobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainScene", game => OpenAt(game, 0).Run(1)),
        new("MainScene_Cleared", game => OpenAt(game, 313).Wheel(Vector2.Zero, -3).Run(1)),
        new("MainScene_End", game => OpenAt(game, StageManager.TotalStage).Run(1)),
        new("MainScene_Tutorial", game => OpenAt(game, 2).Run(1)),
        new("Popup_GetStarAnimation", game =>
        {
            OpenAt(game, 5);
            (GetStarManager.isStageClear, GetStarManager.GetStar) = (true, 3);
            game.Host.ShowGetStarAnimation();
            game.Run(0.76f);
        }),
    ];

    private static HeadlessGame OpenAt(HeadlessGame game, int level)
    {
        game.Player.PresentLevel = level;
        for (int stage = 1; stage <= level; stage++)
            game.Player.SetLevelStartCount(stage, stage % 3 + 1);
        return game.Open(SceneNames.Main);
    }
}
