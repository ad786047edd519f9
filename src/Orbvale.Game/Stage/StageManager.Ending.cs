namespace Orbvale.Game;

public sealed partial class StageManager
{
    private const int SkippedMoveScore = 2000;
    private const float FireworkSeconds = 0.1f;

    /// <summary>The stage is won. From here on every rest of the board leads on through the clear sequence.</summary>
    public bool VictoryLogicShow { get; set; }

    /// <summary>Every move that was left has been fired as a firework.</summary>
    public bool BonusBombSettingEnd { get; set; }

    /// <summary>The fireworks are over; the result opens once no bomb is left.</summary>
    public bool VictoryPopupShow { get; set; }

    /// <summary>The clear result has been opened.</summary>
    public bool GameClear { get; set; }

    /// <summary>The player has skipped the rest of the clear sequence.</summary>
    public bool IsSkipOn { get; set; }

    public bool IsSkipAble { get; set; }

    /// <summary>The moves that were left when the last goal was met.</summary>
    public int ClearMoveCount { get; private set; }

    /// <summary>The continues so far, which set the terms of the next.</summary>
    public int stageFailNumber { get; private set; }

    public void ShowVictoryPopup()
    {
        ClearMoveCount = PreMoveCount;
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowVictoryPopup();
            return;
        }
        gameUI?.GameClear();
        gameUI?.ShowVictoryPopup();
    }

    /// <summary>Fires the moves that are left, one by one, as fireworks that make line bombs.</summary>
    public void ShowBonusBomb() => StartRoutine(FireSpareMoves());

    /// <summary>Records the clear and opens its result.</summary>
    public void ShowClearPopup()
    {
        IsSkipAble = false;
        AdsManager.GetInstance?.LoadRewardAds();

        // The result pays as it opens; the stage, its stars and its gold are stored as one.
        var player = PlayerData.Instance;
        bool isRecord = player.PresentLevel < StageNumber;
        player.Commit(() =>
        {
            if (isRecord)
                player.PresentLevel = StageNumber;
            gameUI?.ShowClearPopup(scoreLevel);
        });

        if (isRecord)
            GpgsManager.GetInstance?.UpdateRecord();
        FirebaseManager.GetInstance?.LogStageClear(ClearMoveCount);
        if (EditorAutoModeControll._isAutoMode && gameUI != null)
            EditorAutoModeControll.PlayNextTry(gameUI.popupManager);
    }

    /// <summary>Cuts the clear sequence short, with points in place of the fireworks.</summary>
    public void SkipClearBomb()
    {
        if (!IsSkipAble)
            return;
        PreScore += PreMoveCount * SkippedMoveScore;
        for (int i = 0; i < StarBar.StarCount; i++)
            SetScoreUI();
        IsSkipOn = true;
        ShowClearPopup();
        GameClear = true;
    }

    public void SetSkipText(bool value) => gameUI?.SetSkipText(value);

    /// <summary>The moves have run out: offers a continue.</summary>
    public void ShowFailPopup()
    {
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowFailPopup();
            return;
        }
        CloseItemPopup();
        gameUI?.ShowFailPopup(stageFailNumber);
    }

    /// <summary>No shuffle can find a move: the stage is lost, and more moves would not help.</summary>
    public void GameOver()
    {
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowFailPopup();
            return;
        }
        CloseItemPopup();
        gameUI?.ShowMissionFail();
        if (EditorAutoModeControll._isAutoMode && gameUI != null)
            EditorAutoModeControll.PlayNextTry(gameUI.popupManager);
    }

    public void GiveUpStage() => SoundManager.GetInstance?.PauseBGM();

    /// <summary>Buys a continue, if the gold suffices.</summary>
    public void ContinueStage()
    {
        var terms = ContinueTerms.After(stageFailNumber++);
        if (!PlayerData.Instance.TrySpend(EUseItem.NONE, terms.Price))
            return;
        Resume();
        foreach (var gift in terms.Gifts)
            BlockManager.Instance.SetBlockToItem(gift);
    }

    /// <summary>A continue that an advert has paid for.</summary>
    public void rewardContinue()
    {
        stageFailNumber++;
        Resume();
    }

    /// <summary>One of the extra moves has reached the counter.</summary>
    public void AddPreMoveCount()
    {
        PreMoveCount++;
        gameUI?.MoveStarOn();
        SetUI();
    }

    /// <summary>Sends the extra moves of a rewarded start.</summary>
    public void AddStartMoveCount() => gameUI?.ShowAddMoveCountPopup(1);

    private void Resume()
    {
        BlockManager.Instance.IsSwapAble = true;
        gameUI?.ShowAddMoveCountPopup(0);
        Sfx.GetFiveCount.Play();
    }

    private IEnumerator<Wait> FireSpareMoves()
    {
        // A skip has paid for the moves that are left.
        while (PreMoveCount > 0 && !IsSkipOn)
        {
            PreMoveCount--;
            SetUI();
            BlockManager.Instance.CreateChangeBlockMissile(gameUI?.GetMoveCountTransform() ?? Node);
            yield return Wait.Seconds(FireworkSeconds);
        }

        BonusBombSettingEnd = true;
    }
}
