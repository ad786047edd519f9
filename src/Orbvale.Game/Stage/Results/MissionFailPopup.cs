/*
 * Shows a lost stage and offers two ways on: the same stage again or the lobby. Build lays out the
 * panel and creates the gold display, which OnOpen then hands to the host, so Build has to run
 * first. Both exits show an advert, if there is an adverts manager, before they change the scene.
 */
namespace Orbvale.Game;

/// <summary>The result of a lost stage, with the goals that were left. It is only ever left by a scene change.</summary>
public sealed class MissionFailPopup : StandardPopup
{
    public static readonly Template Template = new("Popup_MissionFail", node => node.Add<MissionFailPopup>().Build());

    private UserGold Gold = null!;

    protected override Sfx? OpenSound => Sfx.FailPopup;

    /// <summary>
    /// Closing counts as going home. The base close is not called, so the lost board is not handed
    /// back to the player.
    /// </summary>
    public override void OffPopupSetting() => OnClickGoMain();

    protected override void OnOpen()
    {
        SoundManager.GetInstance?.PauseBGM();
        FirebaseManager.Instance.LogStageFail();
        Host.GoldAdd(Gold);
    }

    private void OnClickRePlay()
    {
        AdsManager.GetInstance?.ShowContinueStage();
        Host.PlayStage(StageManager.StageNumber);
    }

    private void OnClickGoMain()
    {
        if (AdsManager.GetInstance is { } ads)
            ads.ShowInterstitialAds(ads._adsStageToMainInterstitial);
        Host.ReturnToLobby();
    }

    private void Build()
    {
        var panel = this.Panel(null, 660, 820, closeButton: false);
        panel.Y = -30;
        panel.Ribbon("Hud_Stage", 0, 404, 520).SetTerm("Hud_Stage", StageManager.StageNumber);
        Gold = UserGold.Create(panel, new Vector2(-200, 515));
        Gold.Node.RoundButton("icons/plus", Tone.Green, 100, 0, 58, Host.OnClickShopPlayButton);

        panel.AddPip(0, 210, 260, Pip.Sad);
        panel.Term("Fail_Text", TextStyles.Dark(42), 0, 35, 550, 76);
        // The list is the live one, whose counts have dropped with each collected item, so it
        // gives what was still missing.
        panel.GoalRow(StageManager.Instance.GetMissions(), 0, -105, prefix: "X ");
        panel.RoundButton("icons/home", Tone.Blue, -205, -285, 108, OnClickGoMain);
        panel.TextButton("Fail_Retry", Tone.Green, 72, -285, 390, 112, OnClickRePlay, "icons/replay");
    }
}
