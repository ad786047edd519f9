/*
 * Shows the picture, name and effect of the selected booster on a card above the board. Build
 * makes the card and its opening and closing clips, and ItemSetting fills it from BoosterOffer.All
 * by index, 0 being the hammer. Closing the popup also drops the selection, so the card and
 * StageManager.SelectItem end together.
 */
namespace Orbvale.Game;

/// <summary>Says what the selected booster will do. It lies above the board, and leaves board and shelf in reach.</summary>
public sealed class UseItemPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_ItemUse", node => node.Add<UseItemPopup>().Build());

    private Image icon = null!;
    private Label itemName = null!;
    private Label information = null!;

    protected override Sfx? CloseSound => null;

    protected override bool HoldsBoard => false;

    public void ItemSetting(int WhatItem)
    {
        var offer = BoosterOffer.All[WhatItem];
        icon.Sprite = Art.Get(offer.Item.PictureName());
        itemName.SetTerm(offer.NameTerm);
        information.SetTerm(offer.InfoTerm);
    }

    /// <summary>
    /// Clears whatever is selected at that moment, so an old popup has to be closed before a new
    /// booster is selected, or the new choice is lost.
    /// </summary>
    protected override void OnClose() => StageManager.Instance.CancelItem();

    private void Build()
    {
        var card = Node.Picture("ui/card_gold", 0, HudFrame.WaterY + 26, 736, 212).Node;
        // The blocker sits on the card rather than on the popup's root, which keeps the board and
        // shelf in reach.
        card.Add<Blocker>();
        card.Rays(-280, 5, 190);
        icon = card.Picture(null, -280, 5, 128);
        icon.Node.Play(Motion.Sway(icon.Node, 7, 1.4f));
        itemName = card.Text("", TextStyles.Dark(38) with { Wrap = false }, 0, 56, 400, 52);
        information = card.Text("", TextStyles.Body with { Size = 27 }, 0, -22, 390, 110);
        card.PictureButton("ui/close", 310, 52, 72, OffPopupSetting);
        RewardAdsButton.Create(card, ERewardType.SHOP, 274, -42, 150, 68);

        var animator = Node.Add<Animator>();
        animator.State(PopupFrame.OpenState, new Clip(0.22f)
            .Alpha(card, (0, 0), (0.1f, 1))
            .ScaleY(card, (0, 0.5f), (0.22f, 1, Ease.OutBack))).AsDefault();
        // The node is destroyed on exit, so the card stays visible for its 0.1-second fade.
        animator.State(PopupFrame.OffTrigger, new Clip(0.1f).Alpha(card, (0, 1), (0.1f, 0))).Final().OnExit(() => Node.Destroy());
    }
}
