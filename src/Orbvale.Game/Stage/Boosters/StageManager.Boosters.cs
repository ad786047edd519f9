namespace Orbvale.Game;

public sealed partial class StageManager
{
    /// <summary>The booster that the next touch on the board will use.</summary>
    public EUseItem SelectItem { get; set; }

    /// <summary>Boosters can be selected without owning any.</summary>
    public bool IsTestMode { get; set; }

    /// <summary>Selects a booster, puts the selected one back, or offers one that has run out for sale.</summary>
    public void ClickItemButton(int item)
    {
        if (AnimationManager.AnimCount != 0)
            return;
        var booster = (EUseItem)item;
        bool putBack = booster == SelectItem;
        CancelItem();
        CloseItemPopup();
        if (putBack)
            return;

        if (CanUse(booster))
        {
            SelectItem = booster;
            gameUI?.ShowItemPopup(item - 1);
            gameUI?.OnItemOutline(item - 1);
        }
        else
        {
            gameUI?.ClickBuyItem(item - 1);
        }

        SetUI();
    }

    public bool CanUse(EUseItem booster) => IsTestMode || PlayerData.Instance.GetCount(booster) > 0;

    public void CancelItem()
    {
        SelectItem = EUseItem.NONE;
        gameUI?.OffItemOutline();
    }

    public void CloseItemPopup() => gameUI?.CancelItem();

    public void ShowReward_PlayAdButton() => gameUI?.ShowReward_PlayAdButton();
}
