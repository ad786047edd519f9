namespace Orbvale.Game;

/// <summary>The result of a clear. It pays as it is made, shows stars, rewards and buttons in turn, and is left once.</summary>
public sealed partial class MissionClearPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_MissionClear", node => node.Add<MissionClearPopup>().Build());

    /// <summary>A rating is asked for only of a player who has cleared more stages than this.</summary>
    private const int RateUsLevel = 14;

    private bool rewardStage;
    private bool GetButton;

    protected override Sfx? OpenSound => Sfx.ClearPopup;

    private static bool IsRatingDue =>
        PlayerData.Instance is { PresentLevel: > RateUsLevel, IsRateUs: false, RateUsStamp.IsNewDay: true }
        && GameSettings.Current.Links.StorePage.Length > 0;

    /// <summary>Stores the stars and all that the clear pays, and starts the show.</summary>
    public void GetStars(int num, bool First)
    {
        var player = PlayerData.Instance;
        int stage = StageManager.StageNumber;
        var rewards = ClearRewards.For(stage, First);
        (GetStarManager.isStageClear, GetStarManager.BeforeStar, GetStarManager.GetStar) =
            (true, player.GetLevelStartCount(stage), num);
        player.Commit(() =>
        {
            rewards.Grant();
            player.SetLevelStartCount(stage, num);
            savingAnim.Deposit(GetStarManager.BeforeStar, num);
        });

        rewardStage = rewards.Special != null;
        ShowRewards(rewards);
        ShowStars(num);
    }

    public void ShowStars(int num) => starAnimator.SetTrigger(num is 2 or 3 ? $"Star_{num}" : "Star_1");

    public override void PressedBackKey() => OnClickGoMain();

    /// <summary>Brings the buttons out, after the reward box or the coin bank, whichever is done first.</summary>
    public void RewardAnimationEnd()
    {
        if (!buttonList.ActiveSelf)
        {
            buttonList.SetActive(true);
            buttonListAnimator.SetTrigger("Start");
        }
    }

    protected override void OnOpen()
    {
        StageManager.Instance.SetSkipText(false);
        StageManager.Instance.IsSkipAble = false;
        Node.SetAsFirstSibling();
        Host.GoldAdd(gold);
    }

    protected override void Update() => chestButton.SetActive(PlayerData.Instance.UnspentStars >= PlayerData.StarsPerBox);

    private void StarAnimationEnd()
    {
        savingAnim.StartAnim(GetStarManager.BeforeStar, GetStarManager.GetStar);
        rewardBoxAnimator.SetTrigger(rewardStage ? "Reward" : "Open");
    }

    private void OnClickStarChest()
    {
        if (!GetButton)
            Host.OnClickStarChest();
    }

    private void OnClickGoMain() => Leave(ads => ads.ShowClearStage(), () => Host.ReturnToLobby());

    private void OnClickRePlay() => Leave(ads => ads.ShowContinueStage(), () => Host.PlayStage(StageManager.StageNumber));

    private void OnClickNextStage()
    {
        if (!GetButton)
            StageManager.StageNumber = Math.Min(StageManager.StageNumber + 1, StageManager.TotalStage);
        Leave(ads => ads.ShowClearStage(), () => Host.PlayStage(StageManager.StageNumber));
    }

    /// <summary>Changes the scene after either an advert or, once a day, the request for a rating.</summary>
    private void Leave(Action<AdsManager> showAdvert, Action changeScene)
    {
        if (GetButton)
            return;

        GetButton = true;
        if (IsRatingDue)
        {
            PlayerData.Instance.RateUsStamp = DayStamp.Today;
            Host.OnClickRateUs().Closed += changeScene;
            return;
        }

        if (AdsManager.GetInstance is { } ads)
            showAdvert(ads);
        changeScene();
    }
}
