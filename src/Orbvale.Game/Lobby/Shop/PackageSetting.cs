namespace Orbvale.Game;

/// <summary>An item package: what it holds, and its price.</summary>
public class PackageSetting : ProductRow
{
    public const float RowHeight = 218;

    protected List<(Image Icon, Label Amount)> Slots { get; } = [];

    protected Label TotalGoldText { get; set; } = null!;

    /// <summary>The row's two twinkles, the upper one first.</summary>
    public IReadOnlyList<Node> Decorations { get; private set; } = [];

    /// <summary>A package's row, at its place in a list that hangs from the parent.</summary>
    public static PackageSetting CreateRow(Node parent, int slot)
    {
        string card = slot % 2 == 1 ? "ui/card" : "ui/card_gold";
        var row = parent.Picture(card, 0, -(slot + 0.5f) * RowHeight, ShopScreen.RowWidth, RowHeight).Node.Add<PackageSetting>();
        row.BuildRow(Catalogue.Packages[slot]);
        return row;
    }

    /// <summary>Fills the row for a slot of <see cref="Catalogue.PackageAt"/>, or hides it when nothing is sold there.</summary>
    public void Init(int num)
    {
        if (Catalogue.PackageAt(num) is not { } package || !Purchaser.Instance.Offers(package))
        {
            Node.SetActive(false);
            return;
        }

        TotalGoldText.Text = package.Gold.ToString();
        foreach (var (entry, slot) in package.Contents.buyItems.Where(entry => entry.item != EUseItem.NONE).Zip(Slots))
        {
            slot.Icon.Sprite = Art.Get(entry.item.PictureName());
            slot.Amount.Text = $"x{entry.textValue}";
        }

        Offer(Purchaser.Instance.GetPackageItems(num));
    }

    /// <summary>Adds a place for each kind of booster, side by side about (x, y).</summary>
    protected void AddSlots(float x, float y, float pitch, float size)
    {
        const int Count = 4;
        for (int i = 0; i < Count; i++)
        {
            var slot = Node.Group("Slot", x + (i - (Count - 1) / 2f) * pitch, y);
            Slots.Add((
                slot.Picture(null, -size * 0.15f, 0, size),
                slot.Text("", TextStyles.Light(size * 0.36f), size * 0.25f, -size * 0.3f, size, size * 0.5f)));
        }
    }

    private void BuildRow(Product package)
    {
        Node.Picture(package.Picture, -205, 8, 190);
        Decorations = [Node.Particles(Glitter.Twinkle(100), -225, 44).Node, Node.Particles(Glitter.Twinkle(70), -175, -46).Node];
        Node.Term(package.Term, TextStyles.Dark(30) with { Align = TextAlign.Left }, 95, 76, 380, 44);
        AddSlots(94, 20, pitch: 98, size: 68);
        Node.Picture("items/coin", -72, -54, 50);
        TotalGoldText = Node.Text("", TextStyles.Gold(36) with { Align = TextAlign.Left }, 33, -54, 150, 52);
        AddBuyButton(package, 202, -55, 176, 72);
    }
}
