/*
 * Checks the rules of a running stage: stars and score bar, goal counting, the low-move warning,
 * continues, skipping the ceremony and automatic play. Most tests start the small ThreeReds board
 * and then either swap or call StageManager directly. StarBar is tested without a game, and
 * automatic play needs only an open lobby. Goals are counted before their flying icons land, so
 * tests that read both have to wait for the right moment.
 */
namespace Orbvale.Game.Tests;

public sealed class StageRunTests
{
    /// <summary>Dragging (2, 1) up pops three reds.</summary>
    private const string ThreeReds = """
        r r . . .
        . . r . .
        . . . y y
        . . y . .
        """;

    private static StageManager Stage => StageManager.Instance;

    [Theory]
    [InlineData(1000, 0, 0.15f)]
    [InlineData(3999, 0, 0.4f)]
    [InlineData(4000, 1, 0.4f)]
    [InlineData(6000, 1, 0.6f)]
    [InlineData(8000, 2, 0.7f)]
    [InlineData(12000, 3, 0.9f)]
    [InlineData(99000, 3, 1)]
    public void The_stars_and_the_bar_follow_the_score_for_each_move(int score, int stars, float fill)
    {
        var bar = new StarBar(moveCount: 20);
        // TryLightNext lights one star per call and returns false when the score reaches no
        // further one. A score of 12000 therefore takes three successful calls and a fourth that
        // ends the loop.
        while (bar.TryLightNext(score)) { }

        Assert.Equal(stars, bar.Stars);
        Assert.Equal(fill, bar.Fill(score), 0.001f);
    }

    [Fact]
    public void A_goal_shows_its_new_count_and_wins_only_when_its_icons_have_landed()
    {
        // Without refills no further reds can fall in. Three reds pop for a goal of two, so only
        // two icons are sent flying.
        var board = new TextBoard(ThreeReds) { Refills = false, Goals = [new(EID.NORMAL, EColor.RED, 2)] }.Start();
        var game = board.Swap(2, 1, EDirection.UP).Game.RunUntil(Stage.IsStageClear).Run(1);

        // The goal is already met here, but victory must wait until CollectAnimCount has fallen to
        // zero.
        Assert.Equal(2, StageManager.CollectAnimCount);
        Assert.Contains("2", game.ShownTexts());
        Assert.False(Stage.VictoryLogicShow);

        game.RunUntil(() => Stage.VictoryLogicShow);
        Assert.Equal((0, 19), (StageManager.CollectAnimCount, Stage.ClearMoveCount));
        Assert.NotNull(Node.Find("items/stamp_done"));
    }

    [Fact]
    public void Only_the_first_matching_goal_counts_and_only_plain_blocks_mind_their_colour()
    {
        new TextBoard(ThreeReds)
        {
            Goals = [new(EID.NORMAL, EColor.RED, 5), new(EID.BOX_COLOR, EColor.NONE, 1), new(EID.BOX_COLOR, EColor.NONE, 4)],
        }.Start();

        // The blue normal block misses the red goal, which stays at 5. The first colour box takes
        // its goal from 1 to 0 although a colour is passed; the second meets that same finished
        // goal again, so the 4 remains. Oak matches no goal.
        foreach (var id in new[] { EID.NORMAL, EID.BOX_COLOR, EID.BOX_COLOR, EID.OAK })
            Stage.CollectMission(id, EColor.BLUE, Stage.Node, 0);

        Assert.Equal([5, 0, 4], Stage.GetMissions().Select(goal => goal.count));
    }

    [Fact]
    public void The_warning_comes_with_five_moves_left_and_not_again_after_a_continue()
    {
        // Six moves put the first swap exactly on the threshold of five.
        var board = new TextBoard(ThreeReds) { Moves = 6 }.Start();
        board.Swap(2, 1, EDirection.UP).Game.RunUntil(() => Node.Find("Popup_MoveWarring") != null);
        Assert.Equal(5, Stage.PreMoveCount);
        board.Settle().Game.RunUntil(() => Node.Find("Popup_MoveWarring") == null);

        Stage.AddPreMoveCount();
        Stage.Move();
        Assert.Null(Node.Find("Popup_MoveWarring"));
    }

    [Fact]
    public void Continues_grow_dearer_and_bring_gifts()
    {
        var player = new TextBoard(ThreeReds).Start().Game.Player;
        player.Gold = 3000;

        (int Gold, int Rhombuses, int ColorBombs)[] expected = [(2500, 0, 0), (1800, 1, 0), (900, 2, 1), (0, 3, 2), (0, 3, 2)];
        // The prices are 500, 700, 900 and 900 again. The fifth call finds no gold, so neither
        // gold nor gifts change. The rhombuses and colour bombs are totals on the board, not gifts
        // per continue.
        foreach (var after in expected)
        {
            Stage.ContinueStage();
            Assert.Equal(after, (player.Gold, Count(EID.RHOMBUS), Count(EID.COLOR_BOMB)));
        }

        static int Count(EID id) => BlockManager.Instance.GetBlocksToUseID(id).Count;
    }

    [Theory]
    [InlineData(3, 1000)]
    [InlineData(1100, 1100)]
    public void A_skip_pays_for_the_spare_moves_once_and_never_lowers_the_progress(int reached, int reachedAfter)
    {
        var player = new TextBoard(ThreeReds) { Moves = 7 }.Start().Game.Player;
        player.PresentLevel = reached;

        // Seven spare moves are worth 2000 points each, 14000 in all; the second call must not pay
        // them again. Clearing stage 1000 raises a progress of 3 to 1000 but leaves 1100 as it is.
        Stage.SkipClearBomb();
        Stage.SkipClearBomb();

        Assert.Equal((14000, 3, reachedAfter), (Stage.PreScore, Stage.scoreLevel, player.PresentLevel));
    }

    /// <summary>
    /// With TestCount at 1 a stage gets one repeat. The first stage counts as already started, so
    /// picks 7 and 3 give 7 once more, then 3 twice. A lone 1199 is followed by 1200 twice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 3 }, 7, new[] { 7, 3, 3 })]
    [InlineData(new[] { 1199 }, 1199, new[] { 1199, 1200, 1200 })]
    public void Auto_play_repeats_each_picked_stage_and_ends_in_the_lobby(int[] picked, int first, int[] played)
    {
        var game = new HeadlessGame().Open();
        (EditorAutoModeControll.TestCount, StageManager.StageNumber) = (1, first);
        EditorAutoModeControll.TestStageList.AddRange(picked);

        foreach (int stage in played)
        {
            EditorAutoModeControll.PlayNextTry(game.Host);
            Assert.Equal(stage, StageManager.StageNumber);
            Assert.NotEmpty(EditorAutoModeControll.TestStageList);
        }

        // The list stays filled through the last repeat and is emptied by the call after it.
        EditorAutoModeControll.PlayNextTry(game.Host);
        Assert.Empty(EditorAutoModeControll.TestStageList);
    }
}
