/*
 * Gives PopupManager's openers one place to look up the template for a popup. The properties start
 * with templates that the popup classes hold and can be set, so assigning another one changes what
 * later openings show. Many openers ask for a particular component and call it straight after
 * opening, so a replacement has to carry that same component. The list at the end repeats one
 * template HelpPages.Count times, which gives every help page index an entry.
 */
namespace Orbvale.Game;

/// <summary>The template behind each popup that the host opens.</summary>
public sealed class PopupList : Singleton<PopupList>
{
    public Template Popup_Shop_Main { get; set; } = ShopPopup.MainTemplate;

    /// <summary>
    /// Shares its class with the main shop but has its own template, and OnClickShopPlayButton
    /// opens it without the limited offer check that stands before the main one.
    /// </summary>
    public Template Popup_Shop_Play { get; set; } = ShopPopup.PlayTemplate;

    public Template Popup_Setup_AOS { get; set; } = SetupPopup.Template;

    public Template Popup_Tutorial { get; set; } = TutorialPopup.Template;

    public Template Popup_Language { get; set; } = LanguagePopup.Template;

    public Template Popup_MoreGame { get; set; } = MoreGamePopup.Template;

    public Template Popup_PrivacyPolicy_KR { get; set; } = PrivacyPolicyPopup.Template;

    public Template Popup_DailyBonus { get; set; } = DailyBonusPopup.Template;

    public Template Popup_Rate_Us { get; set; } = RateUsPopup.Template;

    public Template Popup_GamePause { get; set; } = GamePausePopup.Template;

    public Template Popup_BonusGamePause { get; set; } = BonusPausePopup.Template;

    public Template Popup_StageInfo { get; set; } = StageInfoPop.Template;

    /// <summary>
    /// OnStageInfoInGame opens this as a StageInfoPop, like the template above, and sets the stage
    /// number on it, so both must offer that component.
    /// </summary>
    public Template Popup_StageInfo_InGame { get; set; } = StageInfoPopInGame.Template;

    /// <summary>
    /// The curtain that leads into a stage requires a PopupMissionGuid on the opened node, and
    /// keeps that node inactive until the curtain is open.
    /// </summary>
    public Template Popup_MissionGuid { get; set; } = PopupMissionGuid.Template;

    public Template Popup_BuyToRemainMove { get; set; } = BuyToRemainMovePopup.Template;

    public Template Popup_MoveWarring { get; set; } = NoticeBanner.MoveWarning;

    public Template Popup_RemainMovePlus { get; set; } = MovePlusPopup.Template;

    public Template Popup_ImpossibleMission { get; set; } = NoticeBanner.ImpossibleMission;

    public Template Popup_MissionFail { get; set; } = MissionFailPopup.Template;

    public Template Popup_CongratulationClear { get; set; } = BIAnimController.Template;

    public Template Popup_CongratulationClear_2 { get; set; } = CongratulationClearPopup_Brightmoor.Template;

    public Template Popup_MissionClear { get; set; } = MissionClearPopup.Template;

    public Template Popup_BonusResult { get; set; } = BonusStageClearPopup.Template;

    public Template Popup_GetStarAnimation { get; set; } = ClearStarAnimation.Template;

    public Template Popup_Combo_Nice { get; set; } = ComboPopup.Nice;

    public Template Popup_Combo_Perfect { get; set; } = ComboPopup.Perfect;

    public Template Popup_Combo_Fantastic { get; set; } = ComboPopup.Fantastic;

    public Template Popup_Shuffle { get; set; } = ShufflePopup.Template;

    public Template Popup_ItemUse { get; set; } = UseItemPopup.Template;

    public Template Popup_ItemBuy { get; set; } = BuyItemPopup.Template;

    public Template Popup_StarChestOpen { get; set; } = StarChestPopup.Template;

    /// <summary>
    /// Opened as a GetCoinPopup whose animation is started with the amount; the gold itself is
    /// stored beforehand by the caller.
    /// </summary>
    public Template GetCoin { get; set; } = GetCoinPopup.Template;

    public Template Popup_Loading { get; set; } = LoadingPopup.Template;

    public Template Popup_TextLog { get; set; } = TextLogPopup.Template;

    public Template Popup_LoadQuestion { get; set; } = LoadQuestionPopup.Template;

    /// <summary>
    /// The curtain of scene changes, which ignores the back key and the call that closes other
    /// popups.
    /// </summary>
    public Template Popup_LoadingTutorial { get; set; } = PopupLoadingTutorial.Template;

    public Template Popup_WeeklyBonus { get; set; } = WeeklyBonusPop.Template;

    public Template Popup_Roulette { get; set; } = RoulettePopup.Template;

    public Template Pop_GameExit { get; set; } = GameExitPopup.Template;

    public Template Pop_RewardExcption { get; set; } = AdBlockerPopup.Template;

    public Template Popup_NotRewardedAds { get; set; } = NotRewardedAdsPopup.Template;

    public Template Popup_Packages { get; set; } = PackagePopup.Template;

    public Template Popup_BackgroundSprites { get; set; } = ThemePopup.Template;

    public Template Popup_SavingBox { get; set; } = SavingPopup.Template;

    /// <summary>
    /// OnClickShopMainButton requires a LimitedShopPopup on the opened node, to mark that the offer
    /// was reached through the shop button.
    /// </summary>
    public Template Popup_LimitedShop { get; set; } = LimitedShopPopup.Template;

    /// <summary>The help pages that stages open, by index.</summary>
    public IReadOnlyList<Template> TutorialsPopupList { get; set; } =
        [.. Enumerable.Repeat(MiniTutorialPopup.Template, HelpPages.Count)];
}
