namespace Orbvale.Game;

/// <summary>
/// The run of one stage: its moves, score, goals and ending. It does not drive the turn, whose states call it, and it
/// touches no control: that is left to the scene's <see cref="GameUI"/> or <see cref="BonusGameUI"/>.
/// </summary>
public sealed partial class StageManager : Singleton<StageManager>
{
    public const int TotalStage = 1200;

    /// <summary>The moves left at which the player is warned.</summary>
    public const int FewMoves = 5;

    private static readonly Local<int> StageNumberValue = new();
    private static readonly Local<bool> IsFeverOnValue = new();

    private StageInfo stageInfo = new();
    private StarBar starBar = new(0);

    /// <summary>The stage to play; set before the game scene loads.</summary>
    public static int StageNumber { get => StageNumberValue.Value; set => StageNumberValue.Value = value; }

    /// <summary>The play in progress, or about to start, is a bonus stage.</summary>
    public static bool IsFeverOn { get => IsFeverOnValue.Value; set => IsFeverOnValue.Value = value; }

    /// <summary>The HUD; a bonus stage has none.</summary>
    public GameUI? gameUI { get; set; }

    /// <summary>The run is a test play of the map in the editor.</summary>
    public bool IsEditorMode { get; set; }

    public int PreScore { get; set; }

    /// <summary>The moves left.</summary>
    public int PreMoveCount { get; set; }

    /// <summary>The pop passes of this turn so far.</summary>
    public int ComboCount { get; set; }

    /// <summary>The few-moves notice has been shown in this run.</summary>
    public bool IsShowFiveCount { get; set; }

    /// <summary>The stars lit so far.</summary>
    public int scoreLevel => starBar.Stars;

    public void Init()
    {
        CollectAnimCount = 0;
        stageInfo = new StageInfo();
        IsShowFiveCount = VictoryLogicShow = BonusBombSettingEnd = VictoryPopupShow = GameClear = false;
        InitTutorial();
    }

    public void GameStart()
    {
        if (IsFeverOn)
            BonusGameStart();
        else
            Begin(DataContainer.Instance.GetMapDataOrNULL(IsEditorMode ? DataContainer.TEST_MAP_STAGE : StageNumber));
    }

    /// <summary>Ends a test play, so that the editor can begin another.</summary>
    public void Clear()
    {
        CollectAnimCount = 0;
        StopAllRoutines();
        stageInfo = new StageInfo();
        uiMissionCounts.Clear();
        VictoryPopupShow = GameClear = false;
        gameUI?.SetActiceFalse();
        AdsManager.GetInstance?.HideBanner();
    }

    /// <summary>Draws a new block from the stage's spawn table.</summary>
    public BlockInfo? GetBlockInfo() => stageInfo.GetRandomBlock();

    public int GetBlockColorCount() => stageInfo.GetColorCount();

    /// <summary>Spends a move.</summary>
    public void Move()
    {
        PreMoveCount--;
        TileManager.Instance.GetDropRelicCount++;
        SetUI();
        if (PreMoveCount == FewMoves)
            ShowFiveCountPopup();
        else if (PreMoveCount < FewMoves)
            gameUI?.ShowFiveCountAnim();
    }

    public void AddScore(int score)
    {
        PreScore += score;
        SetScoreUI();
    }

    /// <summary>Lets a number float up from a cell for that many seconds.</summary>
    public void ShowScoreText(int score, Vector2Int matrix, EColor color, float time) =>
        DynamicObjectPool.Instance.Take<ScoreMovement>(ScoreMovement.Template.Name, onlyPooled: true)
            .Setting(matrix, score, color, time);

    /// <summary>Ends the turn's cascade, with a cheer if it was a long one.</summary>
    public void ComboEnd()
    {
        gameUI?.ShowComboPopup(ComboCount);
        ComboCount = 0;
    }

    /// <summary>Brings the whole HUD up to date.</summary>
    public void SetUI()
    {
        if (gameUI == null)
            return;
        gameUI.SetStageNumber(StageNumber);
        gameUI.SetMoveCount(PreMoveCount);
        ShowGoals(gameUI);
        if (PlayerData.GetInstance is { } player)
            gameUI.SetItemCount(player.ItemHammer, player.ItemCross, player.ItemBomb, player.ItemColor);
        SetScoreUI();
    }

    /// <summary>Brings the score and its bar up to date, lighting one star at most.</summary>
    public void SetScoreUI()
    {
        if (starBar.TryLightNext(PreScore))
            gameUI?.StarOn(starBar.Stars - 1);
        gameUI?.SetScore(PreScore);
        gameUI?.SetScoreBar(starBar.Fill(PreScore));
    }

    public void SetShufflePopup()
    {
        if (bonusGameUI != null)
            bonusGameUI.ShowShufflePopup();
        else
            gameUI?.ShowShufflePopup();
    }

    /// <summary>Warns that the moves are running out; the notice itself comes once in a run.</summary>
    public void ShowFiveCountPopup()
    {
        gameUI?.ShowFiveCountAnim();
        if (gameUI == null || IsShowFiveCount || IsEditorMode)
            return;
        IsShowFiveCount = true;
        Sfx.ShowFiveCount.Play();
        gameUI.ShowFiveCountPopup();
    }

    private void Begin(StageMapData map)
    {
        (IsSkipOn, IsSkipAble) = (false, true);
        CollectAnimCount = ComboCount = PreScore = 0;
        stageInfo = new StageInfo(map);
        starBar = new StarBar(map.moveCount);
        PreMoveCount = map.moveCount;
        uiMissionCounts.Clear();
        uiMissionCounts.AddRange(preMissions.Select(goal => goal.count));
        gameUI?.BeginStage(preMissions.Count);
        SetUI();
    }
}
