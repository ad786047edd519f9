/*
 * Shows a recommendation with one button, which opens the link of the other game or, if there is
 * none, just closes the popup.
 */
namespace Orbvale.Game;

/// <summary>Recommends another of the maker's games. No screen offers it at present.</summary>
public sealed class MoreGamePopup : StandardPopup
{
    public static readonly Template Template = new("Popup_MoreGame", node => node.Add<MoreGamePopup>().Build());

    private static string Link => BannerManager.LinkOf("Stavrel");

    private void OnClickStavrel() => Node.World.Get<IDevice>().Open(Link);

    private void Build()
    {
        var panel = this.Panel("Link_MoreGames", 620, 680);
        panel.AddPip(0, 125, 280, Pip.Wave);
        panel.Term("MoreGame_Text", TextStyles.Body, 0, -85, 500, 120);
        // The choice is made once, while building; the link itself is looked up again on the
        // click.
        if (Link.Length > 0)
            panel.TextButton("MoreGame_Visit", Tone.Green, 0, -220, 380, 96, OnClickStavrel, "icons/more_games");
        else
            panel.TextButton("Ok", Tone.Green, 0, -220, 280, 96, OffPopupSetting);
    }
}
