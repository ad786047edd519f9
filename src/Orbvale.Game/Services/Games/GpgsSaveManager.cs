/*
 * Uploads the player's progress as UTF-8 JSON under a given file name, and downloads it again to
 * replace what is held locally. Both directions start a call on the games service and finish in
 * its callback. Whatever deserves a message goes through Report, which closes the loading popup
 * before it shows the text. A load hands its bytes to Restore, which changes the progress only
 * once they have been parsed.
 */
using System.Text;

namespace Orbvale.Game;

/// <summary>Copies the player's progress to and from the games service's saved game, and tells him how it went.</summary>
public sealed class GpgsSaveManager : Singleton<GpgsSaveManager>
{
    public const string SaveName = "SaveData";
    public const string RestoringMessage = "Replacing the progress with the saved game.";

    private IGamesService Service => Node.World.Get<IGamesService>();

    public void SaveToCloud(string filename)
    {
        if (!Service.IsAuthenticated)
        {
            Fail(TextLogKind.FailedSave, "Not authenticated!");
            return;
        }

        Log.Info($"Saving progress to the cloud... filename: {filename}");
        // The JSON is made at the moment of the call, so progress gained before the callback runs
        // is not in this copy.
        Service.CommitSavedGame(filename, Encoding.UTF8.GetBytes(PlayerData.Instance.ToJsonData()), status =>
        {
            if (status == SavedGameStatus.Success)
                Report(TextLogKind.SuccessSave);
            else
                Fail(TextLogKind.FailedSave, $"Error saving game: {status}");
        });
    }

    public void LoadFromCloud(string filename)
    {
        Log.Info("Loading game progress from the cloud.");
        Service.ReadSavedGame(filename, (status, content) =>
        {
            if (status != SavedGameStatus.Success)
                Fail(TextLogKind.FailedLoad, $"Error reading game: {status}");
            else if (content == null)
                Log.Info("No data saved to the cloud yet..."); // Not a failure, so no message; the spinner goes by itself.
            else
                Restore(Encoding.UTF8.GetString(content));
        });
    }

    private static void Restore(string text)
    {
        // Parsing comes before the commit, so a text that yields no save leaves the progress as it
        // was. An empty text changes only the logged reason; the player sees the same message.
        if (SaveDataClass.FromJsonOrNull(text) is not { } saved)
        {
            Fail(
                TextLogKind.FailedLoad,
                text.Length == 0 ? "Loaded save string doesn't have any content" : "The cloud holds no saved game.");
            return;
        }

        Log.Info(RestoringMessage);
        var player = PlayerData.Instance;
        // The order matters: ApplyOwned must follow SetCloudData, or an older copy could overwrite
        // the ad removal that it sets.
        player.Commit(() =>
        {
            player.SetCloudData(saved);
            Purchaser.GetInstance?.ApplyOwned(player);
        });
        Report(TextLogKind.SuccessLoad);
    }

    private static void Fail(TextLogKind message, string reason)
    {
        Log.Warning(reason);
        Report(message);
    }

    private static void Report(TextLogKind message)
    {
        PopupManager.CurrentOrNull?.Close<LoadingPopup>();
        PopupManager.CurrentOrNull?.CallTextLog(message);
    }
}
