/*
 * Opens the lobby at different stage numbers, plus the star animation over it, and runs each to
 * the moment to be drawn.
 */
namespace Orbvale.Tools.Shots;

public sealed class LobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainScene", game => game.OpenLobby(0).Run(1)),
        new("MainScene_Cleared", game => game.OpenLobby(313).Wheel(Vector2.Zero, -3).Run(1)),
        new("MainScene_End", game => game.OpenLobby(StageManager.TotalStage).Run(1)),
        new("MainScene_Tutorial", game => game.OpenLobby(2).Run(1)),
        new("Popup_GetStarAnimation", game =>
        {
            game.OpenLobby(5);
            (GetStarManager.isStageClear, GetStarManager.GetStar) = (true, 3);
            // Shown once the clear flag and the count of 3 are in place.
            game.Host.ShowGetStarAnimation();
            game.Run(0.76f);
        }),
    ];
}
