/*
 * Shows and pays the gold of a bonus stage, and compares the player's unspent stars with the price
 * of another. Build creates the widgets that OnOpen and SetGoldText fill, so it has to run before
 * both. OnOpen sets the star bar and decides whether the replay button appears, while the gold
 * comes from the caller through SetGoldText. Each way out goes through the host, to the lobby or
 * to a new bonus stage.
 */
namespace Orbvale.Game;

/// <summary>The result of a bonus stage: pays its gold, and offers another to a player who has the stars for it.</summary>
public sealed class BonusStageClearPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_BonusResult", node => node.Add<BonusStageClearPopup>().Build());

    private Label goldText = null!;
    private Label starCount = null!;
    private Image starBarImage = null!;
    private Node replayButtonObj = null!;
    private Node lobbyButton = null!;

    protected override Sfx? OpenSound => Sfx.Bravo;

    /// <summary>Shows the gold and pays it.</summary>
    public void SetGoldText(int coinValue)
    {
        goldText.Text = $"+{coinValue}";
        // Each call pays again, so it must be made once per result. Paying here rather than on a
        // button means that the gold is granted whichever way the player leaves.
        PlayerData.Instance.Grant(EUseItem.NONE, coinValue);
    }

    /// <summary>There is nothing to go back to, so closing leaves for the lobby.</summary>
    public override void OffPopupSetting() => OnClickGoMain();

    public void OnClickGoMain() => Host.ReturnToLobby(SceneNames.Theme);

    public void OnClickReplay() => Host.CallBonusStage();

    protected override void OnOpen()
    {
        // A negative balance counts as 0, so that neither the text nor the bar shows less than
        // nothing.
        int stars = Math.Max(PlayerData.Instance.UnspentStars, 0);
        starCount.Text = $"{stars} / {PlayerData.StarsPerBox}";
        // The cast keeps the fraction; whole-number division would leave the bar at 0 until the
        // stars reached StarsPerBox.
        starBarImage.FillAmount = (float)stars / PlayerData.StarsPerBox;
        replayButtonObj.SetActive(stars >= PlayerData.StarsPerBox);
        // With the replay button hidden, the lobby button moves from 140 to the middle.
        if (!replayButtonObj.ActiveSelf)
            lobbyButton.X = 0;
    }

    private void Build()
    {
        var panel = this.Panel("BonusResult_Title", 640, 800, closeButton: false);
        panel.Rays(0, 190, 420);
        var pile = panel.Picture("items/coins_5", 0, 196, 250).Node;
        panel.Particles(Glitter.Twinkle(300), 0, 190);
        goldText = panel.Text("", TextStyles.Gold(84), 0, 34, 480, 110);
        panel.Play(new Clip(0.8f).PopIn(pile, 0.15f, 0.4f).PopIn(goldText.Node, 0.45f));

        var well = panel.Picture("ui/panel_inset", 0, -122, 540, 164).Node;
        well.Term("BonusResult_Stars", TextStyles.Body with { Size = 26 }, 0, 42, 490, 56);
        starBarImage = well.Gauge(0, -30, 380);
        starCount = well.Text("", TextStyles.Light(28), 0, -29, 240, 42);
        well.Picture("items/star", -200, -28, 76);
        well.Picture("items/bonus_box", 204, -26, 88);

        lobbyButton = panel.TextButton("Ok", Tone.Green, 140, -292, 260, 100, OnClickGoMain).Node;
        replayButtonObj =
            panel.TextButton("BonusResult_Again", Tone.Orange, -140, -292, 260, 100, OnClickReplay, "icons/replay").Node;
        panel.Particles(Glitter.Confetti, 0, 200);
    }
}
