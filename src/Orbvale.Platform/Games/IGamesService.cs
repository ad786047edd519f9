namespace Orbvale.Platform;

/// <summary>Sign-in, best scores, achievements and saved games. Reports are dropped while nobody is signed in.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> answer);

    void SignOut();

    void ReportScore(string leaderboard, int score);

    void Unlock(string achievement);

    /// <summary>Shows one of the service's own screens, if somebody is signed in by the time it is ready.</summary>
    void Show(GamesScreen screen);

    /// <summary>Answers with the saved game's bytes, which are null when nothing has been saved under that name.</summary>
    void ReadSavedGame(string name, Action<SavedGameStatus, byte[]?> answer);

    /// <summary>Replaces the saved game whole, or not at all.</summary>
    void CommitSavedGame(string name, byte[] content, Action<SavedGameStatus> answer);
}
