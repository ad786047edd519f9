namespace Orbvale.Game;

/// <summary>The ids of the leaderboard and of the achievements, each under the stage or the star total that unlocks it.</summary>
public sealed record GamesServiceSettings(
    string Leaderboard,
    IReadOnlyDictionary<int, string> StageAchievements,
    IReadOnlyDictionary<int, string> StarAchievements);
