/*
 * Selects which records screen IGamesService.Show is to present.
 */
namespace Orbvale.Platform;

public enum GamesScreen
{
    Leaderboard,
    Achievements,
}
