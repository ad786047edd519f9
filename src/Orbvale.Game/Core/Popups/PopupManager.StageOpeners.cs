/*
 * Opens the popups of a stage, from pause and boosters to extra moves and the results. Popups go
 * on top of the host's stack through Open, and those that need data get it straight after; combo
 * and move notices are placed beside the host instead. OnCongratulationClear opens the clear
 * ceremony, and OnMissionClear or OnBonusMissionEnd ends it through UnLockTouch before showing the
 * result.
 */
namespace Orbvale.Game;

public sealed partial class PopupManager
{
    /// <summary>
    /// The shortest combo that earns a notice; the notices for longer ones count up from it.
    /// </summary>
    private const int NiceCombo = 6;

    public Node OnClickMissionGuid() => Open(List.Popup_MissionGuid);

    public void OnShufflePop() => Open(List.Popup_Shuffle);

    public void OnComboPop(int ComboCount)
    {
        if (ComboCount < NiceCombo)
            return;

        // Shorter combos have returned already, so the difference is never negative: 6 gives Nice,
        // 7 Perfect, and 8 or more Fantastic.
        var (template, sound) = (ComboCount - NiceCombo) switch
        {
            0 => (List.Popup_Combo_Nice, Sfx.Combo_Nice),
            1 => (List.Popup_Combo_Perfect, Sfx.Combo_Perfect),
            _ => (List.Popup_Combo_Fantastic, Sfx.Combo_Fantastic),
        };
        OpenBeside(template);
        sound.Play();
    }

    public void OnMoveWarring() => OpenBeside(List.Popup_MoveWarring);

    public void OnGamePause() => Pause(List.Popup_GamePause);

    public void OnBonusGamePause() => Pause(List.Popup_BonusGamePause);

    /// <summary>
    /// The index is a place in BoosterOffer.All, and the use and buy popups both take it unchanged.
    /// </summary>
    public void OnClickUseItem(int index)
    {
        if (StageManager.Instance.CanUse(BoosterOffer.All[index].Item))
            Open<UseItemPopup>(List.Popup_ItemUse).ItemSetting(index);
        else
            OnClickBuyItem(index);
    }

    public void OnClickBuyItem(int index) => Open<BuyItemPopup>(List.Popup_ItemBuy).ItemSetting(index);

    /// <summary>Sends extra moves to the counter: those of a continue for type 0, of a rewarded start for type 1.</summary>
    public void OnClickMovePlus(int type) =>
        Open(List.Popup_RemainMovePlus).Get<Animator>()?.SetTrigger(type == 0 ? "Continue" : "Reward");

    public void OnBuyToRemainMove(int Count) => Open<BuyToRemainMovePopup>(List.Popup_BuyToRemainMove).WhatCountToContinue(Count);

    /// <summary>Closes the continue offer as paid for by an advert.</summary>
    public void RewardContinueStage()
    {
        // Close calls OffPopupSetting at once, so the flag has to be set first for the closing
        // code to find it.
        Popups<BuyToRemainMovePopup>().ForEach(offer => offer.isrewardContinue = true);
        Close<BuyToRemainMovePopup>();
    }

    public void OnImpossibleMission() => Open(List.Popup_ImpossibleMission);

    public Node OnMissionFail() => Open(List.Popup_MissionFail);

    public void OnCongratulationClear()
    {
        Close<PopupSetting>();
        Open(List.Popup_CongratulationClear);
        SoundManager.GetInstance?.PauseBGM();
    }

    public void OnCongratulationClear_2(int star) =>
        Open<CongratulationClearPopup_Brightmoor>(List.Popup_CongratulationClear_2)._stars = star;

    /// <summary>Ends the clear ceremony's hold on the back key.</summary>
    public void UnLockTouch()
    {
        Close<CongratulationClearPopup>();
        IsStageClear = false;
    }

    public void OnMissionClear(int star)
    {
        // Clears IsStageClear, without which the back key would not reach the result popup.
        UnLockTouch();
        Close<PopupSetting>();
        Open<MissionClearPopup>(List.Popup_MissionClear).GetStars(star, IsFirst);
    }

    public void OnBonusMissionEnd(int coinValue)
    {
        UnLockTouch();
        StageManager.IsFeverOn = false;
        Open<BonusStageClearPopup>(List.Popup_BonusResult).SetGoldText(coinValue);
    }

    public void OnClickTutorial() => Open(List.Popup_Tutorial);

    /// <summary>Opens the help page of the element that this stage introduces, if it introduces one.</summary>
    public void SerchActiveMiniTutorials()
    {
        // A stage without an entry in the table opens nothing.
        if (HelpPages.OfStage.TryGetValue(StageManager.StageNumber, out int page))
            OnClickMiniTutorial(page);
    }

    public void OnClickMiniTutorial(int num)
    {
        // A number outside the list yields null here rather than an exception, and no page opens.
        if (List.TutorialsPopupList.ElementAtOrDefault(num) is { } template)
            Open<MiniTutorialPopup>(template).OnTutorial(num);
    }

    private void Pause(Template popup)
    {
        // A pause popup must not cover a booster's animation or a closing curtain.
        if (IsItemAnimation || IsLeavingScene)
            return;

        Close<PopupSetting>();
        Open(popup);
    }

    /// <summary>For notices that take no part in the stack of popups, and lie under it.</summary>
    private void OpenBeside(Template template) => template.Instantiate(Node.Parent).SetAsFirstSibling();
}
