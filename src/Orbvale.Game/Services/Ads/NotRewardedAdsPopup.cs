namespace Orbvale.Game;

/// <summary>Waits a few seconds for a rewarded advert to load, and says so when none comes.</summary>
public sealed class NotRewardedAdsPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_NotRewardedAds", node => node.Add<NotRewardedAdsPopup>().Build());

    private const float WaitSeconds = 5;

    private Label localize_0 = null!;
    private Label localize_1 = null!;
    private Node waitingLook = null!;
    private Node failedLook = null!;

    /// <summary>Whether the wait is over without an advert; only then does the back key close the popup.</summary>
    public bool HasFailed => failedLook.ActiveSelf;

    /// <summary>Closes the popup and calls back as soon as the placement is ready, unless the player cancels first.</summary>
    public void Await(ERewardType type, Action onReady) => StartRoutine(WaitForAd(type, onReady));

    public override void PressedBackKey()
    {
        if (HasFailed)
            OffPopupSetting();
    }

    protected override void OnClose() => StopAllRoutines();

    private IEnumerator<Wait> WaitForAd(ERewardType type, Action onReady)
    {
        for (int frames = Time.ToFrames(WaitSeconds); frames > 0; frames--)
        {
            yield return Wait.NextFrame;
            if (!AdsManager.Instance.IsNewVideoLoaded(type))
                continue;

            OffPopupSetting();
            Node.Destroy();
            onReady();
            yield break;
        }

        LoadFail();
    }

    private void LoadFail()
    {
        waitingLook.SetActive(false);
        failedLook.SetActive(true);
        localize_0.SetTerm("NoReward_0");
        localize_1.SetTerm("NoReward_1");
    }

    private void Build()
    {
        var panel = this.Panel(null, 600, 580, closeButton: false);
        localize_0 = panel.Term("AdLoading_0", TextStyles.Dark(38), 0, -5, 500, 60);
        localize_1 = panel.Term("AdLoading_1", TextStyles.Body, 0, -78, 500, 84);

        waitingLook = panel.Group("Waiting");
        waitingLook.Picture("items/video_reward", 0, 140, 200);
        var spinner = waitingLook.Picture("icons/spinner", -120, 80, 72).Node;
        spinner.Play(Motion.Spin(spinner, 1));
        waitingLook.TextButton("Cancel", Tone.Red, 0, -190, 280, 96, OffPopupSetting);

        failedLook = panel.Group("Failed");
        failedLook.Picture("guide/pip_sad", 0, 140, 200);
        failedLook.TextButton("Ok", Tone.Green, 0, -190, 280, 96, OffPopupSetting);
        failedLook.SetActive(false);
    }
}
