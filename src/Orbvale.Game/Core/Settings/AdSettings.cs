namespace Orbvale.Game;

/// <summary>The game's ad units.</summary>
public sealed record AdSettings(
    string AppId,
    string TopBanner,
    string ExitBanner,
    string TitleInterstitial,
    string StageInterstitial,
    string StageToMainInterstitial,
    string ReplayInterstitial,
    IReadOnlyDictionary<ERewardType, string> Rewarded,
    TestAdSettings Test);
