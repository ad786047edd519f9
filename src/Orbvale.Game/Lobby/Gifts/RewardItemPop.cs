/*
 * Grants four kinds of booster on opening and then merely displays them, so the OK button only
 * closes the popup. Each opening grants the gifts again.
 */
namespace Orbvale.Game;

/// <summary>Gives three of each booster as it opens. No screen offers it at present.</summary>
public sealed class RewardItemPop : StandardPopup
{
    public static readonly Template Template = new("Popup_RewardItem", node => node.Add<RewardItemPop>().Build());

    private static readonly RewardItem[] Gifts =
        [new(EUseItem.HAMMER, 3), new(EUseItem.COLOR, 3), new(EUseItem.CROSS, 3), new(EUseItem.BOMB, 3)];

    /// <summary>
    /// Ignores the back key, which leaves the OK button as the way out.
    /// </summary>
    public override void PressedBackKey() { }

    /// <summary>
    /// One Commit covers all four grants.
    /// </summary>
    protected override void OnOpen() => PlayerData.Instance.Commit(() => Array.ForEach(Gifts, gift => gift.Grant()));

    private void Build()
    {
        var panel = this.Panel("Gift_Title", 660, 720, closeButton: false);
        panel.Rays(0, 160, 340);
        panel.Picture("items/gift_open", 0, 165, 230);
        var shelf = panel.Picture("ui/panel_inset", 0, -65, 570, 190).Node;
        // Centres four gifts on the shelf, at X -201, -67, 67 and 201.
        foreach (var (index, gift) in Gifts.Index())
            RewardView.Create(shelf, (index - 1.5f) * 134, 14, 116, gift);
        panel.TextButton("Ok", Tone.Green, 0, -245, 280, 96, OffPopupSetting);
    }
}
