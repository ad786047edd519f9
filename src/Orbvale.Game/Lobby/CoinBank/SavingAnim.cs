namespace Orbvale.Game;

/// <summary>Fills the coin bank for the stars that a stage has won for the first time, and flies the coins into it.</summary>
public sealed class SavingAnim(IReadOnlyList<Node> stars, SavingBoxStatus boxStatus, Action onEnd) : Component
{
    private const int StarLevels = 3;
    private const int CoinsPerDeposit = 5;
    private const float CoinSeconds = 0.1f;
    private const float RestSeconds = 0.5f;

    private List<(int Level, int Amount)>? deposits;

    /// <summary>Makes the bank with its gauge, about 460 by 110.</summary>
    /// <param name="parent">A part of the clear result.</param>
    /// <param name="x">The middle of the gauge.</param>
    /// <param name="y">The middle of the gauge.</param>
    /// <param name="stars">The three stars that the coins fly from.</param>
    /// <param name="onEnd">Called when the show is over.</param>
    public static SavingAnim Create(Node parent, float x, float y, IReadOnlyList<Node> stars, Action onEnd)
    {
        var status = parent.Group("CoinBank", x, y).Add<SavingBoxStatus>();
        return status.Node.Add(new SavingAnim(stars, status, onEnd));
    }

    /// <summary>Stores the whole deposit, once. Call it as the stars are recorded: the player may leave early.</summary>
    public void Deposit(int BeforeStar, int GetStar)
    {
        if (deposits != null)
            return;

        deposits = [];
        var player = PlayerData.Instance;
        int balance = player.SavingCoin;
        for (int level = BeforeStar + 1; level <= Math.Min(GetStar, StarLevels); level++)
        {
            int amount = Math.Min(SavingInfomation.CoinsPerStarLevel * level, SavingInfomation.isTotalSavingCoin - balance);
            if (amount <= 0)
                break;

            balance += amount;
            deposits.Add((level, amount));
            boxStatus.AddSavingCoin(amount);
        }

        player.SavingCoin = balance;
    }

    public void StartAnim(int BeforeStar, int GetStar)
    {
        Deposit(BeforeStar, GetStar);
        StartRoutine(Fill());
    }

    private IEnumerator<Wait> Fill()
    {
        foreach (var (level, amount) in deposits!)
        {
            for (int i = 0; i < CoinsPerDeposit; i++)
            {
                var coin = Node.Picture("items/coin", 0, 0, 56).Node.Add(new SavingCoinAnim(boxStatus));
                coin.StartAnim(stars[level - 1].WorldPosition, boxStatus.savingBoxImage.WorldPosition);
                yield return Wait.Seconds(CoinSeconds);
            }

            boxStatus.SavingAnimation(amount);
        }

        yield return Wait.Seconds(RestSeconds);
        onEnd();
    }
}
