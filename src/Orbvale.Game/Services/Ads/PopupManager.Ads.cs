namespace Orbvale.Game;

public sealed partial class PopupManager
{
    /// <summary>
    /// Shows the placement's advert, waiting for it or telling the player why there is none, and calls back only if it was
    /// watched to its end.
    /// </summary>
    public void ShowRewardedAd(ERewardType type, Action onWatched)
    {
        var ads = AdsManager.Instance;
        if (ads.IsNewVideoLoaded(type))
        {
            ExceptionPopup();
            ads.ShowNewRewardVideo(watched =>
            {
                if (watched)
                    onWatched();
            }, type);
        }
        else if (RequireNetwork())
        {
            ads.LoadRewardAds();
            CallRewardLoadingPop(type, () => ShowRewardedAd(type, onWatched));
        }
    }

    public void CallRewardLoadingPop(ERewardType type, Action onReady) =>
        Open<NotRewardedAdsPopup>(List.Popup_NotRewardedAds).Await(type, onReady);
}
