namespace Orbvale.Platform;

/// <summary>What the games service knows of the player.</summary>
/// <param name="BestScores">By leaderboard.</param>
/// <param name="Achievements">Those that are unlocked.</param>
public sealed record GamesRecords(Dictionary<string, int> BestScores, HashSet<string> Achievements);
