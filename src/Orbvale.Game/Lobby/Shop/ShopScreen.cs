/*
 * Gives its popups a framed scroll list filled with the catalogue's packages, and a gold counter
 * above it. A subclass calls BuildPanel once, before the first OnOpen, because opening uses the
 * counter and the package rows made there. It must also set rewardAdsButton itself, as OnOpen
 * switches that on without a check.
 */
namespace Orbvale.Game;

/// <summary>What the shop and the package popup share: the gold counter, a list of packages and the advert button.</summary>
public abstract class ShopScreen : StandardPopup
{
    public const float RowWidth = 612;

    protected const float FooterY = -478;

    private UserGold Gold = null!;

    protected override Sfx? OpenSound => Sfx.PopupShop;

    protected override Sfx? CloseSound => Sfx.PopupShop;

    protected ScrollView shopScrollRect { get; private set; } = null!;

    protected Node PackageList { get; private set; } = null!;

    protected List<PackageSetting> packages { get; } = [];

    protected RewardAdsButton rewardAdsButton { get; set; } = null!;

    /// <summary>
    /// Hidden rows add no height: with three of five rows active this is three row heights.
    /// </summary>
    protected float PackageListHeight => packages.Count(row => row.Node.ActiveSelf) * PackageSetting.RowHeight;

    protected override void OnOpen()
    {
        Host.GoldAdd(Gold);
        for (int slot = 0; slot < packages.Count; slot++)
            packages[slot].Init(slot);
        rewardAdsButton.SetActiveMode(true);
    }

    /// <summary>
    /// Undoes the GoldAdd of OnOpen, so the host holds this counter only while the popup is open.
    /// </summary>
    protected override void OnClose() => Host.GoldRemove(Gold);

    protected void SetListHeight(float height) => shopScrollRect.Content.Size = new Vector2(RowWidth, height);

    /// <summary>Makes the panel, with a list that reaches from the footer up to the given y.</summary>
    protected Node BuildPanel(string title, float listTop)
    {
        const float ListBottom = -412;
        var panel = this.Panel(title, 700, 1150);
        panel.Y = -65;
        Gold = UserGold.Create(panel.Parent!, UserGold.HeaderPosition);

        // With listTop 400 the middle is -6 and the height 812, which spans -412 to 400. The inset
        // behind it is 20 wider and 16 higher, so it shows as a rim.
        float middle = (listTop + ListBottom) / 2, height = listTop - ListBottom;
        panel.Picture("ui/panel_inset", 0, middle, RowWidth + 20, height + 16);
        shopScrollRect = panel.List(0, middle, RowWidth, height);
        PackageList = shopScrollRect.Content.Group("Packages");
        packages.AddRange(Catalogue.Packages.Select((_, slot) => PackageSetting.CreateRow(PackageList, slot)));
        PackageList.Add(new ShopParticleControl(packages, shopScrollRect.Node));

        // Only Apple's store restores on request.
        if (Node.World.Get<IDevice>().Platform == PlatformKind.Apple)
            panel.Parent!.TextButton("Shop_Restore", Tone.Blue, 240, Gold.Node.Y, 220, 68, Purchaser.Instance.RestorePurchases);
        return panel;
    }
}
