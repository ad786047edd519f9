namespace Orbvale.Tools.Playtest;

/// <summary>Plays one stage once in the real game scene, from the first frame to the clear result or the defeat.</summary>
/// <param name="stage">The number under which the stage is played.</param>
/// <param name="map">A record that the validator accepts.</param>
/// <param name="seed">The same seed gives the same play.</param>
/// <param name="playerKind">Who makes the moves.</param>
public sealed class StageTry(int stage, StageMapData map, int seed, PlayerKind playerKind = PlayerKind.Hint)
{
    private const int StuckSeconds = 120;

    /// <summary>
    /// Rests in a row at which no move is spent. The random player spends one within some thirty rests, or some 330 when a
    /// rewarded advert covers the board; one whose presses a cover left over the board takes would rest for ever.
    /// </summary>
    private const int MaxIdleRests = 1800;

    /// <summary>
    /// Watches the tries that are given no watchdog, as the tests, the bench and the tuning play them, with the play-test's
    /// bound. It tells only the try, which then fails.
    /// </summary>
    private static readonly Lazy<Watchdog> Standby = new(() => Watchdog.Started(hung: null));

    private HeadlessGame game = null!;
    private Heartbeat heartbeat = null!;
    private bool playsAside;
    private PopupMissionGuid guide = null!;
    private int movesLeft = map.moveCount;
    private long lastWait;
    private int idleRests;
    private int movesAtRest = -1;

    /// <summary>The frames that had ended at the last look, for the watchdog's thread to read.</summary>
    private long framesNoted;

    /// <summary>Who plays, once the stage is open.</summary>
    private IPlayer? player;

    /// <summary>The moves that were left and the hint that was played, until the board has answered.</summary>
    private (int MovesLeft, string Move)? hinted;

    /// <summary>
    /// Ends a clear as soon as the goals are met. That is quicker, but misses the stars that the spare moves earn.
    /// </summary>
    public bool StopsAtVictory { get; init; }

    /// <summary>Where to save a picture of the board if the try is stuck or ends in an error.</summary>
    public string? FaultPicture { get; init; }

    /// <summary>Where the stage was read from, to name it when the game hangs.</summary>
    public string? Source { get; init; }

    /// <summary>
    /// Follows the try's frames, and is told what the try was doing if one of them never ends. A try given none is followed
    /// all the same, by a watchdog with the play-test's bound that tells only the try (see <see cref="Play"/>).
    /// </summary>
    public Watchdog? Watchdog { get; init; }

    /// <summary>Runs after each frame. The play-test's own tests plant faults with it.</summary>
    public Action<HeadlessGame>? Meddle { get; init; }

    private static StageManager Stage => StageManager.Instance;

    /// <summary>
    /// Plays the try; any number of tries may run side by side. Under a watchdog that reports hangs itself, as the play-test's
    /// does, the game runs on the calling thread. Under one that tells only the try, it runs on a thread of its own, and a
    /// frame that never ends throws a <see cref="TimeoutException"/> with the hang's line out of this call instead.
    /// </summary>
    public TryResult Play()
    {
        var watchdog = Watchdog ?? Standby.Value;
        using var followed = heartbeat = watchdog.Follow(() => Hung(watchdog.Bound).ToJson());
        playsAside = watchdog.TellsOnlyTheGame;
        return playsAside ? PlayAside() : PlayHere();
    }

    /// <summary>
    /// A stuck thread cannot be stopped, and the caller must hear of the hang all the same: so the game plays on a thread of
    /// its own, which is left behind if it never comes back.
    /// </summary>
    private TryResult PlayAside()
    {
        var playing = TryThreads.Run(PlayHere);
        Task.WaitAny(playing, heartbeat.Stopped);
        if (heartbeat.Stopped.IsCompleted)
            throw new TimeoutException(heartbeat.Stopped.Result);

        // The caller reads the try's game afterwards as if it had played it itself.
        var result = playing.GetAwaiter().GetResult();
        game.World.Enter();
        return result;
    }

    private TryResult PlayHere()
    {
        game = new HeadlessGame(seed) { Heartbeat = heartbeat };
        if (Meddle is { } meddle)
            game.Stepped += () => meddle(game);
        game.SkipBoot();
        var result = PlayGuarded();
        if (result.IsFault && FaultPicture != null)
            game.SaveScreenshot(FaultPicture);
        return result;
    }

    /// <summary>
    /// Closes a guide, a tutorial or any other popup that keeps the player from the board, as the back key does.
    /// </summary>
    private static bool ClearTheWay()
    {
        if (Stage.IsTutorialActive())
        {
            Stage.TutorialEnd();
            return true;
        }

        if (Stage.SelectItem != EUseItem.NONE || PopupManager.Current.Popups<PopupSetting>() is not [.., var popup])
            return false;

        if (!popup.IsClosing)
            popup.PressedBackKey();
        return true;
    }

    private static string Describe(Exception failure)
    {
        var frames = (failure.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries)
            .Where(frame => frame.Contains("Orbvale"));
        return $"{failure.GetType().Name}: {failure.Message} {string.Join(' ', frames.Take(3))}";
    }

    private TryResult PlayGuarded()
    {
        try
        {
            var player = this.player = Begin();
            TryResult? result;
            while ((result = Act(player)) == null)
            {
                // No one waits any more for a try that its watchdog has given up: should its frame end after all, it stops.
                if (playsAside && heartbeat.Stopped.IsCompleted)
                    return End(Outcome.Hang, "given up by the watchdog");
                game.Step();
            }

            return result;
        }
        catch (Exception failure)
        {
            return End(Outcome.Error, Describe(failure));
        }
    }

    private IPlayer Begin()
    {
        StageManager.StageNumber = stage;
        DataContainer.Instance.SetMapData(stage, map);
        guide = game.Open(SceneNames.Game).Host.OnClickMissionGuid().Require<PopupMissionGuid>();
        guide.OpensStage = true;
        return playerKind == PlayerKind.Random ? new RandomPlayer(game.World, seed) : new HintPlayer();
    }

    /// <summary>Looks at the game between two frames. Null while the try goes on.</summary>
    private TryResult? Act(IPlayer player)
    {
        Volatile.Write(ref framesNoted, game.World.Frame);
        var logic = LogicManager.Instance;
        if (Stage.GameClear || (StopsAtVictory && Stage.VictoryLogicShow))
            return EndAfterOneFrame(Outcome.Clear);
        if (logic.IsLost)
            return EndAfterOneFrame(Outcome.Fail);

        // A press on the pause's way to the lobby or to a replay gives the stage up: the player's own choice, which ends the
        // try as a fail. One on the fail result, which a shuffle with no move opens before the board has come to rest, leaves
        // a stage that was lost already. The curtain closes over the stage first, so the scene is still there to read.
        if (game.Host.IsLeavingScene)
        {
            return game.Host.Popups<MissionFailPopup>().Any()
                ? End(Outcome.Fail)
                : End(Outcome.Fail, $"the player gave the stage up; the last action was {player.LastMove}");
        }
        if (Time.Since(lastWait) > StuckSeconds)
            return End(Outcome.Stuck, $"no rest for {StuckSeconds} s: {BoardInvariants.DescribeUnrest()}");
        if (Stage.VictoryLogicShow)
            return null;

        movesLeft = Stage.PreMoveCount;
        if (logic.IsPlayersMove || guide.IsAlive())
            return ClearTheWay() ? null : TakeTurn(player);

        player.Wait();
        return null;
    }

    private TryResult? TakeTurn(IPlayer player)
    {
        if (BoardInvariants.FaultOrNull() is { } fault)
            return End(Outcome.Error, fault);
        if (BoardInvariants.HoleOrNull() is { } hole)
            return End(Outcome.Hole, hole);

        // The same hint on the same board, and no move spent: the game offered a move that it does not take. A board that has
        // changed meanwhile, as when an item that an advert earned lands during the swap, gets its new hint played.
        var hint = BlockManager.Instance.HintCheck() is { } best ? $"{best.moveBlock} {best.moveBlockDirection}" : "none";
        if (hinted == (movesLeft, hint))
            return End(Outcome.Stuck, $"the hint cannot be played: {hint}");

        // The rests are counted, not timed: each rest starts the clock of the board's unrest again.
        idleRests = movesLeft == movesAtRest ? idleRests + 1 : 0;
        movesAtRest = movesLeft;
        if (idleRests > MaxIdleRests)
            return End(Outcome.Stuck, $"no move spent in {MaxIdleRests} rests; the last action was {player.LastMove}");

        lastWait = Time.Frame;
        hinted = player.Move() ? (movesLeft, hint) : null;
        return null;
    }

    /// <summary>
    /// What the watchdog reports when a frame never ends. It runs on the watchdog's thread, so it reads only what the try
    /// noted between frames, never the game.
    /// </summary>
    private TryResult Hung(TimeSpan bound)
    {
        string where = Source == null ? $"stage {stage}" : $"stage {stage} ({Source})";
        string action = player?.LastMove is { } last ? $", the last action {last}" : "";
        long frames = Volatile.Read(ref framesNoted);
        return new TryResult(stage, seed, playerKind, Outcome.Hang)
        {
            Moves = map.moveCount - movesLeft,
            MovesLeft = movesLeft,
            Frames = frames,
            Reason = $"the game has not finished a frame for {bound.TotalSeconds:F0} s: {where}, seed {seed}, "
                + $"{playerKind} player, moves spent {map.moveCount - movesLeft}{action}, in frame {frames + 1}",
        };
    }

    /// <summary>The popup that ends the stage starts in the next frame, and may throw there.</summary>
    private TryResult EndAfterOneFrame(Outcome outcome)
    {
        game.Step();
        return End(outcome);
    }

    private TryResult End(Outcome outcome, string? reason = null) => new(stage, seed, playerKind, outcome)
    {
        Moves = map.moveCount - movesLeft,
        MovesLeft = movesLeft,
        Stars = outcome == Outcome.Clear ? Math.Max(1, Stage.scoreLevel) : 0,
        Frames = game.World.Frame,
        GoalsLeft = [.. StageManager.GetInstance?.GetMissions().Select(goal => goal.count) ?? []],
        Reason = reason,
    };
}
