namespace Orbvale.Game;

public sealed partial class StageManager
{
    /// <summary>What each coin from a coin box is worth.</summary>
    public const int GoldPerCoin = 10;

    private bool isBonusStageStart;

    /// <summary>The HUD of a bonus stage.</summary>
    public BonusGameUI? bonusGameUI { get; set; }

    /// <summary>The bonus map being played.</summary>
    public int BonusStageNumber { get; set; } = 1;

    /// <summary>The length of a bonus stage, in seconds.</summary>
    public float bonusMaxTime { get; set; } = 60;

    /// <summary>The seconds left.</summary>
    public float bonusPreTime { get; set; }

    public int bonusGold { get; private set; }

    /// <summary>The countdown is paused, as it is until the goal guide has closed.</summary>
    public bool isBonusStageStop { get; set; }

    public void BonusGameStart()
    {
        isBonusStageStart = isBonusStageStop = true;
        bonusPreTime = bonusMaxTime;
        bonusGold = 0;
        SetBonusUI();
        BonusStageNumber = DataContainer.Instance.GetRandomBounsMapNumber();
        if (DataContainer.Instance.GetBonusMapDataOrNull(BonusStageNumber) is { } map)
            Begin(map);
    }

    public void SetBonusUI()
    {
        bonusGameUI?.SetTimeCount((int)bonusPreTime);
        bonusGameUI?.SetGoldCount(bonusGold);
        bonusGameUI?.SetTimeBarFillAmount(bonusPreTime / bonusMaxTime);
    }

    public void ShowBonusLevelEndPopup() => bonusGameUI?.ShowBonusEndPopup(bonusGold);

    protected override void FixedUpdate()
    {
        // A player who has given the stage up is not paid by a clock that runs out behind the curtain.
        if (!isBonusStageStart || isBonusStageStop || bonusGameUI is not { popupManager.IsLeavingScene: false })
            return;
        bonusPreTime -= Time.DeltaTime;
        SetBonusUI();
        if (bonusPreTime > 0)
            return;
        isBonusStageStart = false;
        ShowBonusLevelEndPopup();
    }
}
