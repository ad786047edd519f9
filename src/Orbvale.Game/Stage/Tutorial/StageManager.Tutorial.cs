namespace Orbvale.Game;

// The relay to the practice tutorial. In a scene without one, none of this has any effect.
public sealed partial class StageManager
{
    public TutorialController? tutorialController { get; set; }

    /// <summary>Whether this stage has a practice tutorial.</summary>
    public bool TutorialCheck() => DataContainer.Instance.GetTutorialNumber(StageNumber) != -1;

    /// <summary>The auto player gets no lesson: it would make its own move, be refused, and wait for ever.</summary>
    public void TutorialStart()
    {
        if (!EditorAutoModeControll._isAutoMode && !IsEditorMode)
            tutorialController?.TutorialStart();
    }

    public bool IsTutorialActive() => tutorialController is { Node.ActiveSelf: true };

    public void TutorialConditionClear(ETutorialCondition condition) => tutorialController?.ConditionClear(condition);

    public void TutorialEnd() => tutorialController?.EndTutorial();

    /// <summary>Clears the lesson away while a move is played out.</summary>
    public void HideHand() => tutorialController?.CloseHighlight();

    public void SetHandStatusExternal(bool value) => tutorialController?.SetHandStatusExternal(value);

    /// <summary>While a tutorial runs, only the swap that it shows is allowed.</summary>
    public bool IsSwapAbleInTuto(Vector2Int position, EDirection direction) =>
        tutorialController?.Allows(position, direction) ?? true;

    private void InitTutorial() => tutorialController?.Init();
}
