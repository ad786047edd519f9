/*
 * Reports how a save went; a null error means success.
 */
namespace Orbvale.Game;

public readonly record struct StageSaveResult(string Path, string? Error)
{
    public bool IsSaved => Error == null;
}
