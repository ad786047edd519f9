/*
 * Carries a spin from its button to the claimed prize. CheckProgress picks the first button; Spin
 * draws a slot, commits the prize and starts SpiningRoulette, which turns the wheel to that slot
 * and shows the prize. The routine then waits for the claim button, whose OnClickGetItem hides the
 * prize; the end of that animation clears isSpining. After that the advert's spin is offered or
 * the popup closes.
 */
namespace Orbvale.Game;

/// <summary>The day's free spin, and one more for an advert. A prize is stored before the wheel moves.</summary>
public sealed class RoulettePopup : StandardPopup
{
    public static readonly Template Template = new("Popup_Roulette", node => node.Add<RoulettePopup>().Build());

    private const float WheelY = 70;
    private const float ButtonY = -430;

    /// <summary>Lets the chime of the prize be heard before the applause.</summary>
    private const float CheerDelay = 0.4f;

    private RouletteWheel wheel = null!;
    private AnimationGetItem animationGetItem = null!;
    private Node SpinButton = null!;
    private Node MoreAdsButton = null!;
    private Node MoreNoAdsButton = null!;
    private Node GetItemButton = null!;
    private Node X_Button = null!;
    /// <summary>
    /// True from the start of a spin until the claimed prize has popped out. While it is set,
    /// OffPopupSetting does nothing and the routine does not go on.
    /// </summary>
    private bool isSpining;

    private bool IsOnline => Node.World.Get<IDevice>().IsNetworkReachable;

    /// <summary>Offers the free spin or, when that is used, the advert's.</summary>
    public void CheckProgress(bool _isDailyRoulette) =>
        Offer(!_isDailyRoulette ? SpinButton : IsOnline ? MoreAdsButton : MoreNoAdsButton);

    public override void OffPopupSetting()
    {
        if (!isSpining)
            base.OffPopupSetting();
    }

    /// <summary>The buttons share one place: shows this one, or none.</summary>
    private void Offer(Node? offered)
    {
        // Null matches no button, so Offer(null) hides all four, as it does while the wheel turns.
        foreach (var button in new[] { SpinButton, MoreAdsButton, MoreNoAdsButton, GetItemButton })
            button.SetActive(button == offered);
        offered?.Bump(1.15f);
    }

    private void OnClickButtonSpin() => Spin(forAdvert: false);

    private void OnClickAdsOneMore() => Host.ShowRewardedAd(ERewardType.ROULETTE, () => Spin(forAdvert: true));

    private void OnClickOffline()
    {
        if (Host.RequireNetwork())
            Offer(MoreAdsButton);
    }

    private void Spin(bool forAdvert)
    {
        // Drawn before anything moves, so that the stored prize and the wedge under the pointer
        // come from the same slot.
        int slot = RouletteWheel.Draw();
        var player = PlayerData.Instance;
        // The prize and the flag that uses up the spin belong in one Commit. Split apart, a prize
        // could be stored while its spin still counted as unused.
        player.Commit(() =>
        {
            RouletteWheel.Slots[slot].Prize.Grant();
            if (forAdvert)
                player.IsAdsRoulette = true;
            else
                player.IsDailyRoulette = true;
        });

        // An advert can outlast the popup.
        if (!IsDestroyed)
            StartRoutine(SpiningRoulette(slot, forAdvert));
    }

    private IEnumerator<Wait> SpiningRoulette(int slot, bool forAdvert)
    {
        isSpining = true;
        X_Button.SetActive(false);
        Offer(null);
        Sfx.RouletteSpin.Play();
        yield return wheel.SpinTo(slot);

        animationGetItem.ChangeItem(RouletteWheel.Slots[slot].Prize);
        Sfx.RouletteItem.Play();
        yield return Wait.Seconds(CheerDelay);
        (RouletteWheel.IsRare(slot) ? Sfx.RouletteBravo : Sfx.RouletteClap).Play();
        yield return Wait.Until(() => !isSpining);

        // isSpining is false by now, so OffPopupSetting gets through. A free spin made online
        // leads to the advert's spin; after an advert's spin, or offline, the popup closes.
        if (!forAdvert && IsOnline)
            Offer(MoreAdsButton);
        else
            OffPopupSetting();
    }

    private void OnClickGetItem()
    {
        animationGetItem.Hide();
        Offer(null);
        // The close button is back at once, but OffPopupSetting still refuses until the prize has
        // finished popping out.
        X_Button.SetActive(true);
        Host.GoldRefresh();
        wheel.Node.Particles(Glitter.Sparks);
        Sfx.GetCoin.Play();
    }

    private void Build()
    {
        var body = this.Body();
        body.Dimmer();
        body.Rays(0, WheelY, 1000);
        wheel = RouletteWheel.Create(body, 0, WheelY);
        body.Ribbon("Roulette_Title", 0, 475, 520);
        animationGetItem = AnimationGetItem.Create(
            wheel.Node, onShown: () => Offer(GetItemButton), onHidden: () => isSpining = false);
        Host.GoldAdd(UserGold.Create(body, UserGold.HeaderPosition));
        X_Button = body.PictureButton("ui/close", 315, 480, 84, OffPopupSetting).Node;

        Node Button(string term, Tone tone, Action onClick, string? icon = null) =>
            body.TextButton(term, tone, 0, ButtonY, 420, 116, onClick, icon).Node;

        SpinButton = Button("Roulette_Spin", Tone.Green, OnClickButtonSpin);
        MoreAdsButton = Button("Roulette_Again", Tone.Orange, OnClickAdsOneMore, "icons/video");
        MoreNoAdsButton = Button("Roulette_Offline", Tone.Grey, OnClickOffline, "icons/no_network");
        GetItemButton = Button("Reward_Claim", Tone.Green, OnClickGetItem);
    }
}
