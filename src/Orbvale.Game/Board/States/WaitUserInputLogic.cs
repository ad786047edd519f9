namespace Orbvale.Game;

/// <summary>
/// The board at rest: ends the stage, moves on to the next sub-map, shuffles, or waits for a swap and judges it.
/// </summary>
public sealed class WaitUserInputLogic() : LogicState(Name)
{
    public const string Name = "WAITUSERINPUT";

    private const float HintSeconds = 3;
    private const float GravityArrowSeconds = 7;

    private Awaiting awaiting = Awaiting.Camera;
    private HintDisplay? hint;
    private float hintTime;
    private float gravityTime;

    private enum Awaiting
    {
        /// <summary>The board is not judged while the camera travels, since its arrival starts the cascade again.</summary>
        Camera,
        Move,
        Shuffle,

        /// <summary>The goals are met; their icons are still in flight.</summary>
        Victory,

        /// <summary>The moves are spent; goal icons are still in flight.</summary>
        Fail,

        /// <summary>The shuffle has given up, and has ended the stage.</summary>
        Defeat,

        /// <summary>The stage is won, or the camera's arrival will change the state.</summary>
        Nothing,
    }

    /// <summary>Nothing is under way, and a swap or a booster may begin.</summary>
    public bool IsPlayersMove => awaiting == Awaiting.Move && Blocks.SwapCount == 0 && !Blocks.IsSwapEnd() && !IsBusy;

    /// <summary>The moves have run out with goals open, or no shuffle could find a move.</summary>
    public bool IsLost => awaiting == Awaiting.Defeat || (awaiting == Awaiting.Move && Stage.PreMoveCount <= 0);

    private static bool IsBusy =>
        CameraWork.IsMoving || AnimationManager.AnimCount != 0 || AnimationManager.RainbowCount != 0
        || Board.IsBoosterRunning || Board.IsBombing();

    private static bool IsCameraAtRest => !CameraWork.IsMoving && Board.IsMultiCameraWorkEnd;

    public override void Enter()
    {
        Blocks.SetBlockPosition();
        Board.TileBombEnd();
        if (IsCameraAtRest)
            JudgeBoard();
    }

    public override void Update()
    {
        if (Stage.GameClear || IsBusy)
            return;

        switch (awaiting)
        {
            case Awaiting.Camera when IsCameraAtRest:
                JudgeBoard();
                break;
            case Awaiting.Victory when StageManager.CollectAnimCount == 0:
                Win();
                break;
            case Awaiting.Fail when StageManager.CollectAnimCount == 0:
                Fail();
                break;
            case Awaiting.Shuffle when !Board.ShuffleOn:
                EndShuffle();
                break;
            case Awaiting.Move when Blocks.IsSwapEnd():
                JudgeSwap();
                break;
            case Awaiting.Move:
                Remind();
                break;
        }
    }

    public override void Exit()
    {
        Stage.HideHand();
        hint?.Hide();
        Blocks.IsSwapAble = false;
    }

    private static void SpendMove()
    {
        ObstacleLogic.ObstacleActive = false;
        Stage.Move();

        // A shuffle or a continue comes without the cheer that ends the last move's count.
        Stage.ComboCount = 0;
    }

    private static void JudgeSwap()
    {
        if (Blocks.IsCombineBlocks())
        {
            SpendMove();
            ChangeTo(new CombineBombLogic());
        }
        else if (Blocks.HasMatch())
        {
            SpendMove();
            ChangeTo(new PopLogic());
        }
        else
        {
            Blocks.ReverseSwap();
        }
    }

    private static void Win()
    {
        Stage.TutorialEnd();
        ChangeTo(new VictoryLogic());
        EditorAutoModeControll.RecordTry(cleared: true, Stage.PreMoveCount);
    }

    private static void GoOnWithClearSequence()
    {
        if (!Stage.VictoryPopupShow || Blocks.IsActiveBomb())
        {
            ChangeTo(new BonusBombLogic());
            return;
        }

        Stage.ShowClearPopup();
        Stage.GameClear = true;
    }

    private void JudgeBoard()
    {
        awaiting = Awaiting.Nothing;
        if (Stage.GameClear || Stage.IsSkipOn)
            return;

        if (Stage.VictoryLogicShow)
        {
            GoOnWithClearSequence();
        }
        else if (Stage.IsStageClear())
        {
            awaiting = Awaiting.Victory;
            if (StageManager.CollectAnimCount == 0)
                Win();
        }
        else if (Stage.IsMissionClearInPreMap() && Board.HasNextMap)
        {
            Blocks.DestroyInvisibleBox();
            Board.GoNextMap();
        }
        else if (!CameraWork.IsMoving) // The window test itself sends the camera after the relics.
        {
            LookForMove();
        }
    }

    private void LookForMove()
    {
        if (!FindHint())
        {
            awaiting = Awaiting.Shuffle;
            Board.SetShuffleTile();
            Stage.SetShufflePopup();
            Blocks.IsSwapAble = false;
        }
        else if (Stage.PreMoveCount <= 0)
        {
            awaiting = Awaiting.Fail;
        }
        else
        {
            Stage.ComboEnd();
            OpenGate();
        }
    }

    private void EndShuffle()
    {
        // A shuffle that gave up has already opened the fail result; an item that has landed since changes nothing.
        if (Board.ShuffleGaveUp || !FindHint() || Blocks.HasMatch())
            GiveUp();
        else if (Stage.PreMoveCount <= 0)
            awaiting = Awaiting.Fail;
        else
            OpenGate();
    }

    private bool FindHint()
    {
        hint = Blocks.HintCheck() is { } move ? new HintDisplay(move) : null;
        return hint != null;
    }

    private void OpenGate()
    {
        Log.Info($"Turn: stage {StageManager.StageNumber}, {Stage.PreMoveCount} moves left, score {Stage.PreScore}");
        awaiting = Awaiting.Move;
        Stage.TutorialConditionClear(ETutorialCondition.SWAP);
        Blocks.IsSwapAble = true;
        if (EditorAutoModeControll._isAutoMode)
            hint?.Move.Play();
    }

    private void Fail()
    {
        // A continue only adds moves and opens the gate; play goes on in this same state.
        awaiting = Awaiting.Move;
        Stage.TutorialEnd();
        Stage.ShowFailPopup();
        EditorAutoModeControll.RecordTry(cleared: false, movesLeft: 0);
    }

    private void GiveUp()
    {
        awaiting = Awaiting.Defeat;
        EditorAutoModeControll.RecordTry(cleared: false, movesLeft: 0);
    }

    /// <summary>Shows a player who hesitates the way that blocks fall, and a move.</summary>
    private void Remind()
    {
        if (IsDue(ref gravityTime, GravityArrowSeconds))
            Board.ShowGravity();
        if (IsDue(ref hintTime, HintSeconds))
            hint?.Show();

        static bool IsDue(ref float timer, float period)
        {
            timer += Time.DeltaTime;
            if (timer <= period)
                return false;

            timer = 0;
            return !Stage.IsTutorialActive();
        }
    }
}
