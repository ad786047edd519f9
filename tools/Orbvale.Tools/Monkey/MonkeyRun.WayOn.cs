using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Monkey;

// What the monkey does on purpose. Each of these must come off, whatever mess it has made before: that is the proof that
// no screen is a dead end.
public sealed partial class MonkeyRun
{
    private const int RestSeconds = 120;
    private const int AnswerSeconds = 3;
    private const int WayHomeSeconds = 600;
    private const float CalmSeconds = 0.6f;

    private static readonly string[] Signposts = ["Pause_Home", "BonusPause_Leave", "icons/home", "Play"];

    /// <summary>The lobby is there with nothing over it.</summary>
    private bool IsHome => game.Scene == SceneNames.Main && TopPopup == null && ControlOrNull("icons/settings") != null;

    private bool IsBoardCovered => game.World.Foreground != null || TopPopup != null || StageManager.GetInstance == null;

    private Button? ControlOrNull(string name) => game.ReachableButtons().Find(button => button.Node.Name == name);

    private void EnterStage()
    {
        FindWayHome();
        Click(game.ReachableButtons().Find(button => button.Node.GetInParents<MainStageButton>() != null));
        game.Run(dice.Between(0, 3));
    }

    /// <summary>Goes back to the lobby as a calm player would: by a button that says so, the back key, or trying things.</summary>
    private void FindWayHome()
    {
        long start = frames;
        while (!IsHome)
        {
            if (game.World.QuitRequested)
                return;

            if (frames - start > Time.ToFrames(WayHomeSeconds))
                throw new BrokenPromiseException($"No way to the lobby from {Place} in {WayHomeSeconds} s.");

            var controls = game.ReachableButtons().FindAll(button => button.Node.Name != "Exit_Quit");
            if (controls.Find(button => Signposts.Contains(button.Node.Name)) is { } signpost)
                Click(signpost);
            else if (!dice.OneIn(3))
                PressEscape();
            else if (controls.Count > 0 && !dice.OneIn(4))
                Click(dice.Pick(controls));
            else
                ClickAnywhere();

            game.Run(CalmSeconds);
        }

        coverage.Count("ways home");
    }

    private void PlayMoves(int moves)
    {
        for (int i = 0; i < moves && UncoverBoard(); i++)
        {
            if (AwaitTurn())
                PlayHint();

            // A move's cascade is when a stray input does the most harm.
            if (dice.OneIn(6))
                Fumble(dice.Between(1, 3), longestGap: 40);
        }
    }

    /// <summary>Closes what lies over a stage that is still to be played.</summary>
    private bool UncoverBoard()
    {
        for (int tries = 0; tries < 8; tries++)
        {
            if (!IsBoardCovered)
                return true;

            if (StageManager.GetInstance is not { VictoryLogicShow: false } || LogicManager.Instance.IsLost)
                return false;

            PressEscape();
            game.Run(CalmSeconds);
        }

        return false;
    }

    /// <summary>With nothing over it, the board must come to take a move, or else some popup must open.</summary>
    private bool AwaitTurn()
    {
        Note("wait for the board");
        for (int left = Time.ToFrames(RestSeconds); left > 0; left--)
        {
            if (IsBoardCovered)
                return false;

            if (LogicManager.Instance is { IsPlayersMove: true, IsLost: false } && BlockManager.Instance.SwapOkay()
                && game.Host.Node.Children.Count == 0)
            {
                return true;
            }

            game.Step();
        }

        throw new BrokenPromiseException($"The board takes no move after {RestSeconds} s: {BoardInvariants.DescribeUnrest()}; "
            + $"gate open: {BlockManager.Instance.IsSwapAble}, moves: {StageManager.Instance.PreMoveCount}.");
    }

    private void PlayHint()
    {
        var stage = StageManager.Instance;
        if (BoardInvariants.FaultOrNull() is { } fault)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber}: {fault}.");

        if (StageManager.IsFeverOn && stage.isBonusStageStop)
            throw new BrokenPromiseException("The bonus clock stands while the board is played.");

        if (stage.IsTutorialActive())
        {
            FollowTutorial(stage);
            return;
        }

        if (BlockManager.Instance.HintCheck() is not { moveBlock.Tile: { } tile } hint)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber} waits for a move, and has none.");

        bool isAnswered = false;
        void Listen() => isAnswered |= IsBoardCovered || stage.IsTutorialActive()
            || LogicManager.Instance.GetStateName() != WaitUserInputLogic.Name;

        game.Stepped += Listen;
        Swap(tile, hint.moveBlockDirection);
        for (int left = Time.ToFrames(AnswerSeconds); left > 0 && !isAnswered; left--)
            game.Step();

        game.Stepped -= Listen;
        if (!isAnswered)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber} did not take the hinted move of {tile}.");

        coverage.Count("hinted moves");
    }

    private void FollowTutorial(StageManager stage)
    {
        var shown =
            from tile in TileManager.Instance.Tiles
            from direction in (EDirection[])[EDirection.UP, EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT]
            where stage.IsSwapAbleInTuto(tile.Matrix, direction)
            select (tile, direction);
        if (shown.ToList() is [var (from, way), ..])
            Swap(from, way);
        else
            ClickAnywhere();

        coverage.Count("tutorial steps");
        game.Run(CalmSeconds);
    }

    private void Swap(GameTile tile, EDirection direction)
    {
        Note($"swap {tile} {direction}");
        var (from, step) = (tile.GetWorldPosition(), direction.Step());
        game.Drag(from, from + new Vector2(step.X, -step.Y) * TileManager.Instance.TileSize);
    }
}
