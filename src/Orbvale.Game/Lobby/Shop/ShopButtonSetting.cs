namespace Orbvale.Game;

/// <summary>The price button of a gold pack, the ad removal or the coin bank.</summary>
public sealed class ShopButtonSetting(int ShopButtonSet) : ProductRow
{
    public const float RowHeight = 135;

    /// <param name="parent">What the button lies on.</param>
    /// <param name="slot">A slot of <see cref="Catalogue.ItemAt"/>.</param>
    /// <param name="position">The button's middle.</param>
    /// <param name="size">The button's size.</param>
    public static ShopButtonSetting Create(Node parent, int slot, Vector2 position, Vector2 size)
    {
        var setting = parent.Child("Price", position).Add(new ShopButtonSetting(slot));
        setting.AddBuyButton(Catalogue.ItemAt(slot)!, 0, 0, size.X, size.Y);
        return setting;
    }

    /// <summary>A gold pack's whole row, at its place in a list that hangs from the parent.</summary>
    public static ShopButtonSetting CreateRow(Node parent, int slot)
    {
        var pack = Catalogue.GoldPacks[slot];
        bool hasBonus = pack.BonusGold > 0;
        string look = slot == 0 ? "ui/card_gold" : "ui/card";
        var card = parent.Picture(look, 0, -(slot + 0.5f) * RowHeight, ShopScreen.RowWidth, RowHeight).Node;
        card.Picture(pack.Picture, -235, 6, 112);
        card.Text(pack.Gold.ToString(), TextStyles.Gold(44) with { Align = TextAlign.Left }, -30, hasBonus ? 22 : 5, 270, 56);
        if (hasBonus)
        {
            var style = new TextStyle(22, Palette.DeepCoral) { Align = TextAlign.Left };
            card.Text("", style, -30, -22, 270, 32).SetTerm("Shop_Bonus", pack.BonusGold);
        }

        return Create(card, slot, new Vector2(200, 3), new Vector2(180, 80));
    }

    public void Init() => Offer(Purchaser.Instance.GetItems(ShopButtonSet));
}
