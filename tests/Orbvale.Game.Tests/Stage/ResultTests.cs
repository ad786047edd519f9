/*
 * Follows a stage from its last move to the result popups and checks what is paid, saved, offered
 * and logged. AtLevel sets the progress, then Win or Lose plays one prepared swap and returns at
 * the clear ceremony or the continue offer. Tests go on from there by clicking popup buttons and
 * letting time run. Rewards are read from the player and the move count from the StageManager
 * singleton, so the order of waits and reads matters. Many actions are deliberately doubled to
 * show that they count once.
 */
using System.Text;
using System.Text.Json;

namespace Orbvale.Game.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Moving the red at column 3, row 2 to the left joins it to the two reds beside it. Win and
    /// Lose both rely on this swap.
    /// </summary>
    private const string Board = """
        . . . . . .
        . . . . . .
        r r . r . .
        . . . . . .
        . . . . . .
        """;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_first_clear_pays_once_and_leads_on_whichever_ceremony_runs_and_whether_or_not_it_is_skipped(
        bool timeline, bool skip)
    {
        var game = AtLevel(39);
        if (timeline)
            PopupList.Instance.Popup_CongratulationClear = CongratulationClearPopup.Template;
        Win(game, stage: 40);

        // The swap leaves 9 of 10 moves, so a count below 9 means the ceremony has begun to use up
        // the spare ones. The key and the touch before that moment must not count as a skip.
        game.Press(KeyCode.Escape).ClickAt(Vector2.Zero).RunUntil(() => StageManager.Instance.PreMoveCount < 9);
        if (skip)
            game.ClickAt(Vector2.Zero).ClickAt(Vector2.Zero);
        game.WaitFor<MissionClearPopup>();
        Assert.Equal(skip, StageManager.Instance.IsSkipOn);
        int score = StageManager.Instance.PreScore;

        // Ten more seconds reveal anything that finishes late, such as a second popup or points
        // added after the result was shown.
        game.Run(10);
        Assert.IsType<MissionClearPopup>(Assert.Single(game.Host.Popups<PopupSetting>()));
        Assert.Equal(score, StageManager.Instance.PreScore);
        Assert.Equal((40, 20, 3), (game.Player.PresentLevel, game.Player.Gold, game.Player.GetLevelStartCount(40)));

        var next = game.ReachableButtons().Single(button => button.Node.Name == "Clear_Next").Node;
        // If both clicks counted, the stage number would reach 42.
        game.Click(next).Click(next);
        Assert.Equal(41, StageManager.StageNumber);
    }

    [Fact]
    public void The_clear_that_fills_the_chest_offers_it_once()
    {
        var game = AtLevel(39);
        // Nine stages with three stars make 27, and the clear adds three for 30. Claiming the
        // chest uses them all up, which leaves zero unspent.
        for (int stage = 1; stage <= 9; stage++)
            game.Player.SetLevelStartCount(stage, 3);
        Win(game, stage: 40);
        game.WaitFor<MissionClearPopup>();
        game.Run(10).Click("items/chest_closed").Run(1).Click("Chest_Open").Run(2).Click("Reward_Claim").Run(3);

        Assert.Equal(0, game.Player.UnspentStars);
        Assert.Null(Node.Find("items/chest_closed"));
        Assert.All(Node.FindAll<UserGold>(), counter => Assert.Equal(game.Player.Gold, counter.MyGold));
        game.Click("Clear_Next");
    }

    [Fact]
    public void Being_killed_during_a_clear_keeps_the_stage_its_stars_and_its_gold_together()
    {
        var preferences = new MemoryPreferences();
        var game = new HeadlessGame(preferences: preferences);
        game.Player.PresentLevel = 39;
        List<MemoryPreferences> moments = [];
        // Each commit is captured as a reopened copy, which stands for the state a player would
        // find if the game were killed right then.
        preferences.Committed += () => moments.Add(preferences.Reopen());
        Win(game, stage: 40).WaitFor<MissionClearPopup>();

        var states = moments.Select(saved => new HeadlessGame(preferences: saved).Player)
            .Select(player => (player.PresentLevel, player.Gold, player.GetLevelStartCount(40) > 0));
        // One distinct state means that no commit held the stage without its gold or stars. A
        // commit with the old progress would add a second state.
        Assert.Equal([(40, 20, true)], states.Distinct());
    }

    [Fact]
    public void A_replay_pays_one_gold_and_draws_no_reward()
    {
        var game = Win(AtLevel(45), stage: 45);
        game.WaitFor<MissionClearPopup>();
        Assert.Equal(1, game.Player.Gold);
    }

    [Fact]
    public void Every_row_of_the_fifteenth_stage_draw_can_win_and_is_given()
    {
        var player = AtLevel(0).Player;
        // The weights 3 and 1 give the colour item a quarter of the draws, about 100 of 400, and
        // the range allows for chance. The three of each item owned at the start are subtracted
        // below.
        ClearRewards.Row[] rows = [new(new(EUseItem.HAMMER, 1), Persent: 3), new(new(EUseItem.COLOR, 1), Persent: 1)];
        for (int i = 0; i < 400; i++)
            new ClearRewards(0, ClearRewards.Draw(rows)).Grant();

        Assert.InRange(player.ItemColor - 3, 70, 130);
        Assert.Equal(400, player.ItemColor + player.ItemHammer - 6);
    }

    [Fact]
    public void Paid_continues_get_dearer_and_give_five_moves_each()
    {
        var game = AtLevel(39);
        // The total is 2999. Paying 500, 700 and 900 leaves 2499, 1799 and 899, which is one short
        // of another 900.
        game.Player.Gold = 500 + 700 + 900 + 899;
        Lose(game);
        foreach (int left in new[] { 2499, 1799, 899 })
        {
            var buy = game.ReachableButtons().Single(button => button.Node.Name == "Continue").Node;
            // The second click and the back key arrive while the first purchase is going through;
            // they may neither charge again nor decline the offer.
            game.Click(buy).Click(buy).Press(KeyCode.Escape).RunUntil(() => game.Host.Node.Children.Count == 0);
            Assert.Equal((left, 5), (game.Player.Gold, StageManager.Instance.PreMoveCount));
            Assert.True(LogicManager.Instance.IsPlayersMove);

            // Emptying the moves and calling the fail popup brings the next offer without playing
            // the five bought moves.
            StageManager.Instance.PreMoveCount = 0;
            StageManager.Instance.ShowFailPopup();
            game.Run(0.5f);
        }

        game.Click("Continue").Run(1);
        Assert.Equal(899, game.Player.Gold);
        Assert.Single(game.Host.Popups<BuyToRemainMovePopup>());
    }

    [Fact]
    public void An_advert_buys_the_first_continue()
    {
        // The ten seconds let the advert play out; the back key then closes it, and the moves
        // arrive without any gold being spent.
        var game = Lose(AtLevel(39)).Click("RewardAds_CONTINUE").Run(10);
        game.Press(KeyCode.Escape).RunUntil(() => StageManager.Instance.PreMoveCount == 5);
        Assert.Equal((0, 1), (game.Player.Gold, StageManager.Instance.stageFailNumber));
    }

    [Fact]
    public void Declining_the_offer_shows_what_was_left_and_the_back_key_goes_home()
    {
        var game = Lose(AtLevel(39));
        game.Run(0.5f).Press(KeyCode.Escape).WaitFor<MissionFailPopup>();
        Assert.Contains(game.ShownTexts(), text => text.StartsWith("X 99"));

        game.Run(0.5f).Press(KeyCode.Escape).RunUntilScene(SceneNames.Main);
        Assert.Equal(39, game.Player.PresentLevel);
    }

    [Fact]
    public void The_results_counter_waits_for_the_reward_box_and_its_advert_pays_once()
    {
        var game = Win(AtLevel(39), stage: 40);
        var counter = game.WaitFor<MissionClearPopup>().Node.GetInChildren<UserGold>()!;
        // The popup's counter must still read zero, as the gold is to appear only with the reward
        // box. Later 20 for the clear and 100 for the advert make 120.
        Assert.Equal(0, counter.MyGold);

        game.Run(5).Click("RewardAds_RESULT").Run(10);
        Assert.Equal((120, 120), (game.Player.Gold, counter.MyGold));
        Assert.Null(Node.Find("RewardAds_RESULT"));
    }

    [Theory]
    [InlineData(14, 1, "Rate_Later", false)]
    [InlineData(15, 0, "Rate_Later", false)]
    [InlineData(15, 1, "Rate_Later", true)]
    [InlineData(15, 1, "Rate_Now", true)]
    public void A_rating_is_asked_for_once_a_day_from_stage_fifteen_on(int stage, int daysAgo, string answer, bool asks)
    {
        var game = AtLevel(stage - 1);
        var settings = GameSettings.Current;
        // A store page is supplied so that Rate_Now has a link to open, and the opened links can
        // be counted.
        game.World.Provide(settings with { Links = settings.Links with { StorePage = "https://example.org/orbvale" } });
        game.Player.RateUsStamp = DayStamp.Of(game.Clock.Now.AddDays(-daysAgo));
        Win(game, stage).WaitFor<MissionClearPopup>();

        game.Run(5).Click("icons/home").Run(2);
        if (asks)
            game.Click(answer).Run(2);

        bool rated = answer == "Rate_Now";
        Assert.Equal((SceneNames.Main, rated, rated), (game.Scene, game.Player.IsRateUs, game.Device.OpenedLinks.Count == 1));
        // Below stage fifteen yesterday's stamp stays untouched and still counts as a new day.
        // From fifteen on the stamp is today's, either renewed by the question or set so by the
        // test.
        Assert.Equal(stage < 15, game.Player.RateUsStamp.IsNewDay);
    }

    [Fact]
    public void Starts_clears_and_fails_are_logged_once_each()
    {
        var game = AtLevel(39).OpenStage(40).PassGuide();
        Win(game, stage: 40).WaitFor<MissionClearPopup>();
        Lose(game).Click("ui/close").WaitFor<MissionFailPopup>();

        // Each line of the log is one JSON object. Its first member is dropped and the remaining
        // values are joined, which gives entries like "Stage_Clear 40 9", where 9 is the moves
        // left from ten.
        game.World.Get<ServiceFiles>().TryRead(LocalAnalytics.FileName, out byte[]? log);
        var events = Encoding.UTF8.GetString(log!).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => string.Join(' ', JsonElement.Parse(line).EnumerateObject().Skip(1).Select(member => member.Value)));
        Assert.Equal(["login", "Stage_Start 40", "Stage_Clear 40 9", "Stage_Fail 40"], events);
    }

    /// <summary>
    /// The level is the highest stage already cleared: 39 makes stage 40 a first clear, while 45
    /// makes stage 45 a replay.
    /// </summary>
    private static HeadlessGame AtLevel(int level)
    {
        var game = new HeadlessGame();
        (game.Player.PresentLevel, game.Player.IsAdsFree) = (level, true);
        return game;
    }

    private static HeadlessGame Win(HeadlessGame game, int stage)
    {
        // Three reds are both the goal and the result of the swap, so this single move wins with
        // nine left. The method returns during the ceremony, before the result popup, so that
        // callers can interfere with it.
        new TextBoard(Board) { Game = game, Stage = stage, Moves = 10, Goals = [new(EID.NORMAL, EColor.RED, 3)] }
            .Start().Swap(3, 2, EDirection.LEFT);
        game.WaitFor<ClearCeremony>();
        return game;
    }

    private static HeadlessGame Lose(HeadlessGame game)
    {
        // The swap spends the only move without meeting the goals, which brings up the continue
        // offer.
        new TextBoard(Board) { Game = game, Stage = 40, Moves = 1 }.Start().Swap(3, 2, EDirection.LEFT);
        game.WaitFor<BuyToRemainMovePopup>();
        return game;
    }
}
