namespace Orbvale.Game;

/// <summary>What a clear pays.</summary>
/// <param name="Gold">The gold for the clear itself.</param>
/// <param name="Special">The draw of every fifteenth stage, on its first clear.</param>
public sealed record ClearRewards(int Gold, RewardItem? Special)
{
    public const int SpecialInterval = 15;

    private const int FirstClearGold = 20;
    private const int ReplayGold = 1;

    public static IReadOnlyList<Row> _ClearRewardItem { get; } =
    [
        new(new(EUseItem.NONE, 150), Persent: 30),
        new(new(EUseItem.NONE, 300), Persent: 12),
        new(new(EUseItem.HAMMER, 1), Persent: 22),
        new(new(EUseItem.CROSS, 1), Persent: 14),
        new(new(EUseItem.BOMB, 1), Persent: 14),
        new(new(EUseItem.COLOR, 1), Persent: 8),
    ];

    public static ClearRewards For(int stage, bool firstClear) =>
        new(firstClear ? FirstClearGold : ReplayGold, firstClear && stage % SpecialInterval == 0 ? Draw(_ClearRewardItem) : null);

    /// <summary>Draws a row by weight; each has its full share, the last one too.</summary>
    public static RewardItem Draw(IReadOnlyList<Row> rows)
    {
        int roll = Rng.Range(1, rows.Sum(row => row.Persent) + 1);
        return rows.First(row => (roll -= row.Persent) <= 0).Prize;
    }

    public void Grant()
    {
        RewardItem.Gold(Gold).Grant();
        Special?.Grant();
    }

    public sealed record Row(RewardItem Prize, int Persent);
}
