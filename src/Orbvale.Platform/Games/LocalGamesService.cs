/*
 * Keeps one player's scores, achievements and saved games in local files, behind the same
 * asynchronous answers as a network service. Requests pass through Answer, which says whether the
 * service was reached, and sign-in is checked only when that answer comes. Score and achievement
 * reports skip Answer: they change the records in memory and write them out at once.
 */
using System.Text.Json;

namespace Orbvale.Platform;

/// <summary>A games service with one player, whose records and saved games are files on this machine.</summary>
/// <param name="files">Where it keeps them.</param>
/// <param name="present">Draws the service's screens, in the looks of the game.</param>
public sealed class LocalGamesService(ServiceFiles files, Action<GamesScreen, GamesRecords> present) : LocalService, IGamesService
{
    private const string RecordsFile = "records.json";

    public bool IsAuthenticated { get; private set; }

    /// <summary>
    /// Read from the file on first use and kept from then on, also across a sign-out.
    /// </summary>
    public GamesRecords Records => field ??= ReadRecords();

    public static string FileOfSavedGame(string name) => $"cloud-{name}.json";

    public void Authenticate(Action<bool> answer) => Answer(reached => answer(IsAuthenticated = reached));

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(string leaderboard, int score)
    {
        // A leaderboard without an entry counts as 0, so a first score must be above 0 to be
        // stored. Equalling the best writes nothing.
        if (!IsAuthenticated || score <= Records.BestScores.GetValueOrDefault(leaderboard))
            return;

        Records.BestScores[leaderboard] = score;
        WriteRecords();
    }

    public void Unlock(string achievement)
    {
        // Add returns false for an achievement that is already unlocked, which spares the write.
        if (IsAuthenticated && Records.Achievements.Add(achievement))
            WriteRecords();
    }

    public void Show(GamesScreen screen) => Answer(reached =>
    {
        if (reached && IsAuthenticated)
            present(screen, Records);
    });

    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]?> answer) => Answer(reached =>
    {
        byte[]? content = null;
        // Arguments are evaluated from left to right, so StatusOf has run the read before content
        // is passed. If it stops earlier, content stays null.
        answer(StatusOf(reached, () => files.TryRead(FileOfSavedGame(name), out content)), content);
    });

    public void CommitSavedGame(string name, byte[] content, Action<SavedGameStatus> answer) =>
        Answer(reached => answer(StatusOf(reached, () => files.TryWrite(FileOfSavedGame(name), content))));

    /// <summary>
    /// The file work runs only once the service is reached and the player signed in; otherwise the
    /// first obstacle decides the status.
    /// </summary>
    private SavedGameStatus StatusOf(bool reached, Func<bool> tryWork) =>
        !reached ? SavedGameStatus.Unreachable
        : !IsAuthenticated ? SavedGameStatus.NotAuthenticated
        : tryWork() ? SavedGameStatus.Success : SavedGameStatus.StorageError;

    private void WriteRecords() =>
        files.TryWrite(RecordsFile, JsonSerializer.SerializeToUtf8Bytes(Records, GamesJson.Default.GamesRecords));

    /// <summary>
    /// Falls back to empty records when the file cannot be read, holds a JSON null or does not
    /// parse. A null or absent collection also counts as damage, because GamesJson enforces
    /// nullability and required parameters.
    /// </summary>
    private GamesRecords ReadRecords()
    {
        try
        {
            if (files.TryRead(RecordsFile, out byte[]? content) && content != null
                && JsonSerializer.Deserialize(content, GamesJson.Default.GamesRecords) is { } records)
            {
                return records;
            }
        }
        catch (JsonException failure)
        {
            Log.Warning($"{RecordsFile} is damaged, and is made anew from the game's progress: {failure.Message}");
        }

        return new GamesRecords([], []);
    }
}
