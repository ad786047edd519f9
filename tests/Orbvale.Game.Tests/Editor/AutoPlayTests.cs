/*
 * Runs the automatic player in two settings: the stage editor's play-test loop, which writes a
 * text report for each stage, and the auto mode inside the game, which is started from the lobby.
 * Stages are made so that their outcome is certain, which lets whole reports and lists of played
 * stages be compared exactly. The number of attempts, the auto mode switch and the attempt records
 * are static state of EditorAutoModeControll, so a test sets the count it needs before it starts a
 * run. The tests then wait on the stage number, the scene or the end of a StageManager to know how
 * far a run has come.
 */
using Orbvale.Tools.RandomBoards;

namespace Orbvale.Game.Tests;

public sealed class AutoPlayTests : EditorFixture
{
    /// <summary>
    /// The expected report after its "Stage" line. The spelling of the labels is part of the file
    /// format and must match the writer letter for letter.
    /// </summary>
    private const string ThreeFails =
        "StageChallengeCount : 3\nStageClearCount : 0\nRamainMoveCount : []\nStageFailCount : 3\n\n";

    private const string TwoFails =
        "StageChallengeCount : 2\nStageClearCount : 0\nRamainMoveCount : []\nStageFailCount : 2\n\n";

    [Fact]
    public void The_loop_plays_stage_after_stage_and_writes_their_reports()
    {
        EditorAutoModeControll.TestCount = 3;
        // One sure clear, one goal that a single move cannot reach, and one board without a
        // possible match, which must count as a fail rather than stall the loop.
        StageMapData[] stages = [Stage(1, moves: 7, reds: 1), Stage(2, moves: 1, reds: 999), WithoutAnyMove(3)];
        foreach (var map in stages)
            StageFile.Write(map, Folder);

        Designer.Open(1).Choose("Auto player", "Play-test loop", "Test play");
        Game.RunUntil(() => StageManager.StageNumber == 2, withinSeconds: 300);
        // Taken while stage 2 is current, because the report of stage 1 can only be checked
        // against the moves that its own attempts had left.
        var movesLeft = EditorAutoModeControll._isChallengeInfo[0].RemainMoveCount;
        // Only three stages exist, so reaching number 4 means that the third has been played and
        // the loop has moved on.
        Game.RunUntil(() => StageManager.StageNumber == 4, withinSeconds: 300).Step();

        // A clear uses at least one of the 7 moves, which leaves 0 to 6.
        Assert.All(movesLeft, moves => Assert.InRange(moves, 0, 6));
        Assert.Equal(
            "Stage : 1\nStageChallengeCount : 3\nStageClearCount : 3\n"
            + $"RamainMoveCount : [{movesLeft[0]}, {movesLeft[1]}, {movesLeft[2]}, ]\nStageFailCount : 0\n\n",
            Report(1));
        Assert.Equal("Stage : 2\n" + ThreeFails, Report(2));
        Assert.Equal("Stage : 3\n" + ThreeFails, Report(3));
    }

    [Fact]
    public void The_loop_notes_a_stage_that_the_game_refuses_and_goes_on_to_the_next()
    {
        EditorAutoModeControll.TestCount = 2;
        var refused = Stage(2, moves: 5, reds: 9);
        // A single spawn entry leaves the board with one colour, which the validator refuses.
        refused.basicBlocks = refused.basicBlocks[..1];
        foreach (var map in (StageMapData[])[Stage(1, moves: 1, reds: 999), refused, Stage(3, moves: 1, reds: 999)])
            StageFile.Write(map, Folder);
        string fault = StageValidator.FaultOrNull(refused)!;

        Designer.Open(2).Choose("Test play");
        // Started by hand, a refused stage is explained on screen. In the loop below the same
        // words go to the report, so that no one has to be there to press OK.
        Assert.Contains($"The game would refuse this stage: {fault}.", Game.ShownTexts());
        Designer.Choose("OK", "Stages");

        Designer.Open(1).Choose("Auto player", "Play-test loop", "Test play");
        Game.RunUntil(() => StageManager.StageNumber == 4, withinSeconds: 300).Step();

        Assert.Equal("Stage : 1\n" + TwoFails, Report(1));
        // The refused stage has no attempts at all, so it is not mistaken for one that was played
        // and lost.
        Assert.Equal(
            "Stage : 2\nStageChallengeCount : 0\nStageClearCount : 0\nRamainMoveCount : []\nStageFailCount : 0\n"
            + $"StageRefused : {fault}\n\n",
            Report(2));
        Assert.Equal("Stage : 3\n" + TwoFails, Report(3));
    }

    [Fact]
    public void The_loop_notes_a_stage_file_that_cannot_be_read_and_test_play_plays_no_other_board_in_its_place()
    {
        EditorAutoModeControll.TestCount = 2;
        StageFile.Write(Stage(1, moves: 1, reds: 999), Folder);
        string whole = Stage(2, moves: 1, reds: 999).ToJson();
        // Half a file is broken JSON, while stage 3 below is sound JSON with five tiles too few.
        // Both must count as unreadable.
        File.WriteAllText(PathOf(2), whole[..(whole.Length / 2)]);
        var cut = Stage(3, moves: 1, reds: 999);
        cut.tiles = cut.tiles[5..];
        File.WriteAllText(PathOf(3), cut.ToJson());
        StageFile.Write(Stage(4, moves: 1, reds: 999), Folder);

        Designer.Open(1).Choose("Auto player", "Play-test loop", "Test play");
        Game.RunUntil(() => StageManager.StageNumber == 5, withinSeconds: 300).Step();

        Assert.Equal("Stage : 1\n" + TwoFails, Report(1));
        foreach (int stage in (int[])[2, 3])
        {
            // Only the start is compared, since the reader's own message follows the path.
            Assert.StartsWith(
                $"Stage : {stage}\nStageChallengeCount : 0\nStageClearCount : 0\nRamainMoveCount : []\nStageFailCount : 0\n"
                + $"StageRefused : {PathOf(stage)}: ",
                Report(stage));
        }

        Assert.Equal("Stage : 4\n" + TwoFails, Report(4));

        Designer.Choose("Play-test loop", "Auto player").Open(2).Choose("OK", "Test play");
        // No test may start here: the board on screen would not be the one in the file, and its
        // result would be put down to the wrong stage.
        Assert.False(Editor.isTestStart);
        Assert.Contains(Game.ShownTexts(), text => text.Contains("cannot be read") && text.Contains(PathOf(2)));
        Designer.Choose("OK");
        // Saving replaces the broken file with a readable one, after which the test play is
        // allowed to start.
        Save();
        Designer.Choose("Test play");
        Assert.True(Editor.isTestStart);
    }

    [Fact]
    public void A_report_that_cannot_be_written_keeps_its_records()
    {
        // A folder in the place of the report file makes the write fail on purpose.
        Directory.CreateDirectory(ReportPath(2));
        Open(Stage(2, moves: 1, reds: 999)).Choose("Auto player", "Play-test loop", "Test play");
        // Waits until all three attempts are in memory, then switches the auto player off, which
        // is when the report is written.
        Game.RunUntil(() => EditorAutoModeControll._isChallengeInfo is [{ _isChallenge_Count: 3 }]).Click("Auto player");
        AssertError("The report was not written");

        // With the way clear, switching again must write the full report from the kept records,
        // without playing the stage anew.
        Directory.Delete(ReportPath(2));
        Designer.Choose("OK", "Auto player", "Auto player");
        Assert.Equal("Stage : 2\n" + ThreeFails, Report(2));
    }

    [Fact]
    public void Test_play_can_be_broken_off_at_any_moment()
    {
        // Twelve boards, each broken off at eight moments. Board 1 stops after 1, 98, 195 and so
        // on up to 680 frames, and the others are shifted by a frame each, which makes 96
        // different moments.
        for (int number = 1; number <= 12; number++)
        {
            Open(RandomBoard.Make(seed: 2, FreeStage + number));
            EditorAutoModeControll._isAutoMode = true;
            for (int frames = number; frames < 700; frames += 97)
                Game.Click("Test play").Step(frames).Click("Edit");

            // After all the breaks, a last test must still run to its end, so nothing left over
            // from them may block it.
            Game.Click("Test play").RunUntil(() => Node.Find("Back to editing") != null, withinSeconds: 900);
        }
    }

    [Fact]
    public void Leaving_a_test_play_amid_its_effects_does_not_hold_up_the_next()
    {
        Designer.Open(FreeStage).Choose("Test play");
        Game.RunUntil(() => LogicManager.Instance.IsPlayersMove);
        // The counter is raised along with the launch, as for a bomb in flight. If it outlived the
        // test play, the next one would wait for a bomb that no longer exists and the player's
        // move would not come.
        AnimationManager.AutoTargetBombCount++;
        BlockManager.Instance.ActiveAutoTargetBomb(TileManager.Instance.Tiles[0], EColor.RED, ECombine.NONE);

        Game.Click("Reload").Step(2).Click("Test play").RunUntil(() => LogicManager.Instance.IsPlayersMove);
    }

    [Fact]
    public void In_game_auto_mode_plays_the_picked_stages_and_returns_to_the_lobby()
    {
        var game = new HeadlessGame(configure: options => options with { TestMode = true }).SkipBoot();
        EditorAutoModeControll.TestCount = 1;

        // A clear on a stage with a practice tutorial, a fail, and a shuffle that gives up.
        foreach (var map in (StageMapData[])[Stage(1, moves: 7, reds: 1), Stage(2, moves: 1, reds: 999), WithoutAnyMove(3)])
            DataContainer.Instance.SetMapData(map.stageNum, map);
        // The picks are made out of order, because stages must be played in the order of picking
        // and not by number.
        game.Open(SceneNames.Main).Run(1).Click("icons/robot").Click("Stage 3").Click("Stage 1").Click("Stage 2").Step();
        Assert.Contains("Auto 3, 1, 2", game.ShownTexts());

        // With TestCount at 1 each stage is entered twice before the next one starts.
        Assert.Equal([3, 3, 1, 1, 2, 2], PlayAll(game));
        Assert.Equal(SceneNames.Main, game.Scene);
    }

    [Fact]
    public void A_run_of_auto_mode_that_is_broken_off_leaves_the_next_its_full_count()
    {
        var game = new HeadlessGame(configure: options => options with { TestMode = true }).SkipBoot();
        EditorAutoModeControll.TestCount = 1;
        foreach (var map in (StageMapData[])[Stage(1, moves: 1, reds: 999), Stage(2, moves: 1, reds: 999)])
            DataContainer.Instance.SetMapData(map.stageNum, map);

        game.Open(SceneNames.Main).Run(1).Click("icons/robot").Click("Stage 2").Click("Play");
        game.RunUntil(() => game.Scene == SceneNames.Game);
        // Holding on to this manager lets the test see the end of the first attempt, so the run is
        // left halfway through stage 2.
        var run = StageManager.Instance;
        game.RunUntil(() => run.IsDestroyed, withinSeconds: 120);

        game.Open(SceneNames.Main).Run(1).Click("Stage 1").Click("Stage 2");
        // Had the old count carried over, stage 1 would appear once instead of twice.
        Assert.Equal([1, 1, 2, 2], PlayAll(game));
    }

    [Fact]
    public void In_game_auto_mode_runs_on_from_a_single_pick_until_the_last_stage()
    {
        var game = new HeadlessGame(configure: options => options with { TestMode = true }).SkipBoot();
        EditorAutoModeControll.TestCount = 1;
        for (int number = StageManager.TotalStage - 1; number <= StageManager.TotalStage; number++)
            DataContainer.Instance.SetMapData(number, Stage(number, moves: 1, reds: 999));

        game.Open(SceneNames.Main).Run(1).Click("icons/robot");
        // A single pick lets the run go on by number. Starting one below the last stage shows that
        // it ends there and does not look for stage 1201.
        EditorAutoModeControll.TestStageList.Add(StageManager.TotalStage - 1);

        Assert.Equal([1199, 1199, 1200, 1200], PlayAll(game));
        Assert.Equal(SceneNames.Main, game.Scene);
    }

    /// <summary>Starts the picked stages, and lists the stages that are played until the lobby is back.</summary>
    private static List<int> PlayAll(HeadlessGame game)
    {
        game.Click("Play").RunUntil(() => game.Scene == SceneNames.Game);
        List<int> played = [];
        // The lobby has no StageManager, so a null instance ends the loop. The number is noted
        // before the wait, because it may already have changed once the attempt is over.
        while (StageManager.GetInstance is { } run)
        {
            played.Add(StageManager.StageNumber);
            game.RunUntil(() => run.IsDestroyed, withinSeconds: 120);
        }

        return played;
    }

    /// <summary>
    /// Builds a stage whose result is known beforehand: 1 red in 7 moves is a sure clear, 999 reds
    /// in 1 move a sure fail. Four spawn entries keep several colours in play, so the validator
    /// accepts it.
    /// </summary>
    private static StageMapData Stage(int number, int moves, int reds)
    {
        var map = BaseMap(number);
        map.moveCount = moves;
        map.basicBlocks = map.basicBlocks[..4];
        map.missions = [new MissionCode(EID.NORMAL, EColor.RED, reds).Encode()];
        return map;
    }

    /// <summary>Two pieces between crates, which no shuffle can match.</summary>
    private static StageMapData WithoutAnyMove(int number)
    {
        var map = Stage(number, moves: 5, reds: 9);
        // Crates cover all but the first two cells, and two pieces cannot make a match of three.
        map.SetObjects(map.Size.Cells().Skip(2).Select(cell => new StageObject(cell, EID.METAL_BOX)));
        return map;
    }

    private string ReportPath(int stage) => Path.Combine(Folder, $"TestStage {stage}.json");

    private string Report(int stage) => File.ReadAllText(ReportPath(stage));
}
