/*
 * Pays out gold for each hit that CountingObstacle passes on. Count picks one of three fixed
 * payouts, shows its coins and score text, then collects coin by coin.
 */
namespace Orbvale.Game;

/// <summary>The chest of the bonus stages: every hit pays gold, and now and then a bomb pays tenfold.</summary>
public sealed class CoinBox : CountingObstacle
{
    private const int JackpotFromRoll = 96;

    private static readonly Payout SidePayout = new(1, EColor.BLUE, 0.7f);
    private static readonly Payout BombPayout = new(1, EColor.BLUE, 1.5f);
    private static readonly Payout Jackpot = new(10, EColor.RED, 10);

    protected override void Count(bool byBomb)
    {
        // A side pop never rolls. For a bomb, a roll of 95 still pays 1 coin, while 96 pays 10.
        var payout = !byBomb ? SidePayout : Rng.Range(1, 100) < JackpotFromRoll ? BombPayout : Jackpot;
        Sfx.GetCoin.Play();
        CoinSpray.Show(Node, payout.Coins);
        int gold = payout.Coins * StageManager.GoldPerCoin;
        if (Tile != null)
            StageManager.Instance.ShowScoreText(gold, Tile.Matrix, payout.TextColor, payout.TextSeconds);
        // Collect takes no amount, so a jackpot calls it ten times.
        for (int i = 0; i < payout.Coins; i++)
            Collect();
    }

    private sealed record Payout(int Coins, EColor TextColor, float TextSeconds);
}
