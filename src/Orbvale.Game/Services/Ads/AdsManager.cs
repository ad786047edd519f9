/*
 * Requests the banners and interstitials, decides when they may appear, and starts the loading of
 * the rewarded adverts. InitAds comes first, since it initialises the network before it asks for
 * anything. Each interstitial is restocked by its own closing, which runs the same Init method
 * that requested it. The stage and replay counters lead through ShowWhenDue to
 * ShowInterstitialAds, where readiness and the ad removal are checked at the moment of showing.
 */
namespace Orbvale.Game;

/// <summary>The game's banners, interstitials and rewarded adverts. The ad removal leaves only the last.</summary>
public sealed partial class AdsManager(IAdNetwork network) : Singleton<AdsManager>
{
    private const int FirstStageWithInterstitials = 5;
    private const int StageThatCountsTwice = 6;
    private const int CallsPerInterstitial = 2;

    private readonly BannerSlot _adsBanner = new();
    private readonly BannerSlot _adsEndBanner = new();
    private int ClearBannerCount;
    private int ContinueCount;

    /// <summary>The title's interstitial. Like the other three it is null when the device was offline at its making.</summary>
    public IFullScreenAd? _adsInterstitial { get; private set; }

    public IFullScreenAd? _adsStageInterstitial { get; private set; }

    public IFullScreenAd? _adsStageToMainInterstitial { get; private set; }

    public IFullScreenAd? _adsContinueStageInterstitial { get; private set; }

    /// <summary>
    /// Without a PlayerData instance this is false, so the adverts count as not removed.
    /// </summary>
    private static bool IsAdsFree => PlayerData.GetInstance is { IsAdsFree: true };

    public void InitAds()
    {
        network.Initialize(Config.Ads_ID);
        if (!IsAdsFree)
        {
            _adsBanner.Fill(network.LoadBanner(Config.Ads_Banner_Play, BannerKind.TopStrip));
            _adsEndBanner.Fill(network.LoadBanner(Config.Ads_Banner_End, BannerKind.BottomRectangle));
        }

        InitInterstitial();
        InitStageInterstitial();
        InitStageToMainInterstitial();
        InitContinueStageInterstitial();
        LoadRewardAds();
    }

    /// <summary>
    /// Once the ads are removed this asks for hiding instead, so the call also takes down a banner
    /// that is already up.
    /// </summary>
    public void ShowBanner() => _adsBanner.SetWanted(!IsAdsFree);

    public void HideBanner() => _adsBanner.SetWanted(false);

    public void ShowEndBanner() => _adsEndBanner.SetWanted(!IsAdsFree);

    public void HideEndBanner() => _adsEndBanner.SetWanted(false);

    public void InitInterstitial() => _adsInterstitial = Renew(_adsInterstitial, Config.Ads_FrontBanner_Play, InitInterstitial);

    public void ShowInterstitialAds(IFullScreenAd? interstitial)
    {
        if (interstitial is { IsLoaded: true } && !IsAdsFree)
            interstitial.Show();
    }

    /// <summary>Shows the stage interstitial on every second departure from a stage. Beginners are spared.</summary>
    public void ShowClearStage()
    {
        // Both numbers must reach 5. A player at level 10 who replays stage 3 gets 3 as the
        // minimum and leaves before anything is counted.
        if (Math.Min(PlayerData.Instance.PresentLevel, StageManager.StageNumber) < FirstStageWithInterstitials)
            return;

        // Stage 6 adds 2, so the count reaches the limit from either 0 or 1 and the interstitial
        // falls due at once.
        ClearBannerCount += StageManager.StageNumber == StageThatCountsTwice ? 2 : 1;
        ShowWhenDue(ref ClearBannerCount, _adsStageInterstitial);
    }

    /// <summary>Counts a replay, and shows the replay interstitial on every second one.</summary>
    public void ShowContinueStage()
    {
        ContinueCount++;
        ShowWhenDue(ref ContinueCount, _adsContinueStageInterstitial);
    }

    private void ShowWhenDue(ref int count, IFullScreenAd? interstitial)
    {
        if (count < CallsPerInterstitial)
            return;

        // The count restarts even if the advert is then null, not loaded or barred by the ad
        // removal, so a missed turn is not made up on the next call.
        count = 0;
        ShowInterstitialAds(interstitial);
    }

    private void InitStageInterstitial() =>
        _adsStageInterstitial = Renew(_adsStageInterstitial, Config.Ads_FrontBanner_Stage, InitStageInterstitial);

    private void InitStageToMainInterstitial() => _adsStageToMainInterstitial =
        Renew(_adsStageToMainInterstitial, Config.Ads_FrontBanner_PlayToStage, InitStageToMainInterstitial);

    private void InitContinueStageInterstitial() => _adsContinueStageInterstitial =
        Renew(_adsContinueStageInterstitial, Config.Ads_FrontBanner_ContinueStage, InitContinueStageInterstitial);

    private IFullScreenAd? Renew(IFullScreenAd? old, string unit, Action onClosed)
    {
        // Offline, the caller gets its old advert back undestroyed, or null if it had none.
        if (!Node.World.Get<IDevice>().IsNetworkReachable)
            return old;

        old?.Destroy();
        var fresh = network.LoadInterstitial(unit);
        // The handler is the Init method that called here, so closing this advert destroys it and
        // puts a newly requested one in the same property.
        fresh.Closed += onClosed;
        return fresh;
    }

    /// <summary>Remembers whether a banner is wanted, since it may be asked for before it has loaded.</summary>
    private sealed class BannerSlot
    {
        private IBannerAd? banner;
        private bool isWanted;

        public void Fill(IBannerAd loading)
        {
            banner = loading;
            // The wish is read when the banner reports, not when the handler is attached, so the
            // latest one wins: a show followed by a hide before loading leaves the banner hidden.
            banner.Loaded += () => SetWanted(isWanted);
        }

        public void SetWanted(bool wanted)
        {
            isWanted = wanted;
            if (wanted)
                banner?.Show();
            else
                banner?.Hide();
        }
    }
}
