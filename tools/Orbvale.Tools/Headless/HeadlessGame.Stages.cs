namespace Orbvale.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Goes straight to the lobby of a player who has cleared that many stages.</summary>
    public HeadlessGame OpenLobby(int level)
    {
        Player.PresentLevel = level;
        for (int stage = 1; stage <= level; stage++)
            Player.SetLevelStartCount(stage, stage % 3 + 1);
        return Open(SceneNames.Main);
    }

    /// <summary>Enters a stage behind the curtain, as the player does, and waits until its goal guide takes a touch.</summary>
    public HeadlessGame OpenStage(int stage)
    {
        Open().Host.PlayStage(stage);
        return RunUntilScene(SceneNames.Game).Run(0.6f);
    }

    /// <summary>Closes the goal guide and the help page with the back key, and waits for the first move.</summary>
    public HeadlessGame PassGuide() => RunUntil(() =>
    {
        Node.FindAll<PopupSetting>().LastOrDefault()?.PressedBackKey();
        return LogicManager.Instance.IsPlayersMove && Host.Node.Children.Count == 0;
    });

    /// <summary>Does with the pointer what the tutorial's step asks for, and waits until the step is over.</summary>
    public HeadlessGame FollowTutorial()
    {
        Run(0.6f);
        var tutorial = StageManager.Instance.tutorialController!;
        var step = tutorial.Chapter ?? throw new InvalidOperationException("No tutorial is running.");
        if (step.condition == ETutorialCondition.SWAP)
            Drag(Middle(step.SwapCell), Middle(step.SwapCell + step.swapDirection.Step()));
        else
            ClickAt(Vector2.Zero);
        return RunUntil(() => tutorial.Chapter != step);

        static Vector2 Middle(Vector2Int cell) => TileManager.Instance.GetTileOrNull(cell)!.GetWorldPosition();
    }
}
