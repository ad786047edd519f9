/*
 * Plays today's gifts out of their card and then closes itself. XDailyBonus must set the day
 * before the show reads it, after Build has made the slots. The end of a gift's flight, the
 * confirm button and a watched advert all lead to GetCoinButton, whose first call ends the show
 * and starts PopupClose. The day's gifts are only displayed here; the advert's extra gift is the
 * one thing this popup grants.
 */
namespace Orbvale.Game;

/// <summary>Shows the week and hands over today's gifts, which <see cref="WeeklyCalendar"/> has already stored.</summary>
public sealed class WeeklyBonusPop : StandardPopup
{
    public static readonly Template Template = new("Popup_WeeklyBonus", node => node.Add<WeeklyBonusPop>().Build());

    private const float RevealDelay = 0.35f;
    private const float GiftLingerSeconds = 0.7f;
    private const float CloseDelay = 1.3f;
    private const float ShowcaseY = 195;
    private const float GiftSpacing = 185;
    private const float ButtonY = -365;

    private readonly List<WeeklySlot> slots = [];
    private readonly List<WeeklyGetItem> getItems = [];
    private Node panel = null!;
    private Node wrappedGift = null!;
    private Button AdsButton = null!;
    private Button ConfirmButton = null!;
    private int _xDay;
    /// <summary>
    /// Set by the first GetCoinButton and never cleared. Until then OffPopupSetting does nothing,
    /// so the popup cannot close before the gifts are acknowledged.
    /// </summary>
    private bool _isGetCoin;

    private IReadOnlyList<RewardItem> Gifts => WeeklyCalendar.Days[_xDay];

    /// <summary>Marks the days before today as collected.</summary>
    public void XDailyBonus(int today)
    {
        _xDay = today;
        // Today's own card is left for the show to stamp. On day 0 the range is empty.
        slots[..today].ForEach(slot => slot.ShowCollected());
        if (Gifts.Count > 1)
            AdsButton.Caption().SetTerm("Ad_Gold", Gifts[0].intValue); // Only the gold comes twice.
    }

    public override void OffPopupSetting()
    {
        if (_isGetCoin)
            base.OffPopupSetting();
    }

    protected override void OnOpen() => StartRoutine(DailyBonusAnimation());

    protected override void OnClose() => Host.CallLimitedShop();

    private IEnumerator<Wait> DailyBonusAnimation()
    {
        yield return Wait.Seconds(RevealDelay);
        var slot = slots[_xDay];
        slot.ShowToday();
        yield return Wait.Seconds(WeeklySlot.TodaySeconds);

        Sfx.DailyBonus.Play();
        wrappedGift.ScaleTo(0, 0.3f).SetEase(Ease.InBack);
        foreach (var (index, gift) in Gifts.Index())
        {
            // Centres the gifts in the showcase: three stand at x -185, 0 and 185, a single one at
            // 0.
            var place = new Vector2((index - (Gifts.Count - 1) / 2f) * GiftSpacing, ShowcaseY + 15);
            // With several gifts this callback comes several times; after the first it finds
            // _isGetCoin set and adds no gold.
            getItems.Add(WeeklyGetItem.StartMove(panel, gift, slot.PlaceOf(index), place, () => GetCoinButton()));
        }

        slot.Stamp();
    }

    /// <summary>Ends the show, at its end or early, and begins to close. Gold from an advert joins the same coin popup.</summary>
    private void GetCoinButton(int extraGold = 0)
    {
        // Today's gold counts only on the first call. With 200 gold, confirming shows 200 and a
        // later advert another 200, while an advert that comes first shows 400 at once.
        int gold = extraGold + (_isGetCoin ? 0 : Gifts.Where(gift => gift.IsGold).Sum(gift => gift.intValue));
        if (gold > 0)
            Host.GetCoin(gold);
        if (_isGetCoin)
            return;

        _isGetCoin = true;
        // Keeps a show that was cut short from launching gifts later. It must precede the start of
        // PopupClose, which it would otherwise stop as well.
        StopAllRoutines();
        // Needed when the show ends before its own stamp; the slot ignores a second call.
        slots[_xDay].Stamp();
        getItems.ForEach(item => item.DelayClose(GiftLingerSeconds));
        ConfirmButton.SetLive(false);
        StartRoutine(PopupClose());
    }

    private IEnumerator<Wait> PopupClose()
    {
        yield return Wait.Seconds(CloseDelay);

        // The offer that follows must not come up over an advert that is on its way.
        yield return Wait.Until(() => Host.Popups<NotRewardedAdsPopup>().Count == 0 && !AdsManager.Instance.IsRewardedAdUp);
        OffPopupSetting();
    }

    private void OnClickAdsButton() => Host.ShowRewardedAd(ERewardType.SHOP, () =>
    {
        var gift = Gifts[0];
        // Granted before the check for a destroyed popup, so that an advert which outlasts the
        // popup still pays.
        gift.Grant();
        if (IsDestroyed)
            return;

        AdsButton.SetLive(false);
        // Gold is shown by the coin popup, so it is passed on; a booster passes 0 and is shown by
        // ShowDoubled instead.
        GetCoinButton(gift.IsGold ? gift.intValue : 0);
        if (!gift.IsGold)
            ShowDoubled(gift);
    });

    private void ShowDoubled(RewardItem gift)
    {
        Sfx.DailyBonus.Play();
        wrappedGift.SetActive(false);
        getItems.ForEach(item => item.Node.SetActive(false));
        // For display only, as both halves are already granted: a gift of 1 is drawn as 2.
        var doubled = gift with { intValue = 2 * gift.intValue };
        RewardView.Create(panel, 0, ShowcaseY + 15, WeeklyGetItem.Size, doubled).Node.Bump(1.6f);
        panel.Particles(Glitter.Sparks, 0, ShowcaseY);
    }

    private void Build()
    {
        panel = this.Panel("Weekly_Title", 690, 960, closeButton: false);
        panel.Term("Weekly_Text", TextStyles.Body, 0, 378, 590, 76);
        var showcase = panel.Picture("ui/panel_inset", 0, ShowcaseY, 596, 270).Node;
        // The rays are wider than the inset and would spill over the panel.
        showcase.ClipsChildren = true;
        showcase.Rays(0, 0, 700).Color = Color.White;
        wrappedGift = showcase.Picture("items/gift", 0, 0, 200).Node;
        wrappedGift.Play(Motion.Sway(wrappedGift, 6, 0.7f));

        slots.AddRange(Enumerable.Range(0, WeeklyCalendar.Days.Count).Select(day => WeeklySlot.Create(panel, day)));
        AdsButton = panel.TextButton("Reward_Double", Tone.Orange, -152, ButtonY, 290, 96, OnClickAdsButton, "icons/video");
        // The network is looked at once, when the popup is built.
        AdsButton.SetLive(Node.World.Get<IDevice>().IsNetworkReachable);
        ConfirmButton = panel.TextButton("Reward_Claim", Tone.Green, 152, ButtonY, 290, 96, () => GetCoinButton());
    }
}
