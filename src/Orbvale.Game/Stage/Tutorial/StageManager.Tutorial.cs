namespace Orbvale.Game;

// The relay to the practice tutorial. In a scene without one, none of this has any effect.
public sealed partial class StageManager
{
    // TODO(TutorialController): the tutorialController property, and the relays below

    /// <summary>Whether this stage has a practice tutorial.</summary>
    public bool TutorialCheck() => DataContainer.Instance.GetTutorialNumber(StageNumber) != -1;

    public void TutorialStart() { }

    public bool IsTutorialActive() => false;

    public void TutorialConditionClear(ETutorialCondition condition) { }

    public void TutorialEnd() { }

    public void HideHand() { }

    public void SetHandStatusExternal(bool value) { }

    /// <summary>While a tutorial runs, only the swap that it shows is allowed.</summary>
    public bool IsSwapAbleInTuto(Vector2Int position, EDirection direction) => true;

    private void InitTutorial() { }
}
