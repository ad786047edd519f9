namespace Orbvale.Game;

/// <summary>
/// Shows the goals while the board waits. When it has gone, the stage's help page and its practice tutorial follow.
/// </summary>
public sealed class PopupMissionGuid : StandardPopup
{
    public static readonly Template Template = new("Popup_MissionGuid", node => node.Add<PopupMissionGuid>().Build());

    private const float TouchDelaySeconds = 0.5f;

    private static readonly int[] StagesWithoutOffer = [1, 2, 3, 4, 5, 6, 7, 16, 51, 111, 151, 201, 301, 401, 501, 701];

    private readonly Animator animator = new();
    private Node body = null!;
    private bool acceptsTouch;

    /// <summary>The guide is the one that the curtain brings, not one that the player asked for later.</summary>
    public bool OpensStage { get; set; }

    private static StageManager Stage => StageManager.Instance;

    /// <summary>Only at the start: the guide can be reopened at will, and would be an endless source of moves.</summary>
    private bool OffersMoves =>
        OpensStage && !StageManager.IsFeverOn && !Stage.TutorialCheck() && !StagesWithoutOffer.Contains(StageManager.StageNumber);

    public override void OnButtonClick() { }

    /// <summary>A guide that has not opened yet holds nothing, and so has nothing to let go of.</summary>
    public override void OffPopupSetting()
    {
        if (Node.ActiveSelf)
        {
            OnPopupSetting();
            base.OffPopupSetting();
        }
    }

    protected override void OnOpen()
    {
        Stage.isBonusStageStop = true;
        AnimationManager.AnimCount++;
        Fill();
        After(TouchDelaySeconds, () => acceptsTouch = true);

        FirebaseManager.GetInstance?.LogStageStart();
        GetStarManager.BeforeStar = PlayerData.Instance.GetLevelStartCount(StageManager.StageNumber);
        if (EditorAutoModeControll._isAutoMode)
            OffPopupSetting();
    }

    protected override void OnClose() => Stage.isBonusStageStop = false;

    private void OnClickScreen()
    {
        if (acceptsTouch)
            OffPopupSetting();
    }

    /// <summary>The guide stays, unseen, below the help popups, so that the board waits for them as well.</summary>
    private IEnumerator<Wait> Leave()
    {
        if (OpensStage && !StageManager.IsFeverOn)
            Host.SerchActiveMiniTutorials();
        while (Host.Node.Children[^1].Get<PopupSetting>() is MiniTutorialPopup or TutorialPopup)
            yield return Wait.NextFrame;

        AnimationManager.AnimCount--;
        SearchTutorial();
        Node.Destroy();
    }

    private void SearchTutorial()
    {
        Stage.TutorialStart();
        BlockManager.Instance.IsSwapAble = true;
        Stage.ShowReward_PlayAdButton();
        if (animator.GetBool("IsRewarded"))
            Stage.AddStartMoveCount();
    }

    private void Fill()
    {
        var panel = body.Picture("ui/panel", 0, 0, 660, 440).Node;
        if (StageManager.IsFeverOn)
        {
            panel.Ribbon("BonusStage", 0, 214, 500);
            panel.Rays(0, 55, 280);
            panel.Picture("blocks/coin_box_none_1", 0, 55, 170);
            panel.Term("Guide_Bonus", TextStyles.Body, 0, -100, 560, 124);
            return;
        }

        panel.Ribbon("Hud_Stage", 0, 214, 500).SetTerm("Hud_Stage", StageManager.StageNumber);
        panel.GoalRow(Stage.GetMissions(), 0, 50, prefix: "X ");
        panel.Text("", TextStyles.Dark(34), 0, -105, 560, 96).SetTerm("Guide_Goals", Stage.PreMoveCount);
        if (!OffersMoves)
            return;

        var adsButton = RewardAdsButton.Create(panel, ERewardType.PLAY_MOVE, 0, -236, 360, 100);
        adsButton.Node.Require<Button>().Caption().SetTerm("Guide_ExtraMoves", MovePlusPopup.RewardMoves);
        adsButton.animator = animator;
    }

    private void Build()
    {
        const float Offstage = 900;
        var dimmer = Node.Dimmer();
        dimmer.Pressed += OnClickScreen;
        body = Node.Group("Body");
        body.AddPip(0, 360, 260, Pip.Wave);
        dimmer.Node.TapHint(-380);

        Node.Add(animator);
        animator.State(PopupFrame.OpenState, new Clip(0.4f)
            .Alpha(dimmer.Node, (0, 0), (0.2f, 1))
            .Alpha(body, (0, 0), (0.15f, 1))
            .X(body, (0, -Offstage), (0.4f, 0, Ease.OutBack))).AsDefault();
        animator.State(PopupFrame.OffTrigger, new Clip(0.3f)
            .Event(0.1f, () => Sfx.MissionPopupClose.Play())
            .Alpha(dimmer.Node, (0.1f, 1), (0.3f, 0))
            .Alpha(body, (0.2f, 1), (0.3f, 0))
            .X(body, (0, 0), (0.3f, Offstage, Ease.InBack))).Final().OnExit(() => StartRoutine(Leave()));
    }
}
