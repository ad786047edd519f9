/*
 * Sets up a LinkRewardButton that pays 150 gold a day, with a stamp separate from the other link
 * button's.
 */
namespace Orbvale.Game;

/// <summary>Pays for a look at the maker's other games.</summary>
public sealed class MoreGameCoin() : LinkRewardButton(gold: 150, "items/coins_3", "Link_MoreGames")
{
    protected override DayStamp Stamp
    {
        get => PlayerData.Instance.MoreGameStamp;
        set => PlayerData.Instance.MoreGameStamp = value;
    }

    /// <summary>
    /// Without a link, the button goes dead once the day's gold is taken.
    /// </summary>
    protected override bool HasLink => GameSettings.Current.Links.MoreGames.Length > 0;

    protected override void OpenLink(PopupManager host) => host.OnClickMoreGame();
}
