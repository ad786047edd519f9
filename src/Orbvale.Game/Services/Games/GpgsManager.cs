namespace Orbvale.Game;

/// <summary>The game's side of the games service: sign-in, the leaderboard and the achievements.</summary>
public sealed class GpgsManager : Singleton<GpgsManager>
{
    public bool bLogin => Service.IsAuthenticated;

    private static GamesServiceSettings GPGSIds => GameSettings.Current.GamesService;

    private IGamesService Service => Node.World.Get<IGamesService>();

    public void InitGPGS()
    {
        if (PlayerData.Instance.IsGpgsLogin)
            SignIn(onFailure: null);
    }

    /// <summary>Signs in because the player asked, and tells him when that fails.</summary>
    public void LoginGPGS() => SignIn(() => PopupManager.CurrentOrNull?.CallTextLog(TextLogKind.NotConnectNetwork));

    public void LogoutGPGS()
    {
        Service.SignOut();
        PlayerData.Instance.IsGpgsLogin = false;
    }

    /// <summary>
    /// Reports the highest cleared stage and every achievement reached; the service keeps the best of all reports.
    /// </summary>
    public void UpdateRecord()
    {
        var player = PlayerData.Instance;
        Service.ReportScore(GPGSIds.Leaderboard, player.PresentLevel);
        Unlock(GPGSIds.StageAchievements, player.PresentLevel);
        Unlock(GPGSIds.StarAchievements, player.GetTotalStarCount());
    }

    public void ShowLeaderboardUI() => Show(GamesScreen.Leaderboard);

    public void ShowAchievementUI() => Show(GamesScreen.Achievements);

    private void Show(GamesScreen screen)
    {
        UpdateRecord();
        LoginGPGS();
        Service.Show(screen);
    }

    private void SignIn(Action? onFailure)
    {
        if (bLogin)
            return;

        Service.Authenticate(signedIn =>
        {
            PlayerData.Instance.IsGpgsLogin = signedIn;
            if (signedIn)
                UpdateRecord();
            else
                onFailure?.Invoke();
        });
    }

    private void Unlock(IReadOnlyDictionary<int, string> achievements, int reached)
    {
        foreach (var achievement in achievements.Where(achievement => achievement.Key <= reached))
            Service.Unlock(achievement.Value);
    }
}
