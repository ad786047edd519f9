namespace Orbvale.Game;

/// <summary>
/// Makes the button on its node offer a reward for watching an advert. The button goes away once it has paid, and stays away
/// if it began offline.
/// </summary>
public sealed class RewardAdsButton : Component
{
    public const int DefaultCoin = 100;

    private static readonly string[] CoinTriggers = ["Normal", "Twice", "PlayBuy", "PlayShop", "GameClear"];

    private bool isNetworkOk = true;
    private int ranNum;

    public ERewardType RewardType { get; init; } = ERewardType.MAIN;

    /// <summary>The gold that SHOP, MAIN and RESULT pay.</summary>
    public int RewardCoin { get; set; } = DefaultCoin;

    /// <summary>Which show the coin popup plays; an unknown one pays without it.</summary>
    public int RewardAnimType { get; set; }

    /// <summary>For PLAY_ITEM, the icons of the vertical, horizontal, rhombus and colour bombs.</summary>
    public IReadOnlyList<Node> rewardItemObj { get; set; } = [];

    /// <summary>For PLAY_MOVE, the animator that is told "IsRewarded".</summary>
    public Animator? animator { get; set; }

    /// <summary>A plain button with a video icon. Its caption is the term or, without one, the gold that it pays.</summary>
    public static RewardAdsButton Create(
        Node parent, ERewardType type, float x, float y, float width, float height, string? term = null)
    {
        var offer = new RewardAdsButton { RewardType = type };
        var button = parent.PriceButton($"RewardAds_{type}", Tone.Orange, x, y, width, height, offer.ShowAds, "icons/video");
        button.Caption().SetTerm(term ?? "Ad_Gold", offer.RewardCoin);
        return button.Node.Add(offer);
    }

    public void SetActiveMode(bool value) => Node.SetActive(value && isNetworkOk);

    /// <summary>For PLAY_ITEM, offers a random item.</summary>
    public void ItemChange()
    {
        if (RewardType != ERewardType.PLAY_ITEM)
            return;

        // An offer that is not taken must not change the board's luck.
        ranNum = Rng.Looks.Range(0, BlockManager.StartItems.Count);
        for (int i = 0; i < rewardItemObj.Count; i++)
            rewardItemObj[i].SetActive(i == ranNum);
    }

    public void ShowAds() => PopupManager.Current.ShowRewardedAd(RewardType, GetReward);

    protected override void Start()
    {
        isNetworkOk = Node.World.Get<IDevice>().IsNetworkReachable;
        if (!isNetworkOk)
            SetActiveMode(false);
        ItemChange();
    }

    // The button, and even its scene, may be gone by now.
    private void GetReward()
    {
        switch (RewardType)
        {
            case ERewardType.SHOP or ERewardType.MAIN or ERewardType.RESULT:
                PayGold();
                break;
            case ERewardType.PLAY_ITEM:
                BlockManager.GetInstance?.AddStartItem(ranNum);
                break;
            case ERewardType.PLAY_MOVE:
                animator?.SetBool("IsRewarded", true);
                break;
            case ERewardType.CONTINUE:
                PopupManager.CurrentOrNull?.RewardContinueStage();
                break;
        }

        SetActiveMode(false);
    }

    private void PayGold()
    {
        PlayerData.Instance.Grant(EUseItem.NONE, RewardCoin);
        if (CoinTriggers.ElementAtOrDefault(RewardAnimType) is { } trigger)
            PopupManager.CurrentOrNull?.GetCoin(RewardCoin).Require<Animator>().SetTrigger(trigger);
        else
            PopupManager.CurrentOrNull?.GoldRefresh();
    }
}
