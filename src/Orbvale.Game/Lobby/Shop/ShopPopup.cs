/*
 * Builds one scroll list that two tabs share, with the advert button and the ad removal in a
 * footer below it. Build runs once from a template and makes all rows and both tab buttons; OnOpen
 * then refreshes the offers, folds the package list and picks the package tab. Switching tabs or
 * unfolding only toggles nodes, so both end in FitList, which makes the scroll height match what
 * is showing.
 */
namespace Orbvale.Game;

/// <summary>The shop: a tab of item packages, a tab of gold packs, and the ad removal.</summary>
public sealed class ShopPopup : ShopScreen
{
    public static readonly Template MainTemplate = new("Popup_Shop_Main", node => node.Add<ShopPopup>().Build(coinShow: 0));

    public static readonly Template PlayTemplate = new("Popup_Shop_Play", node => node.Add<ShopPopup>().Build(coinShow: 3));

    private const int UnfoldedPackages = 3;

    /// <summary>
    /// Holds the gold rows and the ad removal button, so one loop in OnOpen refreshes all their
    /// prices.
    /// </summary>
    private readonly List<ShopButtonSetting> PurchaserItems = [];
    private readonly Dictionary<EShopKind, Image> tabs = [];
    private Node coinList = null!;
    private Node viewMoreButtonFrame = null!;
    private Node adsFreeNormalButton = null!;
    private Node adsFreeGrayButton = null!;
    private List<PackageSetting> viewMoreObject = [];

    /// <summary>
    /// Shows one list and hides the other before FitList measures, because FitList goes by whether
    /// PackageList is active. The jump to TopY comes last, so it follows the new height.
    /// </summary>
    public void ChangeShopList(EShopKind kind)
    {
        PackageList.SetActive(kind == EShopKind.PACKAGE);
        coinList.SetActive(kind == EShopKind.COIN);
        foreach (var (tab, look) in tabs)
        {
            look.Sprite = Art.Get(tab == kind ? "ui/button_blue" : "ui/button_grey");
            look.Node.Parent!.GetInChildren<Label>()!.Style = (tab == kind ? Tone.Blue : Tone.Grey).Caption(33);
        }

        FitList();
        shopScrollRect.StopMovement();
        shopScrollRect.Content.Y = shopScrollRect.TopY;
    }

    public void ViewMore(bool isbool)
    {
        viewMoreObject.ForEach(row => row.Node.SetActive(isbool));
        viewMoreButtonFrame.SetActive(!isbool);
        FitList();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        PurchaserItems.ForEach(row => row.Init());
        // The rows must be initialised first, since this reads their active state. A row past the
        // third that is inactive now stays out of the list, so ViewMore(true) cannot bring it
        // back.
        viewMoreObject = [.. packages.Skip(UnfoldedPackages).Where(row => row.Node.ActiveSelf)];
        ViewMore(false);
        ChangeShopList(EShopKind.PACKAGE);
    }

    protected override void Update()
    {
        // Asked every frame, so the buy button gives way to the owned one as soon as the flag
        // changes, even while the popup is open.
        bool owned = PlayerData.Instance.IsAdsFree;
        adsFreeNormalButton.SetActive(!owned);
        adsFreeGrayButton.SetActive(owned);
    }

    private void FitList()
    {
        SetListHeight(PackageList.ActiveSelf ? PackageListHeight : Catalogue.GoldPacks.Count * ShopButtonSetting.RowHeight);
        // The list bounces only when it has some distance to scroll.
        shopScrollRect.Elastic = shopScrollRect.BottomY > shopScrollRect.TopY;
    }

    private void Build(int coinShow)
    {
        var panel = BuildPanel("Shop_Title", listTop: 400);
        AddTab(panel, EShopKind.PACKAGE, "Shop_Packages", "items/gift", -156);
        AddTab(panel, EShopKind.COIN, "Shop_Coins", "items/coin", 156);

        // The button's middle lies 78 below the third row. It is 88 high, so a gap of 34 remains
        // between the two.
        float belowPackages = -UnfoldedPackages * PackageSetting.RowHeight - 78;
        viewMoreButtonFrame = PackageList.TextButton(
            "Shop_ViewMore", Tone.Blue, 0, belowPackages, 380, 88, () => ViewMore(true), "icons/arrow_down").Node;

        coinList = shopScrollRect.Content.Group("Coins");
        PurchaserItems.AddRange(Catalogue.GoldPacks.Select((_, slot) => ShopButtonSetting.CreateRow(coinList, slot)));

        rewardAdsButton = RewardAdsButton.Create(panel, ERewardType.SHOP, 150, FooterY, 270, 88);
        rewardAdsButton.RewardAnimType = coinShow;
        BuildAdRemoval(panel.Group("AdRemoval", -125, FooterY));
    }

    private void AddTab(Node panel, EShopKind kind, string term, string icon, float x) =>
        tabs[kind] = panel.TextButton(term, Tone.Blue, x, 462, 304, 84, () => ChangeShopList(kind), icon)
            .Node.GetInChildren<Image>()!;

    /// <summary>
    /// The buy button and the grey one take the same place and size; Update shows exactly one of
    /// them.
    /// </summary>
    private void BuildAdRemoval(Node group)
    {
        var buy = ShopButtonSetting.Create(group, Catalogue.AdRemovalSlot, new Vector2(25, 0), new Vector2(200, 88));
        PurchaserItems.Add(buy);
        adsFreeNormalButton = buy.Node;
        var owned = group.TextButton("Shop_Owned", Tone.Grey, 25, 0, 200, 88, () => { });
        owned.Interactable = false;
        adsFreeGrayButton = owned.Node;
        group.Picture(Catalogue.AdRemoval.Picture, -105, 10, 92);
        group.Term("Shop_NoAds", TextStyles.Light(22), -105, -32, 110, 34);
    }
}
