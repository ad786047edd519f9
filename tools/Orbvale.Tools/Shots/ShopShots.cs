/*
 * Draws the shop, the saving box and the adverts. Shots of the main shop build on one helper and
 * continue with clicks, while the rest open a popup or advert, some after changing the player's
 * data so that there is something to show.
 */
namespace Orbvale.Tools.Shots;

public sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Popup("Popup_Shop_Play", host => host.OnClickShopPlayButton()),
        new("Popup_Shop_Main", game => Shop(game)),
        new("Popup_Shop_Main_coins", game => Shop(game).Click("Shop_Coins").Run(0.3f)),
        new("Popup_Shop_Main_more", game => Shop(game).Click("Shop_ViewMore").Wheel(Vector2.Zero, -20).Run(1)),
        new("StoreSheet", game => Shop(game).Click("Buy_package02").Run(1)),
        Shot.Popup("Popup_Packages", host => host.OnPackagePopup()),
        Shot.Popup("Popup_LimitedShop", host => host.CallLimitedShop()),
        Shot.Popup("Popup_BackgroundSprites", host =>
        {
            PlayerData.Instance.PresentLevel = 340;
            host.OnBackgroundSprites();
        }),
        Bank("Popup_SavingBox", 2400),
        Bank("Popup_SavingBox_ready", 9000),
        Bank("Popup_SavingBox_full", SavingInfomation.isTotalSavingCoin),
        Shot.Popup("Popup_NotRewardedAds", WaitInVain),
        Shot.Popup("Popup_NotRewardedAds_failed", WaitInVain, seconds: 6),
        Shot.Popup("Advert_rewarded", host => host.ShowRewardedAd(ERewardType.MAIN, () => { }), seconds: 2),
        Shot.Popup("Advert_interstitial", _ => AdsManager.Instance.ShowInterstitialAds(AdsManager.Instance._adsInterstitial)),
        Shot.Popup("Advert_banners", _ =>
        {
            AdsManager.Instance.ShowBanner();
            AdsManager.Instance.ShowEndBanner();
        }),
    ];

    /// <summary>
    /// Opens the shop over the default scene and gives it one second, so that the buttons clicked
    /// next are there.
    /// </summary>
    private static HeadlessGame Shop(HeadlessGame game)
    {
        game.Open().Host.OnClickShopMainButton(beforeLimited: true);
        return game.Run(1);
    }

    /// <summary>
    /// The balance is written before the popup opens. The full box takes its amount from
    /// isTotalSavingCoin, so that shot follows a change of the limit.
    /// </summary>
    private static Shot Bank(string name, int balance) => Shot.Popup(name, host =>
    {
        PlayerData.Instance.SavingCoin = balance;
        host.OnClickSavingBox();
    });

    /// <summary>
    /// Asks for reward type -1 with an empty callback; the same call is drawn after 1 second, still
    /// waiting, and after 6, as failed.
    /// </summary>
    private static void WaitInVain(PopupManager host) => host.CallRewardLoadingPop((ERewardType)(-1), () => { });
}
