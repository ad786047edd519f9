/*
 * Shows the package list without the shop's other goods: Build makes the panel and its advert
 * button, and OnOpen sets the list's height after the base has opened.
 */
namespace Orbvale.Game;

/// <summary>The item packages alone.</summary>
public sealed class PackagePopup : ShopScreen
{
    public static readonly Template Template = new("Popup_Packages", node => node.Add<PackagePopup>().Build());

    protected override void OnOpen()
    {
        base.OnOpen();
        SetListHeight(PackageListHeight);
    }

    private void Build()
    {
        var panel = BuildPanel("Shop_Packages", listTop: 500);
        rewardAdsButton = RewardAdsButton.Create(panel, ERewardType.SHOP, 0, FooterY, 340, 88);
    }
}
