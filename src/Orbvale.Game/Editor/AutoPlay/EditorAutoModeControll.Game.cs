namespace Orbvale.Game;

public static partial class EditorAutoModeControll
{
    /// <summary>After a try in the game scene: plays the stage again, or the next one, or ends the test in the lobby.</summary>
    public static void PlayNextTry(PopupManager host)
    {
        if (TryAdvance())
        {
            host.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.RandomImage);
            return;
        }

        TestStageList.Clear();
        host.ReturnToLobby();
    }

    private static bool TryAdvance()
    {
        if (NowCount < TestCount)
        {
            NowCount++;
            return true;
        }

        NowCount = 0;
        int stage = StageManager.StageNumber;

        // A single pick is where a run through all the later stages begins. A stage that is not on a longer list is
        // played again.
        int index = TestStageList.IndexOf(stage);
        int next = TestStageList.Count == 1 ? stage + 1
            : index < 0 ? stage
            : TestStageList.ElementAtOrDefault(index + 1);

        // A run from a single pick ends after the last stage, as a list does after its last entry.
        if (next is < 1 or > StageManager.TotalStage)
            return false;
        StageManager.StageNumber = next;
        return true;
    }
}
