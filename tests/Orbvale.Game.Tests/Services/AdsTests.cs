/*
 * Drives the game's adverts through a house network whose delay and failure can be set. Rewarded
 * adverts are started from the lobby, the shop and a stage, and the tests compare what the player
 * receives with how the advert ended. Interstitials are counted by calling AdsManager directly and
 * looking at what stands in the foreground. Time advances only when a test runs the game, so the
 * lengths of the waits are part of each test.
 */
namespace Orbvale.Game.Tests;

public sealed class AdsTests
{
    private const string FreeGold = "Ad_FreeGold";
    /// <summary>
    /// A little longer than the advert, so that running this long sees it through to its end.
    /// </summary>
    private const float WholeAdvert = HouseAdNetwork.RewardedSeconds + 0.1f;

    private readonly HeadlessGame game = new();

    private static AdsManager Ads => AdsManager.Instance;

    private HouseAdNetwork Network => (HouseAdNetwork)game.World.Get<IAdNetwork>();

    private string? AdvertUp => game.World.Foreground?.Name;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_advert_pays_once_and_only_when_watched(bool adsFree)
    {
        // Both rows expect the same result: having bought off the adverts changes nothing for one
        // that the player asks for.
        game.Player.IsAdsFree = adsFree;
        // The first advert is left by its close button and the second by the back key. Neither
        // pays.
        Lobby().Click(FreeGold).Run(4).Click("ui/close").Run(6);
        game.Click(FreeGold).Run(1).Press(KeyCode.Escape).Run(6);
        Assert.Equal(0, game.Player.Gold);
        Assert.Empty(game.Host.Node.Children);

        game.Click(FreeGold).Run(WholeAdvert);
        Assert.NotNull(Node.Find<GetCoinPopup>());
        game.Run(10);
        Assert.Equal(100, game.Player.Gold);
        // Once paid, the button is gone, so the reward cannot be fetched again.
        Assert.Null(Node.Find(FreeGold));
        Assert.Empty(game.Host.Node.Children);
    }

    [Fact]
    public void The_shop_pays_for_its_advert_even_when_its_scene_is_gone()
    {
        game.Open().Host.OnClickShopPlayButton();
        // Open replaces the scene while the advert is still up. The payment must therefore not
        // hang on an object of the old scene.
        game.Run(1).Click("RewardAds_SHOP").Open().Run(WholeAdvert);
        Assert.Equal(100, game.Player.Gold);
    }

    [Fact]
    public void The_play_item_is_the_one_that_was_shown()
    {
        StageManager.StageNumber = 8;
        game.Open(SceneNames.Game).RunUntil(() => LogicManager.Instance.IsPlayersMove);
        Node.Find<GameUI>()!.ShowReward_PlayAdButton();
        var icons = game.WaitFor<RewardAdsButton>().rewardItemObj;
        // The icons stand in the same order as StartItems. Single throws unless exactly one icon
        // is showing.
        var offered = BlockManager.StartItems.Where((_, i) => icons[i].ActiveSelf).Single();
        int Count() => Node.FindAll<GameBlock>().Count(block => block.ID == offered);
        int before = Count();

        game.Click("RewardAds_PLAY_ITEM").Run(WholeAdvert + 3);
        // Asks for the offer again after it was used. It must neither appear nor place a second
        // item.
        Node.Find<GameUI>()!.ShowReward_PlayAdButton();
        Assert.Equal(before + 1, Count());
        Assert.Null(Node.Find<RewardAdsButton>());
    }

    [Fact]
    public void The_game_stands_still_under_an_advert()
    {
        var host = game.Open().Host;
        bool waited = false;
        // A timer and a movement of one second each measure whether game time passes.
        host.After(1, () => waited = true);
        var moving = host.Node.Parent!.Child("Moving");
        moving.MoveTo(Vector2.One, 1);

        Ads.ShowInterstitialAds(Ads._adsInterstitial);
        // The three seconds under the advert must not count. After the click ends it, 0.5 seconds
        // are too few, and 0.5 + 0.6 = 1.1 are enough.
        game.Run(3).ClickAt(Vector2.Zero).Run(0.5f);
        Assert.False(waited || moving.X == 1);
        game.Run(0.6f);
        Assert.True(waited && moving.X == 1);
    }

    [Theory]
    [InlineData(false, "rewarded.main")]
    [InlineData(true, null)]
    public void A_slow_advert_comes_by_itself_unless_the_wait_is_cancelled(bool cancel, string? expected)
    {
        // The advert takes two seconds, so the click first brings the waiting popup. Cancelling it
        // must also stop the late advert from opening.
        Network.Latency = 2;
        Lobby().Click(FreeGold).WaitFor<NotRewardedAdsPopup>();
        if (cancel)
            game.Click("Cancel");
        game.Run(3);
        Assert.Equal(expected, AdvertUp);
        Assert.Null(Node.Find<NotRewardedAdsPopup>());
    }

    [Fact]
    public void Without_an_advert_the_player_is_told_why()
    {
        Network.IsFailing = true;
        Lobby().Click(FreeGold).Run(4).Press(KeyCode.Escape).Run(1.1f);
        Assert.Contains(Texts.Get("NoReward_0"), game.ShownTexts());
        Assert.Empty(game.Press(KeyCode.Escape).Run(1).Host.Node.Children);

        game.Device.IsNetworkReachable = false;
        Assert.Contains(Texts.Get("NotConnectNetwork"), game.Click(FreeGold).Run(1).ShownTexts());
        // The button was still there when the network went away. A lobby opened offline does not
        // offer it at all.
        Lobby();
        Assert.Null(Node.Find(FreeGold));
    }

    /// <summary>
    /// In the first row the second and fourth calls show an advert. In the second row the repeated
    /// 4 brings none and the 6 does. With only 4 stages cleared there are none.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 5, 7, 8, 9 }, new[] { 7, 9 })]
    [InlineData(10, new[] { 4, 4, 6 }, new[] { 6 })]
    [InlineData(4, new[] { 5, 6, 7 }, new int[0])]
    public void The_stage_interstitial_comes_on_every_second_counted_call(int cleared, int[] stages, int[] expected)
    {
        game.Open().Player.PresentLevel = cleared;
        // The stages run in order in one game, so the count carries over from one call to the
        // next.
        Assert.Equal(expected, stages.Where(stage =>
        {
            StageManager.StageNumber = stage;
            return Interrupts(Ads.ShowClearStage);
        }).ToArray());
    }

    [Fact]
    public void Replays_and_banners_bring_adverts_until_they_are_bought_off()
    {
        game.SkipBoot();
        Ads.ShowBanner();
        game.Open();
        Assert.NotNull(Node.Find(Config.Ads_Banner_Play));
        Assert.Null(Node.Find(Config.Ads_Banner_End));
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(_ => Interrupts(Ads.ShowContinueStage)).ToArray());

        game.Host.OnClickShopPlayButton();
        game.Run(1).Click("Buy_noad").Run(1).Click("Store_Confirm").Run(1);
        Assert.Null(Node.Find(Config.Ads_Banner_Play));
        Ads.ShowBanner();
        Assert.Null(Node.Find(Config.Ads_Banner_Play));
        // Two calls are needed, because before the purchase one of any two in a row brought an
        // advert.
        Assert.False(Interrupts(Ads.ShowContinueStage) || Interrupts(Ads.ShowContinueStage));
    }

    private HeadlessGame Lobby() => game.Open(SceneNames.Main).Run(1);

    private bool Interrupts(Action call)
    {
        call();
        // Read straight after the call, before the game runs on. The advert is then run to its
        // end, so that it cannot be taken for the next one.
        bool shown = AdvertUp != null;
        game.Run(HouseAdNetwork.InterstitialSeconds + 0.1f);
        return shown;
    }
}
