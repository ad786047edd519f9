/*
 * Plays the show for gold that PlayerData already holds. The template runs Build, which makes the
 * parts and the timed clips, and a caller then starts the show with AnimationStart. From there the
 * clip drives everything: it sets the counter back by the reward, sends off the coin, and on exit
 * takes the counter from the host and destroys the popup. The node must sit below a PopupManager.
 */
namespace Orbvale.Game;

/// <summary>
/// Shows gold that has just been stored: the amount, a coin that flies to the counter, and the counters counting up.
/// </summary>
public sealed class GetCoinPopup : Component
{
    public static readonly Template Template = new("GetCoin", node => node.Add<GetCoinPopup>().Build());

    private const float FlightSeconds = 0.55f;

    private static readonly Vector2 PathStart = new(0, 180);

    private static readonly Template GetCoin_BeforePopup = new("GetCoin_BeforePopup", node =>
    {
        var coins = Glitter.Confetti with
        {
            Sprite = "items/coin",
            Count = 16,
            Size = (36, 60),
            Lifetime = (0.7f, 1),
            Colors = [Color.White],
        };
        node.Particles(coins, PathStart.X, PathStart.Y);
        node.Particles(Glitter.Sparks, PathStart.X, PathStart.Y);
        // Sparks share this node, so they end with the coins at the latest.
        node.Destroy(coins.Duration);
    });

    private readonly Animator animator = new();
    private UserGold gold = null!;
    private Node moveObject = null!;
    private Label goldText = null!;
    private int RewardCoinValue;

    private PopupManager Host => Node.GetInParents<PopupManager>()!;

    /// <summary>
    /// The amount must be stored before the trigger, since GoldSetting reads it from the clip. The
    /// confetti becomes a sibling of the popup and so lives by its own timer.
    /// </summary>
    public void AnimationStart(int value)
    {
        Sfx.Bravo.Play();
        RewardCoinValue = value;
        goldText.Text = value.ToString();
        Host.GoldAdd(gold);
        animator.SetTrigger("Next_Me");
        GetCoin_BeforePopup.Instantiate(Node.Parent);
        moveObject.SetActive(false);
    }

    /// <summary>
    /// The stored gold already includes the reward: with 1250 stored and 50 won, the counter drops
    /// to 1200 and can then count up to 1250.
    /// </summary>
    private void GoldSetting() => gold.SetRewardGold(PlayerData.Instance.Gold - RewardCoinValue);

    private void CoinRooting()
    {
        moveObject.SetActive(true);
        moveObject.FlyTo(gold.Node, FlightSeconds, GoldRefrash);
    }

    /// <summary>
    /// Runs when the coin lands, at 0.65 + 0.55 = 1.2 s into the clip, just as the dimmer starts to
    /// fade. A count of 0.8 s from here ends near 2.0 s, before the popup fades at 2.1 s; keep that
    /// room when changing the times.
    /// </summary>
    private void GoldRefrash()
    {
        Host.GoldRefresh();
        Sfx.GetCoin.Play();
        gold.Node.Bump(1.15f);
    }

    /// <summary>
    /// The counter is a child of this node and goes with it, so the host has to let go of it first.
    /// </summary>
    private void EndAnimation()
    {
        Host.GoldRemove(gold);
        Node.Destroy();
    }

    private void Build()
    {
        var dimmer = Node.Dimmer().Node;
        var prize = Node.Group("Prize", PathStart.X, PathStart.Y);
        prize.Rays(0, 0, 560);
        prize.Picture("items/coins_4", 0, 0, 250);
        goldText = prize.Text("", TextStyles.Gold(84), 0, -170, 500, 110);
        gold = UserGold.Create(Node, UserGold.HeaderPosition);
        moveObject = Node.Picture("items/coin", PathStart.X, PathStart.Y, 84).Node;

        // Hidden until the "Normal" clip fades it in.
        Node.Alpha = 0;
        Node.Add(animator);
        animator.State("Next_Me", new Clip(0.04f)).Then("Normal");

        // Every place that pays gold has its own trigger, and the same show.
        animator.State("Normal", new Clip(2.3f)
                .Alpha(Node, (0, 0), (0.15f, 1), (2.1f, 1), (2.3f, 0))
                .Alpha(dimmer, (1.2f, 1), (1.6f, 0))
                .Scale(prize, (0, 0), (0.35f, 1, Ease.OutBack), (1.15f, 1), (1.4f, 0, Ease.InBack))
                .Event(0.04f, GoldSetting)
                .Event(0.65f, CoinRooting)
                .Event(1.6f, () => dimmer.SetActive(false)))
            .On("Twice").On("PlayBuy").On("PlayShop").On("GameClear")
            .Final()
            .OnExit(EndAnimation);
    }
}
