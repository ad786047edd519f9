/*
 * Opens the popups reached from the lobby, and a few used during play, from the templates in the
 * popup list. Plain openers only show a popup, while others hand it a value right after opening,
 * such as the stage number or the kind of message. Some first ask the player's state whether
 * anything should open, and those that return a node give null when nothing did.
 */
namespace Orbvale.Game;

public sealed partial class PopupManager
{
    /// <summary>The stage map, in the lobby.</summary>
    public DynamicScrollList_Kelmarsh? GetStageScrollInfo { get; set; }

    public MainSceneController? mainSceneController { get; set; }

    public void OnClickSetup() => Open(List.Popup_Setup_AOS);

    public void OnClickLanguage() => Open(List.Popup_Language);

    public void OnClickPrivacyPolicy_KR() => Open(List.Popup_PrivacyPolicy_KR);

    public RateUsPopup OnClickRateUs() => Open<RateUsPopup>(List.Popup_Rate_Us);

    public void OnClickLoadQuestion() => Open(List.Popup_LoadQuestion);

    public void CallLoadingPop() => Open(List.Popup_Loading);

    public void CallTextLog(TextLogKind kind) => Open<TextLogPopup>(List.Popup_TextLog).SetString(kind);

    public void OnStageInfo(int StageNumber) => Open<StageInfoPop>(List.Popup_StageInfo).SetStageNumber(StageNumber);

    public void OnStageInfoInGame(int StageNumber) => Open<StageInfoPop>(List.Popup_StageInfo_InGame).SetStageNumber(StageNumber);

    public void ShowGetStarAnimation() => Open(List.Popup_GetStarAnimation);

    /// <summary>
    /// Passes control back to the main scene for its tutorial; without a main scene controller
    /// nothing follows.
    /// </summary>
    public void EndGetStarAnimation() => mainSceneController?.ShowTutorialPopup();

    /// <summary>Shows gold that the caller has already stored.</summary>
    public Node GetCoin(int value)
    {
        var popup = Open<GetCoinPopup>(List.GetCoin);
        popup.AnimationStart(value);
        return popup.Node;
    }

    /// <summary>Covers the scene while an advert is on its way, unless a popup does already.</summary>
    public void ExceptionPopup()
    {
        // Looks at the manager's own child nodes, so any child already there keeps the cover from
        // opening.
        if (Node.Children.Count == 0)
            Open(List.Pop_RewardExcption);
    }

    public void OnClickStarChest()
    {
        // A chest that cannot be opened yet leaves the click without effect.
        if (StarChestStatus.CanOpen)
            Open(List.Popup_StarChestOpen);
    }

    public void OnClickRoulette(bool isDailySpin) => Open<RoulettePopup>(List.Popup_Roulette).CheckProgress(isDailySpin);

    public void OnClickDailyBonus() => Open(List.Popup_DailyBonus);

    /// <summary>Pays the weekly bonus and shows it, once a day.</summary>
    public Node? CallWeeklyBonus()
    {
        // TakeToday decides whether a bonus is due. Null means no popup opens and the caller gets
        // no node to wait for.
        if (WeeklyCalendar.TakeToday() is not { } day)
            return null;

        var popup = Open<WeeklyBonusPop>(List.Popup_WeeklyBonus);
        popup.XDailyBonus(day);
        return popup.Node;
    }

    public void OnClickSavingBox() => Open(List.Popup_SavingBox);

    public void OnBackgroundSprites() => Open(List.Popup_BackgroundSprites);

    public void OnPackagePopup() => Open(List.Popup_Packages);

    public void OnClickShopPlayButton() => Open(List.Popup_Shop_Play);

    /// <summary>Opens the shop or, the first time, the limited offer that leads to it.</summary>
    public void OnClickShopMainButton(bool beforeLimited)
    {
        var player = PlayerData.Instance;
        // Any one of the three leads straight to the shop: the package is bought, the caller
        // passes beforeLimited, or the offer has been seen. With all three false the offer opens
        // instead, and is marked as reached through the shop button.
        if (player.IsBuyLimitedPackage || beforeLimited || player.IsSeeLimitedPackage)
            Open(List.Popup_Shop_Main);
        else
            CallLimitedShop()?.Require<LimitedShopPopup>().IsClickShopButton = true;
    }

    public Node? CallLimitedShop()
    {
        var player = PlayerData.Instance;
        if (player.IsBuyLimitedPackage)
            return null;

        // An offer already seen gets today's stamp once its old stamp counts as a new day. The
        // stamp is set before the popup opens, so the popup finds the renewed one. An offer not
        // yet seen keeps its stamp here.
        if (player.IsSeeLimitedPackage && player.LimitedShopStamp.IsNewDay)
            player.LimitedShopStamp = DayStamp.Today;
        return Open(List.Popup_LimitedShop);
    }
}
