/*
 * Covers what stands between opening a stage and playing it freely: the mission guide, the help
 * pages and the practice tutorial. Tests open a stage, pass or disturb the guide, and compare the
 * tutorial steps held by DataContainer with the texts, buttons and move count of the running game.
 * The tutorial becomes active only after the guide and any help page are closed, so calls such as
 * PassGuide must come before FollowTutorial. StageManager holds the state that most assertions
 * read.
 */
namespace Orbvale.Game.Tests;

public sealed class GuideTests
{
    private static StageManager Stage => StageManager.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_taught_swap_works_whatever_falls_in(int stage)
    {
        // The seed changes which blocks fall in, and a taught swap has to remain valid for all
        // twelve.
        for (int seed = 1; seed <= 12; seed++)
        {
            var game = new HeadlessGame(seed).OpenStage(stage).PassGuide();
            var steps = DataContainer.Instance.GetTutorialDataListOrNull(stage)!.pracTutoDatas;
            int moves = Stage.PreMoveCount;
            foreach (var step in steps)
            {
                // The explanation is checked before the step is followed, because following it
                // moves the tutorial on to the next text.
                Assert.Contains(Texts.Get(step.explanation), game.ShownTexts());
                game.FollowTutorial();
            }

            Assert.False(Stage.IsTutorialActive());
            // Steps with another condition are free: a script with two swaps and one other step
            // lowers the count by two, not three.
            Assert.Equal(moves - steps.Count(step => step.condition == ETutorialCondition.SWAP), Stage.PreMoveCount);
            Assert.Contains(game.ReachableButtons(), button => button.Node.Name == "icons/pause");
        }
    }

    [Fact]
    public void A_tutorial_refuses_other_moves_until_the_back_key_ends_it_for_good()
    {
        var game = new HeadlessGame().OpenStage(1).PassGuide();
        // Index 1 is the second step, so while the first is still waiting this swap is a move the
        // tutorial must refuse.
        var laterMove = DataContainer.Instance.GetTutorialDataListOrNull(1)!.pracTutoDatas[1];
        int moves = Stage.PreMoveCount;
        Assert.Equal(moves, MovesAfterLaterMove());

        game.Press(KeyCode.Escape).Run(0.6f).Click("Goals").WaitFor<PopupMissionGuid>();
        // Opening and closing the goals afterwards proves that the tutorial does not start again
        // when the guide closes a second time.
        game.Press(KeyCode.Escape).RunUntil(() => game.Host.Node.Children.Count == 0, withinSeconds: 1);
        Assert.False(Stage.IsTutorialActive());
        Assert.Equal(moves - 1, MovesAfterLaterMove());

        int MovesAfterLaterMove()
        {
            // Swapping directly on the tile avoids any input handling, so the refusal is tested in
            // the game logic itself. The second before reading leaves time for an accepted move to
            // be counted.
            TileManager.Instance.GetTileOrNull(laterMove.SwapCell)!.Swap(laterMove.swapDirection);
            game.Run(1);
            return Stage.PreMoveCount;
        }
    }

    [Fact]
    public void A_tutorial_ends_with_the_last_move_so_that_a_continue_can_be_played()
    {
        var game = new HeadlessGame().OpenStage(1).PassGuide();
        var step = DataContainer.Instance.GetTutorialDataListOrNull(1)!.pracTutoDatas[0];
        // One move left makes the taught swap the last one. The tutorial must be over when the
        // continue offer appears, or it would go on restricting the moves that were bought.
        Stage.PreMoveCount = 1;

        TileManager.Instance.GetTileOrNull(step.SwapCell)!.Swap(step.swapDirection);
        game.WaitFor<BuyToRemainMovePopup>();
        Assert.False(Stage.IsTutorialActive());
    }

    [Fact]
    public void The_guide_ignores_an_early_touch_and_holds_the_board_until_a_later_one()
    {
        var game = new HeadlessGame().Open();
        game.Host.PlayStage(16);
        var guide = game.RunUntilScene(SceneNames.Game).WaitFor<PopupMissionGuid>();
        // The touch comes as soon as the guide exists and must be dropped, not remembered: three
        // seconds later the popup is still open.
        Assert.False(game.ClickAt(Vector2.Zero).Run(3).Host.Popups<PopupMissionGuid>()[0].IsClosing);
        Assert.False(LogicManager.Instance.IsPlayersMove);
        Assert.Empty(game.ReachableButtons());

        // Two touches in a row close the guide, and the effect counter must still end at zero.
        game.ClickAt(Vector2.Zero).ClickAt(Vector2.Zero);
        Assert.True(guide.IsClosing);
        game.PassGuide();
        Assert.Equal(0, AnimationManager.AnimCount);
    }

    [Fact]
    public void The_guides_advert_adds_three_moves_and_is_not_offered_again()
    {
        var game = new HeadlessGame().OpenStage(17);
        int moves = Stage.PreMoveCount;
        game.Click("RewardAds_PLAY_MOVE").RunUntil(() => Node.Find<RewardAdsButton>() == null);
        // The extra moves are read once the guide is closed, and compared with the count taken
        // before the advert.
        game.Run(1).PassGuide();
        Assert.Equal(moves + 3, Stage.PreMoveCount);

        var reopened = game.Click("Goals").WaitFor<PopupMissionGuid>();
        Assert.Null(reopened.Node.GetInChildren<RewardAdsButton>());
    }

    [Fact]
    public void The_auto_player_gets_through_guide_help_page_and_tutorial()
    {
        var game = new HeadlessGame().SkipBoot();
        // The flag is set before the stage opens, so the auto player meets the guide and the help
        // page itself. No other input is given.
        EditorAutoModeControll._isAutoMode = true;
        game.OpenStage(2);
        int moves = Stage.PreMoveCount;
        // More than two moves spent shows that it got past the tutorial into play; a stage already
        // won counts as well.
        game.RunUntil(() => Stage.PreMoveCount < moves - 2 || Stage.VictoryLogicShow);
    }

    [Fact]
    public void A_stage_opens_its_help_page_and_the_practice_waits_for_the_help_book()
    {
        var game = new HeadlessGame().OpenStage(2);
        game.ClickAt(Vector2.Zero).WaitFor<MiniTutorialPopup>();
        Assert.Contains(Texts.Get("4Match"), game.ShownTexts());

        game.Click("Help_More").WaitFor<TutorialPopup>();
        Assert.Contains(Texts.Get("4Match"), game.ShownTexts());
        Assert.Contains(Texts.Get("Oak"), game.Click("Page7").ShownTexts());
        // The practice has to hold back while the book is open, and begins once the back key has
        // closed it.
        Assert.False(Stage.IsTutorialActive());

        game.Press(KeyCode.Escape).RunUntil(Stage.IsTutorialActive).FollowTutorial();
    }

    /// <summary>A film whose script and board disagree throws, and a wrong picture or term is logged as an error.</summary>
    [Fact]
    public void Every_page_of_the_help_book_plays()
    {
        var game = new HeadlessGame().Open();
        game.Host.OnClickTutorial();
        var book = game.WaitFor<TutorialPopup>();
        // Both ends are included, so SetTutorial receives every number from 0 up to and including
        // HelpPages.Count.
        for (int page = 0; page <= HelpPages.Count; page++)
        {
            book.SetTutorial(page);
            game.Run(1);
            Assert.Contains(game.ReachableButtons(), button => button is Toggle { IsOn: true });
        }
    }

    [Fact]
    public void Wild_clicks_and_back_keys_never_lock_the_start_of_a_stage()
    {
        for (int seed = 1; seed <= 16; seed++)
        {
            var random = new Random(seed);
            var game = new HeadlessGame(seed).Open();
            // Seeds 1 to 16 visit stages 1 to 8 twice: seed 7 gives stage 8, and seed 8 wraps
            // round to stage 1.
            game.Host.PlayStage(1 + seed % 8);
            game.RunUntil(() => game.Scene == SceneNames.Game);
            // Input stops as soon as the tutorial or the player has the board, since later clicks
            // would be moves in the stage and no longer part of its start.
            for (int i = 0; i < 40 && !Stage.IsTutorialActive() && !LogicManager.Instance.IsPlayersMove; i++)
            {
                if (random.Next(4) == 0)
                    game.Press(KeyCode.Escape);
                else
                    game.ClickAt(new Vector2(random.Next(-300, 300), random.Next(-400, 400)) / 100);
                game.Step(random.Next(12));
            }

            game.PassGuide();
            Assert.True(BlockManager.Instance.IsSwapAble);
            // Whatever was clicked, the tutorial must run exactly when TutorialCheck calls for it;
            // a click may neither skip it nor start it needlessly.
            Assert.Equal(Stage.TutorialCheck(), Stage.IsTutorialActive());
        }
    }
}
