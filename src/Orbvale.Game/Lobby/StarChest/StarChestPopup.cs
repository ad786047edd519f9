/*
 * Deals out a star chest in two steps: the prizes are drawn and stored as soon as the popup opens,
 * and the buttons only play out that result. ItemSetting draws and commits, HoldBackGold sets the
 * gold counter back, Reveal lets the prizes out of the chest, and StartMove flies them to their
 * counters. StartMove then closes the popup or, if another chest can be paid for, offers
 * OneMoreOpen, which begins the round again. The lists share one order: gold is prizes[0] and
 * rewardImages[0], and the booster at prizes[i] has its label at boosterCounts[i - 1].
 */
namespace Orbvale.Game;

/// <summary>Trades a box of stars for gold and two different boosters. The trade is stored before anything moves.</summary>
public sealed class StarChestPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_StarChestOpen", node => node.Add<StarChestPopup>().Build());

    private const float PrizeInterval = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ButtonY = -420;

    /// <summary>
    /// Of the six entries 50 and 100 hold two apiece, 150 and 200 one apiece.
    /// </summary>
    private static readonly int[] getGoldList = [50, 50, 100, 100, 150, 200];
    /// <summary>
    /// Paired with the prizes by index, so the gold takes the middle place. Zip stops at the
    /// shorter list: a prize without a place here would not be shown.
    /// </summary>
    private static readonly Vector2[] PrizePlaces = [new(0, 280), new(-225, 210), new(225, 210)];

    private readonly List<Node> rewardImages = [];
    private RewardItem[] prizes = [];
    private Label[] boosterCounts = [];
    private Node body = null!;
    private Node boosterCounters = null!;
    private ChestFigure chest = null!;
    private UserGold userGold = null!;
    private Node openButton = null!;
    private Node claimButton = null!;
    private Node oneMoreButtons = null!;
    private bool isRevealed;

    public override void PressedBackKey()
    {
        // Until the reveal is over the back key is ignored. Closing after it, even before
        // claiming, loses nothing, since the prizes are already stored.
        if (isRevealed)
            OffPopupSetting();
    }

    protected override void OnOpen()
    {
        Host.GoldAdd(userGold);
        ItemSetting();
        StartRoutine(HoldBackGold());
    }

    protected override void OnClose()
    {
        // The popup can close before the gold has landed, with the counter still held at the lower
        // figure, so the host's gold is refreshed here too.
        StopAllRoutines();
        Host.GoldRefresh();
    }

    /// <summary>The gold first, then the boosters in their order.</summary>
    private static RewardItem[] Draw()
    {
        // Removing kinds at random until two are left cannot give a pair of the same kind, and the
        // list's order is kept. Removing index 1 and then index 2 leaves HAMMER and BOMB.
        List<EUseItem> kinds = [EUseItem.HAMMER, EUseItem.CROSS, EUseItem.BOMB, EUseItem.COLOR];
        while (kinds.Count > 2)
            kinds.RemoveAt(Rng.Range(0, kinds.Count));
        return [RewardItem.Gold(Rng.Rules.Pick(getGoldList)), .. kinds.Select(kind => new RewardItem(kind, 1))];
    }

    private void ItemSetting()
    {
        var player = PlayerData.Instance;
        prizes = Draw();
        isRevealed = false;
        // Has to come before the commit: the labels read the stored counts, and must show those
        // from before this chest until the prizes land.
        BuildBoosterCounters();
        // The gifts and the count of opened chests go into one commit, so the prizes are not
        // stored without the chest being counted, nor the reverse.
        player.Commit(() =>
        {
            Array.ForEach(prizes, prize => prize.Grant());
            player.StarBoxOpenCount++;
        });
    }

    /// <summary>Keeps the counter at the gold from before this chest, once it has started and read the stored gold.</summary>
    private IEnumerator<Wait> HoldBackGold()
    {
        yield return Wait.EndOfFrame;
        // The counter's own routines are stopped first so that they cannot write over the figure
        // set next. With 450 stored after a prize of 100, it shows 350.
        userGold.StopAllRoutines();
        userGold.SetRewardGold(PlayerData.Instance.Gold - prizes[0].intValue);
    }

    private void AnimationStart()
    {
        // Hidden at once, so that a second press cannot start a second reveal.
        openButton.SetActive(false);
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        chest.Open();
        yield return Wait.Seconds(ChestFigure.OpenSeconds);
        // StartMove tells the prizes apart by their index here, so images of an earlier round must
        // not stay in the list.
        rewardImages.Clear();
        foreach (var (prize, place) in prizes.Zip(PrizePlaces))
        {
            rewardImages.Add(chest.Release(prize, place));
            yield return Wait.Seconds(PrizeInterval);
        }

        boosterCounters.FadeTo(1, PrizeInterval);
        yield return Wait.Seconds(PrizeInterval);
        isRevealed = true;
        claimButton.SetActive(true);
    }

    private void ObjectsMove()
    {
        claimButton.SetActive(false);
        StartRoutine(StartMove());
    }

    private IEnumerator<Wait> StartMove()
    {
        foreach (var (index, image) in rewardImages.Index())
        {
            // The gold flies to the gold counter. A booster flies to the parent of its label,
            // which is the node that EndMoveAnimation bumps.
            var counter = index == 0 ? userGold.Node : boosterCounts[index - 1].Node.Parent!;
            image.ScaleTo(0.35f, FlightSeconds);
            image.FlyTo(counter, FlightSeconds, () => EndMoveAnimation(index, counter));
            // Flights overlap: three prizes leave at 0, 0.2 and 0.4 seconds, and the last lands at
            // 0.9. The wait after the loop ends at about 1.3.
            yield return Wait.Seconds(PrizeInterval);
        }

        // Long enough for the last prize to land and its count to be read.
        yield return Wait.Seconds(FlightSeconds + PrizeInterval);
        if (!StarChestStatus.CanOpen)
        {
            OffPopupSetting();
            yield break;
        }

        Sfx.StarBoxClose.Play();
        chest.Shut();
        oneMoreButtons.SetActive(true);
    }

    private void EndMoveAnimation(int index, Node counter)
    {
        // The stored figures already include the prize, so landing only brings the display up to
        // them and grants nothing.
        if (index == 0)
            Host.GoldRefresh();
        else
            boosterCounts[index - 1].Text = PlayerData.Instance.GetCount(prizes[index].useItem).ToString();

        Sfx.GetCoin.Play();
        counter.Bump(1.15f);
        counter.Particles(Glitter.Sparks);
    }

    private void OneMoreOpen()
    {
        oneMoreButtons.SetActive(false);
        // Must run before HoldBackGold, which needs the new prizes[0] and the gold stored with it.
        // The open button is skipped, as this press has already asked for the chest.
        ItemSetting();
        StartRoutine(HoldBackGold());
        AnimationStart();
    }

    /// <summary>The counters of this chest's two boosters. They stay unseen until the chest has shown what it holds.</summary>
    private void BuildBoosterCounters()
    {
        // Build supplies an empty group, so there is something to destroy on the first round as
        // well.
        boosterCounters.Destroy();
        boosterCounters = body.Group("Boosters", 0, UserGold.HeaderPosition.Y);
        boosterCounters.Alpha = 0;
        boosterCounts = [.. prizes[1..].Select((prize, index) =>
        {
            var count = boosterCounters.Counter(prize.Picture, 50 + 210 * index, 0, 170);
            count.Text = PlayerData.Instance.GetCount(prize.useItem).ToString();
            return count;
        })];
    }

    private void Build()
    {
        body = this.Body();
        body.Dimmer();
        chest = ChestFigure.Create(body, 0, -110);
        body.Ribbon("Chest_Title", 0, 475, 520);
        userGold = UserGold.Create(body, UserGold.HeaderPosition);
        boosterCounters = body.Group("Boosters");

        openButton = body.TextButton("Chest_Open", Tone.Green, 0, ButtonY, 380, 116, AnimationStart).Node;
        claimButton = body.TextButton("Reward_Claim", Tone.Green, 0, ButtonY, 380, 116, ObjectsMove).Node;
        oneMoreButtons = body.Group("OneMore", 0, ButtonY);
        oneMoreButtons.TextButton("Chest_OneMore", Tone.Green, 0, 0, 460, 116, OneMoreOpen, "items/star");
        oneMoreButtons.TextButton("Reward_Close", Tone.Blue, 0, -120, 280, 88, OffPopupSetting);
        // The three sets of buttons share one spot, so only the open button starts out active.
        claimButton.SetActive(false);
        oneMoreButtons.SetActive(false);
    }
}
