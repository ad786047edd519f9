/*
 * Shows one entry of BoosterOffer.All and sells a pack of it for gold. Build lays out the panel
 * through the template, ItemSetting fills it for one offer, and BuyItem charges for the offer
 * stored there. The gold counter is added to Host on open and removed on close, so those two calls
 * must stay paired.
 */
namespace Orbvale.Game;

/// <summary>Sells a pack of a booster that has run out.</summary>
public sealed class BuyItemPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_ItemBuy", node => node.Add<BuyItemPopup>().Build());

    private BoosterOffer offer = BoosterOffer.All[0];
    private Image icon = null!;
    private Label itemName = null!;
    private Label information = null!;
    private Label price = null!;
    private UserGold gold = null!;

    /// <summary>
    /// WhatItem is an index into BoosterOffer.All, not an EUseItem value: 0 is the hammer at 500
    /// gold, 3 the rainbow bomb at 800. An index outside the list throws.
    /// </summary>
    public void ItemSetting(int WhatItem)
    {
        offer = BoosterOffer.All[WhatItem];
        icon.Sprite = Art.Get(offer.Item.PictureName());
        itemName.SetTerm(offer.NameTerm);
        information.SetTerm(offer.InfoTerm);
        price.Text = $"{offer.Price}";
    }

    /// <summary>Buys the pack, or leads a player who is short of gold to the shop.</summary>
    public void BuyItem()
    {
        var player = PlayerData.Instance;
        // The pack is granted only by the callback handed to TrySpend. When that returns false,
        // this method opens the shop and does not close the popup itself.
        if (player.TrySpend(EUseItem.NONE, offer.Price, () => player.Grant(offer.Item, BoosterOffer.PackSize)))
            OffPopupSetting();
        else
            OnClickShopButton();
        StageManager.GetInstance?.SetUI();
    }

    public void OnClickShopButton() => Host.OnClickShopPlayButton();

    protected override void OnOpen() => Host.GoldAdd(gold);

    protected override void OnClose() => Host.GoldRemove(gold);

    private void Build()
    {
        var panel = this.Panel("Hammer", 620, 660);
        // The panel's own label is reused for the item name. It is looked up before any other
        // label is added below, so the search cannot pick one of those.
        itemName = panel.GetInChildren<Label>()!;

        var well = panel.Picture("ui/panel_inset", 0, 110, 500, 270).Node;
        well.Rays(0, 0, 300);
        icon = well.Picture(null, 0, -4, 200);
        icon.Node.Play(Motion.Bob(icon.Node));
        well.Particles(Glitter.Twinkle(240));
        well.Text($"×{BoosterOffer.PackSize}", TextStyles.Gold(68), 140, -72, 140, 90);
        information = panel.Text("", TextStyles.Body, 0, -88, 460, 110);
        price = panel.PriceButton("Buy", Tone.Green, 0, -206, 320, 104, BuyItem, "items/coin").Caption();
        RewardAdsButton.Create(panel, ERewardType.SHOP, 150, -400, 230, 84).RewardAnimType = 2;

        gold = UserGold.Create(panel, new Vector2(-150, -398));
        panel.RoundButton("icons/plus", Tone.Green, -40, -398, 66, OnClickShopButton);
    }
}
