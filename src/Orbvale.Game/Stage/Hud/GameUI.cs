namespace Orbvale.Game;

/// <summary>The HUD of a stage, and the stage's door to the popups. It shows what it is told and counts nothing.</summary>
public sealed partial class GameUI(PopupManager host) : Component
{
    private readonly List<GoalSlot> goals = [];
    private readonly List<BoosterButton> boosters = [];
    private readonly List<Node> fadeoutWhenGameClear = [];
    private NumberLabel moveCountText = null!;
    private NumberLabel scoreText = null!;
    private Label stageNumberText = null!;
    private ScoreGauge scoreBar = null!;
    private Animator stageMoveCountAnim = null!;
    private Node skipTextObject = null!;
    private int? stageNumber;

    public PopupManager popupManager => host;

    /// <summary>The booster shelf and the offer of an item.</summary>
    public IReadOnlyList<Node> Controls => fadeoutWhenGameClear;

    public PlayItemButton reward_PlayItemObj { get; private set; } = null!;

    /// <summary>Puts the stars out and makes room for that many goals.</summary>
    public void BeginStage(int goalCount)
    {
        scoreBar.Reset();
        ArrangeGoals(goalCount);
        moveCountText.Label.Node.SetActive(true);
        scoreText.Label.Node.SetActive(true);
    }

    /// <summary>Hides all that belongs to a run.</summary>
    public void SetActiceFalse()
    {
        ArrangeGoals(0);
        moveCountText.Label.Node.SetActive(false);
        scoreText.Label.Node.SetActive(false);
    }

    public void SetStageNumber(int number)
    {
        if (number != stageNumber)
            stageNumberText.SetTerm("Hud_Stage", number);
        stageNumber = number;
    }

    public void SetScore(int score) => scoreText.Show(score);

    public void SetScoreBar(float ratio) => scoreBar.FillTo(ratio);

    public void StarOn(int index)
    {
        ParticleManager.Instance.CreateStarPartice(scoreBar.Light(index).WorldPosition);
        Sfx.GetStarInPlay.Play();
    }

    public void SetMoveCount(int moves)
    {
        if (!moveCountText.Show(moves))
            return;
        moveCountText.Label.Color = moves <= StageManager.FewMoves ? Palette.Coral : Color.White;
        moveCountText.Label.Node.Bump();
    }

    public Node GetMoveCountTransform() => moveCountText.Label.Node;

    public void MoveStarOn() => ParticleManager.Instance.CreateStarPartice(GetMoveCountTransform().WorldPosition);

    public void ShowFiveCountAnim() => stageMoveCountAnim.SetTrigger("Warring");

    public void SetMissionImage(int index, Sprite? sprite) => goals.ElementAtOrDefault(index)?.SetIcon(sprite);

    public void SetMissionCount(int index, int count) => goals.ElementAtOrDefault(index)?.SetCount(count);

    public void ShowParticle_Mission(int index) => goals.ElementAtOrDefault(index)?.Sparkle();

    /// <summary>Where a goal's icons fly to.</summary>
    public Node GetMissionTransform(int index) => (goals.ElementAtOrDefault(index) ?? goals[0]).Icon;

    public void SetItemCount(params ReadOnlySpan<int> counts)
    {
        for (int i = 0; i < boosters.Count; i++)
            boosters[i].SetCount(counts[i]);
    }

    public void OnItemOutline(int index)
    {
        for (int i = 0; i < boosters.Count; i++)
            boosters[i].SetSelected(i == index);
    }

    public void OffItemOutline() => OnItemOutline(-1);

    public void SetSkipText(bool shown) => skipTextObject.SetActive(shown);

    /// <summary>Clears the controls away for the ceremony.</summary>
    public void GameClear() => fadeoutWhenGameClear.ForEach(node => node.SetActive(false));

    public void ShowFiveCountPopup()
    {
        host.OnMoveWarring();
        reward_PlayItemObj.Remind();
    }

    public void ShowReward_PlayAdButton() => reward_PlayItemObj.Show();

    public void ShowVictoryPopup() => host.OnCongratulationClear();

    /// <summary>A clear is worth one star at the least.</summary>
    public void ShowClearPopup(int stars) => host.OnMissionClear(Math.Max(stars, 1));

    public void ShowFailPopup(int continues) => host.OnBuyToRemainMove(continues);

    public void ShowMissionFail() => host.OnMissionFail();

    public void ShowAddMoveCountPopup(int type) => host.OnClickMovePlus(type);

    public void ShowItemPopup(int index) => host.OnClickUseItem(index);

    public void ClickBuyItem(int index) => host.OnClickBuyItem(index);

    /// <summary>Closes the selected booster's popup, and no other.</summary>
    public void CancelItem() => host.Close<UseItemPopup>();

    public void ShowComboPopup(int combo) => host.OnComboPop(combo);

    public void ShowShufflePopup() => host.OnShufflePop();

    /// <summary>Shows the goals again, for a player who is not in the middle of anything.</summary>
    public void ShowMissionGuid()
    {
        if (LogicManager.Instance.IsPlayersMove && host.Node.Children.Count == 0 && !StageManager.Instance.IsTutorialActive())
            host.OnClickMissionGuid();
    }
}
