/*
 * Asks for a store review and reports its own closing through an event. The clear result hangs its
 * scene change on that event, so both answers have to end in a close.
 */
namespace Orbvale.Game;

/// <summary>Invites the player to review the game on its store page.</summary>
public sealed class RateUsPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_Rate_Us", node => node.Add<RateUsPopup>().Build());

    public event Action? Closed;

    protected override Sfx? OpenSound => Sfx.DailyBonus;

    protected override bool HoldsBoard => false;

    /// <summary>
    /// Without this call the clear result would stay, its buttons already dead.
    /// </summary>
    protected override void OnClose() => Closed?.Invoke();

    /// <summary>
    /// The click itself counts as rated, whatever happens in the store, and ends further requests.
    /// </summary>
    private void OnClickReview()
    {
        Node.World.Get<IDevice>().Open(GameSettings.Current.Links.StorePage);
        PlayerData.Instance.IsRateUs = true;
        OffPopupSetting();
    }

    private void Build()
    {
        var panel = this.Panel("Rate_Title", 640, 680);
        panel.AddPip(0, 165, 220, Pip.Wave);
        for (int i = -2; i <= 2; i++)
            panel.Picture("items/star", i * 88, 10, 84);
        panel.Term("Rate_Text", TextStyles.Body, 0, -105, 540, 120);
        panel.TextButton("Rate_Later", Tone.Blue, -140, -232, 260, 96, OffPopupSetting);
        panel.TextButton("Rate_Now", Tone.Green, 140, -232, 260, 96, OnClickReview);
    }
}
