namespace Orbvale.Platform;

/// <summary>Where adverts come from. Each one loads in the background from the moment it is made.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    IBannerAd LoadBanner(string unit, BannerKind kind);

    IFullScreenAd LoadInterstitial(string unit);

    /// <summary>The events of a rewarded advert are raised on the network's own thread.</summary>
    IRewardedAd LoadRewarded(string unit);
}
