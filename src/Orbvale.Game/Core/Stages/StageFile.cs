using System.Globalization;
using System.Text.Json;

namespace Orbvale.Game;

/// <summary>
/// A stage file as it was found. One that the validator refuses has both a record and a fault, so that the editor can
/// still open it; one that is no stage record has only a fault.
/// </summary>
public sealed record StageFile(string Path, StageMapData? Record, string? Fault)
{
    public const string Extension = ".json";

    /// <summary>The record, if it is safe to play.</summary>
    public StageMapData? PlayableOrNull => Fault == null ? Record : null;

    public static string NameOf(int stageNumber) => stageNumber.ToString("D4", CultureInfo.InvariantCulture) + Extension;

    /// <summary>Null when there is no such file.</summary>
    public static StageFile? ReadOrNull(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var record = StageMapData.FromJson(File.ReadAllText(path));
            return record.tiles.Length == 0
                ? new StageFile(path, null, "the text is no stage record: it has no tiles")
                : new StageFile(path, record, StageValidator.FaultOrNull(record));
        }
        catch (JsonException error)
        {
            return new StageFile(path, null, $"the text is no stage record: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new StageFile(path, null, error.Message);
        }
    }

    /// <summary>Writes a record, playable or not, under its stage number. A failure leaves the old file whole.</summary>
    public static StageSaveResult Write(StageMapData map, string folder)
    {
        string path = System.IO.Path.Combine(folder, NameOf(map.stageNum));
        try
        {
            AtomicFile.WriteAllText(path, map.ToJson());
            return new StageSaveResult(path, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new StageSaveResult(path, error.Message);
        }
    }
}
