using Orbvale.Tools.Playtest;
using Orbvale.Tools.RandomBoards;

namespace Orbvale.Game.Tests;

public class PlaytestTests
{
    private static StageMapData BaseMap => GameTables.Shared(Assets.Shipped.Content).BaseMap.Copy();

    [Theory]
    [InlineData(PlayerKind.Hint)]
    [InlineData(PlayerKind.Random)]
    public void Tries_end_cleanly_and_repeat_whatever_the_number_of_jobs(PlayerKind player)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var (easy, hopeless) = (BaseMap, BaseMap);
            (easy.stageNum, hopeless.stageNum, hopeless.moveCount) = (1, 2, 2);
            easy.missions = [new MissionCode(EID.NORMAL, EColor.RED, 6).Encode()];
            StageFile.Write(easy, folder.FullName);
            StageFile.Write(hopeless, folder.FullName);
            File.WriteAllText(Path.Combine(folder.FullName, StageFile.NameOf(3)), "{}");
            var run = new PlaytestRun(StageLibrary.Load(folder.FullName), 1, 3) { Tries = 2, Player = player, Jobs = 1 };

            var results = run.Play().ToList();

            Assert.Equal(
                [Outcome.Clear, Outcome.Clear, Outcome.Fail, Outcome.Fail, Outcome.Invalid, Outcome.Invalid],
                results.Select(result => result.Result));

            // Every line names its player, the invalid ones too.
            string named = player == PlayerKind.Hint ? "\"player\":\"hint\"" : "\"player\":\"random\"";
            Assert.All(results, result => Assert.Contains(named, result.ToJson()));

            var again = (run with { Jobs = 3 }).Play();
            Assert.Equal(results.Select(result => result.ToJson()), again.Select(result => result.ToJson()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_hint_player_plays_the_same_game_as_the_auto_player()
    {
        const int Stage = 1000;
        foreach (int seed in Enumerable.Range(1, 25))
        {
            var map = RandomBoard.Make(2, seed);
            var result = new StageTry(Stage, map, seed) { StopsAtVictory = true }.Play();
            var played = Standing();

            var game = new HeadlessGame(seed).SkipBoot();
            StageManager.StageNumber = Stage;
            DataContainer.Instance.SetMapData(Stage, map);
            game.Open(SceneNames.Game).Host.OnClickMissionGuid();
            game.RunUntil(() =>
            {
                if (game.Host.Popups<PopupSetting>() is [.., { IsClosing: false } popup])
                    popup.PressedBackKey();
                return LogicManager.Instance.IsPlayersMove || IsOver();
            });

            // Switched on only now: the refill's timer runs under the guide, which the auto mode would close sooner.
            EditorAutoModeControll._isAutoMode = true;
            if (!IsOver())
                LogicManager.Instance.ChangeLogicState(new WaitUserInputLogic());
            game.RunUntil(IsOver, withinSeconds: 900);

            Assert.False(result.IsFault, $"board {seed}: {result.ToJson()}");
            Assert.Equal(played, Standing());

            // When no shuffle finds a move, the auto mode goes on to its next try at once, behind the curtain.
            bool IsOver() => StageManager.Instance.VictoryLogicShow || LogicManager.Instance.IsLost
                || game.Host.Popups<PopupLoadingTutorial>().Any();
        }

        static (int Moves, int Score, string Goals) Standing() => (
            StageManager.Instance.PreMoveCount,
            StageManager.Instance.PreScore,
            string.Join(' ', StageManager.Instance.GetMissions().Select(goal => goal.count)));
    }

    [Fact]
    public void A_hint_spoilt_by_an_item_that_lands_during_the_swap_is_played_anew()
    {
        // The one move swaps the yellow and the red on the right, and needs the red on the left to make the row.
        var map = new BoardPicture("r r y r \n . . . .").ToMap(EDirection.DOWN, refills: true, []);
        (map.moveCount, map.missions) = (5, [new MissionCode(EID.NORMAL, EColor.RED, 2).Encode()]);
        int? movesLeftAtLanding = null, movesLeftAtNextRest = null;

        var result = new StageTry(1000, map, 1) { Meddle = _ => Look() }.Play();

        // The item landed during the first swap, which then made no match and spent no move. The new hint was played, and the
        // try went on to spend moves.
        Assert.Equal((5, 5), (movesLeftAtLanding, movesLeftAtNextRest));
        Assert.False(result.IsFault, result.ToJson());
        Assert.True(result.Moves > 0, result.ToJson());

        void Look()
        {
            if (movesLeftAtLanding == null && BlockManager.GetInstance is { SwapCount: > 0 } blocks)
            {
                // As an advert's item does when it lands on a plain block: the red on the left becomes a colour bomb.
                blocks.TurnIntoItem(TileManager.Instance.GetTileOrNull(new Vector2Int(0, 0))!.NormalBlock!, EID.COLOR_BOMB);
                movesLeftAtLanding = StageManager.Instance.PreMoveCount;
            }
            else if (movesLeftAtLanding != null && movesLeftAtNextRest == null && LogicManager.Instance.IsPlayersMove)
            {
                movesLeftAtNextRest = StageManager.Instance.PreMoveCount;
            }
        }
    }

    [Fact]
    public void A_stage_lost_to_the_shuffle_ends_as_a_fail_though_an_advert_item_lands_in_it()
    {
        // A patch of eight cells. The random player's advert item lands during the shuffle that finds no move, after one move.
        var map = StageMapData.FromJson("""
            {"stageNum": 349, "moveCount": 25, "mapSize": 11, "basicBlocks": [200000, 200001, 200002, 200003, 200004],
             "multimapOrder": [0], "tiles": [31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31,
             31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31,
             31, 31, 31, 31, 31, 30, 32, 32, 31, 31, 31, 31, 31, 31, 30, 30, 30, 31, 31, 31, 31, 31, 31, 31, 33, 33, 31, 31, 31, 31],
             "missions": [9990005], "object_XY": [207, 406, 408, 307, 407, 207], "object_EtcID": [1033, 33, 7, 7, 8, 20],
             "object_ColorHp": [601, 601, 601, 601, 601, 601]}
            """);

        var result = new StageTry(349, map, 8675309, PlayerKind.Random).Play();

        Assert.Equal((Outcome.Fail, 1), (result.Result, result.Moves));
    }

    [Fact]
    public void A_random_player_who_leaves_the_stage_from_the_pause_gives_it_up()
    {
        // A small board. At seed 974 a press of the random player opens the pause, and a later one lets go over its button to
        // the lobby.
        var map = StageMapData.FromJson("""
            {"stageNum": 1900, "moveCount": 25, "mapSize": 11, "basicBlocks": [200000, 200001, 200002, 200003, 200004],
             "multimapOrder": [0], "tiles": [31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 10, 10, 12, 31, 31, 31, 31, 31, 31, 13,
             10, 12, 31, 31, 31, 31, 31, 31, 13, 10, 12, 31, 31, 31, 31, 31, 31, 12, 11, 12, 31, 31, 31, 31, 31, 31, 60, 13, 42,
             31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31, 31,
             31, 31], "missions": [9990005], "object_XY": [302, 301], "object_EtcID": [33, 7],
             "object_ColorHp": [601, 601]}
            """);

        var result = new StageTry(1900, map, 974, PlayerKind.Random).Play();

        Assert.Equal((Outcome.Fail, 11), (result.Result, result.Moves));
        Assert.StartsWith("the player gave the stage up; the last action was a drag from the ", result.Reason);
    }

    [Theory]
    [InlineData("Pause_Home", "the player gave the stage up; ")]
    [InlineData("Pause_Replay", "the player gave the stage up; ")]
    [InlineData("icons/home", null)] // On the fail result: the play-test's own back press on it may come first, and goes home too.
    public void A_way_out_of_the_stage_ends_the_try_as_a_fail_and_only_the_pause_gives_it_up(string button, string? reason)
    {
        // After the first move the pause or the fail result opens, and the button is pressed as soon as it can be reached.
        var map = BaseMap;
        bool opened = false, pressed = false;

        var result = new StageTry(1, map, 1) { Meddle = Press }.Play();

        Assert.True(pressed || reason == null);
        Assert.Equal((Outcome.Fail, 1), (result.Result, result.Moves));
        if (reason == null)
            Assert.Null(result.Reason);
        else
            Assert.StartsWith(reason, result.Reason);

        void Press(HeadlessGame game)
        {
            if (!opened && StageManager.GetInstance?.PreMoveCount == map.moveCount - 1 && LogicManager.Instance.IsPlayersMove)
            {
                if (button.StartsWith("Pause", StringComparison.Ordinal))
                    game.Host.OnGamePause();
                else
                    StageManager.Instance.GameOver();
                opened = true;
            }
            else if (opened && !pressed && game.ReachableButtons().Find(found => found.Node.Name == button) is { } reached)
            {
                var pixel = game.World.Camera.WorldToScreen(reached.Node.LocalToWorld(reached.Node.Rect.Center));
                game.World.Input.QueuePointerDown(pixel);
                game.World.Input.QueuePointerUp(pixel);
                pressed = true;
            }
        }
    }

    public static TheoryData<PlayerKind, string> Stuck => new()
    {
        // The swap is refused whenever it is offered.
        { PlayerKind.Hint, "the hint cannot be played: " },

        // Every press lands on a cover over the board, so the random player's moves never reach it.
        { PlayerKind.Random, "no move spent in 1800 rests; the last action was the hint, a drag from the " },
    };

    [Theory]
    [MemberData(nameof(Stuck))]
    public void A_try_that_can_spend_no_move_ends_as_stuck(PlayerKind player, string reason)
    {
        Action<HeadlessGame> meddle = player == PlayerKind.Hint ? RefuseSwaps : Cover;

        var result = new StageTry(1, BaseMap, 1, player) { Meddle = meddle }.Play();

        Assert.Equal(Outcome.Stuck, result.Result);
        Assert.StartsWith(reason, result.Reason);
        Assert.Equal(0, result.Moves);

        static void RefuseSwaps(HeadlessGame game)
        {
            if (BlockManager.GetInstance is { } blocks)
                blocks.IsSwapAble = false;
        }

        static void Cover(HeadlessGame game)
        {
            if (game.Scene == SceneNames.Game && Node.Find<Blocker>() == null)
                Node.Canvas("Cover", Layers.Curtain).Add<Blocker>();
        }
    }

    [Fact]
    public async Task A_frame_that_never_ends_is_named_with_the_stage_the_seed_the_player_and_the_move()
    {
        List<string> hangs = [];
        using var frame = new FrozenFrame(hangs.Add);

        var map = BaseMap;

        var playing = await FreezeAfter(frame, map, 2, meddle => new StageTry(7, map, 3)
        {
            Source = "boards/0007.json",
            Watchdog = frame.Watchdog,
            Meddle = meddle,
        });
        frame.OutlastAndRelease();
        Assert.False((await playing).IsFault);

        var hang = Assert.Single(hangs);
        Assert.StartsWith("""{"stage":7,"seed":3,"player":"hint","result":"hang","moves":2,""", hang);
        Assert.Matches(
            "the game has not finished a frame for 30 s: stage 7 \\(boards/0007.json\\), seed 3, Hint player, moves spent 2, "
            + "the last action NORMAL [A-Z]+ at \\(\\d, \\d\\) [A-Z]+, in frame \\d+",
            hang);
    }

    [Fact]
    public async Task A_frame_that_never_ends_in_a_try_that_a_test_plays_fails_the_try_with_the_hang_named()
    {
        // A try given no watchdog is watched by one like this, which tells only the try.
        using var frame = new FrozenFrame();
        var map = BaseMap;

        var playing = await FreezeAfter(frame, map, 1, meddle => new StageTry(9, map, 4, PlayerKind.Random)
        {
            Watchdog = frame.Watchdog,
            Meddle = meddle,
        });
        frame.OutlastAndRelease();

        var hang = await Assert.ThrowsAsync<TimeoutException>(() => playing);
        Assert.StartsWith("""{"stage":9,"seed":4,"player":"random","result":"hang","moves":1,""", hang.Message);
        Assert.Contains("the game has not finished a frame for 30 s: stage 9, seed 4, Random player, moves spent 1, ", hang.Message);

        // A try given no watchdog plays away from its caller too, which is what lets its hang fail the caller.
        int? playedOn = null;
        new StageTry(9, map, 4) { StopsAtVictory = true, Meddle = _ => playedOn ??= Environment.CurrentManagedThreadId }.Play();
        Assert.NotEqual(Environment.CurrentManagedThreadId, playedOn);
    }

    /// <summary>
    /// Plays the try on another thread, and returns once its frame has stopped: the first frame at rest after the moves are
    /// spent stops until the test lets it go.
    /// </summary>
    private static async Task<Task<TryResult>> FreezeAfter(
        FrozenFrame frame, StageMapData map, int moves, Func<Action<HeadlessGame>, StageTry> makeTry)
    {
        var playing = Task.Run(() => makeTry(_ =>
        {
            if (StageManager.GetInstance?.PreMoveCount == map.moveCount - moves && LogicManager.Instance.IsPlayersMove)
                frame.Stop();
        }).Play());
        Assert.Same(frame.Stopped, await Task.WhenAny(frame.Stopped, playing));
        return playing;
    }

    [Fact]
    public async Task A_hang_is_written_after_every_try_that_has_ended_though_they_came_after_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            foreach (int stage in (int[])[1, 2, 3])
            {
                var map = BaseMap;
                (map.stageNum, map.moveCount) = (stage, 2);
                StageFile.Write(map, folder.FullName);
            }

            var lines = new StringWriter();
            var report = new PlaytestReport(lines, TextWriter.Null, count: 3);
            using var frame = new FrozenFrame(report.Hang);
            var othersEnded = new TaskCompletionSource();

            // The first stage's try stops in its first frame; the two after it play to their end.
            var run = new PlaytestRun(StageLibrary.Load(folder.FullName), 1, 3)
            {
                Jobs = 3,
                Watchdog = frame.Watchdog,
                Meddle = _ =>
                {
                    if (StageManager.StageNumber == 1)
                        frame.Stop();
                },
            };
            var playing = Task.Run(() =>
            {
                int ended = 0;
                foreach (var (place, result) in run.PlayAsFinished())
                {
                    report.Add(place, result);
                    if (++ended == 2)
                        othersEnded.SetResult();
                }
            }, TestContext.Current.CancellationToken);
            await frame.Stopped;
            Assert.Same(othersEnded.Task, await Task.WhenAny(othersEnded.Task, playing));
            Assert.Equal("", lines.ToString());

            frame.OutlastAndRelease();
            await playing;

            string[] written = lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(3, written.Length);
            Assert.StartsWith("""{"stage":2,"seed":1,"player":"hint","result":"fail",""", written[0]);
            Assert.StartsWith("""{"stage":3,"seed":1,"player":"hint","result":"fail",""", written[1]);
            Assert.StartsWith("""{"stage":1,"seed":1,"player":"hint","result":"hang",""", written[2]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_invariants_notice_a_broken_board()
    {
        var board = new TextBoard("r r r").Lay();
        Assert.Contains("match", BoardInvariants.FaultOrNull());

        board[0, 0].RemoveBlock(board[0, 0].NormalBlock!);
        Assert.Contains("no cell", BoardInvariants.FaultOrNull());

        board[0, 0].AddBlock(board[1, 0].NormalBlock!);
        Assert.Contains("not its own", BoardInvariants.FaultOrNull());

        AnimationManager.AutoTargetBombCount++;
        Assert.Contains("fish 1", BoardInvariants.FaultOrNull());
    }

    [Theory]
    [InlineData("r y \n _ g", null, "the END cell (0, 1) stays empty, and NORMAL RED at (0, 0) could fall into it")]
    [InlineData("BOX r \n _ g", null, "the END cell (0, 1) stays empty, and NORMAL RED at (1, 0) could slide DOWN_LEFT into it")]
    [InlineData("BOX r \n _ g", "beside gap, over gap", null)] // Walls on both ways round the corner.
    [InlineData("r+JAIL \n _", null, null)] // The block in the jail is held.
    [InlineData("BOX r \n RELIC_IN_INVISIBLE_BOX g", null, null)] // The cell takes no block.
    public void The_play_test_notices_a_hole(string picture, string? walls, string? hole)
    {
        StageObject[] bars = walls == null ? [] : [StageObject.Wall(new(1, 1), onTop: false), StageObject.Wall(new(0, 1), onTop: true)];
        new TextBoard(picture) { Refills = false, Objects = bars }.Lay();

        Assert.Equal(hole, BoardInvariants.HoleOrNull());
    }

    /// <summary>
    /// A column whose gravities meet at its third cell, as read from the top: a start cell feeds it from above through a box,
    /// and maybe one from below. Whatever way the game cuts the circle of the two cells where they meet, only what stands on
    /// the board decides whether the gap is a hole.
    /// </summary>
    [Theory]
    [InlineData("r \n BOX \n _ \n g \n b", "Sv v v ^ S^", "the NORMAL cell (0, 2) stays empty, though a start cell feeds it now")]
    [InlineData("r \n g \n _ \n BOX \n b", "Sv v v ^ S^", "the NORMAL cell (0, 2) stays empty, though a start cell feeds it now")]
    [InlineData("r \n BOX \n _ \n g \n b+JAIL", "Sv v v ^ S^", null)] // The lower start cell is covered.
    [InlineData("r \n BOX \n _ \n g \n b", "Sv v v ^ ^", null)] // The two cells where gravities meet hold one block.
    [InlineData("r \n BOX \n g \n _", "Sv v Ev Ev", null)] // An end cell has no fall.
    public void The_play_test_judges_a_hole_by_what_stands_on_the_board(string picture, string cells, string? hole)
    {
        string[] gravities = ["^", "<", ">", "v"];
        new TextBoard(picture)
        {
            Edit = map =>
            {
                foreach (var (y, word) in cells.Split(' ').Index())
                {
                    var kind = word[0] switch { 'S' => ETileKind.START, 'E' => ETileKind.END, _ => ETileKind.NORMAL };
                    var gravity = (EDirection)Array.IndexOf(gravities, word.TrimStart('S', 'E'));
                    map.tiles[map.Size.IndexOf(new(0, y))] = new TileCode(kind, gravity).Encode();
                }
            },
        }.Lay();

        Assert.Equal(hole, BoardInvariants.HoleOrNull());
    }
}
