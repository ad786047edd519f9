/*
 * Checks what the lobby's gifts pay and how often: weekly bonus, wheel, links, star chest, daily
 * bonus and item gift. Launch starts a new game at a given time on the preferences stored by the
 * last one, as if the app had been killed, and Lobby opens the main scene on it. The field game is
 * the running game, and counted holds the balances last seen. Gained returns the difference and
 * moves counted on, so each call covers only the time since the one before.
 */
namespace Orbvale.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// A little longer than the advert, so that a run of this length ends after the reward is due.
    /// </summary>
    private const float WholeAdvert = HouseAdNetwork.RewardedSeconds + 0.2f;

    /// <summary>
    /// Eight days from here cross the end of February and reach 4 March.
    /// </summary>
    private static readonly DateTime FirstDay = new(2027, 2, 25, 12, 0, 0);
    /// <summary>
    /// NONE stands for gold. The order must match the entries of counted, and it sets the order of
    /// the gifts in the text from Gained.
    /// </summary>
    private static readonly EUseItem[] Kinds = [EUseItem.NONE, EUseItem.HAMMER, EUseItem.CROSS, EUseItem.BOMB, EUseItem.COLOR];

    private MemoryPreferences saved = new();
    private HeadlessGame game = null!;
    /// <summary>
    /// A new player's balances: no gold and three of each booster. It is kept across launches, so a
    /// gift lost or repeated by a restart shows up.
    /// </summary>
    private int[] counted = [0, 3, 3, 3, 3];

    [Fact]
    public void Eight_days_of_visits_pay_the_week_the_wheel_and_the_links_once_a_day()
    {
        // The eighth entry equals the first, because the week starts again after seven gifts.
        string[] week =
            ["50 NONE", "1 HAMMER", "100 NONE", "1 CROSS", "150 NONE", "1 BOMB", "200 NONE, 1 HAMMER, 1 COLOR", "50 NONE"];
        foreach (var (day, gifts) in week.Index())
        {
            // Late one day and early the next, so that some visits are minutes apart.
            var now = FirstDay.Date.AddDays(day).AddMinutes(day % 2 == 0 ? 24 * 60 - 5 : 1);
            // Day 0 is played at 23:55 and day 1 at 00:01, six minutes later but on a new date.
            Launch(now).RunUntilScene(SceneNames.Main).Run(1);
            game.Player.IsAdsFree = true;
            game.Click("Play").WaitFor<WeeklyBonusPop>();
            game.RunUntil(() => game.Host.Node.Children.Count == 0);
            Assert.Equal(gifts, Gained());

            // The channel link pays 200 for the first of its two clicks and the other link pays
            // 150, together 350.
            game.Click("Link_Channel").Click("Link_Channel").Run(3).Click("Link_MoreGames").Run(3);
            Assert.Equal("350 NONE", Gained());

            game.Click("Roulette_Button").Run(0.5f).Click("Roulette_Spin");
            CollectPrizeUnderPointer();
            // Escape one second into the advert forfeits the spin; only the full advert below
            // earns it.
            game.Click("Roulette_Again").Run(1).Press(KeyCode.Escape).Run(1);
            Assert.Equal("", Gained());
            game.Click("Roulette_Again").Run(WholeAdvert);
            CollectPrizeUnderPointer();
            Assert.Empty(game.Host.Node.Children);
            Assert.Equal(game.Player.Gold, Node.Find<UserGold>()!.MyGold);

            // Three minutes later the date is still the same, so the bonus, the links and the
            // wheel have nothing more to give.
            Assert.Null(Lobby(now.AddMinutes(3)).Host.CallWeeklyBonus());
            game.Click("Link_Channel").Click("Link_MoreGames").Run(1);
            Assert.Null(Node.Find<RouletteStatus>());
            Assert.Equal("", Gained());
        }
    }

    /// <summary>
    /// Slot 2 pays its 100 only on the very next day. A missed day, or a slot outside 0 to 6, falls
    /// back to the first gift of 50.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "100 NONE")]
    [InlineData(2, 2, "50 NONE")]
    [InlineData(-1, 2, "")]
    [InlineData(1, 7, "50 NONE")]
    [InlineData(1, -1, "50 NONE")]
    public void The_week_starts_again_after_a_gap_or_a_bad_slot_and_a_clock_set_back_pays_nothing(
        int daysLater, int slot, string gifts)
    {
        Lobby(FirstDay).Click("Link_Channel").Run(3).Click("Roulette_Button").Run(0.5f).Click("Roulette_Spin");
        (game.Player.DailyStamp, game.Player.WeeklyXDay) = (DayStamp.Today, slot);
        // Called only to move the balances on, so that the first day's link and prize are not
        // counted below.
        Gained();

        Lobby(FirstDay.AddDays(daysLater)).Click("Link_Channel").Run(3);
        Assert.Equal(daysLater > 0 ? "200 NONE" : "", Gained());
        // With the clock set back, the free spin still counts as taken.
        Assert.Equal(daysLater < 0, game.Player.IsDailyRoulette);
        game.Host.CallWeeklyBonus();
        game.Run(6);
        Assert.Equal(gifts, Gained());
    }

    [Fact]
    public void A_link_whose_gold_a_loaded_game_has_taken_today_pays_no_more()
    {
        string saved = Lobby(FirstDay).Click("Link_Channel").Run(3).Player.ToJsonData();
        // Wipes this device's own record of the click, so that only the loaded game can tell that
        // the link was paid. The loaded gold of 200 must then stay as it is.
        game.Player.FaceBookStamp = DayStamp.Never;
        Lobby(FirstDay).Player.SetCloudData(SaveDataClass.FromJsonOrNull(saved)!);

        Assert.Equal(200, game.Click("Link_Channel").Run(3).Player.Gold);
    }

    /// <summary>
    /// The seconds are moments at which the game is dropped, from the very start of the show to
    /// late in it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3.5f)]
    public void A_game_killed_during_a_show_has_its_reward_exactly_once(float seconds)
    {
        Lobby(FirstDay).Host.CallWeeklyBonus();
        game.Run(seconds);
        // The bonus is not offered again, yet its 50 gold is there, so it must have been stored
        // before the show ended.
        Assert.Null(Lobby(FirstDay).Host.CallWeeklyBonus());
        Assert.Equal("50 NONE", Gained());

        game.Click("Roulette_Button").Run(0.5f).Click("Roulette_Spin").Run(seconds);
        Lobby(FirstDay).Click("Roulette_Button").Run(0.5f);
        // The drawn slot is not known here, so any single prize of the wheel will do.
        Assert.Contains(Gained(), RouletteWheel.Slots.Select(slot => Describe(slot.Prize)));
        Assert.Null(Node.Find("Roulette_Spin"));
    }

    /// <summary>
    /// Only the first gift is doubled: on day 6 the gold goes from 200 to 400, while the hammer and
    /// the colour booster stay at one.
    /// </summary>
    [Theory]
    [InlineData(0, "100 NONE")]
    [InlineData(1, "2 HAMMER")]
    [InlineData(6, "400 NONE, 1 HAMMER, 1 COLOR")]
    public void An_advert_repeats_the_first_gift_of_the_day(int day, string gifts)
    {
        Lobby(FirstDay).Player.WeeklyXDay = day;
        game.Host.CallWeeklyBonus();
        game.Run(0.5f).Press(KeyCode.Escape).Run(0.3f).Click("Reward_Double").Run(WholeAdvert);
        game.WaitFor<LimitedShopPopup>();
        game.Run(3);
        Assert.Equal(gifts, Gained());
        Assert.Equal(game.Player.Gold, Node.Find<UserGold>()!.MyGold);
    }

    /// <summary>
    /// 65 stars open two chests and leave 5, which the gauge shows at the end.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(65, 2)]
    public void Every_thirty_stars_open_one_chest_of_gold_and_two_different_boosters(int stars, int chests)
    {
        LobbyWithStars(stars).Click("StarChest").Run(0.5f);
        for (int chest = 0; chest < chests; chest++)
        {
            int goldBefore = counted[0];
            game.Click(chest == 0 ? "Chest_Open" : "Chest_OneMore").Press(KeyCode.Escape).Run(2);
            // The gold is already the player's, but the counters on screen must hold the old sum
            // until the claim.
            Assert.All(Node.FindAll<UserGold>(), counter => Assert.Equal(goldBefore, counter.MyGold));
            // Two boosters of the same kind would be added up to a 2 and fail the pattern, so this
            // also proves that they differ.
            Assert.Matches(@"^\d+ NONE, 1 \w+, 1 \w+$", Gained());
            game.Click("Reward_Claim").Run(2);
        }

        // The clear result opens the chest without the gauge's button.
        game.Host.OnClickStarChest();
        Assert.Empty(game.Step().Host.Node.Children);
        Assert.Equal("", Gained());
        Assert.Contains($"{stars - 30 * chests} / 30", game.ShownTexts());
    }

    /// <summary>
    /// Of 31 stars the last 3 are still flying, so the gauge starts at 28. With one chest opened,
    /// 31 - 30 leaves 1, and the start, which would be -2, shows as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "28 / 30", "31 / 30")]
    [InlineData(1, "0 / 30", "1 / 30")]
    public void The_gauge_counts_flying_stars_up_to_the_true_total(int chestsOpened, string before, string after)
    {
        LobbyWithStars(31).Player.StarBoxOpenCount = chestsOpened;
        (GetStarManager.isStageClear, GetStarManager.BeforeStar, GetStarManager.GetStar) = (true, 0, 3);
        Assert.Contains(before, game.Open(SceneNames.Main).ShownTexts());
        Assert.Contains(after, game.Run(3).ShownTexts());
    }

    [Fact]
    public void A_loaded_game_brings_its_stars_to_the_gauge_at_once()
    {
        var other = new HeadlessGame().Player;
        // Ten stages of three stars make the 30 that fill the gauge.
        for (; other.PresentLevel < 10; other.PresentLevel++)
            other.SetLevelStartCount(other.PresentLevel + 1, 3);

        Lobby(FirstDay).Player.SetCloudData(SaveDataClass.FromJsonOrNull(other.ToJsonData())!);
        // The scene is not opened again, so the gauge itself must follow the loaded data.
        Assert.Contains("30 / 30", game.Step().ShownTexts());
        game.Click("StarChest").WaitFor<StarChestPopup>();
    }

    [Fact]
    public void The_daily_bonus_pays_once()
    {
        Lobby(FirstDay).Host.OnClickDailyBonus();
        var popup = game.WaitFor<DailyBonusPopup>();

        // The doubled bonus comes at once, without an advert, so its button must not promise one.
        Assert.DoesNotContain(popup.Node.SelfAndDescendants(), node => node.Name == "icons/video");
        game.Click("Reward_Double");
        // Going back after the doubled bonus must not pay the plain one as well.
        popup.PressedBackKey();
        Assert.Equal("400 NONE", Gained());
    }

    [Fact]
    public void Without_a_network_the_wheel_gives_its_free_spin_and_no_other()
    {
        // Closing the wheel without a spin must not use up the free one, which is taken below
        // without a network.
        Lobby(FirstDay).Click("Roulette_Button").Run(0.5f).Click("ui/close").Run(0.5f);
        Assert.Empty(game.Host.Node.Children);

        game.Device.IsNetworkReachable = false;
        game.Click("Roulette_Button").Run(0.5f).Click("Roulette_Spin");
        CollectPrizeUnderPointer();
        Assert.Empty(game.Host.Node.Children);
        Assert.Null(Node.Find<RouletteStatus>());

        // Even when asked for a daily spin, the wheel shows its offline button, and waiting as
        // long as an advert lasts brings nothing.
        game.Host.OnClickRoulette(isDailySpin: true);
        game.Run(0.5f).Click("Roulette_Offline").WaitFor<TextLogPopup>();
        game.Run(WholeAdvert);
        Assert.Equal("", Gained());
    }

    [Fact]
    public void A_link_opens_at_every_press_and_pays_at_the_first()
    {
        const string Site = "https://example.org/";
        Launch(FirstDay).SkipBoot().World.Provide(GameSettings.Current with
        {
            Links = new("", "", Site + "more", Site + "video", "", [new("Stavrel", Site + "game", "")]),
        });

        game.Open(SceneNames.Main).Step();
        // The repeated press opens the link again but pays nothing. The game visited afterwards
        // adds no gold either, so the total is 200 + 150.
        foreach (string button in (string[])["Link_Channel", "Link_Channel", "Link_MoreGames"])
            game.Click(button).Run(3);
        game.Host.Open(MoreGamePopup.Template);
        game.Run(0.5f).Click("MoreGame_Visit");

        Assert.Equal(["/video", "/video", "/more", "/game"], game.Device.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.Equal("350 NONE", Gained());
    }

    [Fact]
    public void The_item_gift_pays_three_of_each_booster_and_closes_by_its_button()
    {
        Lobby(FirstDay).Host.Open(RewardItemPop.Template);
        // Escape must leave the popup open, since Ok is clicked after it.
        game.Run(0.5f).Press(KeyCode.Escape).Run(0.5f).Click("Ok").Run(0.5f);
        Assert.Empty(game.Host.Node.Children);
        Assert.Equal("3 HAMMER, 3 CROSS, 3 BOMB, 3 COLOR", Gained());
    }

    private static string Describe(RewardItem reward) => $"{reward.intValue} {reward.useItem}";

    /// <summary>Drops the running game without a word, and starts another on what it had stored.</summary>
    private HeadlessGame Launch(DateTime now) =>
        game = new HeadlessGame(seed: now.Day, preferences: saved = saved.Reopen()) { Clock = { Now = now } };

    private HeadlessGame Lobby(DateTime now) => Launch(now).Open(SceneNames.Main).Step();

    /// <summary>
    /// Spreads the stars over as many new stages as needed, three to each and the rest on the last:
    /// 65 gives 21 stages of three and one of two.
    /// </summary>
    private HeadlessGame LobbyWithStars(int stars)
    {
        var player = Launch(FirstDay).Player;
        for (; stars > 0; stars -= 3)
            player.SetLevelStartCount(++player.PresentLevel, Math.Min(stars, 3));
        return game.Open(SceneNames.Main).Step();
    }

    /// <summary>What the player has gained since this was last asked.</summary>
    private string Gained()
    {
        int[] before = counted;
        counted = [.. Kinds.Select(game.Player.GetCount)];
        // Kinds without a change are left out, so an empty text means that nothing moved. A loss
        // would show as a negative number.
        var gains = Kinds.Select((kind, i) => new RewardItem(kind, counted[i] - before[i]));
        return string.Join(", ", gains.Where(gain => gain.intValue != 0).Select(Describe));
    }

    /// <summary>
    /// Waits for the claim button, then checks that the prize matches the wedge at the pointer. The
    /// pointer is at the top, so the wedge highest in the world is the winner, and its index among
    /// the disc's children is its slot. The prize is counted before the claim, as it is paid by
    /// then.
    /// </summary>
    private void CollectPrizeUnderPointer()
    {
        game.Press(KeyCode.Escape).RunUntil(() => Node.Find("Reward_Claim") != null);
        var wedges = Node.Find("wheel/disc")!.Children;
        int topmost = wedges.Index().MaxBy(wedge => wedge.Item.WorldPosition.Y).Index;
        Assert.Equal(Describe(RouletteWheel.Slots[topmost].Prize), Gained());
        game.Click("Reward_Claim").Run(2);
    }
}
