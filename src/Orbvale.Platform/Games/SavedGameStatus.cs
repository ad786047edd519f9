/*
 * Names how a saved-game request ended: success, or the failure's kind.
 */
namespace Orbvale.Platform;

public enum SavedGameStatus
{
    Success,
    NotAuthenticated,
    Unreachable,
    StorageError,
}
