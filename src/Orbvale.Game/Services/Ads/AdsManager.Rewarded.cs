using Microsoft.Extensions.Logging;

namespace Orbvale.Game;

// The network reports on a thread of its own. Its handlers only raise flags; the poller acts on them on the game's thread.
public sealed partial class AdsManager
{
    private const float PollSeconds = 0.5f;

    private static readonly ERewardType[] LoadOrder =
    [
        ERewardType.MAIN, ERewardType.ROULETTE, ERewardType.SHOP, ERewardType.PLAY_ITEM, ERewardType.PLAY_MOVE,
        ERewardType.RESULT, ERewardType.CONTINUE,
    ];

    private readonly Dictionary<ERewardType, IRewardedAd> rewardedAds = [];
    private readonly Lock threadLock = new();
    private bool _isRewardVideoShown;
    private bool isReloadPending;
    private Action<bool>? onVideoRewarded;

    /// <summary>From the showing of a rewarded advert until its end has been acted on.</summary>
    public bool IsRewardedAdUp { get; private set; }

    /// <summary>Replaces every rewarded advert that is not ready.</summary>
    public void LoadRewardAds()
    {
        foreach (var type in LoadOrder.Where(type => !IsNewVideoLoaded(type)))
            rewardedAds[type] = CreateAndLoadRewardedAd(Config.RewardedUnit(type));
    }

    public bool IsNewVideoLoaded(ERewardType type) => rewardedAds.GetValueOrDefault(type) is { IsLoaded: true };

    /// <summary>
    /// Calls back with true after the advert was watched, with false at once when there is none, and not at all when it is
    /// closed early.
    /// </summary>
    public void ShowNewRewardVideo(Action<bool> callback, ERewardType type)
    {
        if (!IsNewVideoLoaded(type) || !rewardedAds[type].Show())
        {
            LoadRewardAds();
            callback(false);
            return;
        }

        (onVideoRewarded, IsRewardedAdUp) = (callback, true);
        StartPolling();
    }

    protected override void Start() => StartPolling();

    private IRewardedAd CreateAndLoadRewardedAd(string unit)
    {
        var ad = network.LoadRewarded(unit);
        ad.Earned += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        return ad;
    }

    private void HandleUserEarnedReward(int amount, string type)
    {
        Node.World.Logger.LogInformation("HandleRewardedAdRewarded event received for {Amount} {Type}", amount, type);
        lock (threadLock)
            _isRewardVideoShown = isReloadPending = true;
    }

    private void HandleRewardedAdClosed()
    {
        Node.World.Logger.LogInformation("HandleRewardedAdClosed event received");
        lock (threadLock)
            isReloadPending = true;
    }

    private void StartPolling()
    {
        StopAllRoutines();
        StartRoutine(coCheckCallback());
    }

    private IEnumerator<Wait> coCheckCallback()
    {
        while (true)
        {
            // No gap after an advert: in it the player could decline the very offer that he has just paid for.
            yield return IsRewardedAdUp ? Wait.NextFrame : Wait.Seconds(PollSeconds);
            lock (threadLock)
                ActOnReports();
        }
    }

    private void ActOnReports()
    {
        if (isReloadPending)
        {
            isReloadPending = IsRewardedAdUp = false;
            LoadRewardAds();
        }

        if (_isRewardVideoShown)
        {
            _isRewardVideoShown = false;
            onVideoRewarded?.Invoke(true);
        }
    }
}
