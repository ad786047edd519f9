namespace Orbvale.Game;

/// <summary>Walks the player through the steps of a stage's practice tutorial. Its node is active while it runs.</summary>
public sealed partial class TutorialController : Component
{
    private const float TouchDelaySeconds = 0.5f;

    /// <summary>The explanation of a step without a text.</summary>
    private const string NoText = "null";

    private PracticeTutorialData[] chapters = [];
    private int cNumber;
    private bool isFirstTurn = true;
    private float touchDelayTime;

    /// <summary>The step that the player is at; null unless the tutorial runs.</summary>
    public PracticeTutorialData? Chapter => Node.ActiveSelf ? chapters[cNumber] : null;

    public ETutorialCondition Condition => Chapter?.condition ?? ETutorialCondition.NONE;

    public void Init() =>
        chapters = DataContainer.Instance.GetTutorialDataListOrNull(StageManager.StageNumber)?.pracTutoDatas ?? [];

    /// <summary>Starts the tutorial, unless it is running or over.</summary>
    public void TutorialStart()
    {
        if (Node.ActiveSelf || cNumber >= chapters.Length)
            return;

        disableObjects.ForEach(node => node.SetActive(false));
        Node.SetActive(true);
        Enter(chapters[cNumber]);
    }

    public void EndTutorial()
    {
        if (!Node.ActiveSelf)
            return;

        CloseHighlight();
        cNumber = chapters.Length;
        Node.SetActive(false);
        disableObjects.ForEach(node => node.SetActive(true));
        StageManager.Instance.ShowReward_PlayAdButton();
    }

    public void ConditionClear(ETutorialCondition condition)
    {
        // The board also reports a swap when it first comes to rest, before any was made.
        if (condition == ETutorialCondition.SWAP && isFirstTurn)
        {
            isFirstTurn = false;
            return;
        }

        bool tooSoon = condition == ETutorialCondition.TOUCH && touchDelayTime > 0;
        if (condition != ETutorialCondition.NONE && condition == Condition && !tooSoon)
            NextChapter();
    }

    public bool Allows(Vector2Int position, EDirection direction) =>
        Chapter is not { } chapter
        || (chapter.condition == ETutorialCondition.SWAP && chapter.SwapCell == position && chapter.swapDirection == direction);

    /// <summary>Takes all that the step shows off the screen.</summary>
    public void CloseHighlight()
    {
        if (Chapter is not { } chapter)
            return;

        foreach (var node in new[] { hand, textBox, character, touchArea, nextTextObject })
            node.SetActive(false);
        SetDark(false);
        Highlight(chapter, false);

        // The swap has carried a raised block off its cell.
        BlockManager.Instance.HighlightOff();
    }

    public void SetHandStatusExternal(bool value) =>
        hand.SetActive(value && Chapter is { isShowHand: true } && LogicManager.Instance.IsPlayersMove);

    protected override void FixedUpdate() => touchDelayTime = MathF.Max(0, touchDelayTime - Time.DeltaTime);

    private static void Highlight(PracticeTutorialData chapter, bool value)
    {
        var board = TileManager.Instance;
        foreach (var cell in chapter.HighlightCells)
        {
            board.SetSpecialHighlight(value, cell);
            foreach (var depth in new[] { EDepth.FLOOR, EDepth.NORMAL, EDepth.TOP })
                board.GetTileOrNull(cell)?.GetBlockOrNULL(depth)?.SetHighlight(value);
        }
    }

    private void NextChapter()
    {
        touchDelayTime = TouchDelaySeconds;
        if (cNumber + 1 == chapters.Length)
        {
            EndTutorial();
            return;
        }

        CloseHighlight();
        Enter(chapters[++cNumber]);
    }

    private void Enter(PracticeTutorialData chapter)
    {
        SetDark(chapter.isDarkBackground);
        Highlight(chapter, true);
        PlaceHand(chapter.SwapCell, chapter.swapDirection);
        hand.SetActive(chapter.isShowHand);
        character.SetActive(chapter.isShowCharacter);
        nextTextObject.SetActive(chapter != chapters[^1]);
        touchArea.SetActive(chapter.condition == ETutorialCondition.TOUCH);
        speech.Y = chapter.isTextboxDown ? TextBoxYDownPosition : TextBoxYTopPosition;
        textBox.SetActive(chapter.explanation != NoText);
        if (textBox.ActiveSelf)
            tutoComponent.SetTerm(chapter.explanation);
    }
}
