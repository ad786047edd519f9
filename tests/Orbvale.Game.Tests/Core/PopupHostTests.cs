/*
 * Drives the popup host through a headless game, with simulated clicks, keys and time, and checks
 * what is on screen afterwards. The tests cover the back key, pausing, the gold counter, the
 * curtain between scenes, preloading and outside links. Popups hang as children under the host's
 * node, so an empty child list means that nothing is left open. Time passes only through calls
 * such as Run, Step and RunUntil, which makes their order and lengths part of each test.
 */
namespace Orbvale.Game.Tests;

public sealed class PopupHostTests
{
    private readonly HeadlessGame game = new();

    [Fact]
    public void The_back_key_closes_only_the_top_popup_and_repeats_while_it_is_held()
    {
        game.Open(SceneNames.Main).Run(1).Click("icons/settings").Run(1).Click("Setup_Language").Run(1);
        // Only the key-down is queued, so the key stays held. The checks at 0.4, 0.9 and 1.4
        // seconds see one more repeat each: language closed, settings closed, exit popup opened.
        game.World.Input.QueueKeyDown(KeyCode.Escape);

        Assert.IsType<SetupPopup>(Assert.Single(game.Run(0.4f).Host.Popups<PopupSetting>()));
        Assert.Empty(game.Run(0.5f).Host.Popups<PopupSetting>());
        Assert.IsType<GameExitPopup>(Assert.Single(game.Run(0.5f).Host.Popups<PopupSetting>()));
    }

    [Fact]
    public void The_back_key_sweeps_leftovers_away_before_it_opens_anything_and_spares_the_coins()
    {
        var host = game.Open(SceneNames.Main).Run(1).Host;
        host.Node.Group("Leftover");
        // An empty list proves two things: the leftover is gone, and the same press opened no exit
        // popup.
        Assert.Empty(game.Press(KeyCode.Escape).Run(0.6f).Host.Node.Children);

        host.GetCoin(0);
        game.Press(KeyCode.Escape).Run(0.3f);
        Assert.NotNull(Assert.Single(host.Node.Children).Get<GetCoinPopup>());
    }

    [Fact]
    public void Only_a_phone_with_a_back_key_answers_it()
    {
        game.Device.Platform = PlatformKind.Apple;
        Assert.Empty(game.Open(SceneNames.Main).Run(1).Press(KeyCode.Escape).Host.Node.Children);
    }

    [Theory]
    [InlineData(SceneNames.Game, 1)]
    [InlineData(SceneNames.BonusGame, 1)]
    [InlineData(SceneNames.Main, 0)]
    public void Putting_the_game_away_pauses_a_stage_once(string scene, int popups)
    {
        (StageManager.StageNumber, StageManager.IsFeverOn) = (40, scene == SceneNames.BonusGame);
        game.Open(scene).Run(1).World.SetPaused(true);
        game.World.SetPaused(false);

        // The first count catches a missing or doubled pause popup, the second anything else that
        // was opened beside it.
        Assert.Equal(popups, game.Step().Host.Popups<PausePopup>().Count);
        Assert.Equal(popups, game.Host.Node.Children.Count);
    }

    [Theory]
    [InlineData(600, 1000)]
    [InlineData(995, 1000)]
    [InlineData(1000, 400)]
    [InlineData(0, 425000)]
    public void A_gold_counter_counts_toward_the_stored_gold_without_passing_it(int from, int to)
    {
        game.Player.Gold = from;
        // The scene opens with the old amount on show. The gold changes afterwards, so the counter
        // has a distance to run once it is refreshed.
        game.Open(SceneNames.Main).Player.Gold = to;
        var counter = Node.Find<UserGold>()!;
        game.Host.GoldRefresh();

        // The query is lazy, so each of the 55 readings follows its own game step.
        int[] shown = [.. Enumerable.Range(0, 55).Select(_ => game.Step()).Select(_ => counter.MyGold)];
        // Readings that run in one direction and end on the target cannot have passed it on the
        // way.
        Assert.Equal(to > from ? shown.Order() : shown.OrderDescending(), shown);
        Assert.NotEqual(to, shown[0]);
        Assert.Equal(to, shown[^1]);
    }

    [Fact]
    public void The_curtain_leaves_once_and_holds_the_board_until_it_has_opened_on_the_guide()
    {
        var host = game.Open(SceneNames.Main).Run(1).Host;
        host.PlayStage(40);
        // The first call wins: the second stage, the bonus stage and the back key must have no
        // effect while the curtain is closing.
        host.PlayStage(41);
        host.CallBonusStage();
        game.Press(KeyCode.Escape).RunUntil(() => game.Scene == SceneNames.Game).Run(0.3f);

        Assert.Equal((40, 0), (StageManager.StageNumber, game.Player.StarBoxOpenCount));
        Assert.False(BlockManager.Instance.IsSwapAble);
        Assert.Null(Node.Find<PopupMissionGuid>());
        game.WaitFor<PopupMissionGuid>(1);
        Assert.True(game.PassGuide().Host.Node.Children.Count == 0 && BlockManager.Instance.IsSwapAble);
    }

    [Fact]
    public void The_curtain_has_its_picture_and_the_next_backdrop_made_ready()
    {
        var preloader = new NotingPreloader();
        game.World.Provide<ISpritePreloader>(preloader);
        game.Open(SceneNames.Main);
        // A copy is needed because the preloader's list keeps growing. This one holds only what
        // was loaded before the curtain was asked for.
        var early = preloader.Sprites.ToList();
        game.Host.PlayStage(40);

        Assert.Contains(Node.Find<PopupLoadingTutorial>()!.Node.GetInChildren<Backdrop>()!.Sprite, early);
        Assert.Contains(Art.Get(StageScenes.GameScenery), preloader.Sprites);
    }

    [Fact]
    public void Links_open_only_when_they_are_set_and_lead_to_the_web_or_to_a_mail()
    {
        var settings = GameSettings.Current;
        var links = settings.Links with { SupportAddress = "help@example.org", MoreGames = "file:///bin/sh" };
        game.World.Provide(settings with { Links = links });
        var host = game.Open().Host;

        // Three buttons are pressed but only the mail link may open. The file address must be
        // refused even though it is set.
        host.OnClickPrivacyPolicy();
        host.OnClickMoreGame();
        host.OnClickServiceCenter();

        Assert.StartsWith(
            "mailto:help@example.org?subject=Orbvale%20Match%203%20Puzzle%20Cs%20Report&body=_____%0A%0ADevice%20Model",
            Assert.Single(game.Device.OpenedLinks).OriginalString);
    }

    private sealed class NotingPreloader : ISpritePreloader
    {
        public List<Sprite?> Sprites { get; } = [];

        public void Preload(Sprite sprite) => Sprites.Add(sprite);
    }
}
