/*
 * Carries out whole intentions: going home, entering a stage, playing moves, using a booster or
 * the cloud screens. PlayMoves clears the board with UncoverBoard, waits in AwaitTurn until it can
 * take a move, and lets PlayHint swap what the game itself hints at. FindWayHome is the first step
 * of entering a stage and of the cloud visit. Where the game fails to respond within its limit, a
 * BrokenPromiseException ends the run, and Play turns it into the reported fault. The limits are
 * counted in frames of the game, not in real time.
 */
using Orbvale.Tools.Playtest;

namespace Orbvale.Tools.Monkey;

// What the monkey does on purpose. Each of these must come off, whatever mess it has made before: that is the proof that
// no screen is a dead end.
public sealed partial class MonkeyRun
{
    private const int RestSeconds = 120;
    private const int AnswerSeconds = 3;
    private const int WayHomeSeconds = 600;
    private const int WholeStage = 60;
    private const float CalmSeconds = 0.6f;

    private static readonly string[] Signposts = ["Pause_Home", "BonusPause_Leave", "icons/home", "Play", "Stages"];

    private bool IsInLobby => game.Scene is SceneNames.Main or SceneNames.Theme;

    /// <summary>The lobby is there with nothing over it; for the editor, its list of stages.</summary>
    private bool IsHome => isInEditor
        ? game.Scene == SceneNames.EditorStageSelect
        : IsInLobby && TopPopup == null && ControlOrNull("icons/settings") != null;

    /// <summary>There is no board, or something lies over it, or the auto player has it.</summary>
    private bool IsBoardCovered =>
        game.World.Foreground != null || TopPopup != null || LogicManager.GetInstance?.GetStateName() == null
        || EditorAutoModeControll._isAutoMode || (isInEditor && IsEditorNoticeUp);

    /// <summary>
    /// Asking is not free of effects: the pick draws from the dice and counts the button as
    /// clicked, even if the caller only wants to know whether it is there.
    /// </summary>
    private Button? ControlOrNull(string name) => PickControlOrNull(button => button.Node.Name == name);

    private void EnterStage()
    {
        FindWayHome();
        // Comes before the click below, so that the shortening is in place when the stage opens.
        if (KeepsToStages || dice.OneIn(4))
            circumstances.ShortenNextStages();

        bool bonus = dice.OneIn(5);
        Click(PickControlOrNull(button =>
            bonus ? button.Get<BonusBoxButton>() != null : button.Node.GetInParents<MainStageButton>() != null));
        game.Run(dice.Between(1, 3));
        if (KeepsToStages && game.Scene == SceneNames.BonusGame)
            StageManager.Instance.bonusPreTime = dice.Between(1, 10);

        // A bonus stage is played on at once half the time, another a quarter of the time;
        // otherwise the next bout decides what happens to it.
        if (dice.OneIn(bonus ? 2 : 4))
            PlayMoves(WholeStage);
    }

    /// <summary>Takes a booster from the shelf, buys it if it has run out, and touches the board.</summary>
    private void UseBooster()
    {
        if (!UncoverBoard())
            return;

        Click(ControlOrNull(dice.Pick(BoosterOffer.All).Item.ToString()));
        game.Step(dice.Between(0, 30));
        if (ControlOrNull("Buy") is { } buy)
            Click(buy);
        else
            game.ClickAt(dice.Pick(TileManager.Instance.Tiles.FindAll(TileManager.Instance.IsPreViewTile)).GetWorldPosition());

        Fumble(dice.Between(0, 4), longestGap: 20);
    }

    private void UseCloud()
    {
        FindWayHome();
        // A control that is not there gives null, which Click ignores, so the walk goes on to the
        // next name. Saving or loading is drawn once, before the first click.
        foreach (string name in (string[])["icons/settings", "Setup_SignIn", dice.Pick("Setup_Save", "Setup_Load"), "Yes"])
        {
            Click(ControlOrNull(name));
            game.Run(CalmSeconds);
        }
    }

    /// <summary>Goes back to the lobby as a calm player would: by its button, the back key, or trying things.</summary>
    private void FindWayHome()
    {
        long start = frames;
        while (!IsHome)
        {
            // A game that has quit cannot get home; the next PlayBout restarts it.
            if (game.World.QuitRequested)
                return;

            if (frames - start > Time.ToFrames(WayHomeSeconds))
                throw new BrokenPromiseException($"No way to the lobby from {Place} in {WayHomeSeconds} s.");

            // The branches run from the surest way to the wildest. With no signpost, tutorial or
            // close button, Escape gets 2/3 of the tries, a random control 1/3 x 3/4 = 1/4, and a
            // click anywhere 1/12. Exit_Quit is left out of the random controls, since quitting
            // would end the search.
            if (PickControlOrNull(button => Signposts.Contains(button.Node.Name)) is { } signpost)
                Click(signpost);
            else if (StageManager.GetInstance is { } stage && stage.IsTutorialActive() && dice.OneIn(2))
                FollowTutorial(stage);
            else if (dice.OneIn(2) && ControlOrNull("ui/close") is { } close)
                Click(close);
            else if (!dice.OneIn(3))
                PressEscape();
            else if (!dice.OneIn(4))
                Click(PickControlOrNull(button => button.Node.Name != "Exit_Quit"));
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
            // False means that something came to lie over the board. In the editor that ends the
            // play; elsewhere the next round tries to uncover it, and this round still counts as
            // one of the moves.
            if (AwaitTurn())
                PlayHint();
            else if (isInEditor)
                return;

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

            // A stage that is gone, won or lost is not worth uncovering, and the false stops
            // PlayMoves.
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

            // The popup host must have no children at all, which is stricter than IsBoardCovered:
            // that looks only for nodes with a PopupSetting.
            if (LogicManager.Instance is { IsPlayersMove: true, IsLost: false } && BlockManager.Instance.SwapOkay()
                && PopupManager.CurrentOrNull?.Node.Children is null or [])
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
        // The board is at rest here, since AwaitTurn has just returned true, so a broken invariant
        // is no passing state of a cascade.
        if (BoardInvariants.FaultOrNull() is { } fault)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber}: {fault}.");

        if (StageManager.IsFeverOn && stage.isBonusStageStop)
            throw new BrokenPromiseException("The bonus clock stands while the board is played.");

        if (stage.IsTutorialActive())
        {
            FollowTutorial(stage);
            return;
        }

        // The pattern fails on a missing hint, block or tile alike, and each means a board that
        // waits for a move it cannot offer.
        if (BlockManager.Instance.HintCheck() is not { moveBlock.Tile: { } tile } hint)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber} waits for a move, and has none.");

        bool isAnswered = false;
        // Runs after each frame and only ever turns the flag on, so a state that the game leaves
        // for a single frame still counts as an answer. A popup or a tutorial that appears counts
        // as well.
        void Listen() => isAnswered |= IsBoardCovered || stage.IsTutorialActive()
            || LogicManager.Instance.GetStateName() != WaitUserInputLogic.Name;

        // Listening starts before the swap, so that frames played during the drag are heard too.
        game.Stepped += Listen;
        Swap(tile, hint.moveBlockDirection);
        for (int left = Time.ToFrames(AnswerSeconds); left > 0 && !isAnswered; left--)
            game.Step();

        game.Stepped -= Listen;
        if (!isAnswered)
            throw new BrokenPromiseException($"Stage {StageManager.StageNumber} did not take the hinted move of {tile}.");

        coverage.Count(isInEditor ? "hinted moves in the editor" : "hinted moves");
    }

    private void FollowTutorial(StageManager stage)
    {
        var shown =
            from tile in TileManager.Instance.Tiles
            from direction in (EDirection[])[EDirection.UP, EDirection.DOWN, EDirection.LEFT, EDirection.RIGHT]
            where stage.IsSwapAbleInTuto(tile.Matrix, direction)
            select (tile, direction);
        // Takes the first swap that the tutorial allows, in the order of the tiles; a step that
        // allows none gets a click anywhere instead.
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
        var from = tile.GetWorldPosition();
        // The drag ends one tile's size away in the given direction, where the neighbour lies.
        game.Drag(from, from + direction.WorldStep() * TileManager.Instance.TileSize);
    }
}
