namespace Orbvale.Game;

/// <summary>What the pause popups share. A double press of the back key must not close the popup that it opened.</summary>
public abstract class PausePopup : StandardPopup
{
    private const float CloseGuardSeconds = 0.3f;

    private bool isOffValue;

    public override void OffPopupSetting()
    {
        if (isOffValue)
            base.OffPopupSetting();
    }

    protected override void OnOpen()
    {
        ShowTutorialHand(false);
        After(CloseGuardSeconds, () => isOffValue = true);
    }

    protected override void OnClose() => ShowTutorialHand(true);

    /// <summary>Leaves the stage unfinished, by way of the stage interstitial.</summary>
    protected void GiveUp(string lobbyScene)
    {
        StageManager.Instance.GiveUpStage();
        AdsManager.Instance.ShowInterstitialAds(AdsManager.Instance._adsStageInterstitial);
        Host.ReturnToLobby(lobbyScene);
    }

    private static void ShowTutorialHand(bool shown)
    {
        if (StageManager.GetInstance is { } stage && stage.IsTutorialActive())
            stage.SetHandStatusExternal(shown);
    }
}
