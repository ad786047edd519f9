/*
 * Offers a gold bonus of 200 or, on the other button, 400. Both buttons and the back key end in
 * Take, which pays, closes the popup and tells the host the amount.
 */
namespace Orbvale.Game;

/// <summary>Pays gold once, plain or doubled. No screen offers it at present.</summary>
public sealed class DailyBonusPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_DailyBonus", node => node.Add<DailyBonusPopup>().Build());

    private const int Bonus = 200;

    protected override Sfx? OpenSound => Sfx.DailyBonus;

    protected override Sfx? CloseSound => Sfx.GetCoin;

    /// <summary>
    /// There is no close button, and going back claims the plain bonus, so leaving this way still
    /// pays.
    /// </summary>
    public override void PressedBackKey() => OnClickDailyBonus();

    private void OnClickDailyBonus() => Take(Bonus);

    private void GetCoinTwice() => Take(2 * Bonus);

    private void Take(int gold)
    {
        // A second press while the popup is closing must not pay again.
        if (IsClosing)
            return;

        RewardItem.Gold(gold).Grant();
        OffPopupSetting();
        Host.GetCoin(gold);
    }

    private void Build()
    {
        var panel = this.Panel("DailyBonus_Title", 640, 600, closeButton: false);
        panel.Rays(0, 60, 420);
        RewardView.Create(panel, 0, 80, 240, RewardItem.Gold(Bonus));
        panel.TextButton("Reward_Double", Tone.Orange, -140, -185, 265, 96, GetCoinTwice);
        panel.TextButton("Reward_Claim", Tone.Green, 140, -185, 265, 96, OnClickDailyBonus);
    }
}
