namespace Orbvale.Game;

/// <summary>The ad units in use: the settings' own, some of which give way to test units when those are switched on.</summary>
public static class Config
{
    public static string Ads_ID => Ads.AppId;

    public static string Ads_Banner_Play => Ads.Test.Enabled ? Ads.Test.Banner : Ads.TopBanner;

    public static string Ads_Banner_End => Ads.ExitBanner;

    public static string Ads_FrontBanner_Play => Ads.Test.Enabled ? Ads.Test.Interstitial : Ads.TitleInterstitial;

    public static string Ads_FrontBanner_Stage => Ads.StageInterstitial;

    public static string Ads_FrontBanner_PlayToStage => Ads.StageToMainInterstitial;

    public static string Ads_FrontBanner_ContinueStage => Ads.ReplayInterstitial;

    private static AdSettings Ads => GameSettings.Current.Ads;

    public static string RewardedUnit(ERewardType type) =>
        Ads.Test.Enabled && type is ERewardType.RESULT or ERewardType.MAIN or ERewardType.ROULETTE
            ? Ads.Test.Rewarded
            : Ads.Rewarded[type];
}
