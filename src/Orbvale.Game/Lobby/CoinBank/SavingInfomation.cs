namespace Orbvale.Game;

/// <summary>The amounts of the coin bank.</summary>
public static class SavingInfomation
{
    /// <summary>The bank can be bought from this balance on.</summary>
    public const int isLeastSavingCoin = 8000;

    public const int isTotalSavingCoin = PlayerData.MaxSavingCoin;

    /// <summary>The first star of a stage saves this much, the second twice and the third three times as much.</summary>
    public const int CoinsPerStarLevel = 30;
}
