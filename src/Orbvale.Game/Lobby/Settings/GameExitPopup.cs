/*
 * Keeps the end banner up for as long as the popup is open and offers the ways on: quitting sets
 * QuitRequested on the world, staying just closes the popup, and the button for more games calls
 * the host before closing it.
 */
namespace Orbvale.Game;

/// <summary>Asks before the game closes. It stands high, to leave the bottom of the screen to the end banner.</summary>
public sealed class GameExitPopup : StandardPopup
{
    public static readonly Template Template = new("Pop_GameExit", node => node.Add<GameExitPopup>().Build());

    protected override void OnOpen() => AdsManager.Instance.ShowEndBanner();

    protected override void OnClose() => AdsManager.Instance.HideEndBanner();

    private void OnClickGameExit() => Node.World.QuitRequested = true;

    private void OnClickMoreGame()
    {
        Host.OnClickMoreGame();
        OffPopupSetting();
    }

    private void Build()
    {
        var panel = this.Panel("Exit_Title", 640, 560);
        panel.Y = 150;
        panel.AddPip(0, 115, 210, Pip.Sad);
        panel.Term("Exit_Text", TextStyles.Body, 0, -45, 540, 100);
        panel.TextButton("Exit_Quit", Tone.Red, -140, -172, 260, 96, OnClickGameExit);
        panel.TextButton("Exit_Stay", Tone.Green, 140, -172, 260, 96, OffPopupSetting);
        // Without a link the button would lead nowhere, so it is left out.
        if (GameSettings.Current.Links.MoreGames.Length > 0)
            panel.RoundButton("icons/more_games", Tone.Orange, -220, 115, 90, OnClickMoreGame);
    }
}
