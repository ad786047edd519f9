namespace Orbvale.Game;

/// <summary>How the auto player has fared on one stage.</summary>
public sealed class StageChallengeInfo(int stage)
{
    public int _isStage { get; } = stage;

    /// <summary>The number of tries.</summary>
    public int _isChallenge_Count { get; set; }

    public int _isClearCount { get; set; }

    /// <summary>The moves left at each clear, in order.</summary>
    public List<int> RemainMoveCount { get; } = [];

    /// <summary>Why the game refuses the stage, if it does.</summary>
    public string? Refusal { get; set; }
}
