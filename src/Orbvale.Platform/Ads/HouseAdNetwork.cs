namespace Orbvale.Platform;

/// <summary>An ad network that serves the game's own cards, and sends nothing anywhere.</summary>
public sealed class HouseAdNetwork(IHouseAdLook look) : LocalService, IAdNetwork
{
    /// <summary>An interstitial that nobody clicks goes by itself after this long.</summary>
    public const float InterstitialSeconds = 4;

    public const float RewardedSeconds = 5;

    private bool isInitialized;

    public void Initialize(string appId) => isInitialized = true;

    public IBannerAd LoadBanner(string unit, BannerKind kind)
    {
        var banner = new HouseBanner(unit, canvas => look.DressBanner(canvas, kind));
        Load(banner.FinishLoading);
        return banner;
    }

    public IFullScreenAd LoadInterstitial(string unit) => LoadCard(unit, isRewarded: false);

    public IRewardedAd LoadRewarded(string unit) => LoadCard(unit, isRewarded: true);

    private HouseCard LoadCard(string unit, bool isRewarded)
    {
        var card = new HouseCard(unit, isRewarded, look);
        Load(card.FinishLoading);
        return card;
    }

    private void Load(Action finish) => Answer(succeeded =>
    {
        if (succeeded && isInitialized)
            finish();
    });
}
