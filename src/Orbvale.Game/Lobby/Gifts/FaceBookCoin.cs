/*
 * Sets up a LinkRewardButton that pays 200 gold a day, with its own stamp in the player data.
 */
namespace Orbvale.Game;

/// <summary>Pays for a visit to the maker's video channel.</summary>
public sealed class FaceBookCoin() : LinkRewardButton(gold: 200, "items/gift", "Link_Channel")
{
    protected override DayStamp Stamp
    {
        get => PlayerData.Instance.FaceBookStamp;
        set => PlayerData.Instance.FaceBookStamp = value;
    }

    /// <summary>
    /// An empty link turns the button into a plain gift captioned Link_Gift.
    /// </summary>
    protected override bool HasLink => GameSettings.Current.Links.VideoChannel.Length > 0;

    protected override void OpenLink(PopupManager host) => host.FaceBookLike();
}
