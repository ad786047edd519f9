namespace Orbvale.Game;

/// <summary>What a continue costs in gold, and the special items that come with its moves.</summary>
public sealed record ContinueTerms(int Price, IReadOnlyList<EID> Gifts)
{
    private static readonly ContinueTerms[] Ladder =
        [new(500, []), new(700, [EID.RHOMBUS]), new(900, [EID.RHOMBUS, EID.COLOR_BOMB])];

    /// <summary>The terms for a player who has already continued that often.</summary>
    public static ContinueTerms After(int continues) => Ladder[Math.Min(continues, Ladder.Length - 1)];
}
