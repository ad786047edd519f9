/*
 * Draws the loading and title screens and the popups for settings, services and leaving the game.
 * Two shots arrange the game by hand; the others open a popup through the shared helper.
 */
namespace Orbvale.Tools.Shots;

public sealed class ServiceShots : IShotSet
{
    /// <summary>
    /// LoadScene has no fixed time: it runs until the bar shows 60 percent, and while no bar exists
    /// the comparison with null is false, so the wait goes on.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("LoadScene", game => game.RunUntil(() => Node.Find<LoadingBarController>()?.ShownPercent >= 60)),
        new("Title", game =>
        {
            LoadingImageManager._isGameStart = true;
            game.Player.IsTermsOfUse_KR = true;
            game.Open(SceneNames.Main).Run(1.2f);
        }),
        Shot.Popup("Popup_PrivacyPolicy_KR", host => host.OnClickPrivacyPolicy_KR()),
        Shot.Popup("Popup_Loading", host => host.CallLoadingPop()),
        Shot.Popup("Popup_Setup_AOS", host => host.OnClickSetup()),
        Shot.Popup("Popup_Language", host => host.OnClickLanguage()),
        Shot.Popup("Popup_LoadQuestion", host => host.OnClickLoadQuestion()),
        Shot.Popup("Popup_Leaderboard", _ => AfterProgress().ShowLeaderboardUI()),
        Shot.Popup("Popup_Achievements", _ => AfterProgress().ShowAchievementUI()),
        Shot.Popup("Popup_GamePause", host => host.OnGamePause()),
        Shot.Popup("Pop_GameExit", host => host.OnBackKey(), scene: SceneNames.Main),
    ];

    /// <summary>
    /// Called inside the open action, so the level is set after the scene has opened and before the
    /// service's screen is shown.
    /// </summary>
    private static GpgsManager AfterProgress()
    {
        PlayerData.Instance.PresentLevel = 120;
        return GpgsManager.Instance;
    }
}
